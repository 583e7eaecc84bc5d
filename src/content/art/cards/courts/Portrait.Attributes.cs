/*
 * Draws the things a court figure may hold, from weapons and emblems to flowers and a fan. Each is
 * drawn upright about x = 0 and rises into negative y, with the lower end of its handle or stem
 * below the origin. The methods use the portrait's sketch, livery and suit, so one object takes on
 * different colours and signs. Shaft, Knops and Stem draw the common parts, and the caller's order
 * decides what overlaps: whatever covers a joint must follow the pieces it joins.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    private static readonly Color Polish = Inks.Steel.Lighter(0.75f);

    private void Sword()
    {
        sketch.Outlined("M-5.5-20L-5-124L0-140L5-124L5.5-20Z", Polish);
        // Darkening the right half alone gives the blade a ridge down the middle. This shape stops
        // half a unit inside the blade's right edge, which leaves the outline visible.
        sketch.Fill("M0-20V-138L4.5-124L5-20Z", Inks.Steel);
        sketch.Cord("M0-16V14", Inks.Wood, 5);
        // The guard comes after blade and grip because it covers the place where they meet.
        sketch.Outlined("M-17-25Q-9-20 0-25Q9-20 17-25L18-19Q9-14 0-15Q-9-14-18-19Z", Inks.Gilt(18));
        sketch.BothSides(() => Jewel(18, -22, 3.2f, Inks.Gold));
        Jewel(0, -20, 2.8f, livery.Accent);
    }

    private void Sceptre()
    {
        Shaft(Inks.Gold, top: -88);
        Knops(-24, -52, -80);
        // The shift lasts to the end of the method, so what follows is measured from the orb's
        // middle. The finial at -19 therefore stands at -117 on the sceptre.
        using var head = sketch.At(0, -98);
        // The finial precedes the orb, which hides its foot.
        Finial(0, -19, 15);
        sketch.Outlined(Shape.Circle(0, 0, 11), Ink.Radial(-4, -4, 16, livery.Robe.Lighter(0.25f), livery.Robe.Darker(0.25f)));
        sketch.Cord("M-10.5 0Q0 4 10.5 0M0 2V-11", Inks.Gold, 2.4f);
        // The cup spans -90 to -81 on the sceptre and so covers the shaft's top at -88.
        sketch.Outlined("M-9 8Q0 13 9 8L3 17H-3Z", Inks.Gold, 0.8f);
    }

    private void Staff()
    {
        Shaft(Inks.Gold, top: -100);
        Knops(-24, -56, -88);
        sketch.BothSides(() => sketch.Cord("M1-90C4-100 14-102 13-95C12.5-92 9-92 9-94", Inks.Gold, 1.6f));
        Finial(0, -114, 28);
        Jewel(0, -114, 3.4f, livery.Robe);
    }

    private void Axe()
    {
        // The shaft is laid first, then the head across it, then the gold binding over both.
        Shaft(Inks.Wood, top: -122);
        sketch.Outlined("M-2-112C-8-112-12-117-14-124C-24-112-24-92-14-81C-12-90-8-96-2-96L12-100L18-104L12-108Z", Blade(-25, 4));
        sketch.Stroke("M-14.5-117C-19.5-108-19.5-97-14.5-88", Inks.Steel.Darker(0.2f), 0.7f);
        sketch.Pip(suit, -9, -104, 9, livery.Robe);
        sketch.Cord("M0-112V-96", Inks.Gold, 5);
        Knops(-24, -90);
        Finial(0, -128, 15);
    }

    private void Halberd()
    {
        Shaft(Inks.Wood, top: -116);
        // The spike and the cross blade have different widths, so each passes its own edge and
        // back to Blade.
        sketch.Outlined("M0-150C3-138 8-130 7-122C6-117 3-115 2-112H-2C-3-115-6-117-7-122C-8-130-3-138 0-150Z", Blade(-6, 8));
        sketch.Outlined("M-2-104Q-12-104-20-114Q-14-98-21-82Q-12-93-2-93Q10-95 16-88Q14-103-2-104Z", Blade(-20, 10));
        sketch.Cord("M0-108V-90", Inks.Gold, 4.5f);
        sketch.Combed("M-2-84Q-7-76-6-66", "M2-84Q7-76 6-66", livery.Accent, 3, _ => (livery.Robe, 0.7f));
        // The knop follows the tassel because it covers the tassel's top at y = -84.
        Knops(-85);
    }

    private void Pennant()
    {
        sketch.Outlined("M0-124C-8-128-14-120-22-123C-19-108-22-92-19-72C-14-84-8-90 0-92Z", livery.Robe);
        sketch.Pip(suit, -10.5f, -107, 15, Inks.GoldLight);
        // The pole is drawn after the cloth and hides its straight edge at x = 0.
        Shaft(Inks.Cream, top: -128);
        // Twelve slanting strokes, from -20 to -119, wind up the pole. The last ends at -122,
        // short of the pole's top at -128.
        for (float y = -20; y > -122; y -= 9)
            sketch.Stroke(Shape.Line(-1.2f, y, 1.2f, y - 3), livery.Accent, 2);
        Finial(0, -137, 17);
    }

    private void Arrows()
    {
        // The upright arrow comes last so that it lies over the two leaning ones. It is also
        // raised by 14 and has white feathers in place of coloured ones.
        foreach (float lean in new[] { -7f, 5, 0 })
        {
            using var leaning = sketch.At(0, lean == 0 ? -14 : 0, angle: lean);
            sketch.Cord("M0 40V-110", Inks.Wood.Lighter(0.2f), 1.8f);
            sketch.BothSides(() =>
            {
                sketch.Outlined("M1-80L6.5-89V-111L1-104Z", lean == 0 ? Inks.Paper : livery.Accent.Lighter(0.15f), 0.7f);
                sketch.Stroke("M1-88L6.5-96M1-96L6.5-103.5", Inks.Line, 0.5f);
            });
        }
    }

    private void Trumpet()
    {
        // The banner goes first so that the tube covers the edge it hangs from.
        sketch.Outlined("M-1-84H-20V-46L-10.5-38L-1-46Z", livery.Accent);
        sketch.Cord("M-20-46L-10.5-38L-1-46", Inks.Gold, 1.6f);
        sketch.Pip(suit, -11, -65, 12, Inks.GoldLight);
        Shaft(Inks.Gold, top: -92);
        sketch.Outlined(
            "M-2.2-90C-3-108-6-120-14-126H14C6-120 3-108 2.2-90Z",
            Ink.Linear(-8, 0, 8, 0, Inks.Gold, Inks.GoldLight, Inks.GoldDeep));
        sketch.Outlined(Shape.Ellipse(0, -126, 14, 3.6f), Inks.GoldLight);
        sketch.Fill(Shape.Ellipse(0, -125.6f, 9.5f, 1.9f), Inks.Wood);
        Knops(-24, -46, -86);
    }

    private void Rose()
    {
        Stem("M0 14C1-20-6-40-3-70", (-2, -26, -60), (-3, -42, 50));
        using var bloom = sketch.At(-3, -76);
        // Petals are 72 degrees apart, so a first angle of 36 puts the green tips in the gaps
        // between the outer petals.
        sketch.Around(5, () => sketch.Outlined("M-3-10L0-19L3-10Z", Inks.Leaf, 0.7f), firstAngle: 36);
        // Each layer is smaller, lighter and turned by a further 36 degrees, with scales of 1, 0.7
        // and 0.4. Its petals thus cover the gaps of the layer below.
        for (int layer = 0; layer < 3; layer++)
        {
            var color = livery.Robe.Lighter(0.1f * layer);
            using (sketch.At(0, 0, scale: 1 - 0.3f * layer, angle: 36 * layer))
                sketch.Around(5, () => sketch.Outlined("M0 0C-14-6-11-18 0-15.5C11-18 14-6 0 0Z", color, 0.8f));
        }
        Jewel(0, 0, 2.6f, Inks.Gold);
    }

    private void Lily()
    {
        Stem("M0 14C0-20-6-50-3-92", (-2, -22, -40), (-3, -42, 35));
        // The origin moves to the stem's last point, so the two must change together.
        using var bloom = sketch.At(-3, -92, scale: 0.95f);
        sketch.Stroke("M0-10L-8-29M0-10L8-29", Inks.GoldDeep, 0.8f);
        sketch.BothSides(() =>
        {
            Jewel(8, -29, 1.7f, Inks.Gold);
            sketch.Outlined("M0 2C1-14 8-24 15-21C19-19 19-13 16-10C14-16 9-12 6-6C4-2 3 1 0 2Z", Inks.Paper, 0.8f);
        });
        // The middle petal is painted last because it overlaps the inner edges of the side petals.
        sketch.Outlined("M0 2C-8-12-6-24 0-34C6-24 8-12 0 2Z", Inks.Paper, 0.8f);
        sketch.Stroke("M0-2V-22", Inks.Gold, 1);
    }

    private void Bough()
    {
        Stem("M0 14C0-20-9-56-7-98", (-2, -26, -52), (-4, -40, 42), (-6, -54, -48), (-7, -68, 40), (-7, -80, -42), (-7, -96, 4));
        foreach (var (x, y) in new (float, float)[] { (-13, -46), (1, -62), (-14, -73), (0, -90) })
            Jewel(x, y, 3, Inks.Gold);
    }

    private void Fan()
    {
        Shaft(Inks.Gold, top: -58);
        Knops(-24);
        using var pivot = sketch.At(0, -58);
        // The outer feathers, at -22 and 30, come first, so the inner two lie over them.
        foreach (float lean in new[] { -22f, 30, -6, 13 })
        {
            using var leaning = sketch.At(0, 0, angle: lean);
            sketch.Outlined("M0 0C-5-14-12-34-6-43Q0-50 6-43C12-34 5-14 0 0Z", livery.Accent.Lighter(0.12f), 0.8f);
            sketch.Stroke("M0 0V-30", Inks.GoldLight, 0.7f);
            sketch.Fill(Shape.Ellipse(0, -36, 4.4f, 6), Inks.Gold);
            sketch.Fill(Shape.Ellipse(0, -35, 2.4f, 3.2f), Inks.Navy);
        }
        // The brooch covers the point where the four quills meet.
        Brooch(1, 0);
    }

    /// <summary>
    /// The leaves are drawn over the stem. Each is shaped with its foot at the origin and its tip
    /// upwards, then moved to X, Y and turned, a negative angle leaning left. The points are not
    /// worked out from the course, so they must be chosen to lie on it.
    /// </summary>
    private void Stem(string course, params ReadOnlySpan<(float X, float Y, float Angle)> leaves)
    {
        sketch.Cord(course, Inks.Leaf, 1.8f);
        foreach (var (x, y, angle) in leaves)
        {
            using var placed = sketch.At(x, y, angle: angle);
            sketch.Outlined("M0 0C-8-6-6-15 0-22C6-15 8-6 0 0Z", Inks.Leaf.Lighter(0.12f), 0.8f);
            sketch.Stroke("M0-1V-16", Inks.Leaf.Darker(0.4f), 0.6f);
        }
    }

    /// <summary>
    /// The top is negative and the foot fixed at y = 40, so a top of -88 gives a height of 128. The
    /// highlight starts 1 lower, which keeps it off the upper outline.
    /// </summary>
    private void Shaft(Color color, float top)
    {
        sketch.Outlined(Shape.Rect(-2.2f, top, 4.4f, 40 - top), color, 0.9f);
        sketch.Stroke(Shape.Line(-0.7f, top + 1, -0.7f, 40), color.Lighter(0.4f), 0.9f);
    }

    /// <summary>
    /// Call this after Shaft, since the knops wrap round it: they reach 4.8 to each side against
    /// the shaft's 2.2. With no heights nothing is drawn.
    /// </summary>
    private void Knops(params ReadOnlySpan<float> heights)
    {
        foreach (float y in heights)
            sketch.Outlined(Shape.Ellipse(0, y, 4.8f, 2.8f), Inks.GoldLight, 0.8f);
    }

    /// <summary>
    /// Shades straight across from polished metal at x = edge to plain steel at x = back. Height
    /// plays no part.
    /// </summary>
    private static Ink Blade(float edge, float back) => Ink.Linear(edge, 0, back, 0, Polish, Inks.Steel);
}
