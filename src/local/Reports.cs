/*
 * Stands in for five outside services by writing what the game tells them to the journal and
 * answering at once with fixed or locally made results. Answers that a real service would send by
 * callback go through scene.Post, while those given as tasks are already complete. The attribution
 * listener is the one thing carried between calls: Identify stores it and Start's posted action
 * uses it.
 */
namespace Fennickard.Local;

/// <summary>The services that only take reports. Here each report becomes a line of the journal, and goes no further.</summary>
internal sealed class Reports(Scene scene, Journal journal, string installationId)
    : IBackend, IAttribution, ICrashReports, IReviews, ISocial
{
    private IAttributionListener? listener;

    public event Action<string>? TokenReceived;

    public string InstallationId => installationId;

    public bool IsStarted { get; private set; }

    Task<BackendStatus> IBackend.Check()
    {
        // The subscribers are looked up when the posted action runs, not when Check is called.
        scene.Post(() => TokenReceived?.Invoke(Installation.Digest($"push token of {installationId}")));
        return Task.FromResult(BackendStatus.Available);
    }

    void IBackend.SetAnalytics(bool isCollecting) => journal.Write("analytics", "collection", ("on", isCollecting));

    void IAttribution.Identify(string key, string storeId, IAttributionListener listener)
    {
        this.listener = listener;
        // Only whether a key was given is journalled, not the key itself.
        journal.Write("attribution", "identify", ("storeId", storeId), ("hasKey", key.Length > 0));
    }

    /// <summary>No campaign brought anyone to this computer's copy, so every installation is organic.</summary>
    void IAttribution.Start()
    {
        journal.Write("attribution", "start");
        string isFirst = GameData.FirstSession ? "true" : "false";
        // Identify has to come first, or there is no listener and the answer is dropped. Single
        // braces are literal here and double ones insert, giving "is_first_launch": true; a bool
        // put in directly would read True, which is not JSON.
        scene.Post(() => listener?.onConversionDataSuccess($$"""{"af_status": "Organic", "is_first_launch": {{isFirst}}}"""));
    }

    void IAttribution.Send(string eventName) => journal.Write("event", eventName);

    void IAttribution.SetPushToken(string token) => journal.Write("attribution", "token", ("token", Secret.Mask(token)));

    void ICrashReports.Report(Exception caught) => journal.Write("crash", "exception", ("text", caught.ToString()));

    void ICrashReports.AddNote(string text) => journal.Write("crash", "note", ("text", text));

    void ICrashReports.SetDetail(string key, string value) => journal.Write("crash", "detail", ("key", key), ("value", value));

    void ICrashReports.SetUser(string id) => journal.Write("crash", "user", ("id", id));

    Task<string?> IReviews.RequestTicket()
    {
        journal.Write("review", "request");
        return Task.FromResult<string?>("local");
    }

    Task IReviews.Prompt(string ticket)
    {
        journal.Write("review", "prompt");
        return Task.CompletedTask;
    }

    void ISocial.Start(Action onStarted)
    {
        // Set before the callback is posted, so onStarted already finds IsStarted true.
        IsStarted = true;
        scene.Post(onStarted);
    }

    void ISocial.ReportActivation() => journal.Write("social", "activation");
}
