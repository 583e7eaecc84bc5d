/*
 * Paints an evening sky and then five ranges of hills over it, from far to near, so that each
 * covers the foot of the one behind. Hills fills the area below a noisy crest and sets firs along
 * it where the range has any, in the same ink as the slope. The crest and the firs' footing both
 * come from CrestAt, which keeps the trees on the ground.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Ranges of hills that fade into the afterglow, with firs on the nearest.</summary>
internal static class Dusk
{
    private const float Skyline = 0.6f;

    private static readonly Color Zenith = 0x191C42;
    private static readonly Color Mauve = 0x5F3C68;
    private static readonly Color Afterglow = 0xC4725C;

    /// <summary>From the farthest to the nearest; levels are shares of the picture's height.</summary>
    private static readonly (float Level, float Rise, Color Color, float Mist, float Firs)[] Ranges =
    [
        (0.60f, 150, 0x5E3F68, 0.5f, 0),
        (0.68f, 135, 0x4E3760, 0.4f, 0),
        (0.76f, 115, 0x382C54, 0.35f, 0),
        (0.85f, 90, 0x252144, 0.25f, 28),
        (0.94f, 70, 0x15162F, 0, 70),
    ];

    public static void Paint(Sketch sketch)
    {
        sketch.Wash(new(12, 6), (x, y) =>
        {
            // Runs from 0 at the top to 1 at the skyline and stays there below it.
            float height = MathF.Min(1, y / sketch.Height / Skyline);
            float aside = x / sketch.Width - 0.62f;
            float streaks = 0.3f * Noise.Cloud(x / 620, y / 60, 3);
            float glow = height * height * height * (0.75f + streaks) / (1 + 6 * aside * aside);
            return Zenith.Mix(Mauve, height * (1 + streaks)).Mix(Afterglow, glow);
        });
        for (int range = 0; range < Ranges.Length; range++)
            Hills(sketch, range);
        sketch.Grain(0.008f);
    }

    private static void Hills(Sketch sketch, int range)
    {
        var (level, rise, color, mist, firs) = Ranges[range];
        // The two extra points carry the crest past the right edge: at a width of 1080 the last of
        // 137 lies at 1088.
        var crest = Enumerable.Range(0, (int)sketch.Width / 8 + 2).Select(i => new Vector2(8 * i, CrestAt(8 * i)));
        // Lies below the lowest point that the next range's crest can reach, so no sky shows
        // between them. For the nearest range it lies below the picture.
        float foot = (level + 0.1f) * sketch.Height + rise;
        var slope = Ink.Linear(0, level * sketch.Height - rise / 3, 0, foot, color, color.Mix(Mauve.Lighter(0.2f), mist));
        sketch.Fill(Shape.Lines([.. crest, new(sketch.Width, foot), new(0, foot)]), slope);
        var random = new Random(range);
        // The test of firs also ends the loop for bare ranges, whose step would be zero.
        for (float x = 0; firs > 0 && x < sketch.Width; x += firs * random.Between(0.15f, 0.5f))
        {
            float growth = 0.6f + 0.7f * Noise.Smooth(x / 170, range) + random.Between(-0.2f, 0.2f);
            if (growth > 0.4f)
                sketch.Fill(Fir(x, CrestAt(x) + firs / 5, firs * growth), slope);
        }

        // Y grows downwards, so negative noise makes a peak. The second coordinate gives each
        // range its own outline, and the nearer ranges get fewer layers: 5, 5, 4, 4 and 3.
        float CrestAt(float x) => level * sketch.Height + rise * Noise.Cloud(x / 380, 7 * range + 3, 5 - range / 2);
    }

    private static SKPath Fir(float x, float ground, float height)
    {
        const int Corners = 11;
        return Shape.Lines(Enumerable.Range(-Corners, 2 * Corners + 1).Select(i =>
        {
            // Counts tiers down from the tip, two corners to each: corners 1 and 2 share the first
            // tier, one wide and one narrow, which makes the notch under a bough. Corner 11
            // reaches tier 6, the ground.
            int bough = (Math.Abs(i) + 1) / 2;
            float spread = i % 2 == 0 ? 0.11f : 0.25f;
            return new Vector2(x + height * spread * i / Corners, ground - height * (1 - bough / 6f));
        }));
    }
}
