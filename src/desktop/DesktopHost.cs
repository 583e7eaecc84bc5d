using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>This computer, as the scene sees it.</summary>
internal sealed partial class DesktopHost : IHost, IDisposable
{
    /// <summary>An opener still running after this long has found a browser, one that it waits for.</summary>
    private static readonly TimeSpan LinkOpenerPatience = TimeSpan.FromSeconds(10);

    /// <summary>How long the local time zone is taken as it was last read: a change of zone shows within this.</summary>
    private static readonly TimeSpan ZoneLife = TimeSpan.FromSeconds(1);

    private readonly HashSet<string> reportedFaults = [];
    private readonly ZoneSource zoneSource = new();
    private long zoneReadAt;
    private bool isEndedBySignal;

    /// <summary>
    /// The files whose latest write the disk refused, with why, under its own lock: the writer thread fills it.
    /// </summary>
    private readonly Dictionary<string, Exception> refusedFiles = [];

    public DesktopHost(string dataFolder, bool isVerbose, bool hasDeveloperKeys)
    {
        (DataFolder, HasDeveloperKeys, IsVerbose) = (dataFolder, hasDeveloperKeys, isVerbose);
        Log = new Log(Write, isVerbose);
        Preferences = new PreferenceStore(dataFolder, Log, NoteOutcome);

        void NoteOutcome(string file, Action write)
        {
            try
            {
                write();
                lock (refusedFiles)
                    refusedFiles.Remove(file);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                lock (refusedFiles)
                    refusedFiles[file] = refusal;
                throw;
            }
        }

        void Write(LogLevel level, string line)
        {
            if (isVerbose || level == LogLevel.Error)
                Console.Error.WriteLine(line);
        }
    }

    public string DataFolder { get; }

    public PreferenceStore Preferences { get; }

    public Log Log { get; }

    public Random Random { get; } = new();

    /// <summary>
    /// .NET reads the time zone once and keeps it, so it is read again once its source has changed, as a look at the
    /// source a second old shows: a read costs up to 2 milliseconds and 28 KB, a look two stats. Where there is no such
    /// look, the zone is read again once a second.
    /// </summary>
    public DateTime Now
    {
        get
        {
            long now = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(zoneReadAt, now) >= ZoneLife)
            {
                if (!ZoneSource.CanLook || zoneSource.HasChanged())
                    TimeZoneInfo.ClearCachedData();
                zoneReadAt = now;
            }

            return DateTime.Now;
        }
    }

    public DateTime UtcNow => DateTime.UtcNow;

    public Locale Locale { get; } = SystemLocale();

    public string DeviceModel => RuntimeInformation.OSDescription;

    /// <summary>The host name, as far as its first dot.</summary>
    public string DeviceName => Environment.MachineName;

    /// <summary>The services all live on this computer, and a fetch from a server finds out for itself.</summary>
    public bool IsOnline => true;

    public bool HasDeveloperKeys { get; }

    /// <summary>The log goes to stderr, with the cost of each run of frames.</summary>
    public bool IsVerbose { get; }

    public int FramesPerSecond { get; private set; } = 60;

    public bool WantsVerticalSync { get; private set; }

    public bool KeepsScreenAwake { get; private set; }

    public void SetFramePolicy(int framesPerSecond, bool verticalSync, bool keepScreenAwake) =>
        (FramesPerSecond, WantsVerticalSync, KeepsScreenAwake) = (framesPerSecond, verticalSync, keepScreenAwake);

    /// <summary>A desktop has nothing to give a pulse with.</summary>
    public void Vibrate(HapticPulse pulse)
    {
    }

    public void OpenLink(Uri address, Action onFailure)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
                Fail(SDL_GetError() ?? "");
            return;
        }

        // Elsewhere SDL hands the address to xdg-open in a process that it leaves behind, and answers true whether or not
        // that could start: so it is started here, and heard out for a while.
        Process opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo("xdg-open", [address.AbsoluteUri]))!;
        }
        catch (Win32Exception failure)
        {
            Fail($"xdg-open could not be started: {failure.Message}");
            return;
        }

        _ = HearOut(opener);

        async Task HearOut(Process opener)
        {
            using (opener)
            {
                try
                {
                    await opener.WaitForExitAsync(new CancellationTokenSource(LinkOpenerPatience).Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }

                if (opener.ExitCode != 0)
                    Fail($"xdg-open ended with {opener.ExitCode}");
            }
        }

        void Fail(string reason)
        {
            Console.Error.WriteLine($"fennickard: No program could open {address.AbsoluteUri}: {reason}");
            onFailure();
        }
    }

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void Notify(string title, string text, Urgency urgency) => DesktopNotifications.Show(title, text, urgency);

    /// <summary>An event of no kind in particular ends the main loop's <see cref="WaitForEvent"/>.</summary>
    public unsafe void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>
    /// Sleeps until an event is queued, a <see cref="Wake"/> from any thread among them, or until the time is up. The event
    /// stays queued. False when the time ran out.
    /// </summary>
    /// <param name="milliseconds">-1 to wait for an event alone.</param>
    public unsafe bool WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>The game goes on, so that the player keeps their table. A fault that repeats every frame is told once.</summary>
    public void ReportFault(Exception fault)
    {
        if (!reportedFaults.Add($"{fault}"))
            return;

        Console.Error.WriteLine(fault);
        App.Services.CrashReports.Report(fault);
    }

    /// <summary>
    /// Writes what is left. The game switches the log off, and this is the last chance to tell the player that some of it
    /// could not be written, so it is said on stderr and in a message box, which waits for them.
    /// </summary>
    /// <summary>
    /// The system ended the program, at a logout or a shutdown perhaps: then no box may keep it waiting for a player who is
    /// not there. Set from another thread.
    /// </summary>
    public bool IsEndedBySignal
    {
        get => Volatile.Read(ref isEndedBySignal);
        set => Volatile.Write(ref isEndedBySignal, value);
    }

    public void Dispose()
    {
        Preferences.Commit();
        Exception? refusal;
        lock (refusedFiles)
            refusal = refusedFiles.Values.FirstOrDefault();
        if (refusal is not null)
        {
            string what = $"The latest settings and progress could not be written to {DataFolder}";
            Console.Error.WriteLine($"fennickard: {what}: {refusal.Message}");

            // The box does not wrap its lines.
            if (!IsEndedBySignal)
                MessageBox.ShowError($"{what}.\n\n{refusal.Message}");
        }

        Preferences.Dispose();
    }

    private static unsafe Locale SystemLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string? named = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is [_, ..]);
        if (named is not null || OperatingSystem.IsLinux())
            return Locale.Parse(named);

        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var locale = count > 0
            ? Locale.Parse($"{PtrToStringUTF8(preferred[0]->language)}_{PtrToStringUTF8(preferred[0]->country)}")
            : Locale.English;
        SDL_free(preferred);
        return locale;
    }
}
