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
