namespace Fennickard.Engine;

/// <summary>
/// What a reader may take from a path in the data folder, where anyone can put something that is no file at all.
/// </summary>
public static class DataFile
{
    /// <summary>
    /// A regular file with something in it. A FIFO, a socket or a device shows no length, and reading a FIFO would wait for
    /// a writer that may never come; an empty file has nothing to read either. A directory is not a file.
    /// </summary>
    public static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    /// <summary>Something of any kind stands at the path.</summary>
    public static bool IsTaken(string path) => File.Exists(path) || Directory.Exists(path);
}
