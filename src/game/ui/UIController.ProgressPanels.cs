using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

public sealed partial class UIController
{
    public void SetActiveDailyChallengesPnl(bool isActive) => SetActive(PanelName.DailyChallenge, isActive);

    public void SetActiveDailyChallengesHowToPnl(bool isActive) => SetActive(PanelName.DailyTutorial, isActive);

    public void SetActiveBadgePnl(bool isActive) => SetActive(PanelName.Badges, isActive);

    public void SetActiveWinPnl(bool isActive) => SetActive(PanelName.Win, isActive);

    public void SetActiveXpPnl(bool isActive, bool hasWin = false, float delay = 0) =>
        SetActive(PanelName.XP, isActive, delay, isActive && hasWin ? gameController.OnWinAnimationComplete : null);
}
