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
        List<string> atEachFailure = [];
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => atEachFailure.Add(File.ReadAllText(FilePath))));

        // The failed write clears its draft away, and with it the link that made the disk look full.
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        store.SetInt("level", 2);
        Eventually.True(() => File.ReadAllText(FilePath).Contains('2'), "the second attempt");

        Assert.Equal(["""{"level": 1}"""], atEachFailure);
    }

    /// <summary>
    /// The step commits by the journal's rename: from then on a start finds it whole, whichever of the files have been
    /// replaced from the journal, and before it a start finds none of it. The asker never waits for the disk.
    /// </summary>
    [Fact]
    public void AStepCommitsByTheJournalsRenameAndEachFileLandsAfterIt()
    {
        using var disk = new HeldDisk();
        disk.Hold();
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => { }), disk.Write);
        store.SetInt("moves", 1);
        store.QueueWithValues(SavePath, [1], _ => { });

        List<(string, (int?, int))> found = [("", FoundByAStart())];
        foreach (string file in new[] { "step.journal", "Data.dat", "preferences.json", "step.journal" })
        {
            disk.LetThrough(file);
            found.Add((file, FoundByAStart()));
        }

        Assert.Equal(
            [("", (null, 0)), ("step.journal", (1, 1)), ("Data.dat", (1, 1)), ("preferences.json", (1, 1)), ("step.journal", (1, 1))],
            found);
        Assert.Equal(["Data.dat", "preferences.json", "preferences.json.bak"], FilesLeft());
    }

    /// <summary>One file due alone, with no journal standing, is replaced as it always was: no journal is written.</summary>
    [Fact]
    public void AFileDueAloneIsReplacedWithoutAJournal()
    {
        using var disk = new HeldDisk();
        using var store = new PreferenceStore(folder.Path, new Log((_, _) => { }), disk.Write);
        store.QueueWithValues(SavePath, [1], _ => { });
        Assert.True(store.Commit());
        store.SetInt("sound", 0);
        Assert.True(store.Commit());

        disk.AwaitLanding("Data.dat", "preferences.json");
        Assert.DoesNotContain("step.journal", disk.Landed);
    }

    /// <summary>
    /// A file that the disk refuses costs no other: the rest land from the journal, a commit says false while it waits, and
    /// its retry lands it from the journal's newest bytes. A start meanwhile reads it from the journal.
    /// </summary>
    [Theory]
    [InlineData("Data.dat")]
    [InlineData("preferences.json")]
    public void ARefusedFileCostsNoOtherAndIsReadFromTheJournalUntilItLands(string refused)
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, refused + ".new"));
        List<string> told = [];
        int handedOver = 0;
        using (var store = Open())
        {
            for (int step = 1; step <= 3; step++)
            {
                store.SetInt("moves", step);
                store.QueueWithValues(SavePath, [(byte)step], failure => told.Add(failure.GetType().Name));
                store.QueueAfterCommit(() => handedOver++);
                Assert.False(store.Commit());
            }

            // What is handed over follows the journal's commit, not the landing of every file.
            Assert.Equal(3, handedOver);

            Assert.Equal(refused == "Data.dat" ? 3 : 0, Stored().Moves);
            Assert.Equal(refused == "Data.dat" ? null : 3, OnDisk(SavePath));
            Assert.Equal((3, 3), FoundByAStart());
        }

        using (var started = Open())
        {
            Assert.Equal((3, 3), ((int?)started.Read(SavePath, 10)?[0], started.GetInt("moves")));
            obstacle.Delete();
            Assert.True(started.Commit());
        }

        Assert.Equal((3, 3), (OnDisk(SavePath), Stored().Moves));
        Assert.Equal(["Data.dat", "preferences.json", "preferences.json.bak"], FilesLeft());
        Assert.Equal(refused == "Data.dat" ? ["UnauthorizedAccessException"] : [], told);
    }

    /// <summary>
    /// A setting alone that the disk refuses is kept in a journal, so that a start still finds it, and lands from there once
    /// the disk takes it; the journal then goes.
    /// </summary>
    [Fact]
    public void ARefusedSettingIsKeptInAJournalUntilItLands()
    {
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var store = Open();
        store.SetInt("sound", 0);
        Assert.False(store.Commit());
        Assert.Equal(1, Stored().Sound);
        using (var copy = new ScratchFolder())
        {
            File.Copy(Path.Combine(folder.Path, "step.journal"), Path.Combine(copy.Path, "step.journal"));
            using var started = new PreferenceStore(copy.Path, new Log((_, _) => { }));
            Assert.Equal(0, started.GetInt("sound", 1));
        }

        obstacle.Delete();
        Assert.True(store.Commit());
        Assert.Equal(0, Stored().Sound);
        Assert.Equal(["preferences.json", "preferences.json.bak"], FilesLeft());
    }

    /// <summary>
    /// Where not even the journal can be written, the player's own choice lands alone on the values that last committed;
    /// the step waits for its retry, and then lands whole.
    /// </summary>
    [Fact]
    public void WhereNoJournalCanBeWrittenThePlayersChoiceStillLandsAlone()
    {
        using var store = Open();
        store.SetInt("moves", 1);
        store.QueueWithValues(SavePath, [1], _ => { });
        Assert.True(store.Commit());

        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, "step.journal.new"));
        store.SetInt("moves", 2);
        store.QueueWithValues(SavePath, [2], _ => { });
        store.SetChoice("sound", 0);
        Assert.False(store.Commit());
        Assert.Equal((1, 1, 0), (OnDisk(SavePath), Stored().Moves, Stored().Sound));

        obstacle.Delete();
        Assert.True(store.Commit());
        Assert.Equal((2, 2, 0), (OnDisk(SavePath), Stored().Moves, Stored().Sound));
    }

    /// <summary>
    /// What a start does with the journal that it finds: one that checks whole is applied before the values are read, and
    /// goes; one cut short, damaged, or no regular file never committed and goes too, leaving the files as they stand.
    /// </summary>
    [Theory]
    [InlineData("whole", 2)]
    [InlineData("left after both landed", 1)]
    [InlineData("cut short", 1)]
    [InlineData("a byte changed", 1)]
    [InlineData("a file named outside the folder", 1)]
    [InlineData("empty", 1)]
    [InlineData("a folder", 1)]
    [InlineData("a FIFO", 1)]
    [InlineData("a link to /dev/zero", 1)]
    public void AStartRollsAWholeJournalForwardAndDropsAnyOther(string journal, int moves)
    {
        Assert.SkipWhen(journal == "a FIFO" && OperatingSystem.IsWindows(), "This needs a FIFO.");
        File.WriteAllBytes(SavePath, [1]);
        File.WriteAllText(FilePath, """{"moves":1}""");
        byte[] later = Journal(("Data.dat", [2]), ("preferences.json", """{"moves":2}"""u8.ToArray()));
        string path = Path.Combine(folder.Path, "step.journal");
        switch (journal)
        {
            case "whole": File.WriteAllBytes(path, later); break;
            case "left after both landed": File.WriteAllBytes(path, Journal(("Data.dat", [1]), ("preferences.json", File.ReadAllBytes(FilePath)))); break;
            case "cut short": File.WriteAllBytes(path, later[..^1]); break;
            case "a byte changed": later[TableByteOf(later)] ^= 1; File.WriteAllBytes(path, later); break;
            case "a file named outside the folder": File.WriteAllBytes(path, Journal(("../Data.dat", [2]))); break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a FIFO":
                using (var made = new ChildProcess(["mkfifo", path]))
                    Assert.Equal(0, made.WaitForExit());
                break;
            default: File.CreateSymbolicLink(path, "/dev/zero"); break;
        }

        List<string> errors = [];
        using (var store = new PreferenceStore(folder.Path, new Log((_, line) => errors.Add(line))))
            Assert.Equal((moves, moves), (store.GetInt("moves"), (int?)store.Read(SavePath, 10)?[0]));

        Assert.Equal((moves, moves), (OnDisk(SavePath), Stored().Moves));
        Assert.False(DataFile.IsTaken(path));
        Assert.Equal(journal is "whole" or "left after both landed" ? 0 : 1, errors.Count(line => line.Contains("step.journal")));
    }

    [Fact]
    public void AStartRemovesTheDraftsThatEarlierRunsLeft()
    {
        File.WriteAllText(FilePath, """{"level":99}""");
        string[] strays = ["preferences.json.new", "Data.dat.new", "preferences.json.with-Data.dat-0123"];
        foreach (string stray in strays)
            File.WriteAllText(Path.Combine(folder.Path, stray), """{"level":1}""");

        using (var store = Open())
            Assert.Equal(99, store.GetInt("level"));
        Assert.Equal(["preferences.json"], FilesLeft());
    }

    // A fault in the write of either file is told once, and all of it lands when it is tried again.
    [Theory]
    [InlineData("Data.dat")]
    [InlineData("preferences.json")]
    [InlineData("step.journal")]
    public void AWriteThatFaultsIsReportedOnceAndTheWritesAfterItStillLand(string faulty)
    {
        int faultsLeft = 1;
        List<Exception> reported = [];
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

        store.SetInt("level", 1);
        store.QueueWithValues(SavePath, "first"u8.ToArray(), _ => { });
        store.QueueWithValues(SavePath, "second"u8.ToArray(), _ => { });
        Eventually.True(() => Holds(SavePath, "second") && Holds(FilePath, "level"), "the writes after the fault");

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

    private string SavePath => Path.Combine(folder.Path, "Data.dat");

    /// <summary>Where the table's one byte lies: after its name and its length.</summary>
    private static int TableByteOf(byte[] journal) => journal.AsSpan().IndexOf("Data.dat"u8) + "Data.dat".Length + sizeof(int);

    private static byte[] Journal(params (string Name, byte[] Bytes)[] files) =>
        StepJournal.Encode([.. files.Select(file => KeyValuePair.Create(file.Name, file.Bytes))]);

    /// <summary>The first byte of the file, which tells the steps apart; none when there is no file.</summary>
    private static int? OnDisk(string path) => File.Exists(path) ? File.ReadAllBytes(path)[0] : null;

    private (int Moves, int Sound) Stored()
    {
        if (!File.Exists(FilePath))
            return (0, 1);
        var values = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(FilePath))!;
        return ((int?)values["moves"] ?? 0, (int?)values["sound"] ?? 1);
    }

    /// <summary>The table's byte and the moves that a start on a copy of the folder, as a kill leaves it, finds.</summary>
    private (int?, int) FoundByAStart()
    {
        using var copy = new ScratchFolder();
        foreach (string file in Directory.GetFiles(folder.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        using var store = new PreferenceStore(copy.Path, new Log((_, _) => { }));
        return (store.Read(Path.Combine(copy.Path, "Data.dat"), 10)?[0], store.GetInt("moves"));
    }

    private string[] FilesLeft() =>
        [.. Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    private static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path).Contains(text);

    private PreferenceStore Open() => new(folder.Path, new Log((_, _) => { }));
}
