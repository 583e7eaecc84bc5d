namespace BrenmoorSpider;

// The daily panel ignores its buttons while its reward is being collected.
public sealed partial class UIOnClicksController
{
    public void OnDailyChallengeCloseBtnClick() => AnswerInDailyPnl(SoundType.Close, gameController.HideDailyChallengesPnl);

    /// <param name="t">1 to 3 for easy to hard; negated on the win panel.</param>
    public void OnDailyChallengePlayBtnClick(int t) =>
        AnswerInDailyPnl(SoundType.Button, () => gameController.PlayDailyChallengeNumber(t));

    public void OnDailyChallengesHowToBtnClick() =>
        AnswerInDailyPnl(SoundType.Button, () => uiController.SetActiveDailyChallengesHowToPnl(true));

    public void OnDailyChallengeHowToCloseBtnClick() => Close(() => uiController.SetActiveDailyChallengesHowToPnl(false));

    /// <summary>Pays once a day, however long the button takes to leave.</summary>
    public void OnCollectDailyRewardBtnClick()
    {
        if (!DailyChallenge.IsCollected_DailyReward)
            AnswerInDailyPnl(SoundType.Close, CollectDailyReward);
    }

    private void CollectDailyReward()
    {
        // A huge reward fills the count up rather than wrapping it round to a debt.
        GameData.Wand = int.CreateSaturating((long)GameData.Wand + RemoteConfigsManager.DAILY_WAND_REWARD);
        uiController.SetItemsCountTxt();
        DailyChallenge.IsCollected_DailyReward = true;
        uiController.uiAnimation.RewardCollectStart();
    }

    private void AnswerInDailyPnl(SoundType sound, Action action)
    {
        if (!uiController.uiAnimation.isRewardCollecting)
            Answer(sound, action);
    }
}
