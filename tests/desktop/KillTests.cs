using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>A long run, outside the everyday tests: <c>scripts/kills</c> starts it.</summary>
public sealed class KillTests
{
    private const int Displays = 5;
    private const int KillsPerDisplay = 40;

    /// <summary>Of every so many kills on a display, one takes its server away under the game instead.</summary>
    private const int KillsPerLostDisplay = 10;

    private const string SoundSwitched = "settings-sound";

    /// <summary>The experience of a completed run and of a wand, as the shipped settings give them.</summary>
    private const int RunExperience = 10;

    private const int WandExperience = 20;

    /// <summary>The workbench can hold only one game at a time.</summary>
    private static readonly Lock OneGame = new();

    /// <summary>Kills that fell in the instant between the renames of the table and of the preferences.</summary>
    private static int halfStored;

    /// <summary>What the player does before the kill. Each is a step that changes the table and the counters.</summary>
    private static readonly string[] Steps = ["stock", "move", "completed run", "wand", "undo", "new game", "minimise"];

    [Fact(Explicit = true)]
    public void TwoHundredKillsLeaveATableAndCountersThatAgree()
    {
        var places = FindPlaces();
        Parallel.For(0, Displays, seed =>
        {
            var display = new VirtualDisplay();
            using var folder = new ScratchFolder();
            var random = new Random(seed);
            try
            {
                for (int session = 1; session <= KillsPerDisplay; session++)
                {
                    bool losesDisplay = session % KillsPerLostDisplay == 0;
                    var (before, step) = PlayAndKill(display, folder.Path, places, random, losesDisplay);
                    if (losesDisplay)
                        display = new VirtualDisplay();
                    Check(folder.Path, before, step);
                }
            }
            finally
            {
                display.Dispose();
            }
        });

        // The instant lasts a millisecond or two of each step: a kill that often found the counters behind the table
        // would mean that they are not written right behind it.
        Assert.InRange(halfStored, 0, Displays * KillsPerDisplay / 20);
    }

