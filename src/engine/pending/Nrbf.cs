// A stand-in: delete this file when the real class lands.
namespace Fennickard.Engine;

/// <summary>
/// Members is a list of pairs, so it has an order and admits repeated names. Equality uses the
/// list's own Equals: two arrays with the same pairs differ.
/// </summary>
public sealed record NrbfObject(string TypeName, IReadOnlyList<KeyValuePair<string, object?>> Members)
{
    public T Get<T>(string member) => throw new InvalidDataException();
}

public static class Nrbf
{
    public static byte[] Write(NrbfObject record, string libraryName) => [];
    public static NrbfObject Read(byte[] bytes) => throw new InvalidDataException();
}

public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);
}
