/*
 * Paints blurred discs of light on a dark ground and spins a web over them. Web sets out the
 * spokes around its own origin and winds a spiral across them, and Strand draws each piece of the
 * spiral with its drops. One seeded random source serves all the steps in turn, so an added or
 * removed draw changes everything that is painted after it.
 */
namespace Fennickard.Content;

/// <summary>An orb web beaded with dew, against a wood that is out of focus.</summary>
internal static class DewyWeb
{
    private const int Spokes = 17;
    private const float Silk = 1.6f;

    private static readonly Color Glade = 0x27505E;
    private static readonly Color Thicket = 0x08141F;
    private static readonly Color Dew = 0xCDF2EE;

    public static void Paint(Sketch sketch)
    {
        sketch.Pool(Glade, Thicket, mottle: 0.2f);
        var random = new Random(8);
        // The number grows with the area: a table of 1080 by 1920 gets 27 discs, a small swatch
        // only a few.
        for (int i = 0; i < 3 + sketch.Width * sketch.Height / 90_000; i++)
        {
            var disc = Shape.Circle(random.Between(0, sketch.Width), random.Between(0, sketch.Height), random.Between(18, 56));
            sketch.Fill(disc, new Ink(Dew.WithAlpha(random.Between(0.015f, 0.04f)), Blur: 4));
        }
        using (sketch.At(0.62f * sketch.Width, 0.6f * sketch.Height))
            Web(sketch, random, 0.5f * MathF.Max(sketch.Width, sketch.Height));
        sketch.Grain();
    }

    private static void Web(Sketch sketch, Random random, float reach)
    {
        // The array fixes the random spokes once; a lazy sequence would draw new ones at each
        // reading. The shift of at most 0.22 of a step keeps neighbouring spokes in order.
        var spokes = Enumerable.Range(0, Spokes)
            .Select(i => Shape.Polar(0, 0, random.Between(0.95f, 1.05f), 360f * (i + random.Between(-0.22f, 0.22f)) / Spokes))
            .ToArray();
        foreach (var spoke in spokes)
            sketch.Stroke(Shape.Lines([Vector2.Zero, 3 * reach * spoke], close: false), Dew.WithAlpha(0.17f), Silk);
        float radius = 16;
        for (int i = 0; radius < reach; i++)
        {
            // One turn of 17 strands widens the spiral by roughly 14 plus 7.5% of the radius, so
            // the turns lie farther apart towards the rim.
            float next = radius + (14 + 0.075f * radius) / Spokes;
            Strand(sketch, random, radius * spokes[i % Spokes], next * spokes[(i + 1) % Spokes], 1 - 0.6f * radius / reach);
            radius = next;
        }
    }

    /// <summary>A thread between two spokes, drawn in by its tension and down by its drops.</summary>
    private static void Strand(Sketch sketch, Random random, Vector2 from, Vector2 to, float light)
    {
        float length = Vector2.Distance(from, to);
        // The factor 0.47 puts the control point at 94% of the way from the hub to the chord's
        // middle. This works only while the hub is the origin.
        var pull = 0.47f * (from + to) + new Vector2(0, 0.07f * length);
        var thread = Shape.Build(path =>
        {
            path.MoveTo(from.X, from.Y);
            path.QuadTo(pull.X, pull.Y, to.X, to.Y);
        });
        sketch.Stroke(thread, Dew.WithAlpha(0.24f * light), Silk);
        for (float along = random.Between(4, 60); along < length; along += random.Between(8, 80))
        {
            float share = along / length;
            // Blending twice by the same share gives the point on the quadratic curve, so the drop
            // hangs on the thread and not on the straight chord.
            var drop = Vector2.Lerp(Vector2.Lerp(from, pull, share), Vector2.Lerp(pull, to, share), share);
            // The cube keeps most drops small: sizes run from 2 to 5.4, and a draw of 0.5 gives
            // about 2.4.
            float size = 2 + 3.4f * MathF.Pow(random.NextSingle(), 3);
            sketch.Fill(Shape.Circle(drop.X, drop.Y + size / 3, size), Dew.WithAlpha(0.24f * light));
            sketch.Fill(Shape.Circle(drop.X - size / 3, drop.Y, size / 3), Color.White.WithAlpha(0.6f * light));
        }
    }
}
