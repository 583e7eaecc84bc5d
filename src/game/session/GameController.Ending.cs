using static BrenmoorSpider.AdManager;

namespace BrenmoorSpider;

public sealed partial class GameController
{
    private bool hasShown_GoogleReview;

    /// <summary>The suits mode of a win whose experience has not been paid yet.</summary>
    private SuitsMode? unpaidWin;

    /// <summary>A win's experience waits for the experience panel: until then, the win is not over.</summary>
    public bool IsWinUnpaid => unpaidWin is not null;

    /// <summary>Set by each deal and cleared by its first loss, so a deal is counted as lost only once.</summary>
    public bool newGameFlagForLoseCounter { get; set; }

    /// <summary>Called when the win animation has ended.</summary>
    public void OnGameWin()
    {
        CountWin();
        gameServicesManager.CheckAchievements_OnWin(inGameController.time);
        SaveDataToCloud();
        ShowGoogleReviewIfNotShown();
        ShowWinPnl();
        Pause();

        if (GameData.FirstGame)
        {
            GameData.FirstGame = false;
            return;
        }

        adPlacement = PlacementsInterstitial.AFTER_WIN_ANIMATION;
        CheckAndShowInterstitialAd();
    }

    /// <summary>
    /// Pays a win's experience, once: when the experience panel has opened to show it, or is closed before that.
    /// </summary>
    public void OnWinAnimationComplete()
    {
        if (unpaidWin is not { } suits)
            return;

        unpaidWin = null;
        AddXp(RewardFor(suits));
    }

    public void HideWinPnl(bool isClickedByUser)
    {
        if (isClickedByUser)
            soundController.PlaySound(SoundType.Close);

        OnWinAnimationComplete();
        uiController.SetActiveWinPnl(false);
        uiController.SetActiveXpPnl(false);
        uiController.SetActiveTopPnl(true);
    }

    /// <summary>The shared copy follows, once the step that changed the experience is stored: an undo lowers it too.</summary>
    /// <param name="xp">Negative to take experience back.</param>
    public void AddXp(int xp, bool shouldShowAnimLater = false)
    {
        XpManager.AddXp(xp);
        SaveDataToCloud();
        SendLevelupEvents();
        if (xp > 1)
        {
            GameServicesManager.XPLeaderboardSubmitScore(GameData.XP);
            GameServicesManager.CheckAchievement_ReachLevel();
        }

        if (!shouldShowAnimLater)
            StartXpAnimations(isXpNegative: xp < 0);
    }

    public void StartXpAnimations(bool isXpNegative)
    {
        if (uiController.IsActiveXpPnl())
            uiController.SetProgressInXpPnl(initial: false);
        else
            uiController.SetProgressInGamePnl(intial: false, isUndo: isXpNegative, withAnimation: true);
    }

    /// <summary>No move is left. The statistics count the loss only when the next deal replaces this one.</summary>
    public void OnGameLose()
    {
        if (uiController.IsActiveLosePnl() || !IsState_Playing())
            return;

        if (newGameFlagForLoseCounter)
            GameData.LoseCounter++;
        newGameFlagForLoseCounter = false;

        if (GameData.FirstGame)
            GameData.FirstGame = false;
        else if (GameData.LoseCounter == 2 && GameData.FirstSession)
            GameData.LoseCounter++;

        uiController.SetActiveLosePnl(true);
        PauseBehindPanel();
        GameData.GameIsRunning = false;
        SaveDataToCloud();
    }

    public void HideLosePnl() => uiController.SetActiveLosePnl(false);

    public void ReplayGameFromLosePnl() => DealFromLosePnl(replay: true);

    public void NewGameFromLosePnl() => DealFromLosePnl(replay: false);

    /// <summary>
    /// Quitting forfeits nothing that was only waiting for an animation. A won game is then over, with all that it earned,
    /// so the step that won it is stored.
    /// </summary>
    protected override void OnDestroy()
    {
        if (animationController.winState != winShuffleState.NoAnimation)
            CountWin();
        if (unpaidWin is { } suits)
            XpManager.AddXp(RewardFor(suits));
        if (isExtraBonusOwed)
            XpManager.AddXp(RemoteConfigsManager.REWARD_DC_EXTRA_BONUS);
        SaveLoadController.instance.StoreAtQuit();
    }

    private static int RewardFor(SuitsMode suits) => suits switch
    {
        SuitsMode.FourSuits => RemoteConfigsManager.REWARD_WIN_4SUIT,
        SuitsMode.TwoSuits => RemoteConfigsManager.REWARD_WIN_2SUIT,
        _ => RemoteConfigsManager.REWARD_WIN_1SUIT,
    };

    private void CountWin()
    {
        GameData.WinCountTotal++;
        GameData.WinCountRatePrompt++;
        DailyChallenge.CheckForProgress_WinGames();
        unpaidWin = GameData.SuitsMode;
    }

    private void DealFromLosePnl(bool replay)
    {
        adPlacement = PlacementsInterstitial.LOSEPANEL_NEWGAME;
        inGameController.NewGame(replay);
    }

    private void ShowWinPnl()
    {
        uiController.SetActiveXpPnl(true, hasWin: true, PanelDelay);
        uiController.SetActiveTopPnl(false);
        uiController.SetActiveWinPnl(true);
        HideBars();
    }

    private void ShowGoogleReviewIfNotShown()
    {
        if (hasShown_GoogleReview)
            return;

        hasShown_GoogleReview = true;
        Scene.Single<GoogleReviewManager>().ShowReview();
    }
}
