/*
 * Draws the ornaments around a medal, all from the tier's trim and cloth. BadgeArt paints the
 * ribbons, laurels, wings and halo before the medal, which hides their inner ends, and the crown
 * and stars after it. Leaves and feathers share Relief, which shades an outline drawn from its
 * root at the origin, so a placement only has to move, scale and turn that root. Positions are
 * given for the right side, and BothSides serves the pair.
 */
using Placement = (float X, float Y, float Scale, float Angle);

namespace Fennickard.Content;

/// <summary>What surrounds a medal, drawn about the medal's centre.</summary>
internal static class Regalia
{
    private const string Leaf = "M0 0C-8-7-7-18 0-27C7-18 8-7 0 0Z";
    /// <summary>
    /// Covers one half of the leaf and shares its edge, so the shade stays within the outline.
    /// FeatherShade does the same for a feather's lower part.
    /// </summary>
    private const string LeafShade = "M0 0V-27C7-18 8-7 0 0Z";
    private const string Feather = "M0-5C20-9 44-7 62-16C61 3 38 11 0 6Z";
    private const string FeatherShade = "M0 1C24 2 48 0 62-16C61 3 38 11 0 6Z";

    /// <summary>From the lowest feather to the highest, which overlaps the rest.</summary>
    private static readonly Placement[] Feathers =
        [(36, 30, 0.72f, 26), (38, 21, 0.86f, 8), (39, 10, 1, -9), (39, -2, 1.12f, -24), (37, -14, 1.24f, -38)];

    private static readonly Placement[] Pinions =
        [(38, 28, 0.94f, 20), (40, 17, 1.06f, 1), (40, 4, 1.17f, -16), (38, -10, 1.3f, -31), (30, -22, 1.34f, -46)];

    public static void Ribbons(Sketch sketch, BadgeTier tier) => sketch.BothSides(() =>
    {
        var cloth = tier.Cloth;
        // The negative angle swings the tail outwards.
        using var hang = sketch.At(12, 20, angle: -18);
        var tail = Shape.Path("M-16 0H16V78L0 67L-16 78Z");
        sketch.Stroke(tail, cloth.Edge, 2);
        sketch.Fill(tail, Ink.Linear(0, 26, 0, 78, cloth.Dark, cloth.Facing(0.15f), cloth.Facing(0.5f)));
        // The strips end on the slant of the forked tail: its edge rises from 78 at x = 16 to 67
        // in the middle, passing 75.9 at 13 and 73.9 at 10.
        sketch.Fill("M-13 0H-10V73.9L-13 75.9ZM13 0H10V73.9L13 75.9Z", tier.Trim.Facing(0.4f));
    });

    public static void Laurels(Sketch sketch, BadgeTier tier) => sketch.BothSides(() =>
    {
        const float Radius = 70;
        Sprig(52, -4);
        // Six pairs, from 62 to 147 degrees, below the single leaf at 52.
        for (float angle = 62; angle < 160; angle += 17)
        {
            Sprig(angle, -32);
            Sprig(angle, 30);
        }

        void Sprig(float angle, float splay)
        {
            var foot = Shape.Polar(0, 0, Radius, angle);
            // A leaf points up until turned. Subtracting 98 rather than 90 tips it 8 degrees
            // inwards from the circle's tangent, before the splay.
            using var place = sketch.At(foot.X, foot.Y, 0.95f, angle - 98 + splay);
            Relief(sketch, Leaf, LeafShade, tier.Trim);
        }
    });

    /// <summary>
    /// Leaves out the lowest feather, so these wings have four on a side.
    /// </summary>
    public static void Wings(Sketch sketch, BadgeTier tier) => Plumage(sketch, tier.Trim, Feathers[1..]);

    /// <summary>Raised wings of two layers, the longer in the colour of the ribbons.</summary>
    public static void GreatWings(Sketch sketch, BadgeTier tier)
    {
        // The pinions go first, so that the shorter feathers lie over their roots.
        Plumage(sketch, tier.Cloth, Pinions);
        Plumage(sketch, tier.Trim, Feathers);
    }

    public static void Halo(Sketch sketch, BadgeTier tier) => sketch.Glow(0, -12, 104, tier.Cloth.Facing(0.5f));

