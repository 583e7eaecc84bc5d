using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Fennickard.Engine;

/// <summary>
/// The journal of a step: the newest bytes of each file that must agree with the others, whole, ending in a SHA-256
/// checksum of all before it. It is flushed under a draft's name and renamed into place: that rename commits the step.
/// </summary>
/// <remarks>
/// The layout is <c>FNKJ</c>, a version byte, the count of files, then each file as its name's length, its name in UTF-8,
/// its length and its bytes, every number a little-endian Int32, and last the 32 bytes of the checksum. A journal that is
/// cut short or changed in any byte fails the checksum: it never committed.
/// </remarks>
public static class StepJournal
{
    public const string Name = "step.journal";

    /// <summary>Far above the files it carries together; anything longer was put there by something else.</summary>
    public const int MostBytes = 40 << 20;

    private const byte Version = 1;
    private const int ChecksumBytes = SHA256.HashSizeInBytes;

    private static ReadOnlySpan<byte> Magic => "FNKJ"u8;

    public static byte[] Encode(IReadOnlyCollection<KeyValuePair<string, byte[]>> files)
    {
        using var journal = new MemoryStream();
        journal.Write(Magic);
        journal.WriteByte(Version);
        WriteInt(journal, files.Count);
        foreach (var (name, bytes) in files)
        {
            byte[] named = Encoding.UTF8.GetBytes(name);
            WriteInt(journal, named.Length);
            journal.Write(named);
            WriteInt(journal, bytes.Length);
            journal.Write(bytes);
        }

        journal.Write(SHA256.HashData(journal.GetBuffer().AsSpan(0, (int)journal.Length)));
        return journal.ToArray();
    }

    /// <summary>The files, by name, of a journal that checks whole; none for one that doesn't.</summary>
    public static Dictionary<string, byte[]>? Decode(ReadOnlySpan<byte> journal)
    {
        if (journal.Length < Magic.Length + 1 + sizeof(int) + ChecksumBytes)
            return null;

        var body = journal[..^ChecksumBytes];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(journal[^ChecksumBytes..]))
            return null;
        if (!body.StartsWith(Magic) || body[Magic.Length] != Version)
            return null;

        var rest = body[(Magic.Length + 1)..];
        if (!TryTake(ref rest, out int count) || count < 0)
            return null;

        var files = new Dictionary<string, byte[]>();
        for (int file = 0; file < count; file++)
        {
            if (!TryTakeBytes(ref rest, out var named) || !TryTakeBytes(ref rest, out var bytes))
                return null;
            string name = Encoding.UTF8.GetString(named);
            if (!IsPlainName(name) || !files.TryAdd(name, bytes.ToArray()))
                return null;
        }

        return rest.IsEmpty ? files : null;
    }

    /// <summary>A file of the folder itself, never one elsewhere nor the journal.</summary>
    private static bool IsPlainName(string name) =>
        name is not ("" or "." or ".." or Name) && name == Path.GetFileName(name) && !name.Contains('\0')
        && name.IndexOfAny(['/', '\\']) < 0;

    private static void WriteInt(MemoryStream journal, int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        journal.Write(bytes);
    }

    private static bool TryTake(ref ReadOnlySpan<byte> rest, out int value)
    {
        value = 0;
        if (rest.Length < sizeof(int))
            return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(rest);
        rest = rest[sizeof(int)..];
        return true;
    }

    private static bool TryTakeBytes(ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        if (!TryTake(ref rest, out int length) || length < 0 || length > rest.Length)
            return false;
        bytes = rest[..length];
        rest = rest[length..];
        return true;
    }
}
