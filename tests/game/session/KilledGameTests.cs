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

    private string SavePath => Path.Combine(DataFolder, "Data.dat");

    private string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>
    /// Every landing of a file is a moment at which a kill leaves what is on the disk. Then the table and the counters are
    /// those before the step, or those after it; only between the two renames is the table after the step and the counters
    /// before it.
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
            bool isBetweenRenames = file == "Data.dat" && disk.Agrees(after with { Counters = before.Counters });
            Assert.True(agrees || isBetweenRenames, $"After {file} landed, the disk held {disk.Describe(before, after)}.");
        }
    }

    /// <summary>
    /// The table and the counters as they stand, which the disk then holds too; and from here on the landings count.
    /// </summary>
    private Stored AtRest()
    {
        Assert.True(Run.Host.Preferences.Commit());
        var counters = Read().Counters;
        var table = GameData.GameIsRunning ? Timeless(Table.GetCurrentGameSaveData().ToBytes()) : "";
        lock (landings)
            landings.Add(("", Read() with { IsAfterStart = true }));
        return new Stored(table, counters);
    }

    private void NoteLanding(string file, Action write)
    {
        write();
        var stored = Read();
        lock (landings)
            landings.Add((file, stored));
    }

    private Stored Read()
    {
        var counters = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject()
            .ToDictionary(member => member.Key, member => member.Value!.ToJsonString());
        bool isRunning = counters.GetValueOrDefault("IGRNNS") == "1";
        string table = isRunning && File.Exists(SavePath) ? Timeless(File.ReadAllBytes(SavePath)) : "";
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
