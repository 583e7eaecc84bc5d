namespace Fennickard.Engine;

/// <summary>
/// All that a scene asks of the machine it runs on. The host drives the scene in turn, through
/// <see cref="Scene.Tick"/>, <see cref="Scene.Resize"/>, <see cref="Scene.SetFocus"/> and a <see cref="Renderer"/>.
/// </summary>
public interface IHost
{
    /// <summary>Where the program keeps its files, without a trailing separator. It exists and can be written.</summary>
    string DataFolder { get; }

    PreferenceStore Preferences { get; }

    Log Log { get; }

    /// <summary>The only source of chance, for use on the main thread.</summary>
    Random Random { get; }

    /// <summary>The local date and time, in the time zone that the machine is in: a change of zone shows within a second.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }

    Locale Locale { get; }

    /// <summary>What kind of device this is, as its maker names it.</summary>
    string DeviceModel { get; }

    /// <summary>
    /// What this machine calls itself, by which the others that share a leaderboard with it tell it apart: two of the same
    /// model or system differ in it.
    /// </summary>
    string DeviceName { get; }

    bool IsOnline { get; }

    /// <summary>The keys that exist for the game's developers reach the scene: off for a player.</summary>
    bool HasDeveloperKeys { get; }

    /// <summary>Sets the pace of frames, and whether the screen may sleep while the program is in front.</summary>
    void SetFramePolicy(int framesPerSecond, bool verticalSync, bool keepScreenAwake);

    /// <summary>Gives a pulse where there is a device for it, and does nothing otherwise.</summary>
    void Vibrate(HapticPulse pulse);

    /// <summary>
    /// Opens an address in the system's browser. When nothing could open it, the host tells whoever it tells of such things
    /// and then <paramref name="onFailure"/>, on any thread and perhaps a while later.
    /// </summary>
    void OpenLink(Uri address, Action onFailure);

    void SetClipboard(string text);

    /// <summary>
    /// Shows a message through the system's notification service, where there is one. A failure is not reported.
    /// </summary>
    void Notify(string title, string text, Urgency urgency);

    /// <summary>
    /// Called from any thread when work is posted for the main thread. A host that lets a resting scene go without frames
    /// gives it one soon.
    /// </summary>
    void Wake();

    /// <summary>Told of an exception that escaped a component's step. The frame goes on if this returns.</summary>
    void ReportFault(Exception fault);
}

public enum HapticPulse
{
    LightImpact,
    Failure,
}

public enum Urgency
{
    Low,
    Normal,
}
