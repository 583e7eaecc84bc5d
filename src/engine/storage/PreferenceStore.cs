namespace Fennickard.Engine;

/// <summary>
/// Integers and texts by key, kept in <c>preferences.json</c>. A change is committed on another thread within a second,
/// by the <see cref="DiskWriter"/>, which also writes the file that must agree with them. A value of the wrong type reads
/// as missing. Reading allocates nothing, nor does setting a small integer.
/// </summary>
/// <remarks>
/// The values are taken for the disk only on the main thread, between the steps that change them, once a scene takes
/// them through <see cref="TakeCommitsThrough"/>: a commit never holds half of what one step changed. While the values
/// are held, every commit writes them as they stood when the hold began, and the player's own choices.
/// </remarks>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan CommitDelay = TimeSpan.FromSeconds(0.3);

    /// <summary>
    /// The small integers, each boxed once: counters and switches are set in the middle of play, and a box of their own
    /// would be garbage every time. A box is never changed, so one may stand for the value under many keys.
    /// </summary>
    private static readonly object[] SmallInts = [.. Enumerable.Range(0, 1024).Select(value => (object)value)];

    private readonly DiskWriter writer;
    private readonly Dictionary<string, object> values;
    private readonly Timer timer;

    /// <summary>The main thread, which made the store and alone changes its values.</summary>
    private readonly OwningThread owner = new("The preference store");

    /// <summary>
    /// Held only briefly, so the main thread never waits for the disk. Only that thread changes the values. Values are
    /// taken and queued under it, so that they reach the writer in the order in which they were taken.
    /// </summary>
    private readonly Lock valuesGate = new();

    /// <summary>The values differ from what was last taken for the disk, or from the held values during a hold.</summary>
    private bool hasChanged;

    /// <summary>The values as they stood when the hold began; none when there is no hold.</summary>
    private KeyValuePair<string, object>[]? held;

    /// <summary>The held values differ from what was last taken for the disk.</summary>
    private bool isHeldDue;

    private bool isTimerSet;

    /// <summary>Runs a commit on the main thread, between steps; none to take the values on the timer's thread.</summary>
    private Action<Action>? takeOnMainThread;

    private bool isDisposed;

    /// <summary>
    /// Opens the values of the folder, once a journal that a kill or a refusal left there has been rolled forward.
    /// </summary>
    /// <param name="write">
    /// Does each write, given the name of the file that it replaces or removes and the write itself, on the thread that
    /// writes. A test can watch the order or hold the disk back with it; by default the write is just done.
    /// </param>
    public PreferenceStore(string folder, Log log, Action<string, Action>? write = null)
    {
        writer = new DiskWriter(folder, log, write);
        values = writer.LoadValues();
        timer = new Timer(_ => OnTimer());
    }

    /// <summary>
    /// Told, on the thread that wrote, of an exception from a write that is not the disk refusing it: a fault of the
    /// program. That write is tried again later, and those queued after it go on. Until this is set, such a fault is logged.
    /// </summary>
    public Action<Exception>? OnFault { get => writer.OnFault; set => writer.OnFault = value; }

    /// <summary>
    /// Told on the thread that writes, after each write of a file of the folder, the journal's among them: with the
    /// file's name, and with the failure when the disk refused it, or none when it landed.
    /// </summary>
    public Action<string, Exception?>? OnWritten { get => writer.OnWritten; set => writer.OnWritten = value; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value, (uint)value < SmallInts.Length ? SmallInts[value] : value);

    public void SetString(string key, string value) => Set(key, value, value);

    /// <summary>
    /// Sets a value that the player chooses and that nothing else in the data folder depends on, such as a switch of the
    /// settings: it reaches the disk within a second even while the values are held, or a journal can't be written,
    /// since landing it early can leave no two files at odds.
    /// </summary>
    public void SetChoice(string key, int value)
    {
        SetInt(key, value);
        lock (valuesGate)
        {
            writer.NoteChoice(key, value);
            if (held is null || held.Any(entry => entry.Key == key && entry.Value is int stored && stored == value))
                return;

            held = [.. held.Where(entry => entry.Key != key), new(key, value)];
            isHeldDue = true;
            ScheduleCommit();
        }
    }

    /// <summary>
    /// A file of the data folder as <see cref="DataFile.Read"/> reads it, or as the journal holds it while it could not be
    /// replaced: what a step left, in either case.
    /// </summary>
    /// <inheritdoc cref="DataFile.Read" path="/exception"/>
    public byte[]? Read(string path, int mostBytes) => writer.Read(path, mostBytes);

    /// <summary>
    /// From now on a commit that falls due is taken through <paramref name="post"/>, which runs it on the main thread
    /// between steps; none to take it on the timer's thread again, as when no scene runs.
    /// </summary>
    public void TakeCommitsThrough(Action<Action>? post)
    {
        lock (valuesGate)
            takeOnMainThread = post;
    }

    /// <summary>
    /// Keeps the values as they stand for every commit until <see cref="Release"/>: what a step of several frames changes
    /// reaches the disk once it is over, with what it leaves, or never if the program ends before. A hold that is in force
    /// stays as it began.
    /// </summary>
    public void Hold()
    {
        owner.Check();
        lock (valuesGate)
        {
            if (held is not null)
                return;

            held = values.ToArray();
            (isHeldDue, hasChanged) = (hasChanged, false);
        }
    }

    /// <summary>Ends the hold: the values as they stand are committed as any change is.</summary>
    public void Release()
    {
        owner.Check();
        lock (valuesGate)
        {
            if (held is null)
                return;

            held = null;
            if (hasChanged |= isHeldDue)
                ScheduleCommit();
            isHeldDue = false;
        }
    }

    /// <summary>
    /// Replaces a file of the folder as one with the values that are due, held or as they stand, on the writer's thread,
    /// after all that was queued before: a kill at any moment leaves both from before or both from after, once the next
    /// start has rolled the journal forward. With no values due, the file goes alone. The disk's first refusal of it is
    /// told to <paramref name="onFailure"/> on that thread.
    /// </summary>
    public void QueueWithValues(string path, byte[] bytes, Action<Exception> onFailure)
    {
        lock (valuesGate)
            writer.Enqueue(new DiskWriter.Work(path, bytes, TakeChanges(), onFailure));
    }

    /// <summary>Takes the values as they stand, if they changed, and writes them after all that was queued before.</summary>
    public void QueueCommit()
    {
        lock (valuesGate)
        {
            if (TakeChanges() is { } changes)
                writer.Enqueue(new DiskWriter.Work(null, null, changes));
        }
    }

    /// <summary>
    /// Runs <paramref name="then"/> on the thread that writes once all that was queued before it has committed: what it
    /// hands over then follows only what a kill can no longer take back.
    /// </summary>
    public void QueueAfterCommit(Action then)
    {
        lock (valuesGate)
            writer.Enqueue(new DiskWriter.Work(null, null, null, Then: then));
    }

    /// <summary>
    /// Writes all that is queued, then what has changed, tries again what waits for its retry, and waits for it. False
    /// while any of it is refused; it is then tried again later.
    /// </summary>
    public bool Commit()
    {
        QueueCommit();
        return writer.Commit();
    }

    public void Dispose()
    {
        QueueCommit();
        lock (valuesGate)
            isDisposed = true;
        writer.Dispose();
        timer.Dispose();
    }

    /// <param name="boxed">The value as it is kept.</param>
    private void Set<T>(string key, T value, object boxed) where T : IEquatable<T>
    {
        owner.Check();
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        lock (valuesGate)
        {
            values[key] = boxed;
            hasChanged = true;
            ScheduleCommit();
        }
    }

    /// <summary>Under <see cref="valuesGate"/>. A commit that is already due keeps its time.</summary>
    private void ScheduleCommit()
    {
        if (isTimerSet || isDisposed)
            return;

        isTimerSet = true;
        timer.Change(CommitDelay, Timeout.InfiniteTimeSpan);
    }

    private void OnTimer()
    {
        Action<Action>? post;
        lock (valuesGate)
            (isTimerSet, post) = (false, takeOnMainThread);

        if (post is not null)
            post(QueueCommit);
        else
            QueueCommit();
    }

    /// <summary>Under <see cref="valuesGate"/>: the values that are due to be committed, if any.</summary>
    private KeyValuePair<string, object>[]? TakeChanges()
    {
        KeyValuePair<string, object>[] snapshot;
        if (held is not null)
        {
            if (!isHeldDue)
                return null;
            (snapshot, isHeldDue) = (held, false);
        }
        else
        {
            if (!hasChanged)
                return null;
            (snapshot, hasChanged) = (values.ToArray(), false);
        }

        return snapshot;
    }
}
