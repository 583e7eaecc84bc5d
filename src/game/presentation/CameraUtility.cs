namespace BrenmoorSpider;

public static class CameraUtility
{
    // Ratios of the screen's short side to its long one.
    private const float NineBySixteen = 0.5625f;
    private const float Squarish = 0.68f;

    private const float NineBySixteenSize = 90;
    private const float SquarishSize = 119.700005f;

    /// <summary>
    /// Sizes the camera by the screen's shape, alike in both orientations, and hangs the table from its target.
    /// </summary>
    /// <param name="ordinarySize">The size for a shape between the two that have a rule of their own.</param>
    public static void FitGame(Node placeHolder, Node target, Func<float, float> ordinarySize)
    {
        var screen = App.Scene.Screen;
        float ratio = MathF.Min(screen.Width, screen.Height) / MathF.Max(screen.Width, screen.Height);
        App.Scene.Camera.Size = ratio switch
        {
            < NineBySixteen => NineBySixteen / ratio * NineBySixteenSize,
            > Squarish => SquarishSize,
            _ => ordinarySize(ratio),
        };

        placeHolder.Position = new Vector3(0, target.Position.Y, 0);
    }

    /// <summary>Scales a picture to cover the whole window, keeping its proportions.</summary>
    public static void FitBG(SpriteNode background)
    {
        var needed = App.Scene.Camera.WindowExtent / background.Size;
        background.Scale = new Vector2(MathF.Max(needed.X, needed.Y));
    }
}
