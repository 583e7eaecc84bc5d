/*
 * Paints five card backs from repeated fills and strokes, keeping nothing between calls but fixed
 * colours. CardBack.Paint lays the ground, clips to the rule and moves the origin to the middle of
 * the card before it calls a design, so the visible field runs 40.8 units to either side and 61.8
 * up and down. Later shapes cover earlier ones, so the order of calls is part of each picture.
 * Lathe draws the interlaced bands in Rosette and Guilloche.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Backs built around a figure in the middle.</summary>
internal static class OrnamentBacks
{
    private static readonly Color Wine = 0x6E1022;
    private static readonly Color DeepTeal = 0x08424B;
    private static readonly Color Aqua = 0x9FE3DA;
    private static readonly Color Jet = 0x15161C;
    private static readonly Color Chart = 0x1A2A3D;
    private static readonly Color Lead = 0x14111F;
    /// <summary>
    /// RoseWindow picks its panes by position in this list, so a new order recolours the window.
    /// </summary>
    private static readonly Color[] Glass = [0x2A56B8, 0xC42B48, 0xF0B53C, 0x2B9C8A, 0x6B3FA8];

    public static void Rosette(Sketch sketch)
    {
        // The medallion's beading, at radius 31, fits the cartouche beneath it, which is about
        // 37.5 wide to either side at its waist.
        RosetteGround(sketch);
        Cartouche(sketch);
        Medallion(sketch);
    }

    public static void Guilloche(Sketch sketch)
    {
        // Each t mirrors the control point before it, so six 16-unit arcs swing up and down by
        // turns from -48 to 48. The second strand starts the opposite way and crosses the first at
        // each node.
        var ripples = Shape.Path("M-48 0q8-9 16 0t16 0t16 0t16 0t16 0t16 0M-48 0q8 9 16 0t16 0t16 0t16 0t16 0t16 0");
        // An arc rises 4.5 units, more than the step of 4, so neighbouring rows interlace.
        for (float y = -66; y <= 66; y += 4)
        {
            using (sketch.At(0, y))
                sketch.Stroke(ripples, Aqua.WithAlpha(0.34f), 0.4f);
        }
        sketch.Around(2, () =>
        {
            using var placed = sketch.At(0, 45);
            sketch.Dot(0, 0, 13, DeepTeal);
            Lathe(sketch, 8, 4, 7, Inks.Cream);
        });
        sketch.Fill(Engraving.Scalloped(35, 1, 18), DeepTeal);
        sketch.Stroke(Engraving.Scalloped(35, 1, 18), Inks.Cream, 0.7f);
        // The two bands stay clear of each other: this one spans radii 21.5 to 32.5, within the
        // scallop's least radius of 34, and the next spans 7.5 to 20.5.
        Lathe(sketch, 27, 5.5f, 12, Inks.Cream);
        Lathe(sketch, 14, 6.5f, 8, Aqua);
        sketch.Fill(Shape.Star(0, 0, 6, 2.6f, 8), Inks.Cream);
    }

    public static void Deco(Sketch sketch)
    {
        sketch.Around(2, () =>
        {
            using var foot = sketch.At(0, CardBack.Field.Bottom);
            // Keeps each fan to its own half of the card, since rays 80 units long from the foot
            // would run on into the other fan.
            using var half = sketch.Clip(Shape.Rect(-50, -CardBack.Field.Bottom, 100, 70));
            sketch.Around(44, () => sketch.Stroke(Shape.Line(0, 0, 0, -80), Inks.Gold.WithAlpha(0.6f), 0.5f));
            sketch.Dot(0, 0, 31, Jet);
            sketch.Ring(0, 0, 31, Inks.Gold, 1.1f);
            sketch.Around(20, () => sketch.Fill("M0-8L3.4-24L0-28.5L-3.4-24Z", Inks.Gold));
            sketch.Dot(0, 0, 12, Jet);
            sketch.Ring(0, 0, 12, Inks.Gold, 0.7f);
            sketch.Dot(0, 0, 8, Inks.GoldLight);
        });
        sketch.Fill(Shape.Rect(-45, -4, 90, 8), Jet);
        sketch.Stroke("M-45-4H45M-45 0H45M-45 4H45", Inks.Gold, 0.8f);
        (float, Ink)[] lozenges = [(29, Jet), (27, Inks.Gilt(20)), (25, Jet), (21, Inks.Gold), (20.2f, Jet)];
        // The largest goes first, so each smaller lozenge leaves only a rim of the one before:
        // gold at 21 under jet at 20.2 shows as a thin line.
        foreach (var (radius, ink) in lozenges)
            sketch.Fill(Shape.Polygon(0, 0, radius, 4), ink);
        sketch.Fill(Shape.Star(0, 0, 17, 5, 4), Inks.Gilt(10));
        sketch.Fill(Shape.Polygon(0, 0, 4, 4), Jet);
    }

    public static void Compass(Sketch sketch)
    {
        var faint = Inks.Cream.WithAlpha(0.3f);
        sketch.Around(32, () => sketch.Stroke(Shape.Line(0, 0, 0, -80), faint, 0.4f));
        // Gives rings at 44, 55 and 66; the next, 77, is past the limit.
        for (float radius = 44; radius < 76; radius += 11)
            sketch.Ring(0, 0, radius, faint, 0.4f);
        sketch.Dot(0, 0, 33, Chart);
        sketch.Ring(0, 0, 33, Inks.Gold, 0.9f);
        sketch.Ring(0, 0, 29, Inks.Gold, 0.5f);
        sketch.Around(32, () => sketch.Stroke(Shape.Line(0, -29, 0, -33), Inks.Gold, 0.7f));
        sketch.Ring(0, 0, 18, Inks.Cream, 0.6f);
        // Needles go from shortest to longest, so that the main points lie over the roots of the
        // lesser ones.
        Needles(8, 22.5f, 22, 3, Inks.Steel);
        Needles(4, 45, 29, 4.5f, Palette.Coral);
        Needles(2, 90, 39, 6.5f, Inks.GoldLight);
        Needles(2, 0, 55, 6.5f, Inks.GoldLight);
        sketch.Dot(0, 0, 3.6f, Chart);
        sketch.Dot(0, 0, 2.2f, Inks.GoldLight);

        // Each needle is split down its length into a plain half and a darker one, which makes it
        // look ridged. Its shoulder lies on the diagonal, so the two GoldLight pairs, both 6.5
        // wide, meet edge to edge.
        void Needles(int count, float firstAngle, float length, float width, Color color) => sketch.Around(count, () =>
        {
            sketch.Fill(Shape.Lines([new(0, 0), new(-width, -width), new(0, -length)]), color);
            sketch.Fill(Shape.Lines([new(0, 0), new(width, -width), new(0, -length)]), color.Mix(Inks.Wood.Darker(0.3f), 0.5f));
        }, firstAngle);
    }

    public static void RoseWindow(Sketch sketch)
    {
        int pane = 0;
        // Stepping by 5 modulo 7 scatters the blend, in sixths: 0, 5, 3, 1, 6, 4, 2, then again.
        // The darkening reads pane after its increment, so the first pane gets 0.08. Lozenges
        // reaching 6 by 9 would tile this grid; 5.2 by 7.8 leaves ground showing between them.
        sketch.Diaper(CardBack.Field, 12, 9, () =>
            sketch.Fill("M0-7.8L5.2 0L0 7.8L-5.2 0Z", Glass[0].Mix(Glass[4], pane++ * 5 % 7 / 6f).Darker(0.08f * (pane % 4))));
        sketch.Around(2, () =>
        {
            using var placed = sketch.At(0, 49);
            sketch.Dot(0, 0, 11, Lead);
            sketch.Around(4, () => Pane(Shape.Circle(0, -5, 4.8f), Glass[1]));
            Pane(Shape.Circle(0, 0, 3.4f), Glass[2]);
        });
        sketch.Dot(0, 0, 38, Lead);
        sketch.Ring(0, 0, 36, Glass[2], 1.4f);
        // The 15-degree start puts these circles midway between the petals, which stand 30 degrees
        // apart and are painted afterwards over the circles' sides.
        sketch.Around(12, () => Pane(Shape.Circle(0, -29.5f, 4.6f), Glass[1]), firstAngle: 15);
        sketch.Around(12, () =>
        {
            Pane(Shape.Path("M0-5L6-22Q6-29 0-35Q-6-29-6-22Z"), Glass[3]);
            Pane(Shape.Path("M0-5L4.8-18.5L0-24L-4.8-18.5Z"), Glass[0].Lighter(0.2f));
        });
        sketch.Around(6, () => Pane(Shape.Circle(0, -7, 4.4f), Glass[1]));
        Pane(Shape.Circle(0, 0, 4.8f), Glass[2]);

        void Pane(SKPath outline, Color color)
        {
            sketch.Fill(outline, color.Lighter(0.08f));
            sketch.Stroke(outline, Lead, 1.1f);
        }
    }

    private static void RosetteGround(Sketch sketch)
    {
        var field = CardBack.Field;
        sketch.Trellis(field, 8, 11, Inks.Gold.WithAlpha(0.5f), 0.4f);
        // Unshifted, the dots would fall on the trellis crossings; moving them half of the 8-unit
        // width puts them in the middle of the lozenges.
        using (sketch.At(4, 0))
            sketch.Diaper(field, 8, 5.5f, () => sketch.Dot(0, 0, 0.65f, Inks.GoldLight.WithAlpha(0.8f)));
        // A mirrored pair turned through half a circle reaches all four corners, and the clip in
        // CardBack.Paint leaves a quarter of each figure.
        sketch.Around(2, () => sketch.BothSides(() =>
        {
            using var corner = sketch.At(field.Right, field.Bottom);
            sketch.Fill(Engraving.Scalloped(19, 0.7f, 20), Wine);
            sketch.Stroke(Engraving.Scalloped(19, 0.7f, 20), Inks.Gold, 0.7f);
            Lathe(sketch, 11.5f, 4.5f, 8, Inks.Gold);
            sketch.Dot(0, 0, 5, Inks.Gold);
        }));
    }

    private static void Cartouche(Sketch sketch)
    {
        const string Outline = "M0-54C4-45 17-46 20-35C21-30 24-28 27-25C41-12 41 12 27 25C24 28 21 30 20 35C17 46 4 45 0 54" +
            "C-4 45-17 46-20 35C-21 30-24 28-27 25C-41 12-41-12-27-25C-24-28-21-30-20-35C-17-46-4-45 0-54Z";
        sketch.Fill(Outline, Wine);
        sketch.Stroke(Outline, Inks.Gold, 1.1f);
        sketch.Around(2, () =>
        {
            sketch.Fill("M0-48C3.4-43 3-38 0-32C-3-38-3.4-43 0-48Z", Inks.GoldLight);
            sketch.BothSides(() =>
            {
                sketch.Fill("M1-32C3-39 8-42.5 11.5-40C13.5-38 12-35 10-35.5C10-39 5-37 1-32Z", Inks.Gold);
                sketch.Stroke("M6-33C12-33 17-32 16.5-29.5", Inks.Gold, 0.7f);
            });
        });
    }

    private static void Medallion(Sketch sketch)
    {
        sketch.Beads(Shape.Circle(0, 0, 31), 0.7f, 2.6f, Inks.GoldLight);
        sketch.Ring(0, 0, 29, Inks.Gold, 0.6f);
        // Spans radii 21 to 28.2, which fits between the rings at 20.4 and 29.
        Lathe(sketch, 24.6f, 3.6f, 12, Inks.Gold);
        sketch.Ring(0, 0, 20.4f, Inks.GoldLight, 0.8f);
        // These petals are turned by half a step to show in the gaps between the broad ones
        // painted over them.
        Petals(sketch, 12, from: 9, to: 19, width: 2.6f, Inks.GoldDeep, firstAngle: 15);
        Petals(sketch, 12, from: 3, to: 19.4f, width: 4.4f, Inks.GoldLight);
        Petals(sketch, 12, from: 8, to: 16.4f, width: 1.9f, Inks.Crimson);
        sketch.Dot(0, 0, 7.4f, Wine);
        sketch.Ring(0, 0, 7.4f, Inks.Gold, 0.8f);
        sketch.Fill(Shape.Star(0, 0, 5.8f, 2.6f, 8), Inks.GoldLight);
    }

    private static void Petals(Sketch sketch, int count, float from, float to, float width, Color color, float firstAngle = 0)
    {
        float widest = float.Lerp(from, to, 0.68f);
        var petal = Shape.Build(path =>
        {
            // A quadratic curve bulges only half way to its control point, so a width of 4.4 puts
            // the controls 5.72 out and the petal's sides 2.86 from its axis.
            path.MoveTo(0, -from);
            path.QuadTo(1.3f * width, -widest, 0, -to);
            path.QuadTo(-1.3f * width, -widest, 0, -from);
        });
        sketch.Around(count, () => sketch.Fill(petal, color), firstAngle);
    }

    /// <summary>A band of interlaced waves, as a rose engine cuts them.</summary>
    private static void Lathe(Sketch sketch, float radius, float depth, int lobes, Color color)
    {
        const int Passes = 4;
        // Phase counts in whole waves, so the passes are shifted by 0, 0.25, 0.5 and 0.75 of a
        // lobe. Without the cast, integer division would give 0 each time and the four curves
        // would coincide.
        for (int pass = 0; pass < Passes; pass++)
            sketch.Stroke(Engraving.Scalloped(radius, depth, lobes, (float)pass / Passes), color, 0.45f);
    }
}