    /// <summary>Where in the window the controls and the cards of the table that each session starts from are.</summary>
    private static Dictionary<string, Vector2> FindPlaces()
    {
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path));
        var player = new Player(run);
        player.ReachTable();
        LayTable(run);

        var places = new Dictionary<string, Vector2>
        {
            ["stock"] = run.Table.AnchorOf(Pile.TopDeck1).XY,
            ["move"] = player.GripOn(run.Table.Piles[Pile.Game3][1]),
            ["completed run"] = player.GripOn(run.Table.Piles[Pile.Game2][1]),
        };
        foreach (string control in new[] { "wand", "undo", "menu", "menu-new-game", "settings", SoundSwitched })
        {
            places[control] = Assert.NotNull(player.FindControl(control));
            player.Press(control);
        }

        return places.ToDictionary(place => place.Key, place => run.Scene.Camera.ToWindow(place.Value));
    }

    /// <summary>
    /// A table on which each step can be taken: a card to uncover, a run to complete, a wand to use and the stock to deal.
    /// </summary>
    private static void LayTable(GameRun run) =>
        run.Arrange(["#9S KS-3S", "#5S 2S-AS", "#4S 7S", "8S", "KS", "#2S 6S", "QS", "QS", "QS", "QS"], stockPiles: 5);

    /// <summary>
    /// Lays the table, plays a step and kills the program in the middle of it, or takes its display away. Returns what was
    /// stored before the step, and the step.
    /// </summary>
    private static (Stored Before, string Step) PlayAndKill(
        VirtualDisplay display, string folder, Dictionary<string, Vector2> places, Random random, bool losesDisplay)
    {
        lock (OneGame)
        {
            using var run = new GameRun(new RunOptions(folder));
            new Player(run).ReachTable();
            LayTable(run);
        }

        using var program = new RealProgram(display, folder, "--renderer", "cpu");
        program.WaitForLog("--==InitializeController: Disabling Splash Screen");
        program.PressKey("Escape");
        Thread.Sleep(1500);

        // The sound switch changes one stored value, which reaches the disk within the second before the step.
        bool hadSound = Stored.In(folder).HasSound;
        Click("settings", thenWait: 900);
        Click(SoundSwitched, thenWait: 0);
        program.PressKey("Escape");
        Thread.Sleep(1000);
        var before = Stored.In(folder);
        Assert.True(before.HasSound != hadSound, "The sound switch did not reach the disk within a second.");

        string step = Steps[random.Next(Steps.Length)];
        switch (step)
        {
            case "undo":
                Click("move", thenWait: 900);
                Click("undo", thenWait: random.Next(400));
                break;
            case "new game":
                Click("menu", thenWait: 900);
                Click("menu-new-game", thenWait: random.Next(40));
                break;
            case "minimise":
                program.Minimise();
                break;
            default:
                Click(step, thenWait: random.Next(400));
                break;
        }

        if (losesDisplay)
        {
            display.Dispose();
            program.Process.WaitForExit();
        }
        else
        {
            program.Process.Signal("KILL");
        }

        return (before, step);

        void Click(string place, int thenWait)
        {
            program.Click(places[place]);
            Thread.Sleep(thenWait);
        }
    }

    /// <summary>The table and the counters on the disk tell the same story, and the game takes up that table.</summary>
    private static void Check(string folder, Stored before, string step)
    {
        var stored = Stored.In(folder);
        string story = $"After '{step}', the disk held {stored} where {before} was before.";
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.True(before.HasSound == stored.HasSound, story);
        Assert.True(stored.Save.IsWholeTable, story);

        // What the step changed on the table is what it changed in the counters; only a kill between the renames of the
        // two files, the table's first, leaves the table a step ahead of counters that are still those from before.
        bool isBetweenRenames = stored.IsTableNewer && stored.Counters == before.Counters;
        if (isBetweenRenames)
        {
            Interlocked.Increment(ref halfStored);
        }
        else
        {
            int wandsUsed = stored.WandsUsed - before.WandsUsed;
            Assert.True(wandsUsed is 0 or 1 && before.Wands - stored.Wands == wandsUsed, story);
            Assert.True(stored.MovesInGame == stored.Save.moveCount, story);
            if (stored.IsSameDeal(before))
            {
                int runs = stored.Runs - before.Runs - wandsUsed;
                Assert.True(stored.Moves - before.Moves == stored.Save.moveCount - before.Save.moveCount, story);
                Assert.True(stored.Experience - before.Experience == runs * RunExperience + wandsUsed * WandExperience, story);
                Assert.True(stored.NewGames == before.NewGames, story);
            }
            else
            {
                Assert.True((stored.Moves, stored.Save.moveCount, stored.NewGames) == (before.Moves, 0, before.NewGames + 1), story);
            }
        }

        // A deal still owed is dealt at the next start; any other table is taken up as it was left. The lock and the
        // killed copy's socket are its own, and no file to copy.
        using var copy = new ScratchFolder();
        string[] held = ["lock", "front.socket"];
        foreach (string file in Directory.GetFiles(folder).Where(file => !held.Contains(Path.GetFileName(file))))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

        lock (OneGame)
        {
            using var run = new GameRun(new RunOptions(copy.Path));
            new Player(run).ReachTable();
            int dealt = GameData.NewGameCount - stored.NewGames;
            Assert.True(dealt == (stored.IsDealOwed ? 1 : 0), story);
            var taken = run.Table.GetCurrentGameSaveData();
            bool isAsLeft = taken.moveCount == stored.Save.moveCount
                && Piles.All.All(pile => taken.CardIDs(pile).SequenceEqual(stored.Save.CardIDs(pile)));
            Assert.True(stored.IsDealOwed || isAsLeft, story);
            Invariants.CheckEveryFrame(run);
            Invariants.CheckAtRest(run);
        }
    }

    private sealed record Stored(JsonNode Values, GameSave Save, bool HasSound)
    {
        public int Moves => Int("MCOVEUOTALNT");

        public int MovesInGame => Int("mvcstatddcml21");

        public int Wands => Int("8CRndssdaTAT", 3);

        public int WandsUsed => Int("USWAENDMAGCITMCG");

        public int Experience => Int("XPS");

        public int NewGames => Int("NGCNGCNGC");

        public bool IsDealOwed => Int("GCSSC") == 1 || Int("IGRNNS") != 1;

        /// <summary>The counters that a step of the table changes.</summary>
        public (int, int, int, int, int, int) Counters => (Moves, MovesInGame, Wands, WandsUsed, Experience, NewGames);

        /// <summary>The table was written after the preferences: they are written last at the end of every step.</summary>
        public bool IsTableNewer { get; private init; }

        public int Runs => Piles.Foundations.Count(pile => Save.CardIDs(pile).Count == Card.RunLength);

        public static Stored In(string folder)
        {
            var (preferences, table) = (Path.Combine(folder, "preferences.json"), Path.Combine(folder, "Data.dat"));
            var values = JsonNode.Parse(File.ReadAllText(preferences))!;
            var save = GameSave.FromBytes(File.ReadAllBytes(table));
            bool isTableNewer = File.GetLastWriteTimeUtc(table) > File.GetLastWriteTimeUtc(preferences);
            return new Stored(values, save, (int?)values["SFXO"] != 0) { IsTableNewer = isTableNewer };
        }

        public bool IsSameDeal(Stored other) => Save.cardsIDs.SequenceEqual(other.Save.cardsIDs);

        public override string ToString() =>
            $"moves {Moves} ({MovesInGame} in the game, {Save.moveCount} on the table), wands {Wands} ({WandsUsed} used), "
            + $"experience {Experience}, runs {Runs}, new games {NewGames}, deal owed {IsDealOwed}";

        private int Int(string key, int missing = 0) => (int?)Values[key] ?? missing;
    }
}
