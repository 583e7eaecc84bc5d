namespace Fennickard.Desktop;

/// <summary>
/// The data folder, made if need be and held for this process alone. Even a crash lets go of it. While it is held, a
/// second launch on it rings this copy's <see cref="Doorbell"/>.
/// </summary>
/// <remarks>
/// A folder that can't be written, where no lock stands, is played on without one: no copy can change its files, so two
/// copies cost nothing, and the game tells the player that nothing is saved. The bell needs no file on Linux, so a second
/// launch still finds the first copy and brings it forward.
/// </remarks>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;
    private readonly Doorbell? doorbell;
    private Action? onAskedToFront;

    /// <exception cref="StartException">
    /// It can't be made, or a file stands where it or a folder above it should be, or another copy of the game holds it:
    /// then an <see cref="AnotherCopyException"/>.
    /// </exception>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
            if (FileInTheWay(Path) is { } file)
            {
                throw new StartException(file == Path
                    ? $"The data folder {Path} is a file, not a folder."
                    : $"The data folder {Path} can't be made: {file} is a file, not a folder.");
            }

            Path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(Path).FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder {Path} can't be made: {failure.Message}");
        }

        claim = Claim(System.IO.Path.Combine(Path, "lock"));
        if (claim is null && Doorbell.Ring(Path))
            throw new AnotherCopyException(Path, hasRung: true);
        doorbell = Doorbell.Hang(Path, () => Volatile.Read(ref onAskedToFront)?.Invoke());
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fennickard");

    public string Path { get; }

    /// <summary>
    /// From now on a second launch on the folder calls <paramref name="bringToFront"/>, on another thread. Until then it
    /// rings to no effect: the window that is about to open comes to the front by itself.
    /// </summary>
    public void AnswerRingsWith(Action bringToFront) => Volatile.Write(ref onAskedToFront, bringToFront);

    public void Dispose()
    {
        doorbell?.Dispose();
        claim?.Dispose();
    }

    /// <summary>The folder itself or the nearest one above it that exists, if that is a file.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? place = folder; place is not null; place = System.IO.Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
            if (Directory.Exists(place))
                return null;
        }

        return null;
    }

    /// <summary>
    /// Opened for reading, so that on a folder that can't be written only another holder makes this fail. None when there
    /// is no lock and the folder refuses to make one.
    /// </summary>
    private FileStream? Claim(string file)
    {
        if (Directory.Exists(file))
            throw new StartException($"The data folder {Path} can't be used: its lock {file} is a folder, not a file.");
        if (!IsRegular(file))
            throw new StartException($"The data folder {Path} can't be used: its lock is not a regular file.");

        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new AnotherCopyException(Path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the lock, if it is there, is a file. Opened only to read, a FIFO waits for a writer; opened to write as well
    /// it answers at once, and shows that it can't seek. What can't be opened so is left for the claim to judge.
    /// </summary>
    private static bool IsRegular(string file)
    {
        try
        {
            using var probe = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return probe.CanSeek;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
