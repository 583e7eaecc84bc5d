namespace Fennickard.Engine;

/// <summary>Replaces a file so that a crash or a full disk at any moment leaves either the old one or the new one.</summary>
public static class AtomicFile
{
    /// <exception cref="IOException">The earlier file is then untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Land(Stage(path, bytes), path);

    /// <summary>Renames a draft that <see cref="Stage"/> wrote to the file that it replaces.</summary>
    /// <exception cref="IOException">The draft is then gone, and the earlier file untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise: the file is immutable, say, or its folder may not be written.</exception>
    public static void Land(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Writes the bytes whole to the disk under a draft's name beside the file, and returns that name: the file itself is
    /// replaced only when the draft is renamed to it.
    /// </summary>
    /// <exception cref="IOException">No draft is then left behind.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static string Stage(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".new";
        try
        {
            using var file = new FileStream(draft, FileMode.Create, FileAccess.Write);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
            return draft;
        }
        catch (IOException)
        {
            // On a full disk, half a file would only hold room that the next write needs.
            File.Delete(draft);
            throw;
        }
    }
}
