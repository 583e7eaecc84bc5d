/*
 * Fetches one JSON object from a file or web server and answers lookups from it, with the game's
 * defaults behind it. Fetch only parses the answer into fetched; GetValue and Keys see it once
 * Activate has made it the active set. A failed fetch leaves fetched as it was, records the
 * outcome in LastFetch and rethrows through the task. With a source, this runs on the thread pool,
 * not on the caller's thread.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Fennickard.Local;

/// <summary>The remote configuration: one JSON object of key to value, from a server or a file.</summary>
/// <param name="source">With none, a fetch succeeds at once with no values.</param>
public sealed class RemoteValues(IHost host, Uri? source) : IRemoteConfig
{
    public const int MostBytes = 64 * 1024;

    /// <summary>
    /// Shared by the three fields below, so it must stay empty: they are replaced whole, never
    /// added to.
    /// </summary>
    private static readonly Dictionary<string, string> None = [];

    private IReadOnlyDictionary<string, string> defaults = None;
    private Dictionary<string, string> fetched = None;
    private Dictionary<string, string> active = None;

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    public IEnumerable<string> Keys => defaults.Keys.Union(active.Keys);

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending);

    public string? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public Task Fetch()
    {
        var now = host.Now;
        if (source is not null)
            return Task.Run(() => Fetch(source, now));

        LastFetch = new FetchReport(FetchStatus.Success, now);
        return Task.CompletedTask;
    }

    public void Activate() => active = fetched;

    /// <summary>Texts, numbers and switches are taken, each as text; anything else is no value.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        // A number keeps its spelling, 1.50 as "1.50", and true becomes "True". If a name comes
        // twice, the last usable value wins. A root that is no object throws
        // InvalidOperationException, which Fetch reports as Invalid.
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null))
                values[member.Name] = member.Value.ToString();
        }

        return values;
    }

    private static async Task<string> ReadBounded(Stream stream, CancellationToken cancel)
    {
        // Room for one byte too many tells a full answer from an oversized one: 65,536 bytes pass,
        // 65,537 throw.
        byte[] bytes = new byte[MostBytes + 1];
        int length = await stream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, cancel);
        return length <= MostBytes
            ? Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF')
            : throw new InvalidDataException();
    }

    private async Task Fetch(Uri from, DateTime now)
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            // Opening a file cannot be cancelled, so the limit is also put on the wait for it.
            fetched = Parse(await Task.Run(() => Download(from, now, limit.Token)).WaitAsync(limit.Token));
            LastFetch = new FetchReport(FetchStatus.Success, now);
        }
        catch (Exception failure) when (LastFetch.Status != FetchStatus.Throttled)
        {
            bool isJunk = failure is JsonException or InvalidOperationException or InvalidDataException;
            LastFetch = new FetchReport(isJunk ? FetchStatus.Invalid : FetchStatus.Error, now);
            throw;
        }
    }

    private async Task<string> Download(Uri from, DateTime now, CancellationToken cancel)
    {
        if (from.IsFile)
        {
            await using var file = File.OpenRead(from.LocalPath);
            return await ReadBounded(file, cancel);
        }

        // A redirect could lead to an address that the settings would not have allowed.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !from.IsLoopback });
        // Returning at the headers leaves the body to ReadBounded, so an oversized one is not
        // buffered whole first.
        using var response = await client.GetAsync(from, HttpCompletionOption.ResponseHeadersRead, cancel);
        // Recorded before EnsureSuccessStatusCode throws below; the filter in Fetch then keeps
        // this report. Retry-After: 120 gives now plus two minutes, while a date or no header
        // gives now itself.
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
            LastFetch = new FetchReport(FetchStatus.Throttled, now, now + (response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero));

        return await ReadBounded(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel), cancel);
    }
}
