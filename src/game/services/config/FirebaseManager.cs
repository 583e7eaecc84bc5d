/*
 * Chains two tasks, the backend's check and then the fetch, without blocking the game. OnStart
 * begins the check, OnChecked goes on to analytics, the defaults and the fetch, and FetchComplete
 * activates the values and fires the event. The steps after a task may run on any thread, so they
 * reach RemoteConfigsManager through Scene.Post. Offline, OnStart reports Fail itself while the
 * check goes on, so listeners must be ready for a second event in the same run.
 */
namespace BrenmoorSpider;

/// <summary>
/// Starts the backend and makes the run's one fetch of the remote configuration.
/// Whatever the outcome, it reaches <see cref="RemoteConfigsManager"/> on the main thread.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    /// <summary>Ends when the fetch's outcome has been handed to the main thread. The game itself never waits for it.</summary>
    public Task Fetching { get; private set; } = Task.CompletedTask;

    private static IRemoteConfig Config => App.Services.RemoteConfig;

    protected override void OnStart()
    {
        try
        {
            DebugLog("Start FirebaseManager1");
            WhenEnded(App.Services.Backend.Check(), OnChecked);
            DebugLog("Start FirebaseManager5");
            // Online, the event is left to OnChecked or FetchComplete, which know the real
            // outcome.
            if (Scene.Host.IsOnline)
                return;

            DebugLog("No Internet Firebase Initialize status = Fail");
            RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus.Fail);
        }
        catch (Exception failure)
        {
            DebugLog("Exception in InitializeFirebase() - FirebaseManager: " + failure.Message);
        }
    }

    /// <summary>Goes on in the thread that ends the task: at once, when it has ended already.</summary>
    private static Task WhenEnded<T>(T task, Action<T> next) where T : Task => task.ContinueWith(
        _ => next(task), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>
    /// Runs only after the check has ended, so reading Result doesn't block.
    /// </summary>
    private void OnChecked(Task<BackendStatus> check)
    {
        DebugLog("Start FirebaseManager2");
        if (check.Result == BackendStatus.Available)
        {
            DebugLog("Start FirebaseManager3");
            InitializeFirebase();
            DebugLog("Start FirebaseManager4");
            return;
        }

        DebugLog($"Start FirebaseManager33 - Could not resolve all Firebase dependencies: {check.Result}");
        Scene.Post(() => RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus.Fail));
    }

    private void InitializeFirebase()
    {
        DebugLog("Init Analytics");
        DebugLog("Enabling data collection.");
        App.Services.Backend.SetAnalytics(isCollecting: true);

        DebugLog("Init Messaging");
        DebugLog("Firebase Messaging Initialized");

        DebugLog("Init RemoteConfig");
        InitialRemoteConfig();
    }

    private void InitialRemoteConfig()
    {
        DebugLog("InitialRemoteConfig1");
        DebugLog("InitialRemoteConfig2");
        DebugLog("InitialRemoteConfig4");
        // The defaults go in before the fetch, so that their keys have values while it runs and
        // also if it fails.
        Config.SetDefaults(RemoteConfigsManager.DefaultValues);
        // Until this line Fetching is the completed task it began as, so awaiting it earlier
        // returns at once and says nothing about the fetch.
        Fetching = FetchDataAsync();
    }

    private Task FetchDataAsync()
    {
        DebugLog("Fetching data...");
        // The scene is read here, before the fetch ends, so the continuation needn't read the
        // component's property from another thread.
        var (fetch, scene) = (Config.Fetch(), Scene);
        DebugLog("Fetching data2...");
        // WhenEnded goes on after a fault or a cancellation too, so FetchComplete is posted for a
        // failed fetch as well.
        return WhenEnded(fetch, _ => scene.Post(() => FetchComplete(fetch)));
    }

    /// <summary>The event's status follows from the task alone, and the activation from the service's report alone.</summary>
    private static void FetchComplete(Task fetchTask)
    {
        DebugLog("Fetch complete.");
        // The fetch has ended by now, so the last arm can only mean success.
        DebugLog(fetchTask.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // Activation must come before the event, or its listeners would still read the old values.
        // A task that succeeds with a Throttled report fires Success, yet activates nothing.
        ActOn(Config.LastFetch);
        RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(
            fetchTask.IsCompletedSuccessfully ? InitializeStatus.Success : InitializeStatus.Fail);
    }

    private static void ActOn(FetchReport report)
    {
        // Only Success changes the values in force. Invalid has no case, so it passes without a
        // log entry.
        switch (report.Status)
        {
            case FetchStatus.Pending:
                DebugLog("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                DebugLog($"Fetch throttled until {report.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                DebugLog("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                Config.Activate();
                DebugLog($"Remote data loaded and ready (last fetch time {report.Time}).");
                break;
        }
    }

    private static void DebugLog(string s) => App.Log.Info("--==FireBase:\t" + s);
}
