using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>Between areas of the window, in pixels that may be fractional, and runs of whole pixels.</summary>
internal static class PixelRects
{
    /// <summary>The whole pixels that an area touches.</summary>
    public static SKRectI Around(Rect area) => new(
        (int)MathF.Floor(area.Min.X), (int)MathF.Floor(area.Min.Y), (int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));

    /// <summary>The whole pixels that lie wholly within an area.</summary>
    public static SKRectI Within(Rect area) => new(
        (int)MathF.Ceiling(area.Min.X), (int)MathF.Ceiling(area.Min.Y), (int)MathF.Floor(area.Max.X), (int)MathF.Floor(area.Max.Y));

    public static Rect ToRect(this SKRectI pixels) =>
        new(new Vector2(pixels.Left, pixels.Top), new Vector2(pixels.Right, pixels.Bottom));
}
