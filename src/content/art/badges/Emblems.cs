/*
 * Builds emblem outlines that are meant to be filled, not stroked. Suit fits a card suit to a
 * fixed height, while Compass places its corners around a circle. Symmetrical figures are drawn as
 * a right half and completed by Mirrored. Figures made of lines go through Thickened first, since
 * a bare line has no area to fill.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The figures in the middle of the medals: outlines about 60 units across, centred on the origin.</summary>
internal static class Emblems
{
    private const float SuitHeight = 54;

    public static SKPath Suit(Card.CardType suit)
    {
        var outline = Suits.Outline(suit);
        var bounds = outline.TightBounds;
        float scale = SuitHeight / bounds.Height;
        // Scales and centres in one step: with a height of 108 and a middle at x = 40, the scale
        // is 0.5 and the shift -20. This alters the path from Suits.Outline in place.
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -scale * bounds.MidX, -scale * bounds.MidY));
        return outline;
    }

    public static SKPath Lily() => Mirrored(Shape.Path(
        "M0-35C4-28 10-23 10-14C10-7 5-2 4 6H0ZM7 6C8-6 14-14 22-13C32-11 31 5 20 7C23 0 14-4 12 6Z"
        + "M0 8H13C15 9 15 12 13 13H0ZM0 15H3C3 20 6 22 6 25C6 28 2 30 0 34ZM6 15H10C11 19 14 20 17 18C18 28 6 27 6 15Z"));

    public static SKPath Crown() => Mirrored(Shape.Build(path =>
    {
        path.AddPath(Shape.Path("M0-24L8-3L15-18L19-1L29-13L22 12H0ZM0 15H22V21H0Z"));
        path.AddCircle(0, -26, 4);
        path.AddCircle(15, -20, 3.2f);
        path.AddCircle(29, -15, 3.2f);
    }));

    /// <summary>
    /// Corners 0, 4, 8 and 12 reach 35, the other even ones 25, and odd ones fall back to 11.
    /// </summary>
    public static SKPath Compass() => Shape.Lines(
        Enumerable.Range(0, 16).Select(i => Shape.Polar(0, 0, i % 2 == 1 ? 11 : i % 4 == 0 ? 35 : 25, 22.5f * i)));

    public static SKPath Web() => Thickened(2.6f, Shape.Build(path =>
    {
        for (float angle = 0; angle < 360; angle += 45)
        {
            path.MoveTo(0, 0);
            path.LineTo(Around(35, angle));
            foreach (float radius in new[] { 17f, 30f })
            {
                path.MoveTo(Around(radius, angle));
                // The control point lies inside the ring, so each thread sags towards the centre.
                path.QuadTo(Around(0.76f * radius, angle + 22.5f), Around(radius, angle + 45));
            }
        }
    }));

    public static SKPath Spider()
    {
        // Legs start inside the body, so the union leaves no gap.
        var legs = Thickened(3, Shape.Path("M3-9L13-19L10-32M4-6L21-13L27-23M4-3L22 0L30 12M3-1L18 12L17 29"));
        var body = Shape.Path("M0-17C3-17 4-15 4-13C8-10 8-4 4-1C14 4 12 20 0 25Z");
        return Mirrored(legs.Op(body, SKPathOp.Union));
    }

    private static SKPoint Around(float radius, float angle)
    {
        var point = Shape.Polar(0, 0, radius, angle);
        return new SKPoint(point.X, point.Y);
    }

    private static SKPath Mirrored(SKPath right)
    {
        using var left = new SKPath(right);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        // Mirroring reverses the path's direction, so merely adding the halves could cancel where
        // they overlap, as in the crown's top bead.
        return right.Op(left, SKPathOp.Union);
    }

    private static SKPath Thickened(float width, SKPath lines)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(lines, 4);
    }
}
