using SkiaSharp;

namespace Fennickard.Tests;

public sealed class RendererTests : SceneTest
{
    private readonly SKBitmap window = new(540, 960);
    private readonly Renderer renderer;
    private int paintings;

    public RendererTests() => renderer = new Renderer(Scene);

    [Fact]
    public void AFrameIsDrawnOnlyWhenItDiffersAndASpriteIsPaintedOnlyForSizesItRestsAt()
    {
        var node = Scene.Root.Add(new SpriteNode("", Square(), new Vector2(20)));
        Assert.Equal([true, false], new[] { Draw(), Draw() });

        for (int frame = 1; frame <= 20; frame++)
        {
            node.LocalPosition = new Vector3(frame * 0.37f, 0, 0);
            node.Scale = new Vector2(1 - frame / 40f, 1);
            Assert.True(Draw());
        }

        Assert.Equal(1, paintings);
        Assert.Equal([true, false], new[] { Draw(), Draw() });
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void TheWorldIsDrawnByDepthAndTheCanvasOverItWithItsFill()
    {
        var canvas = Scene.Root.Add(new Canvas(""));
        var bar = canvas.Add(new Image("", Square()) { Size = new(400, 40), Color = 0x0000FF, FillAmount = 0.25f });
        Scene.Root.Add(new SpriteNode("near", Square(), new Vector2(20)) { Tint = 0xFF0000, LocalPosition = new(0, 0, -1) });
        Scene.Root.Add(new SpriteNode("far", Square(), new Vector2(60)) { Tint = 0x00FF00 });

        Draw();

        int y = (int)InWindow(bar).Y;
        var across = new[] { 50, 218, 222, 400 }.Select(x => window.GetPixel(x, y));
        Assert.Equal([SKColors.Black, SKColors.Blue, SKColors.Red, SKColors.Lime], across);
    }

    /// <summary>
    /// A node asked for ahead is painted on another thread while it is still hidden and out of view, and the frame that
    /// shows it takes that picture rather than painting its own.
    /// </summary>
    [Fact]
    public void ANodeAskedForAheadIsPaintedElsewhereMeanwhileAndOnlyThere()
    {
        using var started = new ManualResetEventSlim();
        int paintedOn = 0;
        var sprite = new Sprite("ahead", 10, 10, sketch =>
        {
            paintings++;
            paintedOn = Environment.CurrentManagedThreadId;
            started.Set();
            sketch.Fill(sketch.Frame(), Color.White);
        });
        var panel = Scene.Root.Add(new Canvas("")).Add(new Box("panel") { IsActive = false, LocalPosition = new(0, -5000, 0) });
        var image = panel.Add(new Image("", sprite) { Size = new(300, 120) });
        Draw();

        Scene.PaintAhead(panel);
        Draw();
        Assert.True(started.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken), "The picture is being painted before the node shows.");
        Assert.NotEqual(Environment.CurrentManagedThreadId, paintedOn);

        (panel.IsActive, panel.LocalPosition) = (true, Vector3.Zero);
        Assert.True(Draw());
        Assert.Equal(1, paintings);
        var centre = InWindow(image);
        Assert.Equal(SKColors.White, window.GetPixel((int)centre.X, (int)centre.Y));
    }

