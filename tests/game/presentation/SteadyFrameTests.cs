using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>
/// A frame that only carries on what is already under way, drawn as the window draws it, allocates nothing: garbage made
/// sixty times a second wakes the collector, which stalls a frame sooner or later. A collection comes before every
/// frame, as one may in a process that does more: what the runtime keeps only weakly, such as what it has read of a
/// type, is then gone, and a frame that needs it again allocates.
/// </summary>
public sealed class SteadyFrameTests : GameTest
{
    /// <summary>Frames long enough for a hint to slide, hold and hide twice, and for a stock hint to blink.</summary>
    private const int Watched = 300;

    private static readonly string[] FullTable =
        [.. Enumerable.Repeat("#KS #QS #JS TS-3S", 6), "#KS #QS #JS TS-5S", "4S-AS", "KS-5S 2S-AS", "2S"];

    private readonly List<string> allocated = [];

    /// <summary>
    /// Each kind of steady frame: what starts it takes the frame of its input, and is not counted. Every kind plays twice,
    /// and only the second time counts, once what the first painted and grew is in place.
    /// </summary>
    private IEnumerable<(string Kind, Action Play)> Kinds =>
    [
        ("rest", () => Watch("rest", () => true, Watched)),
        ("move", () =>
        {
            Player.Hurried.Tap(8, 1);
            Watch("move", () => Table.isMoving);
            Run.WaitForRest();
            Player.Hurried.Undo();
            Watch("move back", () => Table.isMoving);
        }),
        ("panel", () =>
        {
            Player.Hurried.Press("settings");
            Run.Wait(GameController.PanelDelay);
            Watch("panel sliding in", () => !Run.IsAtRest);
            Watch("panel open", () => true, Watched);
            Player.Hurried.PressKey(Key.Back);
            Watch("panel sliding out", () => !Run.IsAtRest);
        }),
        ("hint", () =>
        {
            Run.Do(() => Table.ShowHint());
            Assert.True(Table.ShownHint is { deckHint: false }, "The hint is a move.");
            Watch("hint", () => true, Watched);
            Run.Do(Table.ClearHint);
        }),
        ("stock hint", () =>
        {
            Run.Arrange([.. Enumerable.Repeat("KS", 8), "2S", "4S"], stockPiles: 5);
            Run.Do(() => Table.ShowHint());
            Assert.True(Table.ShownHint?.deckHint, "The hint is to deal.");
            Watch("stock hint", () => true, Watched);
            Run.Do(Table.ClearHint);
        }),
        ("wand", () =>
        {
            // The flight ends in the frame in which the table takes its cards, saves and looks for a wand again: once a
            // wand, as a move ends in its landing. The columns close up after it, still in the wand.
            var animation = Game.animationController;
            Run.Arrange(["#KS QS", "QS"], stockPiles: 5);
            Player.Hurried.Wand();
            Watch("wand", animation.isRunningBigAnimation);
            Watch("wand closing up", () => Game.TableState == GameState.Wand);
        }),
        ("win", () =>
        {
            // The win begins in the frame in which the last run lands, which the wait takes, and ends in the one in which
            // the game flow is told; every frame between counts, its phase changes and each card's departure among them.
            var animation = Game.animationController;
            Table.LoadANearWinDeck();
            Player.Hurried.Tap(2, 1);
            Run.WaitUntil(() => Run.IsWon);
            Watch("win", () => animation.winState != winShuffleState.NoAnimation);
            Run.WaitForRest();
            Player.Press("win-new-game");
        }),
    ];

    [Fact]
    public void NoSteadyFrameAtRestInAMoveUnderAPanelOrOfAHintAllocatesAByte() =>
        AssertNoneAllocates("rest", "move", "panel", "hint", "stock hint");

    [Fact]
    public void NoSteadyFrameOfTheWandOrTheWinAllocatesAByte() => AssertNoneAllocates("wand", "win");

    private void AssertNoneAllocates(params string[] names)
    {
        Options = Options with { Screen = new Screen(1280, 720) };
        Start();
        using var window = SKSurface.Create(new SKImageInfo(1280, 720));
        using var renderer = new Renderer(Run.Scene);

        // Every frame is drawn as the window draws it, so what a step lays out is laid out in the step's own frame.
        Run.FrameEnded += () =>
        {
            if (renderer.Prepare())
                renderer.Draw(window.Canvas);
        };

        var kinds = Kinds.Where(kind => names.Contains(kind.Kind)).ToList();
        Assert.Equal(names.Length, kinds.Count);
        for (int round = 0; round < 2; round++)
        {
            allocated.Clear();
            foreach (var (_, play) in kinds)
            {
                Run.Arrange(FullTable);
                play();
            }
        }

        Assert.True(allocated.Count == 0, $"Steady frames allocated: {string.Join("; ", allocated)}.");
    }

    /// <summary>Steps frames while a condition holds, up to a number of them, and notes each that allocated meanwhile.</summary>
    private void Watch(string what, Func<bool> condition, int most = int.MaxValue)
    {
        int watched = 0;
        for (; watched < most && condition(); watched++)
        {
            GC.Collect();
            GC.Collect();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Run.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // The frame in which it ends is not steady: what ends hands on to what follows.
            if (bytes > 0 && condition())
                allocated.Add($"{what} frame {watched + 1}: {bytes} bytes");
        }

        Assert.True(watched > 0, $"No frame of '{what}' came.");
    }
}
