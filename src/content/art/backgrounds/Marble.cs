namespace Fennickard.Content;

/// <summary>Dark green stone, clouded and crossed by pale and golden veins.</summary>
internal static class Marble
{
    private const float Dip = 122;
    private const float Step = 7;

    private static readonly Color Stone = 0x122B2D;
    private static readonly Color Cloud = 0x38625F;
    private static readonly Color Shadow = 0x050E11;
    private static readonly Color Calcite = 0xC4E4DC;

    public static void Paint(Sketch sketch)
    {
        sketch.Wash(new(6, 6), (x, y) =>
        {
            float drift = Noise.Cloud(x / 330, y / 330, 4);
            float band = MathF.Abs(Noise.Cloud((x + 1.6f * y) / 900 + drift, (y - 0.6f * x) / 260 + 1.4f * drift, 3));
            return Stone.Mix(Cloud, 0.62f / (1 + 9 * band) + 0.4f * drift).Mix(Shadow, 0.6f * sketch.Dimness(x, y));
        });
        var random = new Random(11);
        int veins = 0;
        for (float y = -0.6f * sketch.Width; y < sketch.Height; y += random.Between(170, 330))
        {
            var color = veins++ % 2 == 0 ? Palette.Brass.WithAlpha(0.27f) : Calcite.WithAlpha(0.16f);
            Vein(sketch, random, new Vector2(-20, y), Dip + random.Between(-12, 12), 1.4f * sketch.Width, 3, color);
        }
        sketch.Grain();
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
            float half = width * (0.1f + swell * swell) * MathF.Min(1, 2 - 2 * run / length);
            upper.Add(Shape.Polar(point.X, point.Y, half, heading - 90));
            lower.Add(point);
            float bend = 34 * Noise.Smooth(run / 190, seed) + 26 * Noise.Smooth(run / 40, seed + 3) + random.Between(-20, 20);
            point = Shape.Polar(point.X, point.Y, Step, heading + bend);
            if (width > 1.5f && random.Next(55) == 0)
                Vein(sketch, random, point, heading + random.Between(-55, 55), random.Between(120, 420), 0.65f * width, color);
        }
        lower.Reverse();
        sketch.Fill(Shape.Lines([.. upper, .. lower]), color);
    }
}
