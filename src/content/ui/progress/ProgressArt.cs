/*
 * Defines two vector sprites for the progress panels, a ring and a burst of rays, each drawn by
 * its own sketch function.
 */
namespace Fennickard.Content;

internal static class ProgressArt
{
    /// <summary>White, for tinting and filling clockwise.</summary>
    public static readonly Sprite Ring =
        new(nameof(Ring), 100, 100, sketch => sketch.Stroke(Shape.Circle(50, 50, 45), Color.White, 9));

    /// <summary>Soft rays of warm light, for behind something that has been won.</summary>
    public static readonly Sprite Rays = new(nameof(Rays), 200, 200, sketch =>
    {
        const int Count = 24;

        var gold = Palette.Brass;
        var light = Ink.Radial(100, 100, 100, gold.WithAlpha(0.5f), gold.WithAlpha(0.13f), gold.WithAlpha(0));
        for (int i = 0; i < Count; i++)
        {
            // Rays stand 360 / 24 = 15 degrees apart and alternate between 7.2 and 3.2 degrees
            // wide, so Count must stay even for the pattern to close.
            var (angle, spread) = (360f * i / Count, i % 2 == 0 ? 3.6f : 1.6f);
            // A triangle from the centre to the rim, where the ink has faded to nothing and so
            // shows no hard edge.
            sketch.Fill(Shape.Lines([new(100), Rim(angle - spread), Rim(angle + spread)]), light);
        }

        sketch.Glow(100, 100, 80, gold.WithAlpha(0.3f));

        static Vector2 Rim(float angle) => Shape.Polar(100, 100, 100, angle);
    });
}
