namespace Fennickard.Desktop;

/// <summary>
/// The data folder, made if need be and held for this process alone. Even a crash lets go of it.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartException">It can't be written, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            claim = Claim(System.IO.Path.Combine(Path, "lock"));
            File.Create(System.IO.Path.Combine(Path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder {Path} can't be written: {failure.Message}");
        }
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fennickard");

    public string Path { get; }

    public void Dispose() => claim.Dispose();

    // Opened for reading, so that on a folder that can't be written only another holder makes this fail.
    private FileStream Claim(string file)
    {
        if (!IsRegular(file))
            throw new StartException($"The data folder {Path} can't be used: its lock is not a regular file.");

        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException($"Another copy is already running on the data folder {Path}.");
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
