namespace Fennickard.Local;

/// <summary>This computer's side of every outside service. It finishes its files when the game scene ends.</summary>
public sealed class LocalServices : Component
{
    private readonly Journal journal;
    private readonly Backlog dataBacklog;

    /// <summary>Apart from the other, because the cloud folder may be on a slow network.</summary>
    private readonly Backlog cloudBacklog;

    private readonly LocalProfile profile;

    private LocalServices(Scene scene, ServiceScreens screens, Node node, Action? beforeCloudRead)
    {
        var host = scene.Host;
        var settings = AppSettings.Load(host.DataFolder, host.Log);
        (journal, dataBacklog, cloudBacklog) = (new Journal(host), new Backlog(host.Log), new Backlog(host.Log));

        var reports = new Reports(scene, journal, Installation.IdOf(host));
        var cloud = new CloudFolder(Path.Combine(host.DataFolder, settings.CloudFolder), beforeCloudRead);
        profile = new LocalProfile(scene, screens, new ProfileFile(host, dataBacklog), cloud, cloudBacklog);
        Services = new OutsideServices
        {
            Backend = reports,
            Attribution = reports,
            CrashReports = reports,
            Reviews = reports,
            Social = reports,
            RemoteConfig = new RemoteValues(host, settings.RemoteConfigUrl),
            Adverts = new HouseAdverts(screens, journal, settings.HouseAdverts),
            Profile = profile,
            Reminders = node.Attach(new ReminderSchedule(host, dataBacklog)),
            Screens = screens,
            Keys = settings.Keys,
            TermsPage = settings.TermsUrl,
            PrivacyPage = settings.PrivacyUrl,
            IosStorePage = settings.IosStoreUrl,
            AndroidStorePage = settings.AndroidStoreUrl,
        };
    }

    public OutsideServices Services { get; }

    /// <summary>
    /// Ends when the answer of the cloud folder to the latest sign-in has been handed to the main thread. The game itself
    /// never waits for it.
    /// </summary>
    public Task SigningIn => profile.SigningIn;

    /// <summary>Makes the services on a node of their own, which is to be put in the game scene.</summary>
    /// <param name="beforeCloudRead">Runs on the thread that reads the cloud folder, before each read.</param>
    public static LocalServices Create(Scene scene, Action? beforeCloudRead = null)
    {
        var node = new Node("Local services");
        var screens = node.Add(new Canvas("Service screens", ServiceScreens.CanvasOrder)).Attach(new ServiceScreens());
        return node.Attach(new LocalServices(scene, screens, node, beforeCloudRead));
    }

    protected override void OnDestroy()
    {
        journal.Finish();
        dataBacklog.Finish();
        cloudBacklog.Finish();
    }
}
