/*
 * Paints the game's logo, its app icon and its written name. Logo and AppIcon are built alike from
 * Web, Spade and Spider, in that order, and differ in size, background and rim; Wordmark stands
 * apart and sets its letters one by one as outlines. The helpers draw about the current origin, so
 * each caller must first move the sketch to the centre it wants. The methods keep no state and
 * share only the constants.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The game's mark, a spade in a brass web, and its name. They open the game, so nothing here is blurred.</summary>
internal static class BrandArt
{
    /// <summary>
    /// Shared by the web's threads, its sagging rings and the beads in Logo, which therefore stay
    /// aligned when it changes. Twelve gives a spoke every 30 degrees.
    /// </summary>
    private const int Spokes = 12;

    /// <summary>
    /// The legs of one side only; Spider mirrors them.
    /// </summary>
    private const string SpiderLegs = "M3-6 L10-14 L8-25 M4-4 L16-9 L20-18 M4-2 L18 0 L25 10 M3 0 L14 7 L16 20";

    public static void Logo(Sketch sketch)
    {
        using var centre = sketch.At(200, 200);
        sketch.Glow(0, 0, 200, Palette.Slate.WithAlpha(0.8f));
        Web(sketch, [72, 100, 128, 156, 184], reach: 192, thread: 1.8f);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Radius 193 is just past the web's reach of 192, so each bead caps the end of a
            // spoke.
            var end = Shape.Polar(0, 0, 193, 360f * spoke / Spokes);
            sketch.Fill(Shape.Circle(end.X, end.Y, 3.6f), Palette.Brass);
        }
        using (sketch.At(0, -6, scale: 2.05f))
        {
            Spade(sketch);
            using (sketch.At(0, -1, scale: 0.8f))
                Spider(sketch);
        }
    }

    public static void AppIcon(Sketch sketch)
    {
        var tile = sketch.Frame(radius: 54, inset: 6);
        sketch.Fill(tile, Ink.Radial(128, 96, 190, Palette.Slate, Palette.Raised, Palette.Night));
        // The clip is needed because the web is larger than the tile: its spokes reach 190 from
        // the centre, while the tile's sides are only 122 away.
        using (sketch.Clip(tile))
        using (sketch.At(128, 128))
            Web(sketch, [84, 114, 146], reach: 190, thread: 2.2f);
        // The line is 5 wide and centred 8 in from the edge, so it covers 5.5 to 10.5 and hides
        // the tile's own edge at 6.
        sketch.Stroke(sketch.Frame(radius: 52, inset: 8), Props.Brass(0, 0, 256, 256), 5);
        using (sketch.At(128, 126, scale: 1.62f))
        {
            Spade(sketch);
            using (sketch.At(0, -1, scale: 0.8f))
                Spider(sketch);
        }
    }

    public static void Wordmark(Sketch sketch)
    {
        // The i is dotless, as a brass diamond stands over it.
        const string Name = "Fennıckard";
        const float Gap = 18;
        const float TuckUnderF = 7;
        const float Baseline = 112;
        // Each letter becomes an outline of its own, so spacing goes by the drawn shapes and not
        // by the font's advance widths. The array keeps the outlines, which are read once for the
        // total width and again for painting.
        var letters = Name.Select(letter => Shape.Text(letter.ToString(), 120, FontWeight.SemiBold)).ToArray();
        var ivory = Ink.Linear(0, -90, 0, 0, Color.White, Palette.Ivory, 0xEBDDBB);
        float x = (sketch.Width - letters.Sum(letter => letter.TightBounds.Width + Gap) + Gap + TuckUnderF) / 2;
        foreach (var (letter, outline) in Name.Zip(letters))
        {
            var bounds = outline.TightBounds;
            // Taking off the left bound makes the visible part of the letter start exactly at x.
            using (sketch.At(x - bounds.Left, Baseline))
            {
                sketch.Fill(outline, ivory);
                // Compares with the dotless character in Name, so the two must stay the same for
                // the diamond to appear.
                if (letter == 'ı')
                    sketch.Fill(Particles.Glint(bounds.MidX, -88, 16, waist: 0.32f), Props.Brass(0, -104, 0, -68));
            }
            // After F, k and r the next letter moves in by 7, so the step is the letter's width
            // plus 11 instead of plus 18.
            x += bounds.Width + Gap - (letter is 'F' or 'k' or 'r' ? TuckUnderF : 0);
        }
        // One half runs from x 110 to 380, fading in from its outer end, and its mirror image from
        // 690 to 420, which leaves room for the glint at 400. The axis is fixed, so it matches the
        // middle of the sketch only at a width of 800.
        sketch.BothSides(400, half =>
            half.Stroke("M110 144 H380", Ink.Linear(110, 0, 380, 0, Palette.Brass.WithAlpha(0), Palette.Brass), 2));
        sketch.Fill(Particles.Glint(400, 144, 10, waist: 0.32f), Palette.Brass);
    }

    private static void Web(Sketch sketch, ReadOnlySpan<float> rings, float reach, float thread)
    {
        const float Step = 360f / Spokes;
        var brass = Ink.Linear(-reach, -reach, reach, reach, Props.BrassLight, Palette.Brass, Props.BrassDark);
        for (int spoke = 0; spoke < Spokes; spoke++)
            sketch.Stroke(Shape.Lines([default, Shape.Polar(0, 0, reach, spoke * Step)], close: false), brass, thread);
        // The rings are three quarters as thick as the spokes: 1.35 for a thread of 1.8.
        foreach (float radius in rings)
            sketch.Stroke(Scallops(radius, Step), brass, thread * 0.75f);
    }

    /// <summary>A thread that goes once round the web, sagging between the spokes.</summary>
    private static SKPath Scallops(float radius, float step) => Shape.Build(path =>
    {
        // The last arc ends at a full 360 degrees, so the ring closes only if that is this
        // starting point, straight above the centre.
        path.MoveTo(0, -radius);
        for (int spoke = 1; spoke <= Spokes; spoke++)
        {
            // The control point lies at 0.86 of the radius, midway between two spokes. The thread
            // itself sags less: on a ring of radius 100 its lowest point is about 91 from the
            // centre.
            var sag = Shape.Polar(0, 0, radius * 0.86f, (spoke - 0.5f) * step);
            var end = Shape.Polar(0, 0, radius, spoke * step);
            path.QuadTo(sag.X, sag.Y, end.X, end.Y);
        }
    });

    private static void Spade(Sketch sketch)
    {
        var spade = Suits.Outline(Card.CardType.Spade);
        // The widest stroke goes down first: it reaches 5.5 beyond the outline and the brass 2.5,
        // which leaves a dark rim 3 wide around the brass. All of it grows with the caller's
        // scale.
        sketch.Stroke(spade, Palette.Panel, 11);
        sketch.Stroke(spade, Props.Brass(-30, -40, 40, 50), 5);
        sketch.Inlay(spade, Ink.Linear(-25, -35, 35, 50, Color.White, Palette.Ivory, 0xE3D2A8), Props.BrassDark, 0.6f);
    }

    private static void Spider(Sketch sketch)
    {
        // The thread ends at y -8, inside the head, which starts at -10.5 and is painted over it.
        // Head and body overlap as well, between y -2 and 0.5, so the parts read as one
        // silhouette.
        sketch.Stroke("M0-58 V-8", Palette.Panel, 0.7f);
        sketch.BothSides(0, half => half.Stroke(SpiderLegs, Palette.Panel, 2));
        sketch.Fill(Shape.Circle(0, -5, 5.5f), Palette.Panel);
        sketch.Fill(Shape.Ellipse(0, 9, 8.5f, 11), Palette.Panel);
        sketch.Fill(Particles.Glint(0, 9, 6, waist: 0.25f), Palette.Brass);
    }
}
