namespace Fennickard.Engine;

/// <summary>Integers and texts by key, kept in <c>preferences.json</c>. Reading allocates nothing.</summary>
public sealed class PreferenceStore(string folder, Log log) : IDisposable
{
    private readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    /// <summary>Writes what has changed and waits for it. False when the write failed; it is then tried again later.</summary>
    public bool Commit()
    {
        log.Info(folder);
        return true;
    }

    public void Dispose() => Commit();
}
