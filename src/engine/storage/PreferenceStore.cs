namespace Fennickard.Engine;

/// <summary>
/// Integers and texts by key, kept in <c>preferences.json</c>. A change is committed on another thread within a second.
/// The same thread writes other files of the data folder that must reach the disk in turn with the preferences.
/// A value of the wrong type reads as missing. Reading allocates nothing.
/// </summary>
/// <remarks>
/// The values are taken for the disk only on the main thread, between the steps that change them, once a scene takes
/// them through <see cref="TakeCommitsThrough"/>: a commit never holds half of what one step changed. While the values
/// are held, every commit writes them as they stood when the hold began.
/// </remarks>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan CommitDelay = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly PreferenceFile file;
    private readonly Log log;
    private readonly Action<string, Action> write;
    private readonly Dictionary<string, object> values;
    private readonly Timer timer;

    /// <summary>The main thread, which made the store and alone changes its values.</summary>
    private readonly OwningThread owner = new("The preference store");

    /// <summary>
    /// Held only briefly, so the main thread never waits for the disk. Only that thread changes the values.
    /// </summary>
    private readonly Lock valuesGate = new();

    /// <summary>Held while writing, so that one write at a time reaches the disk, in the order of the queue.</summary>
    private readonly Lock writeGate = new();

    /// <summary>
    /// What waits for the disk, oldest first, under <see cref="valuesGate"/>. Values join it as they stand when they are
    /// taken, so that nothing reaches the disk ahead of what was asked for before it.
    /// </summary>
    private readonly Queue<PendingWrite> queue = new();

    /// <summary>The values differ from what was last taken for the disk, or from the held values during a hold.</summary>
    private bool hasChanged;

    /// <summary>The values as they stood when the hold began; none when there is no hold.</summary>
    private KeyValuePair<string, object>[]? held;

    /// <summary>The held values differ from what was last taken for the disk.</summary>
    private bool isHeldDue;

    private bool isTimerSet;

    /// <summary>Runs a commit on the main thread, between steps; none to take the values on the timer's thread.</summary>
    private Action<Action>? takeOnMainThread;

    /// <summary>A pass over the queue has been asked of the thread pool, and has not begun.</summary>
    private bool isWriteDue;

    private bool isDisposed;

    /// <param name="write">
    /// Does each write, given the name of the file that it replaces and the write itself, on the thread that writes.
    /// A test can watch the order or hold the disk back with it; by default the write is just done.
    /// </param>
    public PreferenceStore(string folder, Log log, Action<string, Action>? write = null)
    {
        this.log = log;
        this.write = write ?? ((_, writing) => writing());
        file = new PreferenceFile(folder, log);
        values = file.Load();
        timer = new Timer(_ => OnTimer());
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Told, on the thread that wrote, of an exception from a write that is not the disk refusing it: a fault of the
    /// program. That write is left undone, the values to be tried again later, and those queued after it go on. Until this
    /// is set, such a fault is logged.
    /// </summary>
    public Action<Exception>? OnFault { get; set; }

    /// <summary>
    /// Told on the thread that writes, after each write of a file that the store writes or was given: with the file's name,
    /// and with the failure when the disk refused it, or none when it landed.
    /// </summary>
    public Action<string, Exception?>? OnWritten { get; set; }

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
                ScheduleCommit(CommitDelay);
            isHeldDue = false;
        }
    }

    /// <summary>
    /// Replaces a file on the other thread, after all that was queued or committed before and ahead of every later commit.
    /// A failure leaves the earlier file, and is told to <paramref name="onFailure"/> on that thread.
    /// </summary>
    public void QueueFile(string path, byte[] bytes, Action<Exception> onFailure)
    {
        lock (valuesGate)
            Enqueue(new PendingWrite(Path.GetFileName(path), () => AtomicFile.Write(path, bytes), onFailure));
    }

    /// <summary>Takes the values as they stand, and writes them on the other thread after all that was queued before.</summary>
    public void QueueCommit()
    {
        lock (valuesGate)
        {
            if (TakeChanges() is { } changes)
                Enqueue(changes);
        }
    }

    /// <summary>
    /// Writes all that is queued, then what has changed, and waits for it. False when the values could not be written;
    /// they are then tried again later.
    /// </summary>
    public bool Commit() => WriteQueue(takesChanges: true);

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
        owner.Check();
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        lock (valuesGate)
        {
            values[key] = value;
            hasChanged = true;
            ScheduleCommit(CommitDelay);
        }
    }

    /// <summary>Under <see cref="valuesGate"/>. A commit that is already due keeps its time.</summary>
    private void ScheduleCommit(TimeSpan delay)
    {
        if (isTimerSet || isDisposed)
            return;

        isTimerSet = true;
        timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    private void OnTimer()
    {
        Action<Action>? post;
        lock (valuesGate)
            (isTimerSet, post) = (false, takeOnMainThread);

        if (post is not null)
            post(QueueCommit);
        else
            WriteQueue(takesChanges: true);
    }

    private void Enqueue(PendingWrite pending)
    {
        if (isDisposed)
            return;

        queue.Enqueue(pending);
        if (!isWriteDue)
            ThreadPool.QueueUserWorkItem(_ => WriteQueue(takesChanges: false));
        isWriteDue = true;
    }

    /// <summary>Under <see cref="valuesGate"/>: what is due to be committed, if anything.</summary>
    private PendingWrite? TakeChanges()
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

        return new PendingWrite(PreferenceFile.Name, () => file.Save(snapshot), null);
    }

    /// <summary>Under <see cref="valuesGate"/>: the values that failed to land are due again, after a while.</summary>
    private void MarkCommitFailed()
    {
        if (held is not null)
            isHeldDue = true;
        else
            hasChanged = true;
        ScheduleCommit(RetryDelay);
    }

    /// <param name="takesChanges">
    /// The values are then taken as they stand once the queue is empty, and written last. They are taken once at most,
    /// so that a disk that refuses them is tried again only after a while.
    /// </param>
    private bool WriteQueue(bool takesChanges)
    {
        lock (writeGate)
        {
            lock (valuesGate)
                isWriteDue = false;

            bool isCommitted = true;
            while (Dequeue(ref takesChanges) is { } pending)
                isCommitted &= Write(pending);

            if (!isCommitted)
            {
                lock (valuesGate)
                    MarkCommitFailed();
            }

            return isCommitted;
        }
    }

    private PendingWrite? Dequeue(ref bool takesChanges)
    {
        lock (valuesGate)
        {
            if (queue.TryDequeue(out var pending))
                return pending;
            if (!takesChanges || isDisposed)
                return null;

            takesChanges = false;
            return TakeChanges();
        }
    }

    /// <summary>False when values could not be written.</summary>
    private bool Write(PendingWrite pending)
    {
        // Nothing may end the thread that writes, or the timer: all that is queued later still has to reach the disk.
        try
        {
            return TryWrite(pending);
        }
        catch (Exception fault)
        {
            if (OnFault is { } onFault)
                onFault(fault);
            else
                log.Error($"A write of {pending.Name} failed: {fault}");
            return pending.OnFailure is not null;
        }
    }

    /// <summary>False when the disk refused the values.</summary>
    private bool TryWrite(PendingWrite pending)
    {
        try
        {
            write(pending.Name, pending.Writing);
            OnWritten?.Invoke(pending.Name, null);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            OnWritten?.Invoke(pending.Name, failure);
            if (pending.OnFailure is { } onFailure)
            {
                onFailure(failure);
                return true;
            }

            log.Error($"The preferences could not be written: {failure.Message}");
            return false;
        }
    }

    /// <param name="OnFailure">None for the values, whose failure is the store's own to report and to try again.</param>
    private sealed record PendingWrite(string Name, Action Writing, Action<Exception>? OnFailure);
}
