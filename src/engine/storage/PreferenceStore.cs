namespace Fennickard.Engine;

/// <summary>
/// Integers and texts by key, kept in <c>preferences.json</c>. A change is committed on another thread within a second.
/// A value of the wrong type reads as missing. Reading allocates nothing.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan CommitDelay = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly PreferenceFile file;
    private readonly Log log;
    private readonly Dictionary<string, object> values;
    private readonly Timer timer;

    /// <summary>
    /// Held only briefly, so the main thread never waits for the disk. Only that thread changes the values.
    /// </summary>
    private readonly Lock valuesGate = new();

    private readonly Lock writeGate = new();
    private bool hasChanged;
    private bool isDisposed;

    public PreferenceStore(string folder, Log log)
    {
        this.log = log;
        file = new PreferenceFile(folder, log);
        values = file.Load();
        timer = new Timer(_ => Commit());
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes what has changed and waits for it. False when the write failed; it is then tried again later.</summary>
    public bool Commit()
    {
        lock (writeGate)
        {
            if (TakeChanges() is not { } snapshot)
                return true;

            try
            {
                file.Save(snapshot);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                log.Error($"The preferences could not be written: {failure.Message}");
                lock (valuesGate)
                    ScheduleCommit(RetryDelay);
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (writeGate)
        {
            Commit();
            lock (valuesGate)
                isDisposed = true;
            timer.Dispose();
        }
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        lock (valuesGate)
        {
            values[key] = value;
            ScheduleCommit(CommitDelay);
        }
    }

    private void ScheduleCommit(TimeSpan delay)
    {
        if (!hasChanged && !isDisposed)
            timer.Change(delay, Timeout.InfiniteTimeSpan);
        hasChanged = true;
    }

    private KeyValuePair<string, object>[]? TakeChanges()
    {
        lock (valuesGate)
        {
            var snapshot = hasChanged && !isDisposed ? values.ToArray() : null;
            hasChanged = false;
            return snapshot;
        }
    }
}
