namespace BrenmoorSpider;

/// <summary>Why the disk refused a write, in the words a player is given.</summary>
public enum WriteTrouble
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    DiskFull,

    /// <summary>The folder or the disk may not be written: its permissions, or a disk mounted only for reading.</summary>
    NotWritable,

    /// <summary>The data folder is no longer there.</summary>
    FolderGone,

    Other,
}

/// <summary>
/// What went wrong outside the game that the player is to hear of: that progress is not being saved, and why, and that a
/// link could not be opened. Told on the main thread; the <see cref="NoticeBoard"/> shows it once the screens can.
/// </summary>
public sealed class Troubles
{
    // The codes that the disk gives for these: errno on Linux and macOS, and Windows' own codes inside its HRESULTs.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>The files whose latest write failed, and why.</summary>
    private readonly Dictionary<string, WriteTrouble> refused = [];

    /// <summary>Why the latest write of a file failed; none while the latest write of every file landed.</summary>
    public WriteTrouble? Saving => refused.Count > 0 ? refused.Values.First() : null;

    /// <summary>How many runs of failed writes there have been: each is told once.</summary>
    public int SavingRuns { get; private set; }

    /// <summary>How many links could not be opened.</summary>
    public int FailedLinks { get; private set; }

    public static WriteTrouble Of(Exception failure) => failure switch
    {
        DirectoryNotFoundException => WriteTrouble.FolderGone,
        UnauthorizedAccessException => WriteTrouble.NotWritable,
        IOException { HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull } =>
            WriteTrouble.DiskFull,
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => WriteTrouble.NotWritable,
        _ => WriteTrouble.Other,
    };

    /// <summary>
    /// The outcome of a write of a file of the data folder: the failure, or none when it landed. A run of failures lasts
    /// until every file has landed again, so that a disk with room for the small files but not the large one is one run.
    /// </summary>
    public void TellWrite(string file, Exception? failure)
    {
        if (failure is null)
        {
            refused.Remove(file);
            return;
        }

        if (refused.Count == 0)
            SavingRuns++;
        refused[file] = Of(failure);
    }

    /// <summary>Opens an address in the browser. When nothing could open it, the player is told.</summary>
    public void OpenLink(Uri address)
    {
        var scene = App.Scene;
        scene.Host.OpenLink(address, () => scene.Post(() => FailedLinks++));
    }
}
