using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>A long run, outside the everyday tests: <c>scripts/kills</c> starts it.</summary>
/// <remarks>
/// Each session ends in a kill at a random moment of a step, a kill the moment the table's file changes, or, in the middle
/// of a wand, a completed run or a win, a close of the window or a SIGTERM. What the next start finds must agree, always.
/// </remarks>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int Displays = 5;
    private const int KillsPerDisplay = 40;

    /// <summary>Of every so many kills on a display, one takes its server away under the game instead.</summary>
    private const int KillsPerLostDisplay = 10;

    /// <summary>Of every so many sessions, one runs with the table's file or the preferences refused by the disk.</summary>
    private const int SessionsPerRefusal = 4;

    private const string SoundSwitched = "settings-sound";

    /// <summary>The experience of a completed run, of a wand and of a one-suit win, as the shipped settings give them.</summary>
    private const int RunExperience = 10;

    private const int WandExperience = 20;

    private const int WinExperience = 50;

    /// <summary>The workbench can hold only one game at a time.</summary>
    private static readonly Lock OneGame = new();

    /// <summary>What the player does before the kill. Each is a step that changes the table and the counters.</summary>
    private static readonly string[] Steps = ["stock", "move", "completed run", "wand", "undo", "new game", "minimise", "win"];

    /// <summary>The steps that pay experience over a while, in whose middle the program is also closed or ended.</summary>
    private static readonly string[] Paying = ["completed run", "wand", "win"];

    /// <summary>
    /// How each session ends, besides the display taken away; the last two only in the middle of a paying step.
    /// </summary>
    private static readonly string[] Endings = ["kill", "kill as the table changes", "kill as the journal lands", "close", "term"];

    /// <summary>The files that a session may run with refused, each by a folder where its draft would be written.</summary>
    private static readonly string[] Refusable = ["Data.dat", "preferences.json"];

    /// <summary>How each ending was met, for the report.</summary>
    private static readonly ConcurrentDictionary<string, int> Met = [];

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
                    string? refused = session % SessionsPerRefusal == 2 ? Refusable[random.Next(Refusable.Length)] : null;
                    var obstacle = refused is null ? null : Refuse(Path.Combine(folder.Path, refused));
                    var (before, step) = PlayAndKill(display, folder.Path, places, random, losesDisplay, refused is not null);
                    if (losesDisplay)
                        display = new VirtualDisplay();

                    // The next start meets the journal that the refusal left, and rolls it forward.
                    obstacle?.Delete();
                    Check(folder.Path, before, step + (refused is null ? "" : $", {refused} refused"));
                    Met.AddOrUpdate(step, 1, (_, count) => count + 1);
                }
            }
            finally
            {
                display.Dispose();
            }
        });

        foreach (int part in new[] { 0, 1 })
        {
            var counts = Met.GroupBy(met => met.Key.Split(", ")[part]).OrderBy(group => group.Key, StringComparer.Ordinal);
            output.WriteLine(string.Join(", ", counts.Select(group => $"{group.Key}: {group.Sum(met => met.Value)}")));
        }
    }

    /// <summary>
    /// Stands a folder where the file's draft would be written, in place of a draft that a kill left, which a start would
    /// remove anyway.
    /// </summary>
    private static DirectoryInfo Refuse(string file)
    {
        File.Delete(file + ".new");
        return Directory.CreateDirectory(file + ".new");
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
        LayNearWonTable(run);
        places["win"] = player.GripOn(run.Table.Piles[Pile.Game2][0]);
        LayTable(run);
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

    /// <summary>One move from a win: the Ace of the second column goes onto the Two.</summary>
    private static void LayNearWonTable(GameRun run) => run.Arrange(["KS-2S", "AS"], foundations: 7);

    /// <summary>
    /// Lays the table, plays a step and kills the program in the middle of it, or ends it another way. Returns what was
    /// stored before the step, and the step with its ending.
    /// </summary>
    private static (Stored Before, string Step) PlayAndKill(
        VirtualDisplay display, string folder, Dictionary<string, Vector2> places, Random random, bool losesDisplay,
        bool isRefused)
    {
        string step = Steps[random.Next(Steps.Length)];
        string ending = losesDisplay ? "display lost" : Endings[random.Next(Paying.Contains(step) ? Endings.Length : 3)];

        // A close with a write refused waits in a box that says so, for a player who isn't there.
        if (isRefused && ending == "close")
            ending = "term";
        lock (OneGame)
        {
            using var run = new GameRun(new RunOptions(folder));
            new Player(run).ReachTable();

            // Experience would add up over the sessions to a badge, whose celebration would cover the table at the start.
            GameData.XP = 0;
            if (step == "win")
                LayNearWonTable(run);
            else
                LayTable(run);
        }

        using var program = new RealProgram(display, folder, "--renderer", "cpu");
        program.WaitForLog("--==InitializeController: Disabling Splash Screen");
        program.PressKey("Escape");
        Thread.Sleep(1500);

        // The sound switch changes one stored value, which reaches the disk within the second before the step.
        bool hadSound = Stored.AsAStartFinds(folder).HasSound;
        Click("settings", thenWait: 900);
        Click(SoundSwitched, thenWait: 0);
        program.PressKey("Escape");
        Thread.Sleep(1000);
        var before = Stored.AsAStartFinds(folder);
        var errors = program.Process.Errors.Where(line => !line.StartsWith("--==") && !line.StartsWith("ALSA"));
        string told = string.Join(" | ", errors);
        Assert.True(
            before.HasSound != hadSound,
            $"Before '{step}', the sound switch did not reach the disk within a second. The program said: {told}; "
            + $"the folder held {string.Join(", ", Directory.GetFiles(folder).Select(Path.GetFileName))}.");

        using var tableChanged = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, ending == "kill as the journal lands" ? "step.journal" : "Data.dat")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite,
        };
        if (ending is "kill as the table changes" or "kill as the journal lands")
        {
            // The kill comes as soon as the file's change is seen: whatever of the step is written in that moment.
            watcher.Renamed += (_, _) => KillNow();
            watcher.Changed += (_, _) => KillNow();
            watcher.EnableRaisingEvents = true;
        }

        // The steps that pay over a while are ended once their payment has begun.
        int wait = Paying.Contains(step) && ending is "close" or "term" ? 300 + random.Next(1500) : random.Next(400);
        switch (step)
        {
            case "undo":
                Click("move", thenWait: 900);
                Click("undo", thenWait: wait);
                break;
            case "new game":
                Click("menu", thenWait: 900);
                Click("menu-new-game", thenWait: random.Next(40));
                break;
            case "minimise":
                program.Minimise();
                break;
            default:
                Click(step, thenWait: wait);
                break;
        }

        switch (ending)
        {
            case "display lost":
                display.Dispose();
                break;
            case "kill as the table changes" or "kill as the journal lands":
                tableChanged.Wait(TimeSpan.FromSeconds(3));
                KillNow();
                break;
            case "close":
                program.Close();
                break;
            case "term":
                program.Process.Signal("TERM");
                break;
            default:
                program.Process.Signal("KILL");
                break;
        }

        program.Process.WaitForExit();
        return (before, $"{step}, {ending}");

        void Click(string place, int thenWait)
        {
            program.Click(places[place]);
            Thread.Sleep(thenWait);
        }

        void KillNow()
        {
            if (tableChanged.IsSet)
                return;
            tableChanged.Set();
            using var killed = System.Diagnostics.Process.GetProcessById(program.Process.Id);
            killed.Kill();
        }
    }

    /// <summary>
    /// The table and the counters that the next start finds tell the same story, and the game takes up that table.
    /// </summary>
    private static void Check(string folder, Stored before, string step)
    {
        using var copy = StartedCopy(folder);
        var stored = Stored.In(copy.Path);
        string story = $"After '{step}', a start found {stored} where {before} was before.";
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.True(before.HasSound == stored.HasSound, story);
        Assert.True(stored.Save.IsWholeTable, story);

        // What the step changed on the table is what it changed in the counters. A win ends the game: its table is not
        // read again, and the counters hold the win with its run and its experience.
        int wandsUsed = stored.WandsUsed - before.WandsUsed;
        Assert.True(wandsUsed is 0 or 1 && before.Wands - stored.Wands == wandsUsed, story);
        if (stored.Wins != before.Wins)
        {
            Assert.True(stored.Wins == before.Wins + 1 && stored.IsDealOwed && stored.Moves == before.Moves + 1, story);
            Assert.True(stored.Experience - before.Experience == RunExperience + WinExperience, story);
        }
        else if (stored.IsSameDeal(before))
        {
            int runs = stored.Runs - before.Runs - wandsUsed;
            Assert.True(stored.MovesInGame == stored.Save.moveCount, story);
            Assert.True(stored.Moves - before.Moves == stored.Save.moveCount - before.Save.moveCount, story);
            Assert.True(stored.Experience - before.Experience == runs * RunExperience + wandsUsed * WandExperience, story);
            Assert.True(stored.NewGames == before.NewGames, story);
        }
        else
        {
            Assert.True(stored.MovesInGame == stored.Save.moveCount, story);
            Assert.True((stored.Moves, stored.Save.moveCount, stored.NewGames) == (before.Moves, 0, before.NewGames + 1), story);
        }

        // A deal still owed is dealt at the next start; any other table is taken up as it was left.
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

    /// <summary>
    /// A copy of the folder as a start takes it up, once it has rolled forward the journal that a kill or a refusal left.
    /// The lock and the program's socket are its own, and no file to copy.
    /// </summary>
    private static ScratchFolder StartedCopy(string folder)
    {
        var copy = new ScratchFolder();
        string[] held = ["lock", "front.socket"];
        foreach (string file in Directory.GetFiles(folder).Where(file => !held.Contains(Path.GetFileName(file))))
        {
            // A draft or a journal that the running program removed meanwhile was on its way out.
            try
            {
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
            }
            catch (FileNotFoundException)
            {
            }
        }

        new PreferenceStore(copy.Path, new Log((_, _) => { })).Dispose();
        return copy;
    }

    private sealed record Stored(JsonNode Values, GameSave Save, bool HasSound)
    {
        public int Moves => Int("MCOVEUOTALNT");

        public int MovesInGame => Int("mvcstatddcml21");

        public int Wands => Int("8CRndssdaTAT", 3);

        public int WandsUsed => Int("USWAENDMAGCITMCG");

        public int Experience => Int("XPS");

        public int NewGames => Int("NGCNGCNGC");

        public int Wins => Int("WCRTCOUTAT");

        public bool IsDealOwed => Int("GCSSC") == 1 || Int("IGRNNS") != 1;

        public int Runs => Piles.Foundations.Count(pile => Save.CardIDs(pile).Count == Card.RunLength);

        /// <summary>What a start would take up from the folder as it stands, while the program that writes it runs.</summary>
        public static Stored AsAStartFinds(string folder)
        {
            using var copy = StartedCopy(folder);
            return In(copy.Path);
        }

        public static Stored In(string folder)
        {
            var (preferences, table) = (Path.Combine(folder, "preferences.json"), Path.Combine(folder, "Data.dat"));
            var values = JsonNode.Parse(File.ReadAllText(preferences))!;
            var save = GameSave.FromBytes(File.ReadAllBytes(table));
            return new Stored(values, save, (int?)values["SFXO"] != 0);
        }

        public bool IsSameDeal(Stored other) => Save.cardsIDs.SequenceEqual(other.Save.cardsIDs);

        public override string ToString() =>
            $"moves {Moves} ({MovesInGame} in the game, {Save.moveCount} on the table), wands {Wands} ({WandsUsed} used), "
            + $"experience {Experience}, runs {Runs}, wins {Wins}, new games {NewGames}, deal owed {IsDealOwed}";

        private int Int(string key, int missing = 0) => (int?)Values[key] ?? missing;
    }
}
