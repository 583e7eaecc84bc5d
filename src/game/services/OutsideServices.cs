namespace BrenmoorSpider;

/// <summary>
/// Everything outside the game that it talks to, each behind a narrow interface. No operation throws because its service
/// is down, and every listener and callback is called on the main thread.
/// </summary>
public sealed record OutsideServices
{
    public required IBackend Backend { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required IAdverts Adverts { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IPlayerProfile Profile { get; init; }

    public required IReminders Reminders { get; init; }

    public required IReviews Reviews { get; init; }

    public required ISocial Social { get; init; }

    public required IServiceScreens Screens { get; init; }

    public required ServiceKeys Keys { get; init; }

    public required Uri PrivacyPage { get; init; }

    public required Uri TermsPage { get; init; }

    public required Uri IosStorePage { get; init; }

    public required Uri AndroidStorePage { get; init; }
}

/// <summary>What the game identifies itself to the services with.</summary>
public sealed record ServiceKeys(string devkey = "", string appID = "", string appKey_android = "")
{
    /// <summary>No key belongs in a log.</summary>
    public override string ToString() => nameof(ServiceKeys);
}

/// <summary>What the services draw over the game: adverts, achievements and the leaderboard.</summary>
public interface IServiceScreens
{
    /// <summary>One of them is up, so play is held.</summary>
    bool CoversTable { get; }

    /// <summary>The back key, for the screen that is up.</summary>
    void Back();
}
