namespace BrenmoorSpider;

/// <summary>
/// The running application, as the game's static classes see it. All static state is made afresh here,
/// so one process can launch, quit and launch again.
/// </summary>
public static class App
{
    public static Scene Scene { get => field ?? throw NotLaunched(); private set; }

    public static OutsideServices Services { get => field ?? throw NotLaunched(); private set; }

    /// <summary>What the player is to hear of, from outside the game.</summary>
    public static Troubles Troubles { get => field ?? throw NotLaunched(); private set; }

    public static IHost Host => Scene.Host;

    public static PreferenceStore Preferences => Host.Preferences;

    public static Log Log => Host.Log;

    public static Random Random => Host.Random;

    public static void Launch(Scene scene, OutsideServices services)
    {
        Scene = scene;
        Services = services;
        Troubles = new Troubles();

        ListUtility.Reset();
        ObjectPool.Reset();
        RemoteConfigsManager.Reset();
        LocalizationManager.Reset();
        OrientationController.Reset();
        AdManager.Reset();
        LocalNotification.Reset();
        LocalNotificationManager.Reset();
    }

    private static InvalidOperationException NotLaunched() => new("The game has not been launched.");
}
