/*
 * Paints a medal in layers from the back: shadow, rim, field, the field's edge, emblem and, on cut
 * stones, a glint. Paint gets the outline and the well from the tier and hands them to Rim, then
 * to Gem or Dish. The layers rely on that order, because each is painted whole and the next hides
 * its middle. Shapes shrink about the origin, so the caller must first move the origin to the
 * medal's centre. Star stands apart and is used for the band of stars.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The body of a badge, drawn about the origin: a bevelled rim, an enamelled or jewelled field and an emblem.</summary>
internal static class Medal
{
    private const float Reach = 60;
    private const float RimCrest = 0.89f;
    private const float RimFoot = 0.79f;
    private const float GemTable = 0.68f;

    /// <summary>
    /// Points up and to the left, as y grows downwards.
    /// </summary>
    private static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(-0.55f, -1));

    public static void Paint(Sketch sketch, BadgeTier tier)
    {
        var outline = tier.Outline();
        // Without a well of its own, a tier gets its outline shrunk to 0.79.
        var well = tier.Well?.Invoke() ?? Scaled(outline, RimFoot);
        sketch.Shadow(outline, blur: 3, drop: 3, opacity: 0.55f);
        Rim(sketch, tier, outline, well);
        if (tier.Finish == Finish.Cut)
            Gem(sketch, tier.Field, well);
        else
            Dish(sketch, tier, well);
        sketch.Stroke(well, tier.Field.Edge, 1.2f);
        Emboss(sketch, tier.Emblem(), tier.Inlay, tier.Field);
        if (tier.Finish == Finish.Cut)
            Glint(sketch, -30, -36);
    }

    /// <summary>A star whose points are ridged, each with a lit and a shaded side.</summary>
    public static void Star(Sketch sketch, Material metal, float radius)
    {
        var star = Shape.Star(0, 0, radius, 0.48f * radius, 5);
        // The fill hides the inner half of this stroke, leaving an edge 1.2 wide.
        sketch.Stroke(star, metal.Edge, 2.4f);
        sketch.Fill(star, metal.Facing(0.75f));
        // Takes the star's ten corners in pairs and joins each pair to the centre: five triangles,
        // each shading one side of a point.
        sketch.Fill(Shape.Lines(Corners(star).Chunk(2).SelectMany(side => side.Prepend(Vector2.Zero))), metal.Facing(-0.08f));
    }

    private static void Rim(Sketch sketch, BadgeTier tier, SKPath outline, SKPath well)
    {
        var metal = tier.Metal;
        sketch.Stroke(outline, metal.Edge, 2.4f);
        sketch.Fill(outline, metal.Sheen(-Reach, Reach));
        // Only outlines made wholly of straight lines get a tone for each side. Circles and the
        // curved shield keep the plain sheen.
        if (outline.SegmentMasks == SKPathSegmentMask.Line)
        {
            foreach (var (from, to) in Sides(outline))
                sketch.Fill(Shape.Lines([from, to, Vector2.Zero]), metal.Facing(0.1f + 0.9f * LightOn(from, to)));
        }
        // The well is already at 0.79, so this brings it to 0.89 of the outline. A well of radius
        // 45 gives a crest of about 50.7.
        var crest = Scaled(well, RimCrest / RimFoot);
        // Runs from dark to light, the reverse of the outer sheen, so the inner slope seems to
        // fall towards the field.
        sketch.Fill(crest, Ink.Linear(-20, -Reach, 20, Reach, metal.Facing(-0.6f), metal.Mid, metal.Facing(0.7f)));
        sketch.Stroke(crest, Ink.Linear(-20, -Reach, 20, Reach, metal.Light, metal.Light, metal.Mid), 1.5f);
    }

    private static void Dish(Sketch sketch, BadgeTier tier, SKPath well)
    {
        var field = tier.Field;
        sketch.Fill(well, Ink.Radial(0, 6, Reach, field.Light, field.Mid, field.Dark));
        using var inside = sketch.Clip(well);
        if (tier.Finish == Finish.Sawn)
            GrowthRings(sketch, field);
        else
            Sunburst(sketch, field);
        // The clip keeps only what lies inside the well. Moved down by 1.5, the line is 4 wide at
        // the top and 1 at the bottom, like a shadow cast by the rim.
        using (sketch.At(0, 1.5f))
            sketch.Stroke(well, field.Edge.WithAlpha(0.4f), 5);
    }

    private static void GrowthRings(Sketch sketch, Material wood)
    {
        for (int ring = 2; ring < 10; ring++)
        {
            // Noise is sampled around a circle, so the last point meets the first without a jump.
            // The ring number shifts the sample, so that rings differ.
            var points = Enumerable.Range(0, 45).Select(i => Shape.Polar(0, 0, 1, 8 * i))
                .Select(way => way * ring * (5.2f + 0.6f * Noise.Smooth(1.5f * way.X + ring / 5f, 1.5f * way.Y)));
            sketch.Stroke(Shape.Lines(points), wood.Dark.WithAlpha(0.55f), 1.2f + 0.5f * Noise.At(ring, 0));
        }
    }

    private static void Sunburst(Sketch sketch, Material enamel)
    {
        for (float angle = 0; angle < 360; angle += 20)
        {
            var ray = Shape.Lines([Vector2.Zero, Shape.Polar(0, 0, Reach, angle - 5), Shape.Polar(0, 0, Reach, angle + 5)]);
            sketch.Fill(ray, enamel.Light.WithAlpha(0.2f));
        }
    }

    /// <summary>A flat table within a ring of triangular facets, which catch the light unevenly.</summary>
    private static void Gem(Sketch sketch, Material stone, SKPath well)
    {
        sketch.Fill(well, stone.Mid);
        foreach (var (from, to) in Sides(well))
        {
            float light = LightOn(from, to);
            // Squaring brightens the far side again: light of 1 gives 0.9, 0 gives -0.4 and -1
            // gives -0.2.
            float level = 0.55f * light + 0.75f * light * light - 0.4f;
            var middle = (from + to) / 2;
            // Three triangles fill the strip between a side and the table, which must use the same
            // scale to meet them.
            sketch.Fill(Shape.Lines([from, middle, GemTable * from]), stone.Facing(level - 0.3f));
            sketch.Fill(Shape.Lines([middle, to, GemTable * to]), stone.Facing(level - 0.05f));
            sketch.Fill(Shape.Lines([middle, GemTable * to, GemTable * from]), stone.Facing(level + 0.25f));
        }
        var table = Scaled(well, GemTable);
        sketch.Fill(table, Ink.Linear(-18, -32, 18, 32, stone.Facing(-0.6f), stone.Facing(-0.15f), stone.Facing(0.25f)));
        sketch.Stroke(table, stone.Light.WithAlpha(0.55f), 0.8f);
    }

    private static void Emboss(Sketch sketch, SKPath emblem, Material inlay, Material field)
    {
        // Shadow, dark edge and light edge are offset copies. The face comes last and leaves only
        // slivers of them showing.
        using var place = sketch.At(0, -3);
        using (sketch.At(0.6f, 2.2f))
            sketch.Fill(emblem, new Ink(field.Edge.WithAlpha(0.75f), Blur: 1.2f));
        using (sketch.At(0.4f, 1.1f))
            sketch.Fill(emblem, inlay.Dark);
        using (sketch.At(-0.3f, -0.6f))
            sketch.Fill(emblem, inlay.Light);
        sketch.Fill(emblem, Ink.Linear(-10, -30, 10, 30, inlay.Light, inlay.Facing(0.5f), inlay.Facing(-0.15f)));
    }

    private static void Glint(Sketch sketch, float x, float y)
    {
        sketch.Glow(x, y, 13, Color.White.WithAlpha(0.7f));
        sketch.Fill(Shape.Star(x, y, 12, 2, 4), Color.White);
    }

    /// <summary>How squarely the slope below a side of a clockwise polygon faces the light.</summary>
    private static float LightOn(Vector2 from, Vector2 to) =>
        Vector2.Dot(Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)), ToLight);

    /// <summary>
    /// Drops the repeated closing point, which would make a side of no length and no direction. On
    /// a curved path, Points would include control points.
    /// </summary>
    private static Vector2[] Corners(SKPath polygon) =>
        [.. polygon.Points.Select(point => new Vector2(point.X, point.Y)).Distinct()];

    private static IEnumerable<(Vector2 From, Vector2 To)> Sides(SKPath polygon)
    {
        var corners = Corners(polygon);
        return corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));
    }

    private static SKPath Scaled(SKPath path, float scale)
    {
        // Copies first, because Paint still needs the outline at full size for the rim.
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(scale, scale));
        return copy;
    }
}
