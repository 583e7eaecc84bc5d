/*
 * Paints a woven pattern in one translucent tone over a crimson pool of light. Only the right half
 * of the motif is described: HalfPalmette draws vine, ornaments and leaves, BothSides completes
 * them about the axis at x = 0, and HalfDrop spreads the result over the sketch.
 */
namespace Fennickard.Content;

/// <summary>Crimson silk, with a palmette woven inside a lattice of vines.</summary>
internal static class Damask
{
    private const float RepeatWidth = 320;
    private const float RepeatHeight = 460;
    private const string Leaf = "M0 0C-9-14-20-22-15-42L-9-35C-14-50-10-62-3-72L0-61C2-78 12-92 30-96"
        + "C20-84 21-74 21-62L27-67C28-52 22-42 16-34L24-35C18-20 6-16 0 0Z";
    private const string Vein = "M1-8C4-30 4-60 18-84";
    /// <summary>
    /// Runs from half of RepeatHeight above the centre to half of RepeatWidth beside it, 230 and
    /// 160. The lattice depends on these ends, so a change to the size of the repeat needs a new
    /// path here.
    /// </summary>
    private const string Vine = "M0-230C10-150 160-90 160 0";

    private static readonly (Color Lit, Color Dim) Crimson = (0x7A1A2C, 0x2C0610);
    private static readonly Color Satin = 0xFF9A94;

    /// <summary>The right half of the palmette's heart, bud and scrolls.</summary>
    private static readonly string[] Ornaments =
    [
        "M0-74C8-52 30-40 30-12C30 8 14 20 0 24V14C12 10 21 2 21-13C21-32 8-40 0-54Z",
        "M0-36C5-26 12-22 12-11C12-2 6 3 0 5Z",
        "M0-168C4-150 15-138 15-120C15-104 5-96 0-82Z",
        "M0 30H17C22 32 22 38 17 40H0Z",
        "M4 46C24 44 34 66 52 66C64 66 68 52 60 48C56 46 51 49 52 54C44 52 44 39 55 37C76 35 78 74 52 75C30 75 22 52 4 46Z",
        "M0 48C4 72 15 86 15 104C15 124 4 134 0 160Z",
    ];

    private static readonly (float X, float Y, float Scale, float Angle)[] Leaves =
        [(12, -66, 0.62f, 24), (30, -24, 0.74f, 32), (28, 14, 0.84f, 58), (48, 28, 0.5f, 80), (14, 76, 0.55f, 124)];

    public static void Paint(Sketch sketch)
    {
        sketch.Pool(Crimson.Lit, Crimson.Dim);
        sketch.HalfDrop(RepeatWidth, RepeatHeight, motif => motif.BothSides(0, HalfPalmette));
        sketch.Grain(0.016f);
    }

    private static void HalfPalmette(Sketch sketch)
    {
        // The tone is translucent, so it grows stronger wherever a leaf overlaps an ornament.
        var thread = Satin.WithAlpha(0.11f);
        sketch.Stroke(Vine, thread, 2.5f);
        foreach (string ornament in Ornaments)
            sketch.Fill(ornament, thread);
        foreach (var (x, y, scale, angle) in Leaves)
        {
            // Released at the end of each pass, so that every leaf is placed from the palmette's
            // centre and not from the leaf before it.
            using var place = sketch.At(x, y, scale, angle);
            sketch.Fill(Leaf, thread);
            sketch.Stroke(Vein, Crimson.Dim.WithAlpha(0.3f), 2);
        }
    }
}
