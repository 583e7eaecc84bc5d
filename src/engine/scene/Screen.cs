namespace Fennickard.Engine;

/// <summary>
/// The window, and the part of it that the scene is laid out in: all of it, or a centred rectangle when the window is
/// squarer than 3:4 or longer than 9:21. Everything is in pixels.
/// </summary>
public readonly record struct Screen
{
    private const float Squarest = 3f / 4;
    private const float Longest = 9f / 21;

    public Screen(int windowWidth, int windowHeight, Insets safeInsets = default)
    {
        WindowSize = Vector2.Max(new Vector2(windowWidth, windowHeight), Vector2.One);
        SafeInsets = safeInsets;

        float longSide = MathF.Max(WindowSize.X, WindowSize.Y);
        float shortSide = MathF.Min(MathF.Min(WindowSize.X, WindowSize.Y), longSide * Squarest);
        longSide = MathF.Min(longSide, shortSide / Longest);
        Size = WindowSize.X < WindowSize.Y ? new Vector2(shortSide, longSide) : new Vector2(longSide, shortSide);
    }

    public Vector2 WindowSize { get; }

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>How much of each edge a notch or a system bar covers.</summary>
    public Insets SafeInsets { get; }
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
