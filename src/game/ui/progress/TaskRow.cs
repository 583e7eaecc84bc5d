namespace BrenmoorSpider;

/// <summary>A daily task on a panel: its text, its bar, and one of three buttons.</summary>
public sealed record TaskRow(Label Text, Image Progress, Box BtnPlay, Box BtnCollect, Box BtnCollected)
{
    public void Load(DailyChallengeDifficulty difficulty)
    {
        Text.Text = DailyChallenge.GetChallengeTxt(difficulty);
        Progress.FillAmount = DailyChallenge.GetProgress(difficulty);

        bool isCollected = DailyChallenge.GetIsCollected(difficulty);
        BtnPlay.IsActive = !isCollected && Progress.FillAmount < 1;
        BtnCollect.IsActive = !isCollected && Progress.FillAmount >= 1;
        BtnCollected.IsActive = isCollected;
    }
}
