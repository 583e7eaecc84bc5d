namespace Fennickard.Engine;

/// <summary>
/// What a reader may take from a path in the data folder, where anyone can put something that is no file at all: a FIFO,
/// a device, a directory, or a link to any of them.
/// </summary>
public static class DataFile
{
    /// <summary>
    /// The whole of a regular file, links followed, of at most <paramref name="mostBytes"/>; none when nothing stands at the
    /// path. A FIFO, a socket or a device shows no length, so it is taken for empty and never read: reading a FIFO would wait
    /// for a writer that may never come, and a link to <c>/dev/zero</c> would never end. The length is taken again from the
    /// open file, and no more than that is read, so a file that is swapped or grows meanwhile is still read within bounds.
    /// </summary>
    /// <param name="mostBytes">Far above what the program itself writes there, so that only something else is refused.</param>
    /// <exception cref="InvalidDataException">
    /// The file can't be used: it is empty, no regular file or too long. The message says which, as a clause.
    /// </exception>
    /// <exception cref="IOException">The disk refused; the file may be sound.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        if (!IsTaken(path))
            return null;

        CheckLength(Target(path) is { Exists: true } file ? file.Length : 0, mostBytes);
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        byte[] bytes = new byte[CheckLength(RandomAccess.GetLength(handle), mostBytes)];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;)
            length += read;
        return length == bytes.Length ? bytes : bytes[..length];
    }

    /// <summary>
    /// <see cref="Read"/> as text, in the encoding that a byte order mark names and otherwise UTF-8, as a person's editor
    /// may have saved it.
    /// </summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static string? ReadText(string path, int mostBytes)
    {
        if (Read(path, mostBytes) is not { } bytes)
            return null;

        using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    /// <summary>
    /// A regular file with something in it, links followed. What is no regular file, such as a FIFO or a device, shows no
    /// length; a directory is not a file.
    /// </summary>
    public static bool HasContent(string path) => Target(path) is { Exists: true, Length: > 0 };

    /// <summary>Something of any kind stands at the path, a link that leads nowhere among them.</summary>
    public static bool IsTaken(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Moves whatever stands at the path to <c>PATH.damaged-N</c>, the first such name that is free, so that a file that
    /// could not be read is kept for its owner and nothing is written over it. A link, a FIFO or a device is renamed
    /// itself, never followed or opened. None when nothing stands there.
    /// </summary>
    /// <exception cref="IOException">It could not be moved, and stands as it stood.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static string? SetAside(string path)
    {
        if (!IsTaken(path))
            return null;

        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>What the path finally leads to, or the path itself when it is no link; none for a link that leads nowhere.</summary>
    private static FileInfo? Target(string path)
    {
        var file = new FileInfo(path);
        try
        {
            return file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            // A link to a directory is refused in the same way as one to nothing, or a loop of links.
            return null;
        }
    }

    private static int CheckLength(long length, int mostBytes) => length switch
    {
        0 => throw new InvalidDataException("it is empty, or not a regular file"),
        _ when length > mostBytes => throw new InvalidDataException($"it is longer than {mostBytes} bytes"),
        _ => (int)length,
    };
}
