using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// The solid part of an item drawn later: every window pixel whose centre falls on it will be painted opaque, so what is
/// drawn under it there is never seen.
/// </summary>
internal readonly record struct Cover
{
    /// <param name="fromUnit">From the unit square of the solid part to window pixels.</param>
    /// <param name="clip">The window pixels that the item may paint.</param>
    public Cover(Matrix3x2 fromUnit, Rect clip)
    {
        Matrix3x2.Invert(fromUnit, out var toUnit);
        (ToUnit, Bounds) = (toUnit, new Rect(Vector2.Zero, Vector2.One).Transform(fromUnit).Intersect(clip));
        var pixels = PixelRects.Within(Bounds);
        if (fromUnit is { M12: 0, M21: 0 } && pixels is { Width: > 0, Height: > 0 })
            Upright = pixels;
    }

    /// <summary>From window pixels to the unit square of the solid part.</summary>
    public Matrix3x2 ToUnit { get; }

    /// <summary>Around the window pixels that it may hide.</summary>
    public Rect Bounds { get; }

    /// <summary>The whole pixels that it hides when it is upright; all zero when it is turned or hides none.</summary>
    public SKRectI Upright { get; }

    /// <summary>The run of row <paramref name="y"/> within [first, end) that it hides.</summary>
    public (int First, int End) HiddenIn(int y, int first, int end)
    {
        if (y < Bounds.Min.Y || y + 1 > Bounds.Max.Y)
            return (first, first);

        var (from, to) = (Math.Max(first, (int)MathF.Ceiling(Bounds.Min.X)), Math.Min(end, (int)MathF.Floor(Bounds.Max.X)));
        return from >= to ? (first, first) : PoseCompositor.RowAt(y, ToUnit).Within(Vector2.One, from, to);
    }
}
