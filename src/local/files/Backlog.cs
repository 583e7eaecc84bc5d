namespace Fennickard.Local;

/// <summary>Does work on the disk in order, off the main thread, so that a slow or failing disk never holds up a frame.</summary>
internal sealed class Backlog(Log log)
{
    /// <summary>A folder that hangs must not keep the program from ending.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <param name="onEnded">Told whether the work succeeded, on the thread that did it.</param>
    public void Add(Action work, Action<bool>? onEnded = null)
    {
        lock (gate)
            last = last.ContinueWith(_ => Do(work, onEnded), TaskScheduler.Default);
    }

    /// <summary>Waits for the work that has been added so far.</summary>
    public void Finish() => Task.WaitAny([last], Patience);

    private void Do(Action work, Action<bool>? onEnded)
    {
        try
        {
            work();
            onEnded?.Invoke(true);
        }
        catch (Exception failure) when (JsonFile.IsDiskFailure(failure))
        {
            log.Error($"A file could not be written: {failure.Message}");
            onEnded?.Invoke(false);
        }
    }
}
