namespace Fennickard.Engine;

/// <summary>
/// Writes the data folder on a thread of its own, one pass at a time, in the order in which the writes were queued. The
/// files that must agree reach the disk through the step's journal; a write that the disk refuses is tried again every
/// few seconds until it lands.
/// </summary>
/// <remarks>
/// Each pass takes what was queued, and lands the newest bytes of every file that is not yet on the disk. Work that hands
/// something over (<see cref="Work.Then"/>) runs once all that was queued before it has committed. Told of each write on
/// this thread: <see cref="OnWritten"/> of its outcome, and <see cref="OnFault"/> of an exception that is not the disk's.
/// </remarks>
internal sealed partial class DiskWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly Log log;
    private readonly Action<string, Action> write;
    private readonly Timer retryTimer;

    /// <summary>Held only briefly, so that no thread that queues work waits for the disk.</summary>
    private readonly Lock gate = new();

    /// <summary>Held for a whole pass, so that one pass at a time reaches the disk.</summary>
    private readonly Lock passGate = new();

    /// <summary>What waits for the next pass, oldest first; under <see cref="gate"/>.</summary>
    private readonly Queue<Work> queue = new();

    /// <summary>A pass has been asked of the thread pool, and has not begun; under <see cref="gate"/>.</summary>
    private bool isPassDue;

    /// <summary>A retry is set on the timer; under <see cref="gate"/>.</summary>
    private bool isRetrySet;

    private bool isDisposed;

    /// <param name="write">
    /// Does each write, given the name of the file that it replaces or removes and the write itself, on the thread that
    /// writes. A test can watch the order or hold the disk back with it; by default the write is just done.
    /// </param>
    public DiskWriter(string folder, Log log, Action<string, Action>? write)
    {
        (this.folder, this.log) = (folder, log);
        this.write = write ?? ((_, writing) => writing());
        preferences = new PreferenceFile(folder, log);
        retryTimer = new Timer(_ => Pass());
        RemoveStrays();
        RollForward();
    }

    /// <inheritdoc cref="PreferenceStore.OnFault"/>
    public Action<Exception>? OnFault { get; set; }

    /// <inheritdoc cref="PreferenceStore.OnWritten"/>
    public Action<string, Exception?>? OnWritten { get; set; }

    /// <summary>Has the work done in the next pass on the thread pool, after all that was queued before.</summary>
    public void Enqueue(Work work)
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            queue.Enqueue(work);
            if (!isPassDue)
                ThreadPool.QueueUserWorkItem(_ => Pass());
            isPassDue = true;
        }
    }

    /// <summary>
    /// Does a pass on this thread, and waits for it: all that is queued, and another try of every write that waits for
    /// its retry. False while any of them is refused, whichever thread met the refusal.
    /// </summary>
    public bool Commit() => Pass();

    public void Dispose()
    {
        lock (passGate)
        {
            Pass();
            lock (gate)
                isDisposed = true;
            retryTimer.Dispose();
        }
    }

    private bool Pass()
    {
        lock (passGate)
        {
            // A pass that was asked for before the last one at disposal finds nothing left to do: the folder may be gone.
            lock (gate)
            {
                if (isDisposed)
                    return unlanded.Count == 0;
                (isPassDue, isRetrySet) = (false, false);
            }

            while (Dequeue() is { } work)
            {
                if (work.Then is { } then)
                {
                    Land();
                    AfterCommit(then);
                }
                else
                {
                    Take(work);
                }
            }

            Land();
            return IsLanded;
        }
    }

    private Work? Dequeue()
    {
        lock (gate)
            return queue.TryDequeue(out var work) ? work : null;
    }

    /// <summary>Has the timer make another pass after a while, unless one is set already.</summary>
    private void ScheduleRetry()
    {
        lock (gate)
        {
            if (isRetrySet || isDisposed)
                return;

            isRetrySet = true;
            retryTimer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Gives the write to the disk, and tells its outcome; returns the disk's refusal, or the fault.</summary>
    /// <param name="isRefusal">The disk refused the write, rather than a fault of the program cutting it off.</param>
    private Exception? Attempt(string name, Action writing, out bool isRefusal)
    {
        isRefusal = false;

        // Nothing may end the thread that writes, or the timer: all that is queued later still has to reach the disk.
        try
        {
            write(name, writing);
            OnWritten?.Invoke(name, null);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isRefusal = true;
            OnWritten?.Invoke(name, failure);
            return failure;
        }
        catch (Exception fault)
        {
            Fault(name, fault);
            return fault;
        }
    }

    private void Fault(string name, Exception fault)
    {
        if (OnFault is { } onFault)
            onFault(fault);
        else
            log.Error($"A write of {name} failed: {fault}");
    }

    /// <summary>
    /// A write, or work to run once what was queued before it has committed.
    /// </summary>
    /// <param name="Path">A file to replace with <paramref name="Bytes"/> as one with the values; none for the values alone.</param>
    /// <param name="Values">The preferences to replace as one with the file; none for the file alone.</param>
    /// <param name="OnFailure">Told, on the thread that writes, when the disk first refuses the file.</param>
    /// <param name="Then">Instead of a write, work that hands over what the files hold.</param>
    public sealed record Work(
        string? Path, byte[]? Bytes, KeyValuePair<string, object>[]? Values, Action<Exception>? OnFailure = null,
        Action? Then = null);
}