    public static void Crown(Sketch sketch, BadgeTier tier)
    {
        var metal = tier.Trim;
        using var place = sketch.At(0, -54);
        var points = Shape.Path("M-27-6L-39-36Q-27-22-22-24L-19-42Q-12-26-8-28L0-51L8-28Q12-26 19-42L22-24Q27-22 39-36L27-6Z");
        sketch.Stroke(points, metal.Edge, 2.6f);
        sketch.Fill(points, metal.Sheen(-46, 4));
        foreach (var (x, y) in new[] { (-39, -37), (-19, -44), (0, -53), (19, -44), (39, -37) })
            Bead(sketch, metal, x, y, 4);
        // Painted after the points, to hide their lower edge.
        var band = Shape.Path("M-29-9Q0-16 29-9Q32-4 28 2Q0-4-28 2Q-32-4-29-9Z");
        sketch.Stroke(band, metal.Edge, 2.2f);
        sketch.Fill(band, Ink.Linear(-30, 0, 30, 0, metal.Mid, metal.Light, metal.Mid, metal.Facing(-0.5f)));
        Bead(sketch, tier.Cloth, 0, -23, 5.5f);
        Bead(sketch, tier.Cloth, -18, -18, 3.2f);
        Bead(sketch, tier.Cloth, 18, -18, 3.2f);
    }

    /// <summary>A curved band across the foot of the medal, as long as its stars need.</summary>
    public static void Stars(Sketch sketch, BadgeTier tier, int count)
    {
        const float Radius = 120;
        const float Level = 54;
        const float Pitch = 9.6f;
        // Half the angle between the outer stars: 0 for one star, 19.2 for five. Neighbours are
        // about 20.1 units apart along the arc, more than a star's width of 18.8.
        float spread = Pitch * (count - 1) / 2;
        var band = Shape.Lines(Enumerable.Range(-6, 13).Select(i => OnBand(spread * i / 6)), close: false);
        // Narrowing strokes along one line leave an edge 1 wide and a trim 2 wide on both sides of
        // the cloth.
        sketch.Stroke(band, tier.Trim.Edge, 28);
        sketch.Stroke(band, tier.Trim.Sheen(Level - 24, Level + 20), 26);
        sketch.Stroke(band, tier.Cloth.Dark, 22);
        for (int i = 0; i < count; i++)
        {
            float angle = spread - Pitch * i;
            var centre = OnBand(angle);
            // Turning by the same angle keeps each star upright on the curve.
            using (sketch.At(centre.X, centre.Y + 0.4f, angle: angle))
                Medal.Star(sketch, tier.Trim, 9.4f);
        }

        // The circle's centre lies at -66, so angle 0 falls at the foot, 54 below the medal's
        // centre.
        static Vector2 OnBand(float angle) => Shape.Polar(0, Level - Radius, Radius, 180 + angle);
    }

    private static void Plumage(Sketch sketch, Material material, Placement[] feathers) => sketch.BothSides(() =>
    {
        foreach (var (x, y, scale, angle) in feathers)
        {
            using var place = sketch.At(x, y, scale, angle);
            Relief(sketch, Feather, FeatherShade, material);
        }
    });

    private static void Relief(Sketch sketch, string outline, string shade, Material metal)
    {
        var path = Shape.Path(outline);
        sketch.Stroke(path, metal.Edge, 2);
        // Reaches a little past the tip, so the gradient does not run out early: 29.5 for a leaf
        // 27 long.
        float length = path.Bounds.Width + path.Bounds.Height / 2;
        sketch.Fill(path, Ink.Radial(0, 0, length, metal.Dark, metal.Facing(0.3f), metal.Light));
        sketch.Fill(shade, metal.Dark.WithAlpha(0.38f));
    }

    private static void Bead(Sketch sketch, Material material, float x, float y, float radius)
    {
        sketch.Fill(Shape.Circle(x, y, radius + 1), material.Edge);
        // The highlight sits up and to the left. The bead's farthest point is about 1.47 radii
        // from it, so the gradient's 1.6 spans the whole bead.
        var shine = Ink.Radial(x - radius / 3, y - radius / 3, 1.6f * radius, material.Light, material.Mid, material.Dark);
        sketch.Fill(Shape.Circle(x, y, radius), shine);
    }
}
