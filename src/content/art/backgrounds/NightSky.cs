/*
 * Paints the sky point by point, then scatters stars and sets a crescent moon on top. GalaxyAt
 * describes the slanting middle of the Milky Way and is shared by the glow in the sky and by half
 * of the stars, so the two stay together when the band is moved. The number of stars follows the
 * area, which keeps their density equal on sketches of different sizes.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>A clear night, with the Milky Way and a young moon.</summary>
internal static class NightSky
{
    private const float AreaPerStar = 1100;

    private static readonly Color Zenith = 0x060A20;
    private static readonly Color Horizon = 0x172D5C;
    private static readonly Color Nebula = 0x5A4C9C;
    private static readonly Color Haze = 0x3F78AC;
    private static readonly Color Starlight = 0xDCE6FF;

    public static void Paint(Sketch sketch)
    {
        sketch.Wash(new(8, 8), (x, y) =>
        {
            float cloud = Noise.Cloud(x / 240, y / 240, 5);
            // The distance from the band's middle in units of 0.22 of the height, made ragged by
            // the cloud. At one unit the glow has fallen to about 37%.
            float offset = (y / sketch.Height - GalaxyAt(x / sketch.Width)) / 0.22f + 0.6f * cloud;
            float glow = MathF.Exp(-offset * offset) * (0.36f + 0.36f * cloud);
            var tint = Nebula.Mix(Haze, 0.5f + 0.5f * Noise.Smooth(x / 500, y / 500));
            return Zenith.Mix(Horizon, y / sketch.Height).Mix(tint, glow);
        });
        Stars(sketch);
        Moon(sketch, 0.8f * sketch.Width, sketch.Height * (sketch.Width > sketch.Height ? 0.76f : 0.72f));
        sketch.Grain(0.008f);
    }

    /// <summary>
    /// Shares of the width and height: the band falls from 0.85 at the left to 0.15 at the right,
    /// counted from the top.
    /// </summary>
    private static float GalaxyAt(float across) => 0.85f - 0.7f * across;

    private static void Stars(Sketch sketch)
    {
        var random = new Random(4);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < sketch.Width * sketch.Height / AreaPerStar; i++)
        {
            float across = random.NextSingle();
            // The difference of two draws gathers around 0, so stars crowd the middle of the band
            // and thin out up to 0.3 away.
            float scatter = 0.3f * (random.NextSingle() - random.NextSingle());
            float down = i % 2 == 0 ? random.NextSingle() : GalaxyAt(across) + scatter;
            var (x, y) = (across * sketch.Width, down * sketch.Height);
            // The fifth power leaves most stars faint: a draw of 0.5 gives only 0.03.
            float brightness = MathF.Pow(random.NextSingle(), 5);
            paint.Color = Starlight.WithAlpha(random.Between(0.15f, 0.45f) + 0.3f * brightness).ToSkia();
            sketch.Canvas.DrawCircle(x, y, 0.9f + 1.1f * brightness, paint);
            // Every hundredth star goes on to get a halo and four points. Its number is even, so
            // it comes from the stars spread over the whole sky.
            if (i % 100 != 0)
                continue;
            sketch.Glow(x, y, 16, Starlight.WithAlpha(0.22f));
            sketch.Fill(Shape.Star(x, y, random.Between(6, 11), 1.5f, 4), Starlight.WithAlpha(0.7f));
        }
    }

    private static void Moon(Sketch sketch, float x, float y)
    {
        sketch.Glow(x, y, 170, Starlight.WithAlpha(0.15f));
        using var tilt = sketch.At(x, y, angle: 28);
        sketch.Fill(Shape.Circle(0, 0, 42), Horizon.WithAlpha(0.55f));
        // The outer edge is a half circle of radius 42 and the inner one half an ellipse 25 wide,
        // both bulging right, so the crescent is 17 thick at its middle.
        sketch.Fill("M0-42A42 42 0 0 1 0 42A25 42 0 0 0 0-42Z", Palette.Ivory.WithAlpha(0.6f));
    }
}
