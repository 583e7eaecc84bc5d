/*
 * Makes the particle sprites and holds two star shapes that other art shares. Particle wraps a
 * painter in a named sprite of 100 by 100 units. Glint only builds a path, which its callers
 * paint, while Twinkle fills that path over a glow and serves both Sparkle and Props.Twinkles.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>White specks for tinting, each centred in a square of 100 units.</summary>
public static class Particles
{
    public static readonly Sprite Glow = Particle(nameof(Glow), sketch => sketch.Glow(50, 50, 50, Color.White));

    public static readonly Sprite Sparkle = Particle(nameof(Sparkle), sketch => sketch.Twinkle(50, 50, 49, Color.White));

    public static readonly Sprite Star = Particle(nameof(Star), sketch =>
    {
        var star = Shape.Star(50, 50, 45, 21, 5);
        sketch.Fill(star, Color.White);
        sketch.Stroke(star, Color.White, 6);
    });

    public static readonly Sprite Ring = Particle(nameof(Ring), sketch =>
    {
        // The soft stroke lies under the crisp one on the same circle. It ends at 44.5, which
        // leaves 5.5 units for its blur.
        sketch.Stroke(Shape.Circle(50, 50, 42), new Ink(Color.White.WithAlpha(0.45f), Blur: 2), 5);
        sketch.Stroke(Shape.Circle(50, 50, 42), new Ink(Color.White, Blur: 0.5f), 2.2f);
    });

    public static readonly Sprite Note = Particle(nameof(Note), sketch =>
    {
        sketch.Fill("M47 74 V10 Q50 5 54 9 C57 24 80 27 79 48 Q78 59 71 65 C75 48 66 39 54 35 V74Z", Color.White);
        using (sketch.At(37, 77, angle: -22))
            sketch.Fill(Shape.Ellipse(0, 0, 17.5f, 13), Color.White);
    });

    /// <summary>A four-pointed star with hollow sides, which grow fuller with <paramref name="waist"/>.</summary>
    internal static SKPath Glint(float x, float y, float radius, float waist = 0.09f) => Shape.Build(path =>
    {
        // Sets how near the centre the sides are pulled; a waist of 0.5 would make them straight.
        // Radius 10 at the default waist gives 0.9, and the middle of a side then lies 2.95 from
        // both axes.
        float bend = radius * waist;
        path.MoveTo(x, y - radius);
        path.QuadTo(x + bend, y - bend, x + radius, y);
        path.QuadTo(x + bend, y + bend, x, y + radius);
        path.QuadTo(x - bend, y + bend, x - radius, y);
        path.QuadTo(x - bend, y - bend, x, y - radius);
        path.Close();
    });

    /// <summary>A glint in its own halo.</summary>
    internal static void Twinkle(this Sketch sketch, float x, float y, float radius, Color color)
    {
        // The halo scales with the colour's own alpha, so a glint at 0.8 gets a halo at 0.32.
        sketch.Glow(x, y, radius, color.WithAlpha(0.4f * color.A));
        sketch.Fill(Glint(x, y, radius), color);
    }

    private static Sprite Particle(string name, Action<Sketch> painter) => new($"Particle{name}", 100, 100, painter);
}
