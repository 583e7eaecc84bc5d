/*
 * Paints a gift in two pieces, a box and a lid with a bow, each in the coordinates of its own
 * sprite. Both call Ribbon at half their width, 80 of 160 and 90 of 180, so the band lines up when
 * the two are centred on each other. Later calls paint over earlier ones, so the order of the
 * steps is the order of the layers.
 */
namespace Fennickard.Content;

/// <summary>A violet box tied with a brass ribbon.</summary>
internal static class GiftArt
{
    private static readonly Color Paper = 0x7B5CDB;

    public static void Body(Sketch sketch)
    {
        var box = Shape.Path("M4 0 H156 V98 Q156 110 144 110 H16 Q4 110 4 98Z");
        sketch.Fill(box, Ink.Linear(0, 0, 150, 130, Paper.Lighter(0.08f), Paper.Darker(0.12f), Paper.Darker(0.4f)));
        // The clip lasts to the end of the method. The closing shade needs it, as that spans 0 to
        // 160 while the box only spans 4 to 156.
        using var clip = sketch.Clip(box);
        for (int row = 0; row < 4; row++)
        {
            // Odd rows start half a step further right: row 0 has glints at 20, 50, 80, 110 and
            // 140, row 1 at 35, 65, 95 and 125.
            for (int x = 20 + row % 2 * 15; x < 150; x += 30)
                sketch.Fill(Particles.Glint(x, 28 + 22 * row, 6.5f, waist: 0.16f), Color.White.WithAlpha(0.24f));
        }
        Ribbon(sketch, 80, 0, 110);
        sketch.Fill(Shape.Rect(0, 0, 160, 26), Ink.Linear(0, 4, 0, 26, Palette.Night.WithAlpha(0.5f), Color.Clear));
    }

    public static void Lid(Sketch sketch)
    {
        var lid = Shape.Rect(4, 54, 172, 36, 8);
        sketch.Fill(lid, Ink.Linear(0, 40, 170, 110, Paper.Lighter(0.3f), Paper.Lighter(0.08f), Paper.Darker(0.18f)));
        sketch.Stroke("M13 57 H167", Color.White.WithAlpha(0.3f), 2);
        Ribbon(sketch, 90, 54, 36);
        sketch.BothSides(90, half =>
        {
            var tail = Shape.Path("M86 46 C70 48 56 56 44 70 L56 70 L58 81 C66 68 76 60 90 56Z");
            half.Shadow(tail, blur: 1.5f, drop: 2, opacity: 0.3f);
            half.Fill(tail, Ink.Linear(52, 76, 84, 48, Props.BrassLight, Palette.Brass, Props.BrassDark));
            half.Fill("M88 44 C78 18 56 0 42 5 C28 10 24 38 36 48 C46 56 70 55 88 52Z", Props.Brass(40, 2, 76, 60));
            half.Fill("M84 48 C70 36 48 30 39 36 C33 42 40 49 52 50 Q68 51 84 48Z", Ink.Linear(40, 0, 84, 0, 0xA06F22, 0x5E3D0F));
            half.Stroke("M45 11 C54 9 64 18 71 27", Color.White.WithAlpha(0.55f), 2);
        });
        // The knot comes last to cover the seam at 90 where the halves of the bow meet.
        var knot = Shape.Rect(78, 36, 24, 23, 8);
        sketch.Shadow(knot, blur: 2, drop: 1, opacity: 0.4f);
        sketch.Fill(knot, Props.Brass(82, 36, 96, 60));
    }

    private static void Ribbon(Sketch sketch, float x, float top, float height)
    {
        // The shade shows 1 unit to the left of the brass and 3 to the right, the side away from
        // the light.
        sketch.Fill(Shape.Rect(x - 16, top, 34, height), Palette.Night.WithAlpha(0.18f));
        sketch.Fill(Shape.Rect(x - 15, top, 30, height), Props.Brass(x - 22, 0, x + 22, 0));
        foreach (float edge in new[] { x - 11.5f, x + 10.5f })
            sketch.Fill(Shape.Rect(edge, top, 1, height), Props.BrassDark.WithAlpha(0.35f));
    }
}
