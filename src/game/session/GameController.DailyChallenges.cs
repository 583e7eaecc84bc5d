using static BrenmoorSpider.AdManager;

namespace BrenmoorSpider;

public sealed partial class GameController
{
    /// <summary>Seconds from the last task's reward to the bonus for all three.</summary>
    private const float ExtraBonusDelay = 0.9f;

    /// <summary><see cref="GameState.Idle"/> when the daily panel was opened over something that already held play.</summary>
    private GameState solitaireStateOnDCOpen;

    private bool isExtraBonusOwed;

    private bool CanOpenDailyPnl => IsState_Idle() || IsState_Playing();

    public void ShowDailyChallengesPnl(bool isClickedByUser)
    {
        if (!CanOpenDailyPnl)
            return;

        solitaireStateOnDCOpen = solitaireState;
        if (isClickedByUser)
        {
            soundController.PlaySound(SoundType.Button);
            AppsflyerManager.SendEvent(AppsflyerManager.DAILYCHALLENGE_BUTTON);
        }

        uiController.SetActiveXpPnl(true, hasWin: false, PanelDelay);
        uiController.SetActiveTopPnl(false);
        uiController.SetActiveDailyChallengesPnl(true);
        if (solitaireStateOnDCOpen == GameState.Playing)
            Pause();
        HideBars();
        AllowBanner(false);
    }

    public void HideDailyChallengesPnl()
    {
        if (uiController.uiAnimation.isBadgeAnimation)
            return;

        uiController.SetActiveDailyChallengesPnl(false);
        if (solitaireStateOnDCOpen != GameState.Idle)
        {
            SuggestPlacement(PlacementsInterstitial.DC_CLOSE);
            Resume();
        }

        // The win panel shares the experience panel. The top bar comes back only to play, not around a panel that holds it.
        if (!uiController.IsOpen(UIAnimationController.PanelName.Win))
        {
            uiController.SetActiveXpPnl(false);
            uiController.SetActiveTopPnl(true);
        }

        AllowBanner(true);
    }

    /// <summary>A task's button: it collects the reward of a task that is done, and otherwise goes to play.</summary>
    /// <param name="i">1 to 3 for easy to hard on the daily panel; the same, negated, on the win panel.</param>
    public void PlayDailyChallengeNumber(int i)
    {
        var slot = Math.Abs(i) switch
        {
            3 => DailyChallengeDifficulty.Hard,
            2 => DailyChallengeDifficulty.Medium,
            _ => DailyChallengeDifficulty.Easy,
        };

        if (!DailyChallenge.IsUnlocked || !IsState_Idle() || uiController.uiAnimation.isBadgeAnimation
            || DailyChallenge.GetIsCollected(slot))
        {
            return;
        }

        if (DailyChallenge.GetProgress(slot) >= 1)
        {
            CollectTask(slot);
        }
        else if (i >= 0)
        {
            HideDailyChallengesPnl();
        }
        else
        {
            GameData.SettingsChanged = true;
            adPlacement = PlacementsInterstitial.WINPANEL_NEWGAME;
            HideWinPnl(isClickedByUser: false);
            Resume();
        }
    }

    /// <summary>Called by the table when play has completed a task.</summary>
    public void OnChallengeCompleted()
    {
        uiController.UpdateDailyChallengeDot();
        if (solitaireState is not (GameState.Playing or GameState.Gather or GameState.Idle))
            return;

        ShowPromotionLowPnl(
            LocalizationManager.DAILYCHALLENGE_COMPLETED, LocalizationManager.COLLECT_TXT, buttonTypeIsCollect: true, GoToTasks);
    }

    private void GoToTasks()
    {
        if (!CanOpenDailyPnl)
            return;

        HidePromotionLowPnl();
        if (!uiController.IsActiveDailyChallengePnl())
            ShowDailyChallengesPnl(isClickedByUser: false);
    }

    /// <summary>At the session's start the daily panel opens alone, leaving the bars where they are.</summary>
    private void ShowDailyRewardPromo()
    {
        uiController.SetActiveDailyChallengesPnl(true);
        SettleState();
        AllowBanner(false);
    }

    private void CollectTask(DailyChallengeDifficulty slot)
    {
        AddXp(DailyChallenge.GetReward(slot));
        DailyChallenge.SetIsCollected(slot);
        uiController.SetDailyChallengeBtnsDeactive(slot);

        if (DailyChallenge.GetIfAllChallengesDone() && !DailyChallenge.GetIfAllChallengesRewardCollected())
        {
            DailyChallenge.SetIfAllChallengesRewardCollected();
            Run(GetDailyChallengeExtraBonusReward_WithDelay());
        }

        RefreshBothXpDisplays();
        uiController.SetProgressInDailyChallenge();
    }

    private IEnumerator<Wait> GetDailyChallengeExtraBonusReward_WithDelay()
    {
        isExtraBonusOwed = true;
        yield return Wait.Seconds(ExtraBonusDelay);
        isExtraBonusOwed = false;
        AddXp(RemoteConfigsManager.REWARD_DC_EXTRA_BONUS);
        RefreshBothXpDisplays();
    }

    private void RefreshBothXpDisplays()
    {
        uiController.SetProgressInGamePnl(intial: false, isUndo: false, withAnimation: true);
        uiController.SetProgressInXpPnl(initial: false);
    }
}
