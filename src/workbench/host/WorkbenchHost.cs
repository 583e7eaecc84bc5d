using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Fennickard.Workbench;

/// <summary>
/// A machine with no window or sound device, whose clock moves only when it is told to. It notes what it is asked for.
/// </summary>
public sealed class WorkbenchHost : IHost, IDisposable
{
    private readonly object wakeGate = new();
    private readonly Action? onWake;
    private int wakes;

    public WorkbenchHost(RunOptions options)
    {
        DataFolder = Directory.CreateDirectory(options.DataFolder).FullName.TrimEnd(Path.DirectorySeparatorChar);
        Log = new Log((_, line) => LogLines.Add(line), isVerbose: true);
        Preferences = new PreferenceStore(DataFolder, Log, options.DiskWrite);
        Random = new Random(options.Seed);
        (Now, UtcOffset, Locale) = (options.Now, options.UtcOffset, options.Locale);
        (IsOnline, onWake) = (options.IsOnline, options.OnWake);
        (HasDeveloperKeys, DeviceName) = (options.HasDeveloperKeys, options.DeviceName);
    }

    public string DataFolder { get; }

    public PreferenceStore Preferences { get; }

    public Log Log { get; }

    public Random Random { get; }

    public DateTime Now { get; set; }

    /// <summary>How far the local time is ahead of the world's: nothing, at Greenwich, unless a run moves elsewhere.</summary>
    public TimeSpan UtcOffset { get; set; }

    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    public Locale Locale { get; }

    public string DeviceModel => "Workbench";

    public string DeviceName { get; }

    public bool IsOnline { get; set; }

    public bool HasDeveloperKeys { get; }

    public List<string> LogLines { get; } = [];

    public List<HapticPulse> Pulses { get; } = [];

    /// <summary>Every address that the game asked to open, whether or not it could be.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Off, this machine has no program to open a link, and says so in the log as the desktop does.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public List<(string Title, string Text, Urgency Urgency)> Notifications { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>How many times posted work has asked for a frame. Read from any thread.</summary>
    public int Wakes
    {
        get
        {
            lock (wakeGate)
                return wakes;
        }
    }

    public void SetFramePolicy(int framesPerSecond, bool verticalSync, bool keepScreenAwake)
    {
    }

    public void Vibrate(HapticPulse pulse) => Pulses.Add(pulse);

    public void OpenLink(Uri address, Action onFailure)
    {
        OpenedLinks.Add(address);
        if (CanOpenLinks)
            return;

        LogLines.Add($"No program could open {address}.");
        onFailure();
    }

    public void SetClipboard(string text) => Clipboard = text;

    public void Notify(string title, string text, Urgency urgency) => Notifications.Add((title, text, urgency));

    /// <summary>
    /// The clock is stepped by hand, so a wake is only counted: a run steps as a sleeping window would, on a wake.
    /// </summary>
    public void Wake()
    {
        onWake?.Invoke();
        lock (wakeGate)
        {
            wakes++;
            Monitor.PulseAll(wakeGate);
        }
    }

    /// <summary>Waits until there have been more than <paramref name="seen"/> wakes. False when none came in time.</summary>
    public bool WaitForWake(int seen, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        lock (wakeGate)
        {
            while (wakes <= seen)
            {
                var left = patience - waited.Elapsed;
                if (left <= TimeSpan.Zero || !Monitor.Wait(wakeGate, left))
                    return wakes > seen;
            }

            return true;
        }
    }

    /// <summary>A fault ends the run: here it is to be found, not survived.</summary>
    public void ReportFault(Exception fault) => ExceptionDispatchInfo.Throw(fault);

    public void Dispose() => Preferences.Dispose();
}
