using Fennickard.Workbench;
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class BottomBarTests : ScreenTest
{
    private (bool Bar, bool Arrow) Shown => (UI.IsOpen(PanelName.Bottom), Player.FindControl("bar-arrow") is not null);

    [Theory]
    [InlineData("undo")]
    [InlineData("hint")]
    [InlineData("wand")]
    [InlineData("menu menu-close")]
    [InlineData("settings settings-close")]
    public void TheBarHidesItselfTwentyFiveSecondsAfterItsLastUse(string way)
    {
        Start(() => GameData.Wand = 1);
        Player.Stock();
        Run.Wait(10);
        string[] steps = way.Split(' ');
        Walk(string.Join(' ', steps[..^1]));
        Player.Hurried.Press(steps[^1]);

        Run.Wait(24.5f);
        Assert.Equal((true, false), Shown);
        Run.Wait(1);
        Assert.Equal((false, true), Shown);
    }

    /// <summary>What holds play: the table's animations, and panels.</summary>
    public static readonly Dictionary<string, Action<Player>> Holds = new(
        ((string[])["deal", "stock", "stock undo", "gather", "gather undo", "wand", "win"]).ToDictionary(
            animation => animation, animation => (Action<Player>)(player => Interruption.All[animation].PlayUntil(player, 0))))
    {
        ["menu"] = player => player.Press("menu"),
        ["lose"] = player =>
        {
            player.Run.Arrange(["JS 5S", "6S", "9S", "9S", "9S", "9S", "JS", "JS", "JS", "JS"]);
            player.Tap(1, 2);
        },
    };

    public static TheoryData<string> HoldNames => [.. Holds.Keys];

    [Theory]
    [MemberData(nameof(HoldNames))]
    public void NoButtonOfTheBarsLooksReadyWhilePlayIsHeld(string hold)
    {
        Start();
        Player.Stock();
        Assert.Equal(BarButtons(), BarButtons(ready: true));

        Holds[hold](Player);
        Run.WaitUntil(() => !Game.IsState_Playing(), "play to be held");

        Assert.NotEmpty(BarButtons());
        Assert.Empty(BarButtons(ready: true));

        Run.WaitForRest();
        if (Game.IsState_Playing())
            Assert.Equal(BarButtons().Where(button => button != "undo" || Table.moveList.Count > 0), BarButtons(ready: true));
    }

    /// <summary>The steps that open a panel that holds play, each followed by rest, and the control that closes it.</summary>
    public static readonly TheoryData<string, string> PanelWays = new()
    {
        { "menu", "menu-close" },
        { "pause", "menu-close" },
        { "menu menu-statistics", "statistics-close" },
        { "settings", "settings-close" },
        { "settings settings-themes", "themes-close" },
        { "daily", "daily-close" },
        { "badge", "badges-close" },
        { "wand", "offer-close" },
        { "lose", "lose-close" },
        { "win", "win-new-game" },
    };

    [Theory]
    [MemberData(nameof(PanelWays))]
    public void NoButtonOfTheBarsLooksReadyOrRespondsInAnyFrameOfAPanelThatHoldsPlay(string way, string close)
    {
        Start(() => GameData.Wand = 0);
        Player.Stock();
        var lapses = new List<string>();
        bool isHeld = false, isClosed = false;
        Run.FrameEnded += Look;

        foreach (string step in way.Split(' '))
        {
            // Play is held from the frame in which a control's press is taken, and after the last move of a game.
            if (step is "lose" or "win")
                Holds[step](Player.Hurried);
            else
                PressTaking(step, () => isHeld = true);

            PressTheBarsUntilRest();
        }

        Assert.True(isHeld, "play is held");
        PressTaking(close, () => isClosed = true);
        Run.WaitForRest();
        Run.FrameEnded -= Look;

        Assert.Empty(lapses);
        Assert.Equal(["badge", "daily", "hint", "menu", "pause", "settings", "undo", "wand"], BarButtons());
        Assert.Equal(BarButtons().Where(button => button != "undo" || Table.moveList.Count > 0), BarButtons(ready: true));
        Player.Press("daily");
        Assert.True(UI.IsOpen(PanelName.DailyChallenge));

        // While play is held no button of the bars looks ready or responds; once the panel is closed, each looks as it acts.
        void Look()
        {
            isHeld |= !Game.IsState_Playing();
            if (!isHeld)
                return;

            foreach (var button in Player.Controls.Where(IsOnABar))
            {
                bool canAct = isClosed && Game.IsState_Playing() && (button.Name != "undo" || Table.moveList.Count > 0);
                if (button.IsInteractable != canAct || (button.Responds && !canAct))
                    lapses.Add($"{button.Name} looks {(button.IsInteractable ? "ready" : "faded")} at {Run.Scene.Time:0.000} s");
            }
        }

        // Presses the control, a frame down and a frame up, and notes that the press is taken in between.
        void PressTaking(string control, Action taken)
        {
            var at = Player.FindControl(control) ?? throw new StepException($"No control named '{control}' can be reached.");
            Player.PointerDown(at);
            taken();
            Player.Hurried.PointerUp(at);
        }

        // Presses each shown button of the bars in turn, a frame down and a frame up, where no other button lies over it.
        // None shows the hand or answers.
        void PressTheBarsUntilRest()
        {
            for (int turn = 0; !Run.IsAtRest; turn++)
            {
                if (turn > 30 / GameRun.FrameTime)
                    throw new StepException("The game does not come to rest.");

                var points = Player.Controls.Where(IsOnABar).Select(button => button.WorldRect.Centre)
                    .Where(point => Player.ButtonAt(point) is not { } above || IsOnABar(above)).ToList();
                if (points.Count == 0 || !isHeld)
                {
                    Run.Step();
                    continue;
                }

                var point = Run.Scene.Camera.ToWindow(points[turn % points.Count]);
                int pulses = Run.Host.Pulses.Count;
                Run.Scene.Input.ReportPress(point);
                Run.Step();
                bool showsHand = Run.Scene.Pointer.IsOverButton;
                Run.Scene.Input.ReportRelease(point);
                Run.Step();
                if (showsHand || Run.Host.Pulses.Count != pulses)
                    lapses.Add($"a press at {point} is taken at {Run.Scene.Time:0.000} s");
            }
        }
    }

    [Fact]
    public void AClickOnTheBareTableHidesTheBarAndTheNextBringsItBack()
    {
        Start();
        var gap = (Table.AnchorOf(Pile.Game1) + Table.AnchorOf(Pile.Game2)).XY / 2;

        Player.Click(gap);
        Assert.Equal((false, true), Shown);
        Player.Click(gap);
        Assert.Equal((true, false), Shown);
    }

    /// <summary>
    /// The panels that the bars and the table open, from a table in play: the steps that open one, then those that close
    /// it. Before them "hide" puts the bar away with a click on the bare table, and "nowand" lays out a table on which no
    /// wand is possible. Among them "notice" brings up a side message that only closes, "message" one that goes to a done
    /// task, and "task" leaves a task done whose claim takes the experience to a new level and badge.
    /// </summary>
    private static readonly (string Open, string Close)[] Panels =
    [
        ("daily", "daily-close"),
        ("daily", "back"),
        ("daily daily-reward", "daily-close"),
        ("task daily daily-task-1", "daily-close"),
        ("menu", "menu-close"),
        ("pause", "back"),
        ("settings", "settings-close"),
        ("menu menu-statistics", "statistics-close"),
        ("settings settings-themes", "back"),
        ("badge", "badges-close"),
        ("daily xp-badge", "back back"),
        ("wand", "offer-close"),
        ("notice", "note-close"),
        ("message note-collect", "daily-close"),
        ("hide pause", "menu-close"),
        ("hide badge", "back"),
        ("hide wand", "back"),
        ("hide message note-collect", "back"),
        ("nowand daily", "daily-close"),
        ("nowand settings", "back"),
    ];

    /// <summary>Each panel with house adverts off, and on with the tip that follows closed by its Continue or by Escape.</summary>
    public static TheoryData<string, string, string> PanelsAndTips => new(
        from panel in Panels from tip in (string[])["off", "advert-continue", "back"] select (panel.Open, panel.Close, tip));

    [Theory]
    [MemberData(nameof(PanelsAndTips))]
    public void TheBarsStandAfterAPanelAndItsTipAsTheyStoodBefore(string open, string close, string tip)
    {
        if (tip != "off")
            File.WriteAllText(Path.Combine(DataFolder, "appsettings.json"), """{ "houseAdverts": true }""");
        Start(() => GameData.Wand = 0);
        string[] steps = open.Split(' ');
        var setUp = steps.TakeWhile(step => step is "hide" or "nowand").ToList();
        setUp.ForEach(Take);
        var before = BarsAndWand;
        Assert.Equal((!setUp.Contains("hide"), !setUp.Contains("nowand")), (before.Bar, before.Wand));

        foreach (string step in steps[setUp.Count..].Concat(close.Split(' ')))
            Take(step);
        bool hasTip = App.Services.Screens.CoversTable;
        if (hasTip)
            Take(tip);

        Assert.Equal(tip != "off" && open != "notice", hasTip);
        Assert.Equal(("", GameState.Playing), (ShownPanels, Game.solitaireState));
        Assert.Equal(before, BarsAndWand);
        Assert.Equal(Table.IsWandPossible(), BarsAndWand.Wand);

        void Take(string step)
        {
            switch (step)
            {
                case "hide":
                    Player.Click((Table.AnchorOf(Pile.Game1) + Table.AnchorOf(Pile.Game2)).XY / 2);
                    break;
                case "nowand":
                    Run.Arrange(["KS", "QS", "JS"], foundations: 7, stockPiles: 1);
                    break;
                case "notice":
                    Game.ShowPromotionLowPnl("Notice", "", buttonTypeIsCollect: false, Game.HidePromotionLowPnl);
                    break;
                case "message":
                    Game.OnChallengeCompleted();
                    break;
                case "task":
                    GameData.XP = JustShortOfABadge;
                    StoredTasks.Put(Easy, Win_Games, 2, progress: 2);
                    break;
                default:
                    Walk(step);
                    break;
            }

            Run.WaitForRest();
        }
    }

    /// <summary>Level 5, and with it the second badge, begins at 934.</summary>
    private const int JustShortOfABadge = 930;

    /// <summary>The bottom bar, its arrow and the wand button, each shown or not.</summary>
    private (bool Bar, bool Arrow, bool Wand) BarsAndWand => (Shown.Bar, Shown.Arrow, UI.IsOpen(PanelName.Item));

    private static readonly string[] BarButtonNames = ["undo", "hint", "menu", "daily", "settings", "wand", "pause", "badge"];

    private static bool IsOnABar(Button button) => BarButtonNames.Contains(button.Name);

    /// <summary>The bars' buttons that are shown, or only those that respond to a press.</summary>
    private IEnumerable<string> BarButtons(bool ready = false) => Player.Controls
        .Where(button => IsOnABar(button) && (!ready || button.Responds)).Select(button => button.Name).Distinct().Order();
}
