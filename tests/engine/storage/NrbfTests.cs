/*
 * Checks the Nrbf reader and writer against the platform's BinaryFormatter in both directions,
 * then feeds the reader damaged bytes. PlatformRead and PlatformWrite carry an NrbfObject through
 * the formatter by way of Members, a class that takes whatever members it is given, and
 * GameTypesAsMembers sends the game library's type names to it. AssertSame then compares member
 * names and values in order, but not the type name.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Fennickard.Workbench;

// The platform's own serializer is obsolete for being unsafe, but here it reads only what these tests wrote.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Fennickard.Tests;

public sealed class NrbfTests
{
    /// <summary>
    /// The 200 characters take 600 bytes in UTF-8, too many for a length prefix of one byte, and
    /// two lists are empty so that both can refer to one array.
    /// </summary>
    private static readonly NrbfObject Sample = new(typeof(Members).FullName ?? "",
    [
        new("flag", true), new("number", int.MinValue), new("time", 12.5f), new("text", new string('蜘', 200)),
        new("none", new List<int>()), new("numbers", new List<int> { 3, -1, 104 }), new("flags", new List<bool> { true, false }),
        new("noneAgain", new List<int>()),
    ]);

    [Fact]
    public void ThePlatformReadsWhatWeWrite() =>
        AssertSame(Sample, PlatformRead(Nrbf.Write(Sample, DataSerializeUtility.LibraryName)));

    // Its lists have spare room, share their class information and, when empty, one array.
    [Fact]
    public void WeReadWhatThePlatformWrites() => AssertSame(Sample, Nrbf.Read(PlatformWrite(Sample)));

    [Fact]
    public void ARealSavedGameSurvivesAPassThroughThePlatform()
    {
        byte[] saved = Mutations.FilesOfAGameInProgress()["Data.dat"];
        var record = PlatformRead(saved);
        // PlatformWrite stores the name of Members, so the save's own type name is put back before
        // GameSave reads the bytes.
        var rewritten = Nrbf.Read(PlatformWrite(record)) with { TypeName = "BrenmoorSpider.GameSave" };

        Assert.Equal(47, record.Members.Count);
        Assert.Equal(saved, GameSave.FromBytes(Nrbf.Write(rewritten, DataSerializeUtility.LibraryName)).ToBytes());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("time")]
    public void AMemberThatIsMissingOrOfAnotherTypeIsBadData(string member) =>
        Assert.Throws<InvalidDataException>(() => Sample.Get<int>(member));

    [Fact]
    public void NoDamageGivesAnotherExceptionOrMakesUsAllocateWhatItClaims()
    {
        byte[] sound = PlatformWrite(Sample);
        byte[][] splices = [[0xFF, 0xFF, 0xFF, 0x7F], [0, 0, 0, 0x10], [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0x80], .. SmallBytes()];
        for (int at = 0; at < sound.Length; at++)
        {
            Assert.Throws<InvalidDataException>(() => Nrbf.Read(sound[..at]));
            foreach (byte[] splice in splices)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                // The splice overwrites as many bytes as it holds, and near the end it makes the
                // data longer: five bytes put at the last one add four. No failure at all is
                // allowed too, as the damage may fall on a plain value.
                var failure = Record.Exception(() => Nrbf.Read([.. sound[..at], .. splice, .. sound.Skip(at + splice.Length)]));

                Assert.True(failure is null or InvalidDataException, $"At {at}: {failure}");
                // The bound of 1,048,576 bytes also covers the spliced copy that the test itself
                // builds.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            }
        }

        // Among them is every code for a kind of record or of member.
        static IEnumerable<byte[]> SmallBytes() => Enumerable.Range(0, 23).Select(code => new[] { (byte)code });
    }

    private static void AssertSame(NrbfObject expected, NrbfObject actual)
    {
        Assert.Equal(expected.Members.Select(member => member.Key), actual.Members.Select(member => member.Key));
        Assert.Equal(expected.Members.Select(member => member.Value), actual.Members.Select(member => member.Value));
    }

    private static NrbfObject PlatformRead(byte[] bytes)
    {
        var formatter = new BinaryFormatter { Binder = new GameTypesAsMembers() };
        // Sample lends just its type name here.
        return Sample with { Members = ((Members)formatter.Deserialize(new MemoryStream(bytes))).Values };
    }

    private static byte[] PlatformWrite(NrbfObject record)
    {
        using var bytes = new MemoryStream();
        new BinaryFormatter().Serialize(bytes, new Members(record.Members));
        return bytes.ToArray();
    }

    /// <summary>Stands for a class with any members.</summary>
    [Serializable]
    private sealed class Members(IEnumerable<KeyValuePair<string, object?>> values) : ISerializable
    {
        /// <summary>
        /// The formatter finds this constructor by its signature through reflection, so its
        /// parameters must stay as they are.
        /// </summary>
        private Members(SerializationInfo info, StreamingContext context) : this([])
        {
            foreach (var entry in info)
                Values.Add(new(entry.Name, entry.Value));
        }

        public List<KeyValuePair<string, object?>> Values { get; } = [.. values];

        public void GetObjectData(SerializationInfo info, StreamingContext context) =>
            Values.ForEach(member => info.AddValue(member.Key, member.Value));
    }

    private sealed class GameTypesAsMembers : SerializationBinder
    {
        /// <summary>
        /// Null leaves the type to the formatter's own lookup, which finds platform types such as
        /// the lists.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            assemblyName == DataSerializeUtility.LibraryName ? typeof(Members) : null;
    }
}
