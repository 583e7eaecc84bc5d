using System.Security.Cryptography;
using System.Text;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string FilePath => Path.Combine(folder.Path, "preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AChangeReachesTheDiskUnaskedAndIsThereAtTheNextStart()
    {
        using var store = Open();
        store.SetString("name", "\"Ёж\"\n蜘蛛");
        store.SetInt("least", int.MinValue);
        Eventually.True(() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains("least"), "the commit");

        using var next = Open();
        Assert.Equal(("\"Ёж\"\n蜘蛛", int.MinValue), (next.GetString("name"), next.GetInt("least")));
    }

    [Fact]
    public void SettingAValueAgainWritesNothing()
    {
        const string Stored = """{"number":1,"text":"a"}""";
        File.WriteAllText(FilePath, Stored);
        using (var store = Open())
        {
            store.SetInt("number", 1);
            store.SetString("text", "a");
        }

        Assert.Equal(Stored, File.ReadAllText(FilePath));
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsItsDefault()
    {
        File.WriteAllText(
            FilePath, """{"text": "1", "half": 0.5, "huge": 3000000000, "list": [1], "none": null, "number": 4}""");
        using var store = Open();

        Assert.All(["text", "half", "huge", "list", "none"], key => Assert.Equal(7, store.GetInt(key, 7)));
        Assert.Equal(("usual", 4), (store.GetString("number", "usual"), store.GetInt("number")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9")]
    [InlineData("[9]")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void EveryDamagedFileIsKeptAndTheLastGoodCopyUsed(string damaged)
    {
        for (int level = 0; level < 3; level++)
        {
            File.WriteAllText(FilePath, damaged);
            using var store = Open();
            Assert.Equal(level, store.GetInt("level"));
            store.SetInt("level", level + 1);
        }

        Assert.Equal([damaged, damaged, damaged], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText));
    }

    /// <summary>
    /// The values' draft is whole on the disk before the file it names is renamed into place: a start takes it when that
    /// file stands, as after a kill between the two renames, and drops it otherwise.
    /// </summary>
    [Theory]
    [InlineData("after", "after", "{\"level\":1}", 1)]
    [InlineData("before", "after", "{\"level\":1}", 0)]
    [InlineData("after", "after", "{\"level\":1", 0)]
    public void AStartFinishesTheDraftThatNamesTheFileOnTheDiskAndDropsAnyOther(
        string onDisk, string named, string draft, int level)
    {
        File.WriteAllText(FilePath, "{\"level\":0}");
        File.WriteAllText(Path.Combine(folder.Path, "Data.dat"), onDisk);
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(named))[..16]);
        File.WriteAllText(Path.Combine(folder.Path, $"preferences.json.with-Data.dat-{hash}"), draft);

        using var store = Open();
        Assert.Equal(level, store.GetInt("level"));
        string[] left = level == 1 ? ["preferences.json", "preferences.json.bak"] : ["preferences.json"];
        var found = Directory.GetFiles(folder.Path, "preferences.json*").Select(Path.GetFileName);
        Assert.Equal(left, found.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNotOverwritten()
    {
        File.WriteAllText(FilePath, "damaged");
        var obstacle = Directory.CreateDirectory(FilePath + ".damaged-1");
        using var store = Open();
        store.SetInt("level", 1);
        Assert.False(store.Commit());

        obstacle.Delete();
        Assert.True(store.Commit());
        Assert.Equal("damaged", File.ReadAllText(obstacle.FullName));
    }

    [Fact]
    public void OnAFullDiskTheOldFileStaysAndTheCommitIsTriedAgain()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This needs /dev/full.");
        File.WriteAllText(FilePath, """{"level": 1}""");
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        List<string> atEachFailure = [];
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => atEachFailure.Add(File.ReadAllText(FilePath))));

        // The failed write clears its draft away, and with it the link that made the disk look full.
        store.SetInt("level", 2);
        Eventually.True(() => File.ReadAllText(FilePath).Contains('2'), "the second attempt");

        Assert.Equal(["""{"level": 1}"""], atEachFailure);
    }

    [Fact]
    public void WritesLandOneAtATimeInTheOrderInWhichTheyWereAskedForWhileTheAskerGoesOn()
    {
        using var disk = new HeldDisk();
        disk.Hold();
        string save = Path.Combine(folder.Path, "Data.dat");
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => { }), disk.Write);

        // None of these waits for the disk, which holds back the first of them.
        store.QueueFile(save, [1], _ => { });
        store.SetInt("running", 1);
        store.QueueCommit();
        store.QueueFile(save, [2], _ => { });

        List<(byte, bool)> landed = [];
        foreach (string file in new[] { "Data.dat", "preferences.json", "Data.dat" })
        {
            disk.LetThrough(file);
            landed.Add((File.ReadAllBytes(save)[0], File.Exists(FilePath) && File.ReadAllText(FilePath).Contains("running")));
        }

        Assert.Equal([(1, false), (1, true), (2, true)], landed);
    }

    [Fact]
    public void QueuedFilesLandOnTheirOwnInTurnWithNoPreferenceChanged()
    {
        using var disk = new HeldDisk();
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => { }), disk.Write);
        string[] names = ["first.dat", "second.dat", "third.dat"];

        // The disk holds back the first, so that the others are queued behind it, whenever the writer begins.
        disk.Hold();
        foreach (string name in names)
            store.QueueFile(Path.Combine(folder.Path, name), [(byte)name[0]], _ => { });
        disk.Release();

        disk.AwaitLanding(names);

        // A file queued once the writer has gone idle needs a pass of its own. The pause lets the pass that wrote the
        // others end, which would otherwise take this one too.
        Thread.Sleep(100);
        string later = "fourth.dat";
        store.QueueFile(Path.Combine(folder.Path, later), [(byte)later[0]], _ => { });
        disk.AwaitLanding([.. names, later]);
        Assert.All([.. names, later], name => Assert.Equal([(byte)name[0]], File.ReadAllBytes(Path.Combine(folder.Path, name))));
    }

    // Here the save is written by the queue and the values by the timer: a fault in either is told once, and all that comes
    // after it lands, the values when they are tried again.
    [Theory]
    [InlineData("Data.dat")]
    [InlineData("preferences.json")]
    public void AWriteThatFaultsIsReportedOnceAndTheWritesAfterItStillLand(string faulty)
    {
        int faultsLeft = 1;
        List<Exception> reported = [];
        string save = Path.Combine(folder.Path, "Data.dat");
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => { }), (name, write) =>
        {
            if (name == faulty && Interlocked.Decrement(ref faultsLeft) == 0)
                throw new InvalidOperationException($"A fault in writing {name}.");
            write();
        });
        store.OnFault = fault =>
        {
            lock (reported)
                reported.Add(fault);
        };

        store.QueueFile(save, "first"u8.ToArray(), _ => { });
        store.SetInt("level", 1);
        store.QueueFile(save, "second"u8.ToArray(), _ => { });
        Eventually.True(() => Holds(save, "second") && Holds(FilePath, "level"), "the writes after the fault");

        lock (reported)
            Assert.Equal($"A fault in writing {faulty}.", Assert.Single(reported).Message);
    }

    [Fact]
    public void WhileTheValuesAreHeldEveryCommitWritesThemAsTheyStoodAndTheReleaseLetsTheRestThrough()
    {
        using var store = Open();
        store.SetInt("wands", 3);
        store.Hold();
        store.SetInt("wands", 2);
        store.SetInt("moves", 1);
        store.Hold();
        store.SetInt("moves", 2);

        // What was changed before the hold still lands, and a second hold keeps the first.
        Assert.True(store.Commit());
        Assert.Equal((3, 0), Stored());
        store.QueueCommit();
        Assert.True(store.Commit());
        Assert.Equal((3, 0), Stored());

        store.Release();
        Assert.True(store.Commit());
        Assert.Equal((2, 2), Stored());

        (int Wands, int Moves) Stored()
        {
            using var next = Open();
            return (next.GetInt("wands"), next.GetInt("moves"));
        }
    }

    private static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path).Contains(text);

    private PreferenceStore Open() => new(folder.Path, new Log((_, _) => { }));
}
