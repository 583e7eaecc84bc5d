using System.Formats.Nrbf;

namespace Fennickard.Engine;

/// <summary>Reads and writes one record in the MS-NRBF format. Reading never creates a type that the data names.</summary>
public static class Nrbf
{
    public static byte[] Write(NrbfObject record, string libraryName) => NrbfWriter.Write(record, libraryName);

    /// <summary>A member of a kind that <see cref="NrbfObject"/> can't hold reads as null.</summary>
    /// <exception cref="InvalidDataException">For anything that is wrong with the bytes.</exception>
    public static NrbfObject Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return new NrbfObject(
                root.TypeName.FullName,
                [.. root.MemberNames.Select(name => KeyValuePair.Create(name, ValueOf(root.GetRawValue(name), bytes.Length)))]);
        }
        catch (Exception failure) when (failure is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports bad data through many unrelated exception types.
            throw new InvalidDataException($"Not a readable record: {failure.Message}", failure);
        }
    }

    private static object? ValueOf(object? raw, int maxLength) => raw switch
    {
        bool or int or float or string => raw,
        ClassRecord list when list.HasMember("_items") && list.HasMember("_size") => list.GetRawValue("_items") switch
        {
            SZArrayRecord<int> items => ListOf(items, list.GetInt32("_size"), maxLength),
            SZArrayRecord<bool> items => ListOf(items, list.GetInt32("_size"), maxLength),
            _ => null,
        },
        _ => null,
    };

    private static List<T> ListOf<T>(SZArrayRecord<T> items, int size, int maxLength) where T : struct =>
        size >= 0 && size <= items.Length && items.Length <= maxLength
            ? [.. items.GetArray().AsSpan(0, size)]
            : throw new InvalidDataException("A list claims more entries than it has.");
}
