/*
 * Turns a record into MS-NRBF bytes in one forward pass over a memory stream. The static Write
 * emits the header and library, then WriteRoot puts the member values inline, except that a list
 * leaves only a reference there and is queued in lists. WriteList then empties that debt, defining
 * each id already referred to. Ids come from the shared lastId counter, so the order of the writes
 * decides the numbering, and each instance serves one record.
 */
using System.Collections;

namespace Fennickard.Engine;

/// <summary>Writes a record with full member types, followed by the lists that it refers to, each with its array.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string StandardLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private readonly List<(int Id, IList Items)> lists = [];
    /// <summary>
    /// Raised before each use, so the first id given out is 3. Members 5, "x" and a list of two
    /// integers give the text id 3, the list id 4 and, later, its array id 5.
    /// </summary>
    private int lastId = LibraryId;

    private enum Record : byte
    {
        Header = 0,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        ObjectString = 6,
        MemberReference = 9,
        MessageEnd = 11,
        Library = 12,
        ArraySinglePrimitive = 15,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The names matter as well as the numbers: ListName puts them into the type name, as in
    /// System.Int32.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(NrbfObject record, string libraryName)
    {
        using var bytes = new MemoryStream();
        using var writer = new NrbfWriter(bytes);
        writer.Begin(Record.Header, RootId, -1, 1, 0);
        writer.Begin(Record.Library, LibraryId);
        writer.Write(libraryName);
        writer.WriteRoot(record);
        // WriteList must not queue another list, since ForEach throws when its list changes. It
        // can't: PrimitiveOf admits only lists of booleans or integers.
        writer.lists.ForEach(list => writer.WriteList(list.Id, list.Items));
        writer.Begin(Record.MessageEnd);
        return bytes.ToArray();
    }

    private static MemberType TypeOf(object? value) => value switch
    {
        string => MemberType.String,
        IList => MemberType.SystemClass,
        _ => MemberType.Primitive,
    };

    /// <summary>
    /// Null, and a list of any other type, even an int[], ends here with an ArgumentException,
    /// because TypeOf lets both through.
    /// </summary>
    private static Primitive PrimitiveOf(object? value) => value switch
    {
        bool or List<bool> => Primitive.Boolean,
        int or List<int> => Primitive.Int32,
        float => Primitive.Single,
        _ => throw new ArgumentException($"A record can't hold {value ?? "null"}."),
    };

    private static string ListName(IList list) =>
        $"System.Collections.Generic.List`1[[System.{PrimitiveOf(list)}, {StandardLibrary}]]";

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        Write((byte)record);
        // Each number takes four bytes, whereas the casts to byte elsewhere pick the one-byte
        // overload.
        foreach (int number in numbers)
            Write(number);
    }

    private void BeginClass(Record record, int id, string name, List<(string Name, MemberType Type)> members)
    {
        Begin(record, id);
        Write(name);
        Write(members.Count);
        members.ForEach(member => Write(member.Name));
        members.ForEach(member => Write((byte)member.Type));
    }

    private void WriteRoot(NrbfObject record)
    {
        BeginClass(Record.ClassWithMembersAndTypes, RootId, record.TypeName,
            [.. record.Members.Select(member => (member.Key, TypeOf(member.Value)))]);

        // Extra type details go in member order: a list gives its class name, a primitive its type
        // byte, and a text nothing.
        foreach (var (_, value) in record.Members)
        {
            if (value is IList list)
                Write(ListName(list));
            else if (value is not string)
                Write((byte)PrimitiveOf(value));
        }

        Write(LibraryId);
        foreach (var (_, value) in record.Members)
            WriteValue(value);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            case int number:
                Write(number);
                break;
            case float number:
                Write(number);
                break;
            case string text:
                Begin(Record.ObjectString, ++lastId);
                Write(text);
                break;
            case IList list:
                Begin(Record.MemberReference, ++lastId);
                lists.Add((lastId, list));
                break;
        }
    }

    private void WriteList(int id, IList items)
    {
        BeginClass(Record.SystemClassWithMembersAndTypes, id, ListName(items),
            [("_items", MemberType.PrimitiveArray), ("_size", MemberType.Primitive), ("_version", MemberType.Primitive)]);
        // The byte array overload adds no length prefix, so these are just three type bytes, one
        // per member.
        Write([(byte)PrimitiveOf(items), (byte)Primitive.Int32, (byte)Primitive.Int32]);
        Begin(Record.MemberReference, ++lastId, items.Count, items.Count);

        // Still the id that the reference above took, as nothing has raised lastId since.
        Begin(Record.ArraySinglePrimitive, lastId, items.Count);
        Write((byte)PrimitiveOf(items));
        foreach (object item in items)
            WriteValue(item);
    }
}
