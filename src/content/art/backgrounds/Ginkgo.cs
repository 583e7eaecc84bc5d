/*
 * Paints a seamless tile of scattered leaves over a mottled ground and repeats it across the
 * sketch. Paint goes through the leaf list once for the tile itself and once for each of its eight
 * neighbours, and PaintLeaf drops the copies that fall outside before doing any costly work.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Gilt ginkgo leaves, tossed over plum paper.</summary>
internal static class Ginkgo
{
    private const float Side = 600;
    private const string Leaf = "M0 30C-6 4-34-2-74-10C-82-22-72-32-68-42C-62-56-50-58-42-68C-30-78-14-80-6-74L0-48L7-76"
        + "C20-82 32-74 42-68C54-64 60-52 68-44C74-34 82-24 74-12C36-2 6 4 0 30Z";
    private const string Stalk = "M0 30C0 56 6 76 18 94";

    private static readonly (Color Lit, Color Dim) Plum = (0x4E2A5C, 0x1A0C24);
    private static readonly Color Lilac = 0xD9A0E0;

    private static readonly (float X, float Y, float Scale, float Angle)[] Leaves =
    [
        (300, 300, 1.15f, -18), (95, 110, 1.05f, 35), (310, 70, 0.75f, 150), (500, 150, 1, -70), (110, 340, 0.8f, -125),
        (495, 375, 0.85f, 65), (215, 505, 0.95f, 100), (420, 530, 0.7f, -35), (20, 530, 0.75f, 200),
    ];

    public static void Paint(Sketch sketch)
    {
        sketch.Pool(Plum.Lit, Plum.Dim, mottle: 0.14f);
        sketch.Repeat(Side, Side, tile =>
        {
            // The neighbouring tiles' leaves reach into this one.
            for (int neighbour = 0; neighbour < 9; neighbour++)
            {
                // The remainder gives the column and the quotient the row, each from -1 to 1;
                // number 4 is the tile itself. The leaf at x = 20, for instance, comes back at 620
                // and fills in the right edge.
                using var shift = tile.At((neighbour % 3 - 1) * Side, (neighbour / 3 - 1) * Side);
                for (int i = 0; i < Leaves.Length; i++)
                {
                    using (tile.At(Leaves[i].X, Leaves[i].Y, Leaves[i].Scale, Leaves[i].Angle))
                        PaintLeaf(tile, i % 3 == 2 ? Lilac : Palette.Brass);
                }
            }
        });
        sketch.Grain();
    }

    private static void PaintLeaf(Sketch sketch, Color color)
    {
        // The box is in the leaf's own coordinates and must enclose leaf, stalk and stroke. The
        // stalk ends at 94, so a longer one would vanish near the tile's edges unless the box grew
        // too.
        if (sketch.Canvas.QuickReject(new SKRect(-84, -84, 84, 96)))
            return;
        var leaf = Shape.Path(Leaf);
        sketch.Fill(leaf, Ink.Radial(0, 30, 110, color.WithAlpha(0.02f), color.WithAlpha(0.12f)));
        sketch.Stroke(leaf, color.WithAlpha(0.24f), 1.6f);
        sketch.Stroke(Stalk, color.WithAlpha(0.24f), 2.4f);
        // Gives twelve veins, from -77 to 77 degrees, in equal numbers on both sides of the
        // middle.
        for (float angle = -77; angle < 80; angle += 14)
        {
            var tip = Shape.Polar(0, 0, 72, angle);
            var vein = Shape.Build(path =>
            {
                path.MoveTo(0, 22);
                path.QuadTo(0.12f * tip.X, -6, tip.X, tip.Y);
            });
            sketch.Stroke(vein, color.WithAlpha(0.14f), 0.8f);
        }
    }
}
