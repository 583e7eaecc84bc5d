/*
 * Paints three backgrounds, each in the same order: an opaque pool of light, a figure stamped over
 * it in tiles, then grain on top. The pool has to come first, as it hides whatever lies beneath
 * it. Figures are drawn into a separate transparent tile, so Cover can wipe out the overlapped
 * parts of earlier figures without touching the pool.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Backgrounds of one geometric figure, repeated.</summary>
internal static class Repeats
{
    private static readonly (Color Lit, Color Dim) Indigo = (0x234C86, 0x0A1836);
    private static readonly (Color Lit, Color Dim) Lacquer = (0x173A35, 0x05110F);
    private static readonly (Color Lit, Color Dim) Turquoise = (0x16606E, 0x05232E);
    private static readonly Color Foam = 0xA8D0FF;
    private static readonly Color Glaze = 0x9CF0E4;

    /// <summary>Overlapping arcs, like ripples seen from the shore.</summary>
    public static void Waves(Sketch sketch)
    {
        const float Radius = 84;
        sketch.Pool(Indigo.Lit, Indigo.Dim);
        // Circles in a row are 168 apart and just touch. Rows advance by half the tile's height,
        // 42, so each disc hides the lower part of those above it and leaves them as scales.
        sketch.HalfDrop(2 * Radius, Radius, tile =>
        {
            // The clear rim matters too: Cover writes it over older rings, so the pool shows
            // through there.
            var trough = Ink.Radial(0, 0, Radius, Surfaces.Shade(-0.12f), Surfaces.Shade(-0.06f), Color.Clear);
            Cover(tile, Shape.Circle(0, 0, Radius), trough);
            // Spans 81 to 84, within the covered disc, so the next disc wipes it out completely.
            tile.Stroke(Shape.Circle(0, 0, Radius - 1.5f), Foam.WithAlpha(0.14f), 3);
            for (float ring = Radius - 16; ring > 10; ring -= 14)
                tile.Stroke(Shape.Circle(0, 0, ring), Foam.WithAlpha(0.075f), 4.5f);
        });
        sketch.Grain();
    }

    /// <summary>Gilt fans on bottle-green lacquer.</summary>
    public static void Deco(Sketch sketch)
    {
        const string Fan = "M0-150C22-96 100-84 100 0C100 84 22 96 0 150C-22 96-100 84-100 0C-100-84-22-96 0-150Z";
        sketch.Pool(Lacquer.Lit, Lacquer.Dim);
        sketch.HalfDrop(200, 300, tile =>
        {
            var outline = Shape.Path(Fan);
            var sheen = Ink.Linear(0, -150, 0, 150, Palette.Brass.WithAlpha(0.07f), Color.Clear, Surfaces.Shade(-0.16f));
            Cover(tile, outline, sheen);
            // Rays run 310 from the foot, past the tip 300 away, and are trimmed here. The outline
            // is stroked after the clip ends, which would otherwise cut off its outer half.
            using (tile.Clip(outline))
            {
                var ray = Ink.Linear(0, -150, 0, 150, Palette.Brass.WithAlpha(0.24f), Palette.Brass.WithAlpha(0.03f));
                for (int i = -5; i <= 5; i++)
                    tile.Stroke(Shape.Lines([new(0, 150), Shape.Polar(0, 150, 310, 6.5f * i)], close: false), ray, 1.4f);
            }
            tile.Stroke(outline, Palette.Brass.WithAlpha(0.26f), 2.6f);
            Cover(tile, Shape.Star(0, -70, 13, 6, 2), Palette.Brass.WithAlpha(0.34f));
        });
        sketch.Grain();
    }

    /// <summary>Glazed eight-pointed stars, with crosses left between them.</summary>
    public static void StarTiles(Sketch sketch)
    {
        const float Radius = 108;
        // At this ratio the star is the outline of two equal squares, one turned by 45 degrees.
        const float Notch = 0.7654f;
        sketch.Pool(Turquoise.Lit, Turquoise.Dim, mottle: 0.2f);
        sketch.Repeat(2 * Radius, 2 * Radius, tile =>
        {
            // Each small star is centred on a corner of the tile, so four tiles supply a quarter
            // each. They come before the origin moves to the middle.
            foreach (var corner in new Vector2[] { new(0, 0), new(0, 2), new(2, 0), new(2, 2) })
                tile.Fill(Shape.Star(corner.X * Radius, corner.Y * Radius, 26, 9, 4, 45), Glaze.WithAlpha(0.09f));
            using var centred = tile.At(Radius, Radius);
            var star = Shape.Star(0, 0, Radius, Radius * Notch, 8);
            tile.Fill(star, Color.Hex(0x04204A, 0.3f));
            tile.Stroke(star, Surfaces.Shade(-0.08f), 9);
            tile.Stroke(star, Glaze.WithAlpha(0.17f), 3);
            tile.Stroke(Shape.Star(0, 0, 88, 88 * Notch, 8), Glaze.WithAlpha(0.08f), 1.5f);
            for (int petal = 0; petal < 8; petal++)
            {
                using (tile.At(0, 0, angle: 45 * petal))
                    tile.Fill("M0-22L13-40L13-56L0-70L-13-56L-13-40Z", Glaze.WithAlpha(0.08f));
            }
            tile.Fill(Shape.Star(0, 0, 25, 13, 8, 22.5f), Palette.Brass.WithAlpha(0.2f));
        });
        sketch.Grain();
    }

    /// <summary>Replaces whatever the tile holds inside the outline, so translucent figures can overlap.</summary>
    private static void Cover(Sketch tile, SKPath outline, Ink ink) => tile.Fill(outline, ink with { Blend = SKBlendMode.Src });
}
