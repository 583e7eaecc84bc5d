/*
 * Supplies the fabrics and trimmings of the figures' dress, from paths given by the caller.
 * Brocade and Quilted only choose a pattern, and Cloth does the shared work of filling, clipping
 * and outlining. Colours come from the portrait's livery and signs from its suit.
 */
using SkiaSharp;

namespace Fennickard.Content;

internal sealed partial class Portrait
{
    /// <summary>A full sleeve, slashed to show its lining.</summary>
    private void Puff(string inner, string outer) => sketch.Combed(inner, outer, livery.Robe, 5,
        i => i % 2 == 1 ? (Inks.Gold, 1.3f) : (livery.Robe.Darker(0.4f), 2.2f));

    private void Veil(string oneEdge, string otherEdge) =>
        sketch.Combed(oneEdge, otherEdge, Inks.Paper, 5, _ => (livery.Wall.Mix(livery.Robe, 0.25f), 0.8f));

    /// <summary>
    /// The tails are not clipped, so each point must lie well inside the outline.
    /// </summary>
    private void Ermine(string outline, params ReadOnlySpan<(float X, float Y)> tails)
    {
        sketch.Outlined(outline, Ink.Linear(20, 50, 66, 90, Inks.Paper, Inks.Paper, Inks.PaperShade.Darker(0.13f)));
        foreach (var (x, y) in tails)
        {
            using (sketch.At(x, y))
                sketch.Fill("M0-3.5C2.5 0 2.4 3 0 5.5C-2.4 3-2.5 0 0-3.5Z", Inks.Line);
        }
    }

    private void Brocade(string outline) => Cloth(outline, livery.Robe, area => sketch.Diaper(area, 17, 10, () =>
    {
        sketch.Pip(suit, 0, 0, 7.5f, Inks.Gold);
        // Half of the 17 step, so the dot falls midway between two signs.
        sketch.Dot(8.5f, 0, 0.9f, livery.Robe.Lighter(0.45f));
    }));

    private void Quilted(string outline, Color color) =>
        Cloth(outline, color, area => sketch.Trellis(area, 9, 12, color.Lighter(0.32f), 0.7f));

    /// <summary>
    /// The pattern receives the bounding rectangle and may overrun the shape, since the clip trims
    /// it. The outline is stroked after the clip ends, because half its width lies outside the
    /// shape. The shading has fixed heights, so separate pieces of cloth match.
    /// </summary>
    private void Cloth(string path, Color color, Action<SKRect> pattern)
    {
        var outline = Shape.Path(path);
        sketch.Fill(outline, Ink.Linear(0, 50, 0, 124, color.Lighter(0.06f), color.Darker(0.2f)));
        using (sketch.Clip(outline))
            pattern(outline.Bounds);
        sketch.Stroke(outline, Inks.Line, 1);
    }

    /// <summary>A band of gold braid.</summary>
    private void Galloon(string course)
    {
        sketch.Cord(course, Inks.Gold, 4);
        sketch.Beads(Shape.Path(course), 0.9f, 4.5f, livery.Robe.Darker(0.2f));
    }

    /// <summary>
    /// All sizes follow the radius: 10 gives a disc of radius 7.4 and a sign of size 10.8.
    /// </summary>
    private void Medallion(float x, float y, float radius)
    {
        using var placed = sketch.At(x, y);
        sketch.Outlined(Engraving.Scalloped(radius, 0.7f, 12), Inks.Gilt(radius), 0.8f);
        sketch.Outlined(Shape.Circle(0, 0, 0.74f * radius), Inks.Paper, 0.6f);
        sketch.Pip(suit, 0, 0, 1.08f * radius, Suits.ColorOf(suit));
    }
}
