/*
 * Paints clouded stone point by point and then draws veins across it from the left edge. Clouding
 * shades the stone in slanting beds, and Vein walks along a wavering path, collects the two sides
 * of an outline and calls itself for side branches. The veins and their branches share one seeded
 * random source, so their order decides their shapes.
 */
namespace Fennickard.Content;

/// <summary>Charcoal stone, clouded and crossed by pale and golden veins.</summary>
internal static class Marble
{
    private const float Dip = 122;
    private const float Step = 7;

    private static readonly Color Stone = 0x1D222A;
    private static readonly Color Cloud = 0x59626F;
    private static readonly Color Shadow = 0x07090D;
    private static readonly Color Calcite = 0xDCE3EC;

    public static void Paint(Sketch sketch)
    {
        sketch.Wash(new(5, 5), (x, y) => Stone.Mix(Cloud, Clouding(x, y)).Mix(Shadow, 0.6f * sketch.Dimness(x, y)));
        var random = new Random(11);
        int veins = 0;
        // The veins fall towards the right, so the first ones start well above the picture to
        // reach its upper right corner.
        for (float y = -0.6f * sketch.Width; y < sketch.Height; y += random.Between(170, 330))
        {
            var color = veins++ % 2 == 0 ? Palette.Brass.WithAlpha(0.3f) : Calcite.WithAlpha(0.14f);
            Vein(sketch, random, new Vector2(-20, y), Dip + random.Between(-12, 12), 1.4f * sketch.Width, 4.4f, color);
        }
        sketch.Grain();
    }

    /// <summary>Beds that lie along the veins, each paling towards a ragged edge.</summary>
    private static float Clouding(float x, float y)
    {
        float coarse = Noise.Cloud(x / 300, y / 300, 3);
        float fine = Noise.Cloud(x / 44, y / 36, 3);
        // The slope of 0.62 is the tangent of 32 degrees, by which Dip exceeds 90. Change both
        // together, or the beds no longer follow the veins.
        float beds = (y - 0.62f * x) / 250 + 1.1f * coarse + 0.2f * fine;
        float depth = beds - MathF.Floor(beds);
        // Rises slowly with the cube, peaks near a depth of 0.96 and drops to 0 at 1, which gives
        // each bed one soft and one sharp side.
        float edge = MathF.Min(depth * depth * depth, 22 * (1 - depth));
        return 0.14f + 0.16f * coarse + 0.12f * fine + edge * (0.3f + 0.26f * Noise.Smooth(x / 260, y / 260 + 40));
    }

    /// <summary>A wandering crack that swells, pinches and throws off thinner ones.</summary>
    private static void Vein(Sketch sketch, Random random, Vector2 point, float heading, float length, float width, Color color)
    {
        float seed = random.Between(0, 500);
        List<Vector2> upper = [];
        List<Vector2> lower = [];
        for (float run = 0; run < length; run += Step)
        {
            float swell = 0.5f + Noise.Cloud(run / 110, seed + 9, 3);
            // The last factor stays at 1 for the first half of the vein and then shrinks to a
            // point.
            float half = width * (0.1f + swell * swell) * MathF.Min(1, 2 - 2 * run / length);
            upper.Add(Shape.Polar(point.X, point.Y, half, heading - 90));
            lower.Add(point);
            float bend = 34 * Noise.Smooth(run / 190, seed) + 26 * Noise.Smooth(run / 40, seed + 3) + random.Between(-20, 20);
            // The bend is added to the fixed heading and isn't carried over, so the vein wavers
            // but keeps its course.
            point = Shape.Polar(point.X, point.Y, Step, heading + bend);
            // The width ends the recursion: 4.4 branches into 2.86 and that into 1.86, which is
            // too thin to branch again.
            if (width > 2 && random.Next(45) == 0)
                Vein(sketch, random, point, heading + random.Between(-55, 55), random.Between(120, 420), 0.65f * width, color);
        }
        // Reversed so that the outline runs out along one side and back along the other without
        // crossing itself.
        lower.Reverse();
        sketch.Fill(Shape.Lines([.. upper, .. lower]), color);
    }
}
