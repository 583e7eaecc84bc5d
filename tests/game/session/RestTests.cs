using Fennickard.Workbench;
using SkiaSharp;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

/// <summary>The window leaves a still table without frames until something falls due, and nothing may notice.</summary>
public sealed class RestTests : GameTest
{
    private const float Span = 30;

    /// <summary>What one half-minute at rest showed, in seconds from its start.</summary>
    private readonly record struct Timeline(float Clock, float? HintAt, float? BarHidingAt, float? BarHiddenAt, int Frames);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestKeepsTheClockTheBarAndTheIdleHintOnTime(bool isAutoHintOn)
    {
        var everyFrame = Watch(isAutoHintOn, run =>
        {
            run.Wait(Span);
            return (int)MathF.Ceiling(Span / GameRun.FrameTime);
        });
        var resting = Watch(isAutoHintOn, run => run.Rest(Span));

        Assert.Equal(everyFrame.Clock, resting.Clock, 0.001f);
        Assert.Equal(isAutoHintOn, everyFrame.HintAt is not null);
        Assert.NotNull(everyFrame.BarHiddenAt);
        AssertWithinAFrame(everyFrame.HintAt, resting.HintAt);
        AssertWithinAFrame(everyFrame.BarHidingAt, resting.BarHidingAt);
        AssertWithinAFrame(everyFrame.BarHiddenAt, resting.BarHiddenAt);
        Assert.True(resting.Frames * 5 < everyFrame.Frames, $"{resting.Frames} frames at rest");
    }

    [Fact]
    public void APressAfterARestIsAnsweredInTheFrameThatEndsIt()
    {
        Start(() => GameData.AutoHint = false);
        Run.Rest(10);

        // Work handed back from another thread, such as a sign-in that answered late, may have kept the last frame from
        // resting; a frame that does not rest counts for no more than a tenth of a second.
        Run.WaitUntil(() => Run.Scene.IsResting, "the scene to rest");
        float clock = Table.time;

        Run.Scene.Input.ReportPress(Run.Scene.Camera.ToWindow(Player.GripOn(Table.Piles[Pile.Game1][^1])));
        Run.Step(10);
        Assert.True(Table.dragging);
        Assert.Equal(clock + 10, Table.time, 0.001f);
    }

    [Fact]
    public void TheClockOnTheTopBarIsDrawnAnewAsEachSecondOfARestPasses()
    {
        Start(() => GameData.AutoHint = false);
        var clock = Run.Scene.Single<TopBarView>().timeTxt;
        var (start, played) = (Run.Scene.Time, Table.time);
        var drawn = new List<(float At, string Shows, byte[] Pixels)>();
        Run.FrameDrawn += picture => drawn.Add((Run.Scene.Time - start, clock.Text, Crop(picture)));

        Run.Rest(Span);

        // Each frame shows the second that it falls in, or the one before when it is drawn within a frame of the change.
        Assert.All(drawn, frame => Assert.Contains(frame.Shows, new[] { frame.At - GameRun.FrameTime, frame.At }
            .Select(moment => Clock(played + moment + 0.001f))));
        for (int second = (int)played + 1; second < played + Span; second++)
        {
            float due = second - played;
            Assert.Contains(drawn, frame => frame.Shows == Clock(second) && frame.At <= due + GameRun.FrameTime + 0.001f);
        }

        // A new reading is drawn as new pixels, and the same reading as the same.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair =>
            Assert.Equal(pair.First.Shows != pair.Second.Shows, !pair.First.Pixels.AsSpan().SequenceEqual(pair.Second.Pixels)));

        string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

        byte[] Crop(SKImage picture)
        {
            var (corner, end) = (Run.Scene.Camera.ToWindow(clock.WorldRect.Min), Run.Scene.Camera.ToWindow(clock.WorldRect.Max));
            var area = SKRectI.Round(new SKRect(corner.X, corner.Y, end.X, end.Y).Standardized);
            using var pixels = new SKBitmap(area.Width, area.Height);
            Assert.True(picture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, area.Left, area.Top));
            return pixels.Bytes;
        }
    }

    private static void AssertWithinAFrame(float? expected, float? actual)
    {
        Assert.Equal(expected is null, actual is null);
        if (expected is { } moment)
            Assert.InRange(actual ?? 0, moment - GameRun.FrameTime - 0.001f, moment + GameRun.FrameTime + 0.001f);
    }

    private Timeline Watch(bool isAutoHintOn, Func<GameRun, int> pass)
    {
        using var folder = new ScratchFolder();
        Options = new RunOptions(folder.Path);
        Start(() => (GameData.AutoHint, GameData.SuitsMode) = (isAutoHintOn, SuitsMode.TwoSuits));

        // Two clicks on the bare table hide the bar and bring it back, and start the idle spell between two of the clock's
        // seconds.
        var gap = (Table.AnchorOf(Pile.Game1) + Table.AnchorOf(Pile.Game2)).XY / 2;
        Run.Wait(0.5f);
        Player.Click(gap);
        Player.Click(gap);
        var (start, clock) = (Run.Scene.Time, Table.time);
        (float? hint, float? hiding, float? hidden) = (null, null, null);

        Run.FrameEnded += Note;
        int frames = pass(Run);
        var timeline = new Timeline(Table.time - clock, hint, hiding, hidden, frames);
        Quit();
        return timeline;

        void Note()
        {
            float now = Run.Scene.Time - start;
            hint ??= Table.isHinting ? now : null;
            if (hiding is null)
                hiding = UI.IsOpen(PanelName.Bottom) ? null : now;
            else
                hidden ??= UI.IsAnimating ? null : now;
        }
    }
}