    /// <summary>
    /// On a surface in memory a turned sprite is resampled by the renderer itself; on a bitmap's canvas Skia filters it.
    /// The two agree to a few levels in every pixel, whatever the turn, the stretch, the tint, the fade or the window's edge,
    /// for a sprite with a soft shadow in its bleed, one whose edge is clear, and one whose edge is not, and under sprites
    /// that hide part of it, where it is not resampled at all.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 1, 0xFFFFFF, 1, 0)]
    [InlineData(17, 1, 1, 0xFFFFFF, 1, 0)]
    [InlineData(45, 0.35f, 1, 0xFFFFFF, 1, 0)]
    [InlineData(-89.5f, 1, 1, 0xC3C6CB, 1, 0)]
    [InlineData(133, 1.7f, 0.6f, 0xFFFFFF, 0.5f, 0)]
    [InlineData(250, 0.8f, 1, 0xFFE9B0, 1, 48)]
    [InlineData(30, 1, 1, 0xFFFFFF, 1, -48)]
    public void ATurnedSpriteLooksAsSkiaDrawsIt(float degrees, float scaleX, float scaleY, int tint, float opacity, float offX)
    {
        var position = new Vector3(offX + 0.37f, 1.21f, 0);
        foreach (var (sprite, size) in new[] { (Striped(bleed: 3), new Vector2(20, 28)), (Speck(), new Vector2(9)), (Square(), new(8)) })
        {
            Scene.Root.Add(new SpriteNode(sprite.Name, sprite, size)
            {
                LocalPosition = position,
                Rotation = degrees,
                Scale = new(scaleX, scaleY),
                Tint = Color.Hex(tint, opacity),
            });
            position += new Vector3(0, 13, -1);
        }

        // Solid in the middle but not at its edge, and turned otherwise than what lies under it.
        foreach (var (shift, turn) in new[] { (new Vector3(5, 4, -3), 35f), (new Vector3(-3, 20, -4), 0f) })
        {
            var over = Striped(bleed: 3);
            Scene.Root.Add(new SpriteNode(over.Name, over, new Vector2(20, 28))
            {
                LocalPosition = new Vector3(offX + 0.37f, 1.21f, 0) + shift,
                Rotation = degrees + turn,
                Tint = Color.Hex(tint),
            });
        }

        using var surface = SKSurface.Create(window.Info);
        using var resampled = new SKBitmap(window.Info);
        using var filtered = new SKBitmap(window.Info);
        DrawUntilSettled(surface.Canvas);
        surface.ReadPixels(resampled.Info, resampled.GetPixels(), resampled.RowBytes, 0, 0);
        DrawUntilSettled(new SKCanvas(filtered));

        var (most, beyondTwo) = Difference(resampled, filtered);
        Assert.True(most <= 6 && beyondTwo < 200, $"{most} levels at most, {beyondTwo} pixels beyond two");
    }

    private void DrawUntilSettled(SKCanvas canvas)
    {
        using var renderer = new Renderer(Scene);
        for (int frame = 0; frame < 3; frame++)
        {
            renderer.Prepare();
            renderer.Draw(canvas);
        }
    }

    private static (int Most, int BeyondTwo) Difference(SKBitmap a, SKBitmap b)
    {
        var first = a.GetPixelSpan();
        var second = b.GetPixelSpan();
        int most = 0, beyondTwo = 0;
        for (int i = 0; i < first.Length; i += 4)
        {
            int pixel = 0;
            for (int channel = 0; channel < 4; channel++)
                pixel = Math.Max(pixel, Math.Abs(first[i + channel] - second[i + channel]));
            most = Math.Max(most, pixel);
            beyondTwo += pixel > 2 ? 1 : 0;
        }

        return (most, beyondTwo);
    }

    /// <summary>Fine stripes and a soft shadow in its bleed, as a card's face has.</summary>
    private static Sprite Striped(float bleed) => new("striped", 20, 28, sketch =>
    {
        sketch.Shadow(sketch.Frame(2), blur: 1, drop: 0.2f, opacity: 0.5f);
        sketch.Fill(sketch.Frame(2), Ink.Linear(0, 0, 20, 28, 0xF4EEDD, 0x8A2030));
        for (float x = 2; x < 18; x += 1.5f)
            sketch.Fill(Shape.Lines([new(x, 3), new(x + 0.5f, 3), new(x + 4, 25), new(x + 3.5f, 25)]), 0x1B2B5C);
    })
    { Bleed = bleed };

    /// <summary>No bleed, but clear all round its edge, as a particle is.</summary>
    private static Sprite Speck() => new("speck", 10, 10, sketch =>
        sketch.Fill(Shape.Circle(5, 5, 4.6f), Ink.Radial(5, 5, 4.6f, 0xFFFFFF, 0xE8BC5E)));

    private Sprite Square() => new("square", 10, 10, sketch =>
    {
        paintings++;
        sketch.Fill(sketch.Frame(), Color.White);
    });

    private bool Draw()
    {
        if (!renderer.Prepare())
            return false;

        using var canvas = new SKCanvas(window);
        renderer.Draw(canvas);
        return true;
    }
}
