namespace BrenmoorSpider;

public enum FetchStatus
{
    Pending,
    Success,

    /// <summary>The answer was not a set of values.</summary>
    Invalid,
    Throttled,
    Error,
}

public sealed record FetchReport(FetchStatus Status, DateTime Time = default, DateTime ThrottledUntil = default);

/// <summary>Values by key: activated ones over the defaults.</summary>
public interface IRemoteConfig
{
    IEnumerable<string> Keys { get; }

    FetchReport LastFetch { get; }

    /// <summary>The value in force for a key; none when the service has none.</summary>
    string? GetValue(string key);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server, never a cache. It may end on any thread, and changes no value until it is activated.</summary>
    Task Fetch();

    void Activate();
}
