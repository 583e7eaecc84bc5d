using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>The table kept as one picture under what moves.</summary>
public sealed class BackdropTests : GameTest
{
    /// <summary>
    /// Every frame of a move, its undo, a hint cycling long enough for the picture to be painted under it, and a panel's
    /// slide looks as it does when every item is drawn: the kept picture never shows a table that has changed beneath it.
    /// </summary>
    [Fact]
    public void AFrameLooksAsTheSameSceneDrawnWhole()
    {
        Start();
        var size = Run.Scene.Screen.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer(Run.Scene, keepsTable: false);
        var differing = new List<string>();
        int frames = 0;
        Run.FrameDrawn += picture =>
        {
            renderer.Prepare();
            renderer.Draw(surface.Canvas);
            using var whole = surface.Snapshot();
            if (!SameBytes(picture, whole))
                differing.Add($"frame {frames} at {Run.Clock:0.00} s");
            frames++;
        };

        Player.Tap(8, Table.Piles[Card.LinkedList.Game8].Count);
        Player.Undo();
        Player.Press("hint");
        Run.Wait(3);
        Player.Press("settings");
        Player.PressKey(Key.Back);

        Assert.True(frames > 40, $"only {frames} frames were drawn");
        Assert.Empty(differing);
    }

    private static bool SameBytes(SKImage a, SKImage b)
    {
        using var first = SKBitmap.FromImage(a);
        using var second = SKBitmap.FromImage(b);
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }
}
