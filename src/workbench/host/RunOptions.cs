namespace Fennickard.Workbench;

/// <summary>All that a run depends on besides its steps.</summary>
public sealed record RunOptions(string DataFolder)
{
    public static readonly Screen Wide = new(1280, 720);
    public static readonly Screen Tall = new(540, 960);

    public Screen Screen { get; init; } = Wide;

    public Locale Locale { get; init; } = Locale.English;

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 3, 14, 10, 30, 0);

    /// <summary>How far the local time is ahead of the world's.</summary>
    public TimeSpan UtcOffset { get; init; }

    public bool IsOnline { get; init; } = true;

    /// <summary>What the machine calls itself: runs that share a cloud folder tell each other apart by it.</summary>
    public string DeviceName { get; init; } = "Workbench";

    /// <summary>
    /// Time passes as a resting window lets it: a frame at once for input or a wake while the scene rests, and otherwise
    /// one only when the scene is due or a picture is to be sharpened. Off, every step of time is one frame.
    /// </summary>
    public bool RestsAsTheWindow { get; init; }

    /// <summary>The workbench is a developer's tool, so the developers' keys work in it unless a run turns them off.</summary>
    public bool HasDeveloperKeys { get; init; } = true;

    /// <summary>Runs once the stored settings can be read and written, before the first frame.</summary>
    public Action? Prepare { get; init; }

    /// <summary>
    /// Does each write of the saved game and the preferences, given the file's name and the write, on the thread that
    /// writes: a test can watch their order or hold the disk back with it.
    /// </summary>
    public Action<string, Action>? DiskWrite { get; init; }

    /// <summary>Runs inside each wake of the host, on the thread that wakes it: a test can hold a wake back with it.</summary>
    public Action? OnWake { get; init; }

    /// <summary>
    /// Runs on the thread that reads the cloud folder, before each read: a test can stand in a folder that is slow to
    /// answer with it. Without one, each frame waits for the folder's answer, so that every run takes the same frames.
    /// </summary>
    public Action? BeforeCloudRead { get; init; }
}
