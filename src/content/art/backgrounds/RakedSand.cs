namespace Fennickard.Content;

/// <summary>A dry garden: furrows that run across the sand and ring a few pebbles.</summary>
internal static class RakedSand
{
    private const float Furrow = 36;

    private static readonly (Color Lit, Color Dim) Sand = (0x7C6F5C, 0x3A3229);
    private static readonly (Color Lit, Color Dim) Basalt = (0x585C60, 0x1B1D21);

    /// <summary>Places are shares of the picture's size.</summary>
    private static readonly (float X, float Y, int Rings, float Size)[] Pebbles = [(0.2f, 0.8f, 7, 1), (0.8f, 0.62f, 5, 0.7f)];

    public static void Paint(Sketch sketch)
    {
        var size = new Vector2(sketch.Width, sketch.Height);
        sketch.Wash(new(3, 3), (x, y) =>
        {
            float across = Across(new Vector2(x, y), size) / Furrow + 0.035f * Noise.Smooth(x / 9, y / 9);
            return Sand.Lit.Mix(Sand.Dim, sketch.Dimness(x, y)).Darker(Groove(across - MathF.Floor(across)));
        });
        foreach (var (x, y, _, scale) in Pebbles)
        {
            using var place = sketch.At(x * size.X, y * size.Y, scale);
            var pebble = Shape.Path("M-50 4C-52-24-22-42 8-39C38-36 56-14 51 10C46 32 18 40-8 38C-32 36-49 24-50 4Z");
            sketch.Shadow(pebble, blur: 8, drop: 10, opacity: 0.55f);
            sketch.Fill(pebble, Ink.Radial(-14, -22, 76, Basalt.Lit, Basalt.Dim));
            using var inside = sketch.Clip(pebble);
            sketch.Stroke("M-22-44C-2-26 14 4 12 42", Surfaces.Shade(0.13f), 3);
            sketch.Stroke("M-10-44C8-26 22 2 20 42", Surfaces.Shade(0.08f), 1.2f);
        }
        sketch.Grain(0.04f);
    }

    /// <summary>The shade across one furrow: a lit lip, a long slope and a narrow trough.</summary>
    private static float Groove(float across) => 0.24f * MathF.Min(across * across, 7 * (1 - across));

    /// <summary>The distance of a point across the rake's path.</summary>
    private static float Across(Vector2 point, Vector2 size)
    {
        foreach (var (x, y, rings, _) in Pebbles)
        {
            float distance = Vector2.Distance(point, new Vector2(x, y) * size);
            if (distance < rings * Furrow)
                return distance;
        }
        return point.Y + 30 * MathF.Sin(point.X / 190 + point.Y / 520);
    }
}
