namespace BrenmoorSpider;

/// <summary>
/// Signs the player in to the game services, remembers whether they want to be, and keeps a cloud copy of the
/// experience points in which the larger value wins.
/// </summary>
public sealed partial class GameServicesManager
{
    private const string CloudXp = "xp";

    /// <summary>The completion of the latest request. Whichever answer comes first calls it.</summary>
    private Action<bool>? InitializeSuccessCallback;

    public GameServicesManager()
    {
        try
        {
            if (GameData.GPGS_Want)
                Initialize(_ => { });
        }
        catch (Exception failure)
        {
            DebugLog("Exception On Initialize: " + failure.Message);
        }
    }

    public static bool IsSignedIn => Profile.IsSignedIn;

    public bool IsInitialized { get; private set; }

    /// <summary>A larger value has been taken from the cloud, so the experience bar is out of date.</summary>
    public bool newDataFromCloudLoaded { get; set; }

    private static IPlayerProfile Profile => App.Services.Profile;

    public static void XPLeaderboardSubmitScore(int score) => SaveLoadController.instance.WhenStored(() =>
        Profile.SubmitScore(score, result => DebugLog($"Submit Score to Xp Leaderboard: {score} RESULT: {result}")));

    /// <summary>Starts the services, or signs in once they are started. A completion that still waits is dropped.</summary>
    public void Initialize(Action<bool> completion)
    {
        InitializeSuccessCallback = completion;
        if (IsInitialized)
        {
            SignIn();
        }
        else
        {
            Profile.Start();
            Profile.Started += OnStarted;
            Profile.CloudLoaded += OnCloudLoaded;
        }

        Profile.SignInFailed += OnSignInFailed;
        GameData.GPGS_Want = true;
    }

    public void SignOut()
    {
        if (!IsSignedIn)
            return;

        Profile.SignOut();
        GameData.GPGS_Want = false;
    }

    /// <summary>
    /// Shares the experience that the disk holds, once the step under way is stored: the cloud never holds what a kill
    /// could still take back.
    /// </summary>
    public void SaveGameDataToCloud() => SaveLoadController.instance.WhenStored(() =>
    {
        if (!IsSignedIn)
            return;

        DebugLog($"CloudXP = {Profile.GetCloudValue(CloudXp)}, GameDataXP = {GameData.XP}");
        Profile.SetCloudValue(CloudXp, GameData.XP);
        Profile.SaveCloud(result => DebugLog($"Cloud save RESULT: {result}"));
    });

    public void ShowAchievements() => WhenSignedIn(Profile.ShowAchievements);

    public void ShowLeaderboards() => WhenSignedIn(Profile.ShowLeaderboard);

    private static void DebugLog(string s) => App.Log.Info("--==GSM:\t" + s);

    private void WhenSignedIn(Action show)
    {
        if (IsSignedIn)
        {
            show();
            return;
        }

        Initialize(isSuccess =>
        {
            if (isSuccess)
                show();
        });
    }

    private void SignIn()
    {
        if (IsSignedIn)
            return;

        Profile.SignIn(Complete);
        Profile.CloudLoaded += OnCloudLoaded;
    }

    private void OnStarted()
    {
        Profile.Started -= OnStarted;
        IsInitialized = true;
        CheckAchievements_OnInitialize();
    }

    private void OnCloudLoaded(bool isSuccess)
    {
        Profile.CloudLoaded -= OnCloudLoaded;
        Complete(isSuccess);
    }

    private void OnSignInFailed()
    {
        Profile.SignInFailed -= OnSignInFailed;
        Complete(false);

        // With a network at hand, a failure is taken as a refusal, and later sessions don't ask by themselves.
        if (App.Host.IsOnline)
            GameData.GPGS_Want = false;
    }

    private void Complete(bool isSuccess)
    {
        if (isSuccess)
            LoadCloudCopy();

        (var completion, InitializeSuccessCallback) = (InitializeSuccessCallback, null);
        completion?.Invoke(isSuccess);
    }

    private void LoadCloudCopy()
    {
        int xp = Profile.GetCloudValue(CloudXp);
        if (xp <= GameData.XP)
            return;

        GameData.XP = xp;
        GameData.IsDailyChallengePromoted = true;
        newDataFromCloudLoaded = true;
    }
}
