namespace BrenmoorSpider;

/// <summary>Takes the game's named events, and says where this installation came from.</summary>
public interface IAttribution
{
    string InstallationId { get; }

    void Identify(string key, string storeId, IAttributionListener listener);

    void Start();

    void Send(string eventName);

    /// <summary>The push token, by which the service can tell that the game has been removed.</summary>
    void SetPushToken(string token);
}

/// <summary>The data is JSON text from outside, and may be anything.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string? conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
