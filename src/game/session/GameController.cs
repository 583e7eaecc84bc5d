using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

/// <summary>The game flow: all that happens around single games, from the session's start to the panels between deals.</summary>
public sealed partial class GameController(LevelBanks levelBanks) : Component
{
    private bool isInitialized;

    public InGameController inGameController => Scene.Single<InGameController>();

    public UIController uiController => Scene.Single<UIController>();

    public UIOnClicksController uiOnClicksController => Scene.Single<UIOnClicksController>();

    public SoundController soundController => Scene.Single<SoundController>();

    public AnimationController animationController => Scene.Single<AnimationController>();

    public InitializeController initializeController => Scene.Single<InitializeController>();

    /// <summary>Made at the session's start.</summary>
    public GameServicesManager gameServicesManager
    {
        get => field ?? throw new InvalidOperationException("The session has not started.");
        private set;
    }

    /// <summary>The session's start: resumes or deals a game, and opens what greets the player.</summary>
    public void InitializeGameController()
    {
        gameServicesManager = new GameServicesManager();
        ResetTimer_HideBottomPnl();
        ResetTimer_ShowBannerAtStartTimer();
        SendRetentionEvents();

        clockAtLastFrame = App.Host.Now;
        if (IsNewDay())
            DailyChallenge.GenerateNewChallenges();
        uiController.UpdateDailyChallengeDot();

        inGameController.GenerateCards(GameData.SuitsMode);
        StartOrContinueGameOnNewSession();
        uiController.SetInitialValues();

        if (GameData.FirstSession)
            ShowTutorialPnl();
        else if (!DailyChallenge.IsCollected_DailyReward)
            ShowDailyRewardPromo();

        ApplyBannerRule();
        isInitialized = true;
    }

    public void OnRemoteConfigFetchComplete() => uiController.SetItemsCountTxt();

    /// <summary>The deck order for the next deal; none when it is to be shuffled.</summary>
    public List<int>? GetCurrentLevelCards() => levelBanks.GetCurrentLevelCards();

    /// <summary>
    /// The suits mode that a saved game was dealt in, from its cards alone: that of its deal, unless a completed run on the
    /// foundations mixes the suits of that mode. A one-suit deal is shuffled only when no bank serves it, and its runs are
    /// of one suit in one suit alone.
    /// </summary>
    public SuitsMode SuitsModeOf(GameSave save) =>
        levelBanks.ModeOf(save.cardsIDs) is var suits && save.HasRunsOfOneSuit(suits) ? suits : SuitsMode.OneSuit;

    public void SaveDataToCloud() => gameServicesManager.SaveGameDataToCloud();

    protected override void OnEnable() => OrientationController.OnOrientationChange += OnOrientationChange;

    protected override void OnDisable() => OrientationController.OnOrientationChange -= OnOrientationChange;

    /// <summary>
    /// When the bar's timer runs out, or the banner's while the banner may be asked for (whether it may changes only in
    /// frames of their own), and when the next day begins.
    /// </summary>
    protected override float DueIn
    {
        get
        {
            if (!isInitialized)
                return NotDue;
            if (gameServicesManager.newDataFromCloudLoaded)
                return 0;

            float due = Math.Min(DueAfter(hideBottomPnlTimer.SecondsLeft(Scene.Time)), DueForNextDay);
            return MayAskForBanner ? Math.Min(due, DueAfter(showBannerAtStartTimer.SecondsLeft(Scene.Time))) : due;
        }
    }

    protected override void OnFrame(float elapsed)
    {
        if (!isInitialized)
            return;

        FollowTheClock(elapsed);
        AutoHideBottomPnl();
        TryBannerAtStart();
        if (gameServicesManager.newDataFromCloudLoaded)
        {
            gameServicesManager.newDataFromCloudLoaded = false;
            uiController.SetProgressInGamePnl(intial: false, isUndo: false, withAnimation: false);
        }

        if (Scene.Input.WasPressed(Key.Back))
            OnBackKey();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!isInitialized)
            return;
        if (hasFocus)
        {
            GreetNewDay();
            return;
        }

        SaveDataToCloud();
        SaveLoadController.instance.StoreForBackground();
    }

    /// <summary>A window in the background may still be seen, so the day turns there too.</summary>
    protected override void OnIdle()
    {
        if (isInitialized)
            LookAtTheDay();
    }

    /// <summary>In the first session nothing is dealt until the tutorial closes.</summary>
    private void StartOrContinueGameOnNewSession()
    {
        if (!GameData.FirstSession && !TryContinueGame())
            inGameController.NewGame(replay: false);
        GameData.SettingsChanged = false;
    }

    /// <summary>The saved game is not read when it has ended, or when the player left with a new deal owed.</summary>
    private static bool TryContinueGame() =>
        !GameData.SettingsChanged && GameData.GameIsRunning && SaveLoadController.instance.LoadData();

    /// <summary>
    /// Closes the topmost panel, just as its own button would. One that is already closing is passed over. The side
    /// message lets play go on beside it, so it is closed only when no panel lies over the table.
    /// </summary>
    private void OnBackKey()
    {
        if (App.Services.Screens.CoversTable)
        {
            App.Services.Screens.Back();
            return;
        }

        var clicks = uiOnClicksController;
        (PanelName Panel, Action Close)[] order =
        [
            (PanelName.Themes, clicks.OnThemeCloseBtnClick),
            (PanelName.Wand, clicks.OnWandPnlCloseBtnClick),
            (PanelName.Tutorial, clicks.OnTutorialCloseBtnClick),
            (PanelName.Stats, clicks.On_Statistics_Close_BtnClick),
            (PanelName.Badges, clicks.OnBadgeCloseClick),
            (PanelName.GameMenu, clicks.OnGameMenuCloseBtnClick),
            (PanelName.DailyTutorial, clicks.OnDailyChallengeHowToCloseBtnClick),
            (PanelName.DailyChallenge, clicks.OnDailyChallengeCloseBtnClick),
            (PanelName.HowToPlay, clicks.OnSettingsHowToCloseBtnClick),
            (PanelName.Setting, LeaveConsentOrSettings),
            (PanelName.Lose, clicks.OnLosePnlCloseBtnClick),
            (PanelName.PromotionLow, uiController.DismissPromotionLowPnl),
        ];
        order.FirstOrDefault(entry => uiController.IsOpen(entry.Panel)).Close?.Invoke();
    }

    private void LeaveConsentOrSettings()
    {
        if (initializeController.IsGDPRPnlActive())
            initializeController.SetActiveGDPRPnlFromSettings(false);
        else
            uiOnClicksController.OnSettingsCloseBtnClick();
    }
}
