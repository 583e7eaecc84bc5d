using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>A long run, outside the everyday tests: <c>scripts/kills</c> starts it.</summary>
public sealed class KillTests
{
    private const int Displays = 5;
    private const int KillsPerDisplay = 40;
    private const string SoundSwitched = "settings-sound";

    /// <summary>The workbench can hold only one game at a time.</summary>
    private static readonly Lock OneGame = new();

    [Fact(Explicit = true)]
    public void TwoHundredKillsLoseAtMostTheLastSecond()
    {
        var places = FindPlaces();
        Parallel.For(0, Displays, seed =>
        {
            using var display = new VirtualDisplay();
            using var folder = new ScratchFolder();
            var random = new Random(seed);
            for (int session = 1; session <= KillsPerDisplay; session++)
                Check(folder.Path, session, PlayAndKill(display, folder.Path, places, random));
        });
    }

    /// <summary>Where in the window the controls are.</summary>
    private static Dictionary<string, Vector2> FindPlaces()
    {
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path));
        var player = new Player(run);
        player.ReachTable();

        var places = new Dictionary<string, Vector2> { ["stock"] = run.Table.AnchorOf(Pile.TopDeck1).XY };
        foreach (string control in new[] { "undo", "menu", "menu-new-game", "settings", SoundSwitched })
        {
            places[control] = Assert.NotNull(player.FindControl(control));
            player.Press(control);
        }

        return places.ToDictionary(place => place.Key, place => run.Scene.Camera.ToWindow(place.Value));
    }

    /// <summary>
    /// Plays for a while, and kills the program in the middle of something. Returns what must have been stored by then.
    /// </summary>
    private static Stored PlayAndKill(VirtualDisplay display, string folder, Dictionary<string, Vector2> places, Random random)
    {
        using var program = new RealProgram(display, folder, "--renderer", "cpu");
        program.WaitForLog("--==InitializeController: Disabling Splash Screen");
        program.PressKey("Escape");
        Thread.Sleep(2500);

        // Each of these is known to change one stored value.
        var before = Stored.In(folder);
        Click("stock", thenWait: 1000);
        Click("undo", thenWait: 1000);
        Click("settings", thenWait: 900);
        Click(SoundSwitched, thenWait: 0);
        program.PressKey("Escape");
        Thread.Sleep(1000);

        // A new deal and a loss of focus both save, within milliseconds of the click.
        switch (random.Next(3))
        {
            case 0:
                Click("menu", thenWait: 900);
                Click("menu-new-game", thenWait: random.Next(40));
                break;
            case 1:
                program.Minimise();
                break;
            default:
                Click("stock", thenWait: random.Next(1200));
                break;
        }

        program.Process.Signal("KILL");
        return before with { Moves = before.Moves + 1, HasSound = !before.HasSound };

        void Click(string place, int thenWait)
        {
            program.Click(places[place]);
            Thread.Sleep(thenWait);
        }
    }

    private static void Check(string folder, int session, Stored due)
    {
        var stored = Stored.In(folder);
        Assert.Equal((session, due.HasSound), (stored.Session, stored.HasSound));
        Assert.InRange(stored.Moves, due.Moves, int.MaxValue);
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.True(GameSave.FromBytes(File.ReadAllBytes(Path.Combine(folder, "Data.dat"))).IsWholeTable);

        using var copy = new ScratchFolder();
        foreach (string file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "lock"))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

        lock (OneGame)
        {
            using var run = new GameRun(new RunOptions(copy.Path));
            new Player(run).ReachTable();
            Invariants.CheckEveryFrame(run);
            Invariants.CheckAtRest(run);
        }
    }

    private sealed record Stored(int Session, int Moves, bool HasSound)
    {
        public static Stored In(string folder)
        {
            var values = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
            return new Stored((int?)values?["SNQVR"] ?? 0, (int?)values?["MCOVEUOTALNT"] ?? 0, (int?)values?["SFXO"] != 0);
        }
    }
}
