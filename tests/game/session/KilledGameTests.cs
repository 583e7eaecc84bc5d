using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>What a kill leaves on the disk at any moment of any step that changes the table.</summary>
public sealed class KilledGameTests : GameTest
{
    /// <summary>
    /// The steps of the table's animations, each begun in a frame as the player's would be, and those that pay for
    /// something or deal from a panel.
    /// </summary>
    private static readonly Dictionary<string, Interruption> Steps =
        new(Interruption.All.Where(step => step.Key != "refused tap"))
        {
            ["deal"] = new(player => player.Run.Do(() => player.Run.Table.NewGame(replay: true))),
            ["paid wand"] = new(player => player.Wand()),
            ["new game from the menu"] = new(player => player.Press("menu-new-game"), Before: player => player.Press("menu")),
        };

    private readonly List<(string File, Stored Disk)> landings = [];

    public static TheoryData<string> Names => [.. Steps.Keys];

    /// <summary>
    /// Every landing of a file is a moment at which a kill leaves what is on the disk. Once the next start has finished
    /// what the kill cut off, the table and the counters are those before the step, or those after it; and after it they
    /// are what the game holds in memory.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AKillAtAnyMomentLeavesATableAndCountersThatAgree(string name)
    {
        Options = Options with { DiskWrite = NoteLanding };
        Start();
        var step = Steps[name];
        Stored before = default!;
        var marked = step with
        {
            Start = player =>
            {
                before = AtRest();
                step.Start(player);
            },
        };

        // A commit may fall due in any frame.
        for (marked.PlayUntil(Player, 0); !Run.IsAtRest; Run.Step())
            Run.Host.Preferences.QueueCommit();
        var after = AtRest();

        List<(string File, Stored Disk)> seen;
        lock (landings)
            seen = [.. landings.SkipWhile(landing => !landing.Disk.IsAfterStart)];

        Assert.False(before.Agrees(after), "The step changed nothing.");
        foreach (var (file, disk) in seen.Skip(1))
        {
            bool agrees = disk.Agrees(before) || disk.Agrees(after);
            Assert.True(agrees, $"After {file} landed, a start found {disk.Describe(before, after)}.");
        }

        string[] left = ["Data.dat.new", "preferences.json.new", "preferences.json.bak.new", "step.journal", "step.journal.new"];
        Assert.DoesNotContain(Directory.GetFiles(DataFolder).Select(Path.GetFileName), left.Contains);
    }

    /// <summary>
    /// The table and the counters as the game holds them, which the disk then holds too; and from here on the landings count.
    /// </summary>
    private Stored AtRest()
    {
        Assert.True(Run.Host.Preferences.Commit());
        var disk = Read(DataFolder, isStart: false);
        var counters = disk.Counters.Keys.ToDictionary(key => key, InMemory);
        var table = GameData.GameIsRunning ? Timeless(Table.GetCurrentGameSaveData().ToBytes()) : "";
        var held = new Stored(table, counters);
        Assert.True(disk.Agrees(held), $"At rest, the disk held {disk.Describe(held, held)}.");
        lock (landings)
            landings.Add(("", disk with { IsAfterStart = true }));
        return held;
    }

    private string InMemory(string key)
    {
        var store = Run.Host.Preferences;
        return store.GetString(key, "\0") is var text && text != "\0"
            ? System.Text.Json.JsonSerializer.Serialize(text)
            : store.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// What the next start finds after a kill at this moment: a copy of the table, the preferences and the step's journal,
    /// drafts and all, taken up as a start takes them. Only the thread that runs this writes those files; the profile and
    /// the events are written on threads of their own meanwhile, so their drafts come and go while the folder is read.
    /// </summary>
    private void NoteLanding(string file, Action write)
    {
        write();
        using var copy = new ScratchFolder();
        string[] writtenHere = ["Data.dat*", "preferences.json*", "step.journal*"];
        foreach (string path in writtenHere.SelectMany(pattern => Directory.GetFiles(DataFolder, pattern)))
            File.Copy(path, Path.Combine(copy.Path, Path.GetFileName(path)));
        var stored = Read(copy.Path);
        lock (landings)
            landings.Add((file, stored));
    }

    /// <summary>
    /// What a start on a copy takes up, once it has rolled forward any journal that stands there; or, of the folder that
    /// the game runs on, what its files hold.
    /// </summary>
    private static Stored Read(string folder, bool isStart = true)
    {
        using var start = isStart ? new PreferenceStore(folder, new Log((_, _) => { })) : null;
        var counters = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!.AsObject()
            .ToDictionary(member => member.Key, member => member.Value!.ToJsonString());
        bool isRunning = counters.GetValueOrDefault("IGRNNS") == "1";
        string save = Path.Combine(folder, "Data.dat");
        byte[]? bytes = start is not null ? start.Read(save, int.MaxValue) : File.Exists(save) ? File.ReadAllBytes(save) : null;
        string table = isRunning && bytes is not null ? Timeless(bytes) : "";
        return new Stored(table, counters);
    }

    /// <summary>The save as a text, but for its clock, which runs on between steps.</summary>
    private static string Timeless(byte[] bytes)
    {
        var save = GameSave.FromBytes(bytes);
        var piles = Piles.All.Select(pile => string.Join(",", save.CardIDs(pile))
            + (pile.IsColumn ? ":" + string.Join(",", save.CardIsFronts(pile)) : ""));
        return string.Join(" ", [
            .. piles, save.score, save.moveCount, string.Join(",", save.cardsIDs), string.Join(",", save.Moves),
            string.Join(",", save.cardsIsDoneDailyChallenge), save.isDone_DailyChallenge_OnLose]);
    }

    /// <param name="Table">None once the game has ended, when the file is not read.</param>
    private sealed record Stored(string Table, Dictionary<string, string> Counters, bool IsAfterStart = false)
    {
        public bool Agrees(Stored other) =>
            Table == other.Table && Counters.Count == other.Counters.Count && !Counters.Except(other.Counters).Any();

        public string Describe(Stored before, Stored after)
        {
            string table = Table == before.Table ? "the table before"
                : Table == after.Table ? "the table after"
                : "another table";
            var differences = Counters.Where(counter => before.Counters.GetValueOrDefault(counter.Key) != counter.Value
                || after.Counters.GetValueOrDefault(counter.Key) != counter.Value)
                .Select(counter =>
                    $"{counter.Key}={counter.Value} (before {before.Counters.GetValueOrDefault(counter.Key)}, "
                    + $"after {after.Counters.GetValueOrDefault(counter.Key)})");
            return $"{table}, and {string.Join(", ", differences)}";
        }
    }
}
