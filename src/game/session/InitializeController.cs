namespace BrenmoorSpider;

/// <summary>The parts of the game scene that start-up switches on, and the splash that it takes away.</summary>
public sealed record StartUpParts(Node Table, Node SaveController, Node GameFlow, Node Screens, Node Sounds, Node splashCanvas);

/// <summary>
/// Brings the game scene to life: waits until the texts and the table are ready, then starts the session.
/// The remote configuration is not waited for; its defaults are applied whenever it arrives.
/// </summary>
public sealed partial class InitializeController(StartUpParts parts, ConsentPanel consent) : Component
{
    private const int TARGET_FRAME_RATE = 60;
    private const float INTERNET_CHECK_TIME = 1;
    private const float MAX_SPLASH_LOADING_TIME = 10;
    private const string HapticDefaultAppliedKey = "dasdjklefhkzzjlaptizxc";

    private AdManager? adManager;
    private TimerTool internetCheckTimer;
    private TimerTool initializeTimer;

    /// <summary>Pending until the game starts; a failure when it had to start without everything ready.</summary>
    public InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    private GameController gameController => Scene.Single<GameController>();

    private InGameController inGameController => Scene.Single<InGameController>();

    /// <summary>Texts that failed to load count as ready: the game starts without them.</summary>
    private bool ArePartsReady =>
        LocalizationManager.initializeStatus != InitializeStatus.Pending
        && inGameController.initializeStatus == InitializeStatus.Success;

    protected override void OnCreate()
    {
        App.Log.IsEnabled = false;
        Scene.Host.SetFramePolicy(TARGET_FRAME_RATE, verticalSync: false, keepScreenAwake: true);

        CountSessionOfSavedGame();
        GameData.SessionNumber++;
        GameData.FirstGame = GameData.FirstSession;
        DebugLog($"session: {GameData.SessionNumber}");

        internetCheckTimer = new TimerTool(Scene.Time, INTERNET_CHECK_TIME);
        initializeTimer = new TimerTool(Scene.Time, MAX_SPLASH_LOADING_TIME);
        StartSystems();
        RemoteConfigsManager.SubscribeTo_OnRemoteConfigFetchCompleted(OnRemoteConfigFetchCompleted);
    }

    /// <summary>Start-up asks every frame whether the parts are ready.</summary>
    protected override float DueIn => DueWhile(initializeStatus == InitializeStatus.Pending);

    protected override void OnFrame(float elapsed)
    {
        if (initializeStatus != InitializeStatus.Pending)
            return;

        if (internetCheckTimer.isFinished(Scene.Time) && !Scene.Host.IsOnline)
        {
            DebugLog("Error. Check internet connection!");
            internetCheckTimer = TimerTool.Never;
            RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus.Fail);
        }

        if (ArePartsReady)
        {
            StartGame(InitializeStatus.Success);
        }
        else if (initializeTimer.isFinished(Scene.Time))
        {
            DebugLog("initializeTimer.isFinished");
            StartGame(InitializeStatus.Fail);
        }
    }

    private void StartSystems()
    {
        DebugLog("Init Localization");
        LocalizationManager.InitializeLocalizationManager();

        DebugLog("Init InGameController");
        parts.Table.IsActive = true;
        inGameController.InitializeInGameController();

        initializeStatusGDPR = InitializeStatus.Success;
        DebugLog("StartSystems() finish");
    }

    private void StartGame(InitializeStatus status)
    {
        initializeStatus = status;
        DebugLog($"""
            Initializations:
            InGameController: {inGameController.initializeStatus}
            initializeStatusGDPR: {initializeStatusGDPR}
            RemoteConfigsManager: {RemoteConfigsManager.initializeStatus}
            LocalizationManager: {LocalizationManager.initializeStatus}
            """);

        Activate("Save Load Controller", parts.SaveController);
        Activate("Game Controller", parts.GameFlow);
        Activate("UI Controller", parts.Screens);
        Activate("Sound Controller", parts.Sounds);

        DebugLog("Initializing Game Controller");
        gameController.InitializeGameController();

        DebugLog("Disabling Splash Screen");
        parts.splashCanvas.IsActive = false;

        static void Activate(string name, Node part)
        {
            DebugLog($"Activating {name}");
            part.IsActive = true;
        }
    }

    private void OnRemoteConfigFetchCompleted(InitializeStatus remoteConfigStatus)
    {
        SetHapticDefault();
        SetDefaultTheme();

        DebugLog("Start StartAdManagerAndGDPR");
        IgnoreGDPRAndStartAdManager();
        DebugLog("End StartAdManagerAndGDPR");

        DebugLog("Init LocalNotification");
        LocalNotificationManager.Initialize();
        gameController.OnRemoteConfigFetchComplete();
    }

    /// <summary>
    /// Preferences that were lost count no session. A whole table in the saved game's file was left by an earlier one, whose
    /// game still runs: it is continued, not replaced by the tutorial and a new deal, and in the suits mode of its cards,
    /// which the lost preferences no longer tell.
    /// </summary>
    private void CountSessionOfSavedGame()
    {
        if (GameData.SessionNumber > 0)
            return;

        GameSave? save;
        try
        {
            save = GameSave.ReadFile();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return;
        }

        if (save is null)
            return;

        GameData.SessionNumber = 1;
        GameData.GameIsRunning = true;
        GameData.SuitsMode = GameData.PrevSuitsMode = gameController.SuitsModeOf(save);
    }

    private static void SetHapticDefault()
    {
        if (App.Preferences.HasKey(HapticDefaultAppliedKey))
            return;

        App.Preferences.SetBool(HapticDefaultAppliedKey, true);
        GameData.Haptic = RemoteConfigsManager.DEFAULT_HAPTIC;
    }

    /// <summary>A player's own choice is never overridden.</summary>
    private void SetDefaultTheme()
    {
        int back = RemoteConfigsManager.Default_BackCard;
        if (!GameData.HasPlayerChanged_BackCard && back != GameData.CardBackSelected && Validate_BackCardID(back))
            gameController.ChangeCardTheme(back);

        int background = RemoteConfigsManager.Default_Background;
        if (!GameData.HasPlayerChanged_BG && background != GameData.BGSelected && Validate_BackgroundID(background))
            gameController.ChangeBGTheme(background);
    }

    private static bool Validate_BackCardID(int backCardID) => (uint)backCardID < GameData.CardBackCount;

    private static bool Validate_BackgroundID(int backgroundID) => (uint)backgroundID < GameData.BackgroundCount;

    private void Initialize_AdManager()
    {
        DebugLog("Init adManager");
        adManager ??= new AdManager();
        gameController.SetAdManager(adManager);
        DebugLog("SartAdManager() finish");
    }

    private static void DebugLog(string s) => App.Log.Info("--==InitializeController: " + s);
}
