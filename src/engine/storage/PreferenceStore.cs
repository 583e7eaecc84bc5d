namespace Fennickard.Engine;

/// <summary>
/// Integers and texts by key, kept in <c>preferences.json</c>. A change is committed on another thread within a second.
/// The same thread writes other files of the data folder that must reach the disk in turn with the preferences.
/// A value of the wrong type reads as missing. Reading allocates nothing, nor does setting a small integer.
/// </summary>
/// <remarks>
/// The values are taken for the disk only on the main thread, between the steps that change them, once a scene takes
/// them through <see cref="TakeCommitsThrough"/>: a commit never holds half of what one step changed. While the values
/// are held, every commit writes them as they stood when the hold began. A file given with the values lands as one with
/// them (<see cref="QueueWithValues"/>). A file that the disk refused is tried again on its own every few seconds, with
/// the values, until it lands or a later one of it is queued.
/// </remarks>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan CommitDelay = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The small integers, each boxed once: counters and switches are set in the middle of play, and a box of their own
    /// would be garbage every time. A box is never changed, so one may stand for the value under many keys.
    /// </summary>
    private static readonly object[] SmallInts = [.. Enumerable.Range(0, 1024).Select(value => (object)value)];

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

    /// <summary>
    /// The latest write of each file that the disk refused, by path, to be tried again; under <see cref="valuesGate"/>.
    /// </summary>
    private readonly Dictionary<string, PendingWrite> refusedFiles = [];

    /// <summary>The latest commit of the values was refused; under <see cref="valuesGate"/>.</summary>
    private bool areValuesRefused;

    /// <summary>What waits until every refused write has landed, oldest first; under <see cref="valuesGate"/>.</summary>
    private readonly List<Action> waitingForLanding = [];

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

    public void SetInt(string key, int value) => Set(key, value, (uint)value < SmallInts.Length ? SmallInts[value] : value);

    public void SetString(string key, string value) => Set(key, value, value);

    /// <summary>
    /// Sets a value that the player chooses and that nothing else in the data folder depends on, such as a switch of the
    /// settings: it reaches the disk within a second even while the values are held, since landing it early can leave no
    /// two files at odds.
    /// </summary>
    public void SetChoice(string key, int value)
    {
        SetInt(key, value);
        lock (valuesGate)
        {
            if (held is null || held.Any(entry => entry.Key == key && entry.Value is int stored && stored == value))
                return;

            held = [.. held.Where(entry => entry.Key != key), new(key, value)];
            isHeldDue = true;
            ScheduleCommit(CommitDelay);
        }
    }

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
            Enqueue(new PendingWrite(path, bytes, null, onFailure));
    }

    /// <summary>
    /// Replaces a file together with the values that are due, held or as they stand, as <see cref="QueueFile"/> does: the
    /// two land as one, so that a kill at any moment leaves both from before or both from after, once the next load has
    /// finished what it cut off. With no values due, the file goes alone.
    /// </summary>
    public void QueueWithValues(string path, byte[] bytes, Action<Exception> onFailure)
    {
        lock (valuesGate)
            Enqueue(new PendingWrite(path, bytes, TakeChanges(), onFailure));
    }

    /// <summary>
    /// Takes the values as they stand, and writes them on the other thread after all that was queued before; a file that
    /// was refused goes again with them.
    /// </summary>
    public void QueueCommit()
    {
        lock (valuesGate)
        {
            if (TakeDue() is { } due)
                Enqueue(due);
        }
    }

    /// <summary>
    /// Runs <paramref name="then"/> on the thread that writes once all that was queued before it has landed, and every
    /// write that the disk refused has landed since: what it does then follows only what is on the disk.
    /// </summary>
    public void QueueAfterLanding(Action then)
    {
        lock (valuesGate)
            Enqueue(new PendingWrite(null, null, null, null, then));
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

        // A later write of a refused file replaces the one that is waiting to be tried again.
        if (pending.Path is { } path)
            refusedFiles.Remove(path);
        queue.Enqueue(pending);
        if (!isWriteDue)
            ThreadPool.QueueUserWorkItem(_ => WriteQueue(takesChanges: false));
        isWriteDue = true;
    }

    /// <summary>
    /// Under <see cref="valuesGate"/>: the values that are due, if any, with a file that the disk refused; the file is
    /// then no longer waiting.
    /// </summary>
    private PendingWrite? TakeDue()
    {
        if (refusedFiles.Values.FirstOrDefault() is { Path: { } path } refused)
        {
            refusedFiles.Remove(path);
            return refused with { Values = TakeChanges() };
        }

        return TakeChanges() is { } changes ? new PendingWrite(null, null, changes, null) : null;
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

    /// <summary>Under <see cref="valuesGate"/>: the values that failed to land are due again, after a while.</summary>
    private void MarkCommitFailed()
    {
        if (held is not null)
            isHeldDue = true;
        else
            hasChanged = true;
        areValuesRefused = true;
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

            // A file that the disk refused in this pass waits for its retry, which takes the values with it.
            takesChanges = false;
            return refusedFiles.Count == 0 && TakeChanges() is { } changes ? new PendingWrite(null, null, changes, null) : null;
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
            return pending.Values is null;
        }
    }

    /// <summary>False when the disk refused the values.</summary>
    private bool TryWrite(PendingWrite pending)
    {
        if (pending.Then is { } then)
        {
            lock (valuesGate)
                waitingForLanding.Add(then);
            RunIfAllLanded();
            return true;
        }

        StepDrafts? drafts = null;
        if (pending is { Path: { } path, Bytes: { } bytes })
        {
            Action writing = pending.Values is { } withValues
                ? () => file.LandCompanion(drafts = file.StageWith(withValues, path, bytes), path)
                : () => AtomicFile.Write(path, bytes);
            if (Attempt(pending.Name, writing) is { } refusal)
            {
                // Tried again on its own, told of the refusal only once, unless a later write of it is already queued.
                lock (valuesGate)
                {
                    if (!queue.Any(later => later.Path == path))
                        refusedFiles.TryAdd(path, pending with { Values = null, OnFailure = null });
                    ScheduleCommit(RetryDelay);
                }

                pending.OnFailure?.Invoke(refusal);
                return pending.Values is null || RefuseValues(refusal);
            }
        }

        if (pending.Values is { } values)
        {
            Action landing = drafts is { } staged ? () => file.LandValues(staged) : () => file.Save(values);
            if (Attempt(PreferenceFile.Name, landing) is { } failure)
                return RefuseValues(failure);

            lock (valuesGate)
                areValuesRefused = false;
        }

        RunIfAllLanded();
        return true;
    }

    /// <summary>Gives the write to the disk, and tells its outcome; the disk's refusal is returned.</summary>
    private Exception? Attempt(string name, Action writing)
    {
        try
        {
            write(name, writing);
            OnWritten?.Invoke(name, null);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            OnWritten?.Invoke(name, failure);
            return failure;
        }
    }

    /// <summary>Always false: the values did not land.</summary>
    private bool RefuseValues(Exception failure)
    {
        log.Error($"The preferences could not be written: {failure.Message}");
        return false;
    }

    /// <summary>On the thread that writes: what waited for the refused writes runs once none is left.</summary>
    private void RunIfAllLanded()
    {
        Action[] due;
        lock (valuesGate)
        {
            if (areValuesRefused || refusedFiles.Count > 0 || waitingForLanding.Count == 0)
                return;

            due = [.. waitingForLanding];
            waitingForLanding.Clear();
        }

        foreach (var then in due)
            then();
    }

    /// <summary>A file, the values, both as one, or work that waits for all before it to land.</summary>
    /// <param name="Path">The file that is replaced, with <paramref name="Bytes"/>; none when only the values are.</param>
    /// <param name="Values">None when only the file is replaced.</param>
    /// <param name="OnFailure">Told of the disk's refusal of the file.</param>
    private sealed record PendingWrite(
        string? Path, byte[]? Bytes, KeyValuePair<string, object>[]? Values, Action<Exception>? OnFailure, Action? Then = null)
    {
        public string Name => Path is null ? PreferenceFile.Name : System.IO.Path.GetFileName(Path);
    }
}
