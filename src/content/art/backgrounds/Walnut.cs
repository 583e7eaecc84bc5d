/*
 * Paints a floor of planks that run across the sketch in rows. Wash samples Figure for the wood's
 * colour, and then Paint lays dark seams where one plank meets the next. Stagger shifts each row's
 * joints, and both Paint and Figure must use it, or the seams would part from the changes of
 * grain.
 */
namespace Fennickard.Content;

/// <summary>Oiled planks, each sawn from its own place in the log.</summary>
internal static class Walnut
{
    private const float PlankWidth = 216;
    private const float PlankLength = 1500;

    private static readonly Color Earlywood = 0x74492B;
    private static readonly Color Latewood = 0x3B2112;
    private static readonly Color Shadow = 0x180C06;

    public static void Paint(Sketch sketch)
    {
        // Cells are long and low because the grain runs along x: colour changes slowly that way
        // and quickly down y.
        sketch.Wash(new(12, 1), (x, y) => Earlywood.Mix(Latewood, Figure(x, y)).Mix(Shadow, 0.66f * sketch.Dimness(x, y)));
        for (int row = 0; row * PlankWidth < sketch.Height; row++)
        {
            float top = row * PlankWidth;
            Seam(sketch, 0, top, sketch.Width, top);
            for (float x = PlankLength - Stagger(row); x < sketch.Width; x += PlankLength)
                Seam(sketch, x, top, x, top + PlankWidth);
        }
        sketch.Grain(0.008f);
    }

    /// <summary>
    /// Stays within 0 to 1488, below a plank's length: rows 0, 1 and 2 give 240, 876 and 12.
    /// </summary>
    private static float Stagger(int row) => 12 * ((row * 53 + 20) % 125);

    /// <summary>How dark the wood is: growth rings cut at a slant by the plank's face, with pores along them.</summary>
    private static float Figure(float x, float y)
    {
        int row = (int)(y / PlankWidth);
        float along = x + Stagger(row);
        // Numbers stay distinct while a row shows at most seven planks.
        int plank = row * 7 + (int)(along / PlankLength);
        float wander = Noise.Smooth(x / 340 + plank * 9, y / 90);
        float across = y % PlankWidth - PlankWidth * (0.5f + 0.4f * Noise.At(plank, 1)) + 13 * wander;
        // Grows from 22 to 112 along a plank, so the rings sweep across its face.
        float depth = 22 + along % PlankLength * 0.06f;
        float radius = MathF.Sqrt(across * across + depth * depth);
        float rings = radius / 8 + 1.3f * Noise.Smooth(radius / 17, plank);
        float ring = rings - MathF.Floor(rings);
        // Darkens slowly to a peak near 0.81 of the ring, then drops sharply to 0.
        float latewood = MathF.Min(ring * ring * 1.4f, (1 - ring) * 5);
        return 0.25f + 0.36f * latewood + 0.17f * Noise.Smooth(x / 46, y / 1.5f) + 0.13f * wander + 0.14f * Noise.At(plank, 2);
    }

    private static void Seam(Sketch sketch, float x0, float y0, float x1, float y1)
    {
        sketch.Fill(Shape.Rect(x0 + 1, y0 + 1, x1 - x0 + 2, y1 - y0 + 2), Surfaces.Shade(0.05f));
        sketch.Fill(Shape.Rect(x0 - 2, y0 - 2, x1 - x0 + 3, y1 - y0 + 3), Shadow.WithAlpha(0.7f));
    }
}
