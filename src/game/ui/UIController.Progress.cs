namespace BrenmoorSpider;

public sealed partial class UIController
{
    public void SetProgressInGamePnl(bool intial, bool isUndo, bool withAnimation) { }
    public void SetProgressInXpPnl(bool initial) { }
    public void SetItemsCountTxt() { }
    public void UpdateDailyChallengeDot() { }
    public void SetProgressInDailyChallenge() { }
    public void SetDailyChallengeBtnsDeactive(DailyChallengeDifficulty difficulty) { }
}
