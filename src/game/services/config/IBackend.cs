namespace BrenmoorSpider;

public enum BackendStatus
{
    Available,
    Unavailable,
}

/// <summary>What analytics, push messages, crash reports and the remote configuration all stand on.</summary>
public interface IBackend
{
    /// <summary>The token by which push messages find this installation.</summary>
    event Action<string>? TokenReceived;

    /// <summary>May end on any thread.</summary>
    Task<BackendStatus> Check();

    void SetAnalytics(bool isCollecting);
}

public interface ICrashReports
{
    void Report(Exception caught);

    void AddNote(string text);

    void SetDetail(string key, string value);

    void SetUser(string id);
}

public sealed record PushMessage(
    string? From, IReadOnlyDictionary<string, string> Data, PushNotice? Notice = null, Uri? Link = null);

/// <param name="Channel">Only for a system that sorts its notifications into channels.</param>
public sealed record PushNotice(string? Title, string? Body, PushChannel? Channel = null);

public sealed record PushChannel(string? Id);

/// <summary>A failure that a service has a name for.</summary>
public sealed class ServiceException(string code, string message) : Exception(message)
{
    public string Code => code;
}
