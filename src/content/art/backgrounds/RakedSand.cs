namespace Fennickard.Content;

/// <summary>A dry garden: furrows that run across the sand and ring a few pebbles.</summary>
internal static class RakedSand
{
    private const float Furrow = 30;

    private static readonly (Color Lit, Color Dim) Sand = (0x75664F, 0x30281F);
    private static readonly (Color Lit, Color Dim) Basalt = (0x585C60, 0x1B1D21);

    /// <summary>Places are shares of the picture's size.</summary>
    private static readonly (float X, float Y, int Rings, float Size)[] Pebbles = [(0.2f, 0.8f, 8, 1), (0.8f, 0.62f, 5, 0.7f)];

    public static void Paint(Sketch sketch)
    {
        var size = new Vector2(sketch.Width, sketch.Height);
        sketch.Wash(new(4, 4), (x, y) =>
        {
            var sand = Sand.Lit.Mix(Sand.Dim, sketch.Dimness(x, y));
            return sand.Darker(0.08f + 0.1f * Slope(new Vector2(x, y), size));
        });
        sketch.Grain(0.04f);
        foreach (var (x, y, _, scale) in Pebbles)
        {
            using var place = sketch.At(x * size.X, y * size.Y, scale);
            var pebble = Shape.Path("M-50 4C-52-24-22-42 8-39C38-36 56-14 51 10C46 32 18 40-8 38C-32 36-49 24-50 4Z");
            sketch.Shadow(pebble, blur: 8, drop: 10, opacity: 0.55f);
            sketch.Fill(pebble, Ink.Radial(-14, -22, 76, Basalt.Lit, Basalt.Dim));
        }
    }

    /// <summary>How far the sand faces away from the light, from -1 to 1.</summary>
    private static float Slope(Vector2 point, Vector2 size)
    {
        foreach (var (x, y, rings, _) in Pebbles)
        {
            var offset = point - new Vector2(x, y) * size;
            float distance = offset.Length() + 0.01f;
            if (distance < (rings + 0.5f) * Furrow)
                return MathF.Sin(MathF.Tau * distance / Furrow) * (0.75f + 0.25f * offset.Y / distance);
        }
        return MathF.Sin(MathF.Tau * (point.Y + 22 * MathF.Sin(point.X / 190 + point.Y / 520)) / Furrow);
    }
}
