namespace Fennickard.Engine;

/// <summary>Replaces a file so that a crash or a full disk at any moment leaves either the old one or the new one.</summary>
public static class AtomicFile
{
    /// <exception cref="IOException">The earlier file is then untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (IOException)
        {
            // On a full disk, half a file would only hold room that the next write needs.
            File.Delete(draft);
            throw;
        }
    }
}
