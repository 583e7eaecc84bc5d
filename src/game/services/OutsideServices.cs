namespace BrenmoorSpider;

/// <summary>Everything outside the game that it talks to, each behind a narrow interface.</summary>
public sealed class OutsideServices
{
    public IRemoteConfig RemoteConfig { get; init; } = new Unset();

    public IServiceScreens Screens { get; init; } = new Unset();

    public Uri PrivacyPage { get; init; } = new("about:blank");

    public Uri TermsPage { get; init; } = new("about:blank");

    private sealed class Unset : IRemoteConfig, IServiceScreens
    {
        public bool CoversTable => false;
        public string? GetValue(string key) => null;
        public void Back() { }
    }
}

public interface IRemoteConfig
{
    /// <summary>The value in force for a key; none when the service has none.</summary>
    string? GetValue(string key);
}

/// <summary>What the services draw over the game: adverts, achievements and the leaderboard.</summary>
public interface IServiceScreens
{
    /// <summary>One of them is up, so play is held.</summary>
    bool CoversTable { get; }

    /// <summary>The back key, for the screen that is up.</summary>
    void Back();
}
