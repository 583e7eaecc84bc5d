namespace Fennickard.Tests;

/// <summary>
/// Stands between the preference store's writer and the disk. It notes each write as it lands, and while it holds the
/// disk, keeps the next write waiting until the test lets it through. The limit of a wait only ends a failing test.
/// </summary>
public sealed class HeldDisk : IDisposable
{
    private readonly object gate = new();
    private readonly List<string> landed = [];
    private bool isHeld;
    private string? waiting;
    private bool isLetThrough;

    /// <summary>For <see cref="PreferenceStore"/>: it is called on the thread that writes.</summary>
    public void Write(string name, Action write)
    {
        lock (gate)
        {
            (waiting, isLetThrough) = (name, false);
            Monitor.PulseAll(gate);

            // Past the limit the test has failed already, and a writer kept waiting would only keep others waiting.
            while (isHeld && !isLetThrough && Monitor.Wait(gate, Eventually.Patience))
                continue;
            waiting = null;
        }

        try
        {
            write();
        }
        finally
        {
            lock (gate)
            {
                landed.Add(name);
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>The names of the writes that have landed, oldest first.</summary>
    public string[] Landed
    {
        get
        {
            lock (gate)
                return [.. landed];
        }
    }

    public void Hold()
    {
        lock (gate)
            isHeld = true;
    }

    /// <summary>Lets every write through, now and later.</summary>
    public void Release()
    {
        lock (gate)
        {
            isHeld = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Holds every write while this thread runs <paramref name="leave"/>, and lets go only once the thread is blocked while
    /// <paramref name="isStaying"/> still holds: waiting, that is, for the disk before it goes. False when it returned or
    /// stopped staying first; the disk lets go then too, so that nothing is left waiting.
    /// </summary>
    public bool LetGoOnceWaitedFor(Action leave, Func<bool> isStaying)
    {
        Hold();
        var leaver = Thread.CurrentThread;
        bool hasLeft = false;
        bool isWaitedFor = false;
        var watcher = new Thread(() =>
        {
            // The state is read first: a thread found blocked then, and neither gone nor returned after, was waiting.
            while (!Volatile.Read(ref hasLeft))
            {
                bool isBlocked = leaver.ThreadState.HasFlag(ThreadState.WaitSleepJoin);
                if (!isStaying())
                    break;
                if (isBlocked && !Volatile.Read(ref hasLeft))
                {
                    isWaitedFor = true;
                    break;
                }

                Thread.Yield();
            }

            Release();
        });

        watcher.Start();
        try
        {
            leave();
        }
        finally
        {
            Volatile.Write(ref hasLeft, true);
            watcher.Join();
        }

        return isWaitedFor;
    }

    /// <summary>
    /// Waits for the next write, which must be of the file named, lets it through and waits until it has landed.
    /// </summary>
    public void LetThrough(string name)
    {
        lock (gate)
        {
            Await(() => waiting is not null, $"a write of {name}");
            Assert.Equal(name, waiting);
            int count = landed.Count;
            isLetThrough = true;
            Monitor.PulseAll(gate);
            Await(() => landed.Count > count, $"{name} to land");
        }
    }

    /// <summary>Waits until files of these names have landed in this order, among others perhaps.</summary>
    public void AwaitLanding(params string[] names)
    {
        lock (gate)
            Await(() => IsInOrder(landed, names), $"{string.Join(", ", names)} to land");
    }

    /// <summary>From now on, <see cref="AwaitLanding"/> looks only at the writes that land later.</summary>
    public void Forget()
    {
        lock (gate)
            landed.Clear();
    }

    public void Dispose() => Release();

    private static bool IsInOrder(List<string> all, string[] some)
    {
        int found = 0;
        foreach (string name in all)
        {
            if (found < some.Length && name == some[found])
                found++;
        }

        return found == some.Length;
    }

    private void Await(Func<bool> condition, string what)
    {
        while (!condition())
            Assert.True(Monitor.Wait(gate, Eventually.Patience), $"Waited in vain for {what}.");
    }
}
