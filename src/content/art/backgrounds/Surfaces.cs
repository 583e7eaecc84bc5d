using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Ways to cover a whole sketch that stay quick at the size of a screen.</summary>
internal static class Surfaces
{
    private const int GrainTilePixels = 192;

    extension(Sketch sketch)
    {
        private Vector2 PixelsPerUnit => new(sketch.Canvas.TotalMatrix.ScaleX, sketch.Canvas.TotalMatrix.ScaleY);

        /// <summary>How far a point is from the lamp above the table: 0 beneath it, easing to 1 in the corners.</summary>
        public float Dimness(float x, float y)
        {
            float across = x / sketch.Width - 0.5f;
            float down = y / sketch.Height - 0.44f;
            return 1 - MathF.Exp(-4.2f * (across * across + down * down));
        }

        /// <summary>A pool of lamplight on a plain ground, mottled by the given amount.</summary>
        public void Pool(Color lit, Color dim, float mottle = 0.08f) =>
            sketch.Wash(new(14, 14), (x, y) => lit.Mix(dim, sketch.Dimness(x, y) + mottle * Noise.Cloud(x / 130, y / 130, 3)));

        /// <summary>Opaque colours worked out once for each cell, or pixel if that is larger, and blended in between.</summary>
        public void Wash(Vector2 cell, Func<float, float, Color> colorAt)
        {
            cell = Vector2.Max(cell, Vector2.One / sketch.PixelsPerUnit);
            int columns = (int)(sketch.Width / cell.X) + 2;
            int rows = (int)(sketch.Height / cell.Y) + 2;
            using var image = Pixels(columns, rows, SKAlphaType.Opaque, (x, y) => colorAt(x * cell.X, y * cell.Y));
            var area = SKRect.Create(-cell.X / 2, -cell.Y / 2, columns * cell.X, rows * cell.Y);
            sketch.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        }

        /// <summary>Speckles every pixel, which gives tooth and hides the steps of a gradient.</summary>
        public void Grain(float strength = 0.012f) => sketch.Texture(GrainTilePixels, (x, y) => strength * Noise.At(x, y));

        /// <summary>Repeats a square of light (positive) and shade (negative), given for coordinates from 0 to 1.</summary>
        public void Relief(float side, Func<float, float, float> lightAt)
        {
            int pixels = (int)sketch.ToPixels(side, side).X;
            float step = 1f / pixels;
            sketch.Texture(pixels, (x, y) => lightAt(x * step, y * step));
        }

        /// <summary>Repeats a drawing, painted once to a whole number of pixels, with one copy in the middle.</summary>
        public void Repeat(float width, float height, Action<Sketch> painter)
        {
            var pixels = sketch.ToPixels(width, height);
            using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
            new Sprite("Tile", width, height, painter).Paint(surface.Canvas, pixels);
            using var tile = surface.Snapshot();
            sketch.Stamp(tile);
        }

        /// <summary>Repeats a motif drawn about its origin, with every other row shifted by half, lower rows on top.</summary>
        public void HalfDrop(float width, float height, Action<Sketch> motif) => sketch.Repeat(width, height, tile =>
        {
            for (int row = -1; row <= 3; row++)
            {
                for (float x = row % 2 == 0 ? 0 : width / 2; x <= width; x += width)
                {
                    using (tile.At(x, row * height / 2))
                        motif(tile);
                }
            }
        });

        /// <summary>A round light that fades away with no visible edge.</summary>
        public void Glow(float x, float y, float radius, Color color)
        {
            var falloff = Array.ConvertAll([1, 0.62f, 0.28f, 0.08f, 0], share => color.WithAlpha(color.A * share));
            sketch.Fill(Shape.Circle(x, y, radius), Ink.Radial(x, y, radius, falloff));
        }

        private void Texture(int side, Func<int, int, float> lightAt)
        {
            var size = Vector2.Min(new Vector2(side), sketch.ToPixels(sketch.Width, sketch.Height));
            using var tile = Pixels((int)size.X, (int)size.Y, SKAlphaType.Premul, (x, y) => Shade(lightAt(x, y)));
            sketch.Stamp(tile);
        }

        private Vector2 ToPixels(float width, float height) =>
            Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * sketch.PixelsPerUnit));

        // Tiles are copied pixel for pixel, so they stay sharp and need no filtering.
        private void Stamp(SKImage tile)
        {
            var scale = sketch.PixelsPerUnit;
            var size = sketch.ToPixels(sketch.Width, sketch.Height);
            using var scope = sketch.At(0, 0);
            sketch.Canvas.Scale(1 / scale.X, 1 / scale.Y);
            sketch.Canvas.ClipRect(SKRect.Create(size.X, size.Y));
            for (int y = FirstTile(size.Y, tile.Height); y < size.Y; y += tile.Height)
            {
                for (int x = FirstTile(size.X, tile.Width); x < size.X; x += tile.Width)
                    sketch.Canvas.DrawImage(tile, x, y, SKSamplingOptions.Default);
            }
        }
    }

    /// <summary>White for a positive amount and black for a negative one. Black is stronger, as the grounds are dark.</summary>
    public static Color Shade(float light) => light > 0 ? Color.White.WithAlpha(light) : Color.Black.WithAlpha(-2.5f * light);

    private static int FirstTile(float length, int tile) => (int)(length + tile) / 2 % tile - tile;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKImage Pixels(int width, int height, SKAlphaType alpha, Func<int, int, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0, i = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++, i += 4)
            {
                var color = colorAt(x, y);
                var premultiplied = new Vector4(color.B, color.G, color.R, 1) * color.A;
                var levels = Vector4.Clamp(premultiplied, Vector4.Zero, Vector4.One) * 255.5f;
                for (int channel = 0; channel < 4; channel++)
                    bytes[i + channel] = (byte)levels[channel];
            }
        }
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha), bytes);
    }
}
