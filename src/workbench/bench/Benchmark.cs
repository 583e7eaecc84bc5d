using System.Diagnostics;
using Fennickard.Content;
using SkiaSharp;

namespace Fennickard.Workbench;

/// <summary>
/// Measures frames at 1920x1080 on the processor. Times are given as ratios to the least that a full table could cost
/// on the same machine, so that they can be compared between machines; those named in <c>-ms</c> are milliseconds.
/// </summary>
public static class Benchmark
{
    private const int Rounds = 6;
    private const int RestFrames = 120;
    private const int Deals = 15;

    private static readonly SKImageInfo Window = new(1920, 1080, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The height of the view in world units at that size.</summary>
    private const float ViewHeight = 180;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var surface = SKSurface.Create(Window);
        var table = Scenario(surface.Canvas, MoveAndUndo);
        var panel = Scenario(surface.Canvas, OpenSettings);
        var win = Scenario(surface.Canvas, Win);
        var rest = Scenario(surface.Canvas, Rest);
        var hint = Scenario(surface.Canvas, SlideHint);
        var coldHint = ColdHint();
        double floor = Floor(surface.Canvas);
        double newDeal = NewDeal();

        return
        [
            ("floor-ms", floor),
            ("table", table.Milliseconds(50) / floor),
            ("panel", panel.Milliseconds(50) / floor),
            ("win", win.Milliseconds(99) / floor),
            ("hint-ms", hint.Milliseconds(50)),
            ("hint-cold-ms", coldHint.Milliseconds(50)),
            ("frame-bytes", new[] { rest, table, panel, win, hint }.Max(meter => meter.MedianBytes)),
            ("mixer", MixerBench.Measure()),
            ("new-deal-ms", newDeal),
        ];
    }

    /// <summary>Plays a scene several times on a table with all 104 cards in the columns. The first time only warms up.</summary>
    private static FrameMeter Scenario(SKCanvas canvas, Action<Player, FrameMeter> play)
    {
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path) { Screen = new Screen(Window.Width, Window.Height) });
        using var renderer = new Renderer(run.Scene);
        var player = new Player(run);
        player.ReachTable();

        var meter = new FrameMeter(run, renderer, canvas);
        for (int round = 0; round <= Rounds; round++)
        {
            run.Arrange([.. Enumerable.Repeat("#KS #QS #JS TS-3S", 6), "#KS #QS #JS TS-5S", "4S-AS", "KS-5S 2S-AS", "2S"]);
            play(player, round == 0 ? new FrameMeter(run, renderer, canvas) : meter);
        }

        return meter;
    }

    /// <summary>
    /// A hint's slide as the window at rest draws it: at 1280x720 on a table as dealt, each frame coming to caches that
    /// other work has emptied since the last, as it does between frames that are a sleep apart.
    /// </summary>
    private static FrameMeter ColdHint()
    {
        var window = new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(window);
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path) { Screen = new Screen(window.Width, window.Height) });
        using var renderer = new Renderer(run.Scene);
        var player = new Player(run);
        player.ReachTable();
        run.WaitForRest();

        var meter = new FrameMeter(run, renderer, surface.Canvas) { EmptiesCaches = true };
        for (int round = 0; round <= Rounds; round++)
        {
            SlideHint(player, round == 0 ? new FrameMeter(run, renderer, surface.Canvas) : meter);
            run.WaitForRest();
        }

        return meter;
    }

    private static void MoveAndUndo(Player player, FrameMeter meter)
    {
        player.Hurried.Tap(8, 1);
        meter.MeasureWhile(() => player.Run.Table.isMoving);
        player.Run.WaitForRest();
        player.Hurried.Undo();
        meter.MeasureWhile(() => player.Run.Table.isMoving);
    }

    private static void OpenSettings(Player player, FrameMeter meter)
    {
        // The wait before the panel moves is not part of its slide.
        player.Hurried.Press("settings");
        player.Run.Wait(GameController.PanelDelay);
        meter.MeasureWhile(() => !player.Run.IsAtRest);
        player.PressKey(Key.Back);
    }

    private static void Win(Player player, FrameMeter meter)
    {
        var (run, animation) = (player.Run, player.Run.Game.animationController);
        run.Table.LoadANearWinDeck();
        player.Hurried.Tap(2, 1);
        run.WaitUntil(() => run.IsWon);
        meter.MeasureWhile(() => animation.winState != winShuffleState.NoAnimation);
        run.WaitForRest();
        player.Press("win-new-game");
    }

    /// <summary>The frames of a hint's slide, which is all that a table left alone with hints on draws.</summary>
    private static void SlideHint(Player player, FrameMeter meter)
    {
        var (run, frames) = (player.Run, 0);
        run.Do(() => run.Table.ShowHint());
        meter.MeasureWhile(() => frames++ < InGameController.hintMoveTime / GameRun.FrameTime);
        run.Do(run.Table.ClearHint);
    }

    private static void Rest(Player player, FrameMeter meter)
    {
        int frames = 0;
        meter.MeasureWhile(() => frames++ < RestFrames);
    }

    /// <summary>
    /// The longest frame of the scene from the press of "new game" until the deal is at rest, in milliseconds: the median
    /// over several deals, the first left out. The files go to a real disk, and are forced to it as in the game.
    /// </summary>
    private static double NewDeal()
    {
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path));
        var player = new Player(run);
        player.ReachTable();

        var longest = new List<double>();
        for (int deal = 0; deal <= Deals; deal++)
        {
            player.Press("menu");
            var button = player.FindControl("menu-new-game") ?? throw new StepException("The menu has no new game.");
            int dealt = GameData.NewGameCount;
            double most = Math.Max(Time(() => player.Hurried.PointerDown(button)), Time(() => player.Hurried.PointerUp(button)));
            while (GameData.NewGameCount == dealt || !run.IsAtRest)
                most = Math.Max(most, Time(() => run.Step()));

            if (deal > 0)
                longest.Add(most);
        }

        return FrameMeter.Percentile(longest, 50);

        static double Time(Action frame)
        {
            long started = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }

    /// <summary>The median milliseconds to copy one full-window picture and 104 cards to whole pixels.</summary>
    private static double Floor(SKCanvas canvas)
    {
        var cardSize = Vector2.Round(TableRig.CardLook.Size * 2.5f * Window.Height / ViewHeight);
        using var background = Picture(Backgrounds.Landscape[0], new Vector2(Window.Width, Window.Height));
        using var card = Picture(CardArt.Backs[0], cardSize);

        var times = new List<double>();
        for (int frame = 0; frame < 2 * RestFrames; frame++)
        {
            long started = Stopwatch.GetTimestamp();
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (int i = 0; i < Card.Count; i++)
                canvas.DrawImage(card, 210 + i % 10 * 150, 120 + i / 10 * 66, SKSamplingOptions.Default);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return FrameMeter.Percentile(times, 50);
    }

    private static SKImage Picture(Sprite sprite, Vector2 size)
    {
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, Window.ColorType, alpha));
        sprite.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }
}
