namespace Fennickard.Content;

/// <summary>Pebbled hide, quilted in diamonds with twin rows of stitches.</summary>
internal static class Leather
{
    private const float HalfWidth = 150;
    private const float HalfHeight = 200;
    private const int StitchesPerSide = 16;
    private const int Pebbles = 20;

    private static readonly (Color Lit, Color Dim) Chestnut = (0x6A3020, 0x24100A);
    private static readonly Color Thread = 0xD9A873;

    /// <summary>The light on the padding, from one seam to the next.</summary>
    private static readonly float[] Padding = [-0.07f, -0.01f, 0.014f, 0.016f, 0.01f, 0, -0.008f, -0.02f, -0.04f, -0.1f];

    public static void Paint(Sketch sketch)
    {
        sketch.Pool(Chestnut.Lit, Chestnut.Dim, mottle: 0.22f);
        sketch.Relief(Pebbles * 8, (u, v) => 0.14f * (Pebble(u - 0.005f, v - 0.007f) - Pebble(u, v)));
        sketch.Repeat(2 * HalfWidth, 2 * HalfHeight, tile =>
        {
            Seam(tile, lean: 1);
            Seam(tile, lean: -1);
        });
    }

    /// <summary>One of the two seams that cross the tile from corner to corner, with the padding that swells beside it.</summary>
    private static void Seam(Sketch tile, int lean)
    {
        float side = float.Hypot(HalfWidth, HalfHeight);
        float pitch = 2 * HalfWidth * HalfHeight / side;
        float slant = float.RadiansToDegrees(MathF.Atan2(HalfHeight, HalfWidth));
        using var along = tile.At(HalfWidth, HalfHeight, angle: lean * slant);
        var swell = Array.ConvertAll(Padding, Surfaces.Shade);
        foreach (float top in new[] { -pitch, 0 })
            tile.Fill(Shape.Rect(-2 * side, top, 4 * side, pitch), Ink.Linear(0, top, 0, top + pitch, swell));
        foreach (float y in new[] { -pitch, 0, pitch })
        {
            tile.Stroke(Shape.Line(-2 * side, y, 2 * side, y), Surfaces.Shade(-0.16f), 2.5f);
            for (int stitch = -StitchesPerSide - 1; stitch <= StitchesPerSide; stitch++)
            {
                Stitch(tile, stitch * side / StitchesPerSide, y - 8);
                Stitch(tile, stitch * side / StitchesPerSide, y + 8);
            }
        }
    }

    private static void Stitch(Sketch tile, float x, float y)
    {
        tile.Fill(Shape.Rect(x + 1, y - 1, 14, 3.6f, 2), Surfaces.Shade(-0.1f));
        tile.Fill(Shape.Rect(x + 3, y - 1, 10, 2, 1), Thread.WithAlpha(0.32f));
    }

    /// <summary>The depth of the grain, which grows with the distance from the nearest pebble's crown.</summary>
    private static float Pebble(float u, float v)
    {
        var point = new Vector2(u + 1, v + 1) * Pebbles;
        float nearest = 1;
        for (int i = 0; i < 9; i++)
        {
            int column = (int)point.X + i % 3 - 1;
            int row = (int)point.Y + i / 3 - 1;
            int pebble = row % Pebbles * Pebbles + column % Pebbles;
            var crown = new Vector2(column + 0.5f + 0.45f * Noise.At(pebble, 0), row + 0.5f + 0.45f * Noise.At(pebble, 1));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, crown));
        }
        return nearest;
    }
}
