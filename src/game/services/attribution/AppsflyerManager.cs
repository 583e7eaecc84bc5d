/*
 * Links the attribution service to the adverts and the push backend. OnStart registers this object
 * as the listener, starts the service and then forwards each push token that the backend reports.
 * Conversion data arrives as JSON text, which Segments reduces to the members named in
 * SegmentKeys, and each pair becomes an advert segment. The other three callbacks only log.
 */
using System.Globalization;
using System.Text.Json;

namespace BrenmoorSpider;

/// <summary>Starts install attribution, hands it the push token, and passes its conversion data on to the adverts.</summary>
public sealed partial class AppsflyerManager : Component, IAttributionListener
{
    /// <summary>
    /// Names are matched exactly, including case; a member that isn't listed is dropped.
    /// </summary>
    private static readonly HashSet<string> SegmentKeys =
    [
        "af_status", "media_source", "af_siteid", "af_keywords", "agency", "is_first_launch", "campaign_id",
        "adset_id", "ad_id", "orig_cost", "retargeting_conversion_type", "af_message", "campaign",
    ];

    public InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    private static IAttribution Attribution => App.Services.Attribution;

    /// <summary>Sends a named event with no values. It never fails.</summary>
    public static void SendEvent(string name) => Attribution.Send(name);

    public void onConversionDataSuccess(string? conversionData)
    {
        Log(nameof(onConversionDataSuccess), conversionData);
        foreach (var (key, value) in Segments(conversionData ?? ""))
            App.Services.Adverts.SetSegment(key, value);
    }

    public void onConversionDataFail(string error) => Log(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => Log(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Log(nameof(onAppOpenAttributionFailure), error);

    protected override void OnStart()
    {
        // The listener is handed over before Start, so that it is in place for the first callback.
        Attribution.Identify(App.Services.Keys.devkey, App.Services.Keys.appID, this);
        Attribution.Start();
        initializeStatus = InitializeStatus.Success;
        App.Services.Backend.TokenReceived += OnTokenReceived;
    }

    private static void OnTokenReceived(string token) => Attribution.SetPushToken(token);

    private static List<(string Key, string Value)> Segments(string json)
    {
        try
        {
            // The list is filled before the document is disposed, because its elements can't be
            // read afterwards.
            using var data = JsonDocument.Parse(json);
            return
            [
                .. data.RootElement.EnumerateObject()
                    .Where(member => SegmentKeys.Contains(member.Name) && member.Value.ValueKind != JsonValueKind.Null)
                    .Select(member => (member.Name, TextOf(member.Value))),
            ];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Malformed text raises JsonException, and a root that isn't an object, such as [1],
            // makes EnumerateObject throw InvalidOperationException. Either way there are no
            // segments.
            return [];
        }
    }

    /// <summary>
    /// Whole numbers keep their text, so 12 gives "12". Others go through double with a decimal
    /// point in every culture: 1.50 gives "1.5".
    /// </summary>
    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.Number && !value.TryGetInt64(out _)
        ? value.GetDouble().ToString(CultureInfo.InvariantCulture)
        : value.ToString();

    private static void Log(string label, string? text) => App.Log.Info($"{label}: {text}");
}
