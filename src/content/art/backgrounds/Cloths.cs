/*
 * Paints three cloth backgrounds, each starting from a pool of light between a lit and a dim tone.
 * Baize strews two shades of hairs over a repeated tile, Linen works out its weave point by point
 * from the light on single threads, and Tartan turns one list of stripes into a checked tile.
 * Hairs and threads take their irregularity from fixed seeds, so they come out the same at each
 * painting.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Backgrounds of felted and woven cloth.</summary>
internal static class Cloths
{
    private const float FeltTile = 300;
    private const int FibresPerShade = 1100;
    private const int LinenThreads = 96;

    private static readonly (Color Lit, Color Dim) Green = (0x1E7F52, 0x073823);
    private static readonly (Color Lit, Color Dim) Flax = (0x566878, 0x222C38);
    private static readonly (Color Lit, Color Dim) Navy = (0x1F3D66, 0x09152A);

    /// <summary>The tartan's stripes, from the middle of the sett outwards.</summary>
    private static readonly (float From, float To, Color Yarn)[] Sett =
    [
        (0, 2, Color.Hex(0xB89A4A, 0.5f)),
        (2, 8, Color.Hex(0x04090C, 0.5f)),
        (8, 66, Color.Hex(0x124A36, 0.8f)),
        (66, 104, Color.Hex(0x04090C, 0.5f)),
        (140, 148, Color.Hex(0x04090C, 0.5f)),
        (164, 170, Color.Hex(0x962A32, 0.6f)),
    ];

    public static void Baize(Sketch sketch)
    {
        sketch.Pool(Green.Lit, Green.Dim, mottle: 0.05f);
        sketch.Repeat(FeltTile, FeltTile, tile =>
        {
            tile.Grain(0.026f);
            Fibres(tile, Color.Hex(0x9BE8B4, 0.055f), seed: 1);
            Fibres(tile, Color.Hex(0x00180C, 0.09f), seed: 2);
        });
    }

    public static void Linen(Sketch sketch)
    {
        sketch.Pool(Flax.Lit, Flax.Dim);
        sketch.Relief(LinenThreads * 4, (u, v) =>
        {
            float x = u * LinenThreads;
            float y = v * LinenThreads;
            float warp = Thread(x, v, seed: 0);
            // The seed moves the weft to thread numbers 96 to 191, so that it doesn't repeat the
            // irregularities of the warp, which uses 0 to 95.
            float weft = Thread(y, u, seed: LinenThreads);
            // The parity of the two thread numbers decides which thread lies on top. At threads 3
            // and 5 the sum is even, so the warp counts in full and the weft at 0.4; at 4 and 5
            // they change places.
            return 0.05f * (((int)x + (int)y) % 2 == 0 ? warp + 0.4f * weft : weft + 0.4f * warp);
        });
    }

    public static void Tartan(Sketch sketch)
    {
        const float Side = 360;
        sketch.Pool(Navy.Lit, Navy.Dim);
        sketch.Repeat(Side, Side, tile =>
        {
            for (int quarter = 0; quarter < 4; quarter++)
            {
                // Four quarter turns about the centre mirror the stripes and lay them both upright
                // and across. A stripe must therefore end within 180, half of the tile.
                using var turn = tile.At(Side / 2, Side / 2, angle: 90 * quarter);
                foreach (var (from, to, yarn) in Sett)
                    tile.Fill(Shape.Rect(from, -Side / 2, to - from, Side), yarn.WithAlpha(yarn.A / 2));
            }
            // The spacing of 8 divides the side of 360 evenly, so the diagonal lines meet those of
            // the next tile.
            for (float x = -Side; x <= Side; x += 8)
                tile.Stroke(Shape.Line(x, Side, x + Side, 0), Color.Black.WithAlpha(0.16f), 2.4f);
        });
        sketch.Grain(0.02f);
    }

    /// <summary>Short hairs lying in every direction.</summary>
    private static void Fibres(Sketch tile, Color color, int seed)
    {
        var random = new Random(seed);
        // Each pair of neighbouring points is one hair, which lets a single call draw all 1100.
        var ends = new SKPoint[2 * FibresPerShade];
        for (int i = 0; i < ends.Length; i += 2)
        {
            ends[i] = new SKPoint(random.Between(0, FeltTile), random.Between(0, FeltTile));
            ends[i + 1] = ends[i] + new SKPoint(random.Between(-7, 7), random.Between(-7, 7));
        }
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        tile.Canvas.DrawPoints(SKPointMode.Lines, ends, paint);
    }

    /// <summary>The light on a round thread that thickens and thins as <paramref name="along"/> runs from 0 to 1.</summary>
    private static float Thread(float across, float along, int seed)
    {
        int thread = (int)across + seed;
        // The number of swells is whole, 2 to 4 depending on the thread, so the thread is equally
        // thick at both ends of its run and joins up with itself.
        float slub = MathF.Sin(MathF.Tau * (along * (2 + thread % 3) + Noise.At(thread, 1))) * Noise.At(thread, 2);
        return 0.7f * slub + 0.3f * Noise.At(thread, 3) + 0.35f - 1.6f * MathF.Abs(across % 1 - 0.45f);
    }
}
