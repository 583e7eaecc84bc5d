using static BrenmoorSpider.LocalizationManager;

namespace BrenmoorSpider;

/// <summary>A daily task on a panel: its text, its reward, its bar, and one of three buttons.</summary>
public sealed record TaskRow(
    DailyChallengeDifficulty Difficulty, Label Text, Label Reward, Image Progress, Box BtnPlay, Box BtnCollect, Box BtnCollected)
{
    public void Fill()
    {
        Text.Text = Shape(DailyChallenge.GetChallengeTxt(Difficulty));
        Reward.Text = Shape(Format(XP_REWARD_TXT, DailyChallenge.GetReward(Difficulty)));
        Progress.FillAmount = DailyChallenge.GetProgress(Difficulty);

        bool isCollected = DailyChallenge.GetIsCollected(Difficulty);
        BtnPlay.IsActive = !isCollected && Progress.FillAmount < 1;
        BtnCollect.IsActive = !isCollected && Progress.FillAmount >= 1;
        BtnCollected.IsActive = isCollected;
    }
}
