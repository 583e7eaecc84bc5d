using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// A vector picture. It is painted once for each size it is shown at, so making one costs nothing until it is seen.
/// The painter works in the sprite's own units, from (0, 0) at the top left to <see cref="Size"/>.
/// </summary>
public sealed class Sprite(string name, float width, float height, Action<Sketch> painter)
{
    public string Name { get; } = name;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>How far the painter may reach outside the sprite on every side, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>The painter covers every pixel, so the sprite can be copied instead of blended.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// The sprite is not stretched to the rectangle it fills: the painter is given that rectangle's size,
    /// so corners and edges keep their shape.
    /// </summary>
    public bool IsSliced { get; private init; }

    public static Sprite Sliced(string name, Action<Sketch> painter, float bleed = 0) =>
        new(name, 100, 100, painter) { IsSliced = true, Bleed = bleed };

    /// <summary>Paints the sprite over the rectangle from the canvas's origin to <paramref name="size"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        int state = canvas.Save();
        if (!IsSliced)
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        painter(new Sketch(canvas, IsSliced ? size : Size));
        canvas.RestoreToCount(state);
    }

    public override string ToString() => Name;
}
