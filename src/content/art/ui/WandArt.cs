/*
 * Draws a wand in two states, lit or dull on a cushion, as layers painted from back to front. Both
 * public methods move the origin to the star's centre and call the shared staff drawing before the
 * star, so that the star covers the stem's top end, which begins 10 units from that point. Each
 * placement holds only inside its using block, so glows and twinkles stay in the picture's own
 * coordinates.
 */
namespace Fennickard.Content;

/// <summary>The wand: a brass star on an ivory stem, with a violet grip.</summary>
internal static class WandArt
{
    private const string Stem = "M-4.8 10 H4.8 L6.8 116 H-6.8Z";
    private const string Grip = "M-7 116 H7 C10 134 10 152 7 170 H-7 C-10 152-10 134-7 116Z";

    private static readonly Color Edge = Palette.Night.WithAlpha(0.55f);

    public static void Shining(Sketch sketch)
    {
        sketch.Glow(55, 55, 55, Palette.Violet.WithAlpha(0.75f));
        using (sketch.At(55, 55, angle: -45))
            Staff(sketch);
        using (sketch.At(55, 55, angle: 27))
            sketch.CutStar(44, 0xFFF6CF, 0xD0952C);
        sketch.Twinkles(Palette.Ivory, (122, 34, 15), (34, 124, 12));
        sketch.Twinkles(Palette.Violet.Lighter(0.45f), (136, 70, 8), (68, 138, 7));
    }

    /// <summary>The wand at rest on a cushion, its star gone dull.</summary>
    public static void Spent(Sketch sketch)
    {
        sketch.Glow(200, 130, 130, Palette.Violet.WithAlpha(0.34f));
        Cushion(sketch);
        using (sketch.At(122, 132, scale: 1.08f, angle: -79))
        {
            // The nested offset is measured along the turned wand, so the shadow stays parallel to
            // it.
            using (sketch.At(-7, 2))
                sketch.Stroke("M0 30 V176", new Ink(Color.Black.WithAlpha(0.45f), Blur: 4), 11);
            Staff(sketch);
        }
        // The star has its own turn and no scale, but must share the staff's centre or the two
        // come apart.
        using (sketch.At(122, 132, angle: -7))
        {
            sketch.Shadow(Shape.Star(0, 0, 46, 22, 5), blur: 4, drop: 6, opacity: 0.35f);
            sketch.CutStar(46, 0xE9EFF6, 0x6F86A0);
        }
        sketch.Twinkles(Palette.Violet.Lighter(0.4f), (176, 78, 16), (214, 46, 11), (250, 72, 8));
        sketch.Twinkles(Palette.Mist.WithAlpha(0.6f), (284, 42, 6), (72, 66, 7));
    }

    /// <summary>Everything but the star, running downwards from the origin.</summary>
    private static void Staff(Sketch sketch)
    {
        var brass = Ink.Linear(9, 0, -9, 0, Palette.Brass, Props.BrassLight, Palette.Brass, Props.BrassDark);
        // The outline goes under the fill, which hides its inner half.
        sketch.Stroke(Stem, Edge, 2.4f);
        sketch.Fill(Stem, Ink.Linear(6, 0, -6, 0, Palette.Ivory, Color.White, 0xE4D9C0, 0xAFA388));
        // The winding runs from x -7 to 7, wider than the stem, so the clip trims its ends.
        using (sketch.Clip(Shape.Path(Stem)))
        {
            for (int y = 44; y < 110; y += 14)
                sketch.Stroke($"M-7 {y} c5 0 9 10 14 10", Palette.BrassDeep, 2);
        }
        sketch.Stroke(Grip, Edge, 2.4f);
        sketch.Fill(Grip, Ink.Linear(10, 0, -10, 0, 0x7A5CD6, 0xBBA6FA, 0x6848C4, 0x33206E));
        sketch.Inlay(Shape.Circle(0, 179, 8), brass, Edge, 0.8f);
        // Drawn last to hide the joints: the ring from 113 to 119 covers the meeting of stem and
        // grip at 116.
        foreach (var (y, width, height) in new[] { (21, 15, 11), (109, 17, 4), (113, 20, 6), (167, 19, 6) })
            sketch.Inlay(Shape.Rect(-width / 2f, y, width, height, 2.5f), brass, Edge, 0.8f);
    }

    private static void Cushion(Sketch sketch)
    {
        const string Top = "M92 134 Q200 108 308 134 Q322 166 352 190 Q200 222 48 190 Q78 166 92 134Z";
        const string Side = "M48 190 H352 C330 212 316 232 200 232 C84 232 70 212 48 190Z";
        sketch.Fill(Shape.Ellipse(200, 230, 140, 9), new Ink(Color.Black.WithAlpha(0.5f), Blur: 6));
        // The side comes before the top, whose front edge sags to about 206 and overlaps it.
        sketch.Fill(Side, Ink.Linear(0, 196, 0, 232, 0x47309A, 0x241856));
        sketch.Inlay(Shape.Path(Top), Ink.Radial(190, 150, 170, 0x8468DE, 0x5F43B8, 0x3A2682), Props.Brass(0, 90, 0, 230), 3);
        // Only the corner near x 48 is spelt out; mirrored about 200, it falls at 352.
        sketch.BothSides(200, half =>
        {
            half.Fill("M44 197 H52 L58 228 Q48 233 38 228Z", Props.Brass(38, 0, 60, 0));
            half.Stroke("M46 204 L43 228 M48 204 V229 M50 204 L53 228", Props.BrassDark.WithAlpha(0.6f), 0.9f);
            half.Fill(Shape.Circle(48, 193, 6.5f), Props.Brass(43, 187, 53, 200));
        });
    }
}
