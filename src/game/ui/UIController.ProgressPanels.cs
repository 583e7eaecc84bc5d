using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// The daily panel, the win panel, the experience panel that opens above them, and the badge list.
public sealed partial class UIController
{
    private DailyChallengesView Daily => Scene.Single<DailyChallengesView>();

    private WinView Win => Scene.Single<WinView>();

    public void SetActiveDailyChallengesPnl(bool isActive)
    {
        uiAnimation.RewardFocusEnd();
        SetActiveFilled(PanelName.DailyChallenge, isActive, () =>
        {
            // The panel may be opened again before it has left, with the last of a collection still showing.
            uiAnimation.RewardCollectEnd();
            DailyChallenge.newChallengesAreSeen = true;
            Scene.Single<DailyRewardView>().DailyRewardPanelLoad();
            Daily.ChallengePanelLoad();
        });

        // At the session's start the bottom bar stays up behind the panel, so it doesn't come back to refresh its dot.
        UpdateDailyChallengeDot();
    }

    /// <summary>
    /// Brings what shows the day up to date after a look at the clock. A new day fills the open panels again, and cuts
    /// short the collection of the reward of the day before; otherwise only the countdown is written again, for the time
    /// left may have moved with the clock.
    /// </summary>
    public void ShowDay(bool isNew)
    {
        if (IsOpen(PanelName.DailyChallenge))
        {
            var reward = Scene.Single<DailyRewardView>();
            if (isNew)
            {
                uiAnimation.RewardCollectEnd();
                DailyChallenge.newChallengesAreSeen = true;
                reward.DailyRewardPanelLoad();
                Daily.ChallengePanelLoad();
            }
            else if (DailyChallenge.IsCollected_DailyReward && !uiAnimation.isRewardAnimating)
            {
                reward.ShowRewardTimer(faded: false);
            }
        }

        if (isNew && IsOpen(PanelName.Win))
            Win.Fill();
        UpdateDailyChallengeDot();
    }

    public void SetActiveDailyChallengesHowToPnl(bool isActive) => SetActive(PanelName.DailyTutorial, isActive);

    public void SetActiveBadgePnl(bool isActive) => SetActiveFilled(PanelName.Badges, isActive, Scene.Single<BadgesView>().Fill);

    public void SetActiveWinPnl(bool isActive) => SetActiveFilled(PanelName.Win, isActive, Win.Fill);

    /// <param name="hasWin">The win's experience is paid once the panel is there to show it.</param>
    public void SetActiveXpPnl(bool isActive, bool hasWin = false, float delay = 0)
    {
        if (isActive)
            SetProgressInXpPnl(initial: true);
        SetActive(PanelName.XP, isActive, delay, isActive && hasWin ? gameController.OnWinAnimationComplete : null);
    }

    public void SetProgressInDailyChallenge() => Daily.ShowMeanProgress();

    /// <summary>Shows on both panels that a task has been collected.</summary>
    public void SetDailyChallengeBtnsDeactive(DailyChallengeDifficulty difficulty)
    {
        Daily.Tasks[(int)difficulty].Fill();
        Win.Tasks[(int)difficulty].Fill();
    }

    /// <summary>The dot on the daily button shows while there is something to see or to collect.</summary>
    public void UpdateDailyChallengeDot() => BottomBar.dailyChallengeDot.IsActive =
        !DailyChallenge.IsCollected_DailyReward
        || !DailyChallenge.newChallengesAreSeen
        || DailyChallenge.Difficulties.Any(slot => DailyChallenge.GetIsDone(slot) && !DailyChallenge.GetIsCollected(slot));
}
