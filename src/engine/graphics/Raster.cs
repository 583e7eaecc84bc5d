using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>A sprite painted at one size in pixels, with its tinted copies.</summary>
internal sealed class Raster : IDisposable
{
    private const int MaxTints = 8;

    /// <summary>
    /// Pixels of clear margin around a picture that has no bleed of its own, unless it is opaque: sampling then smooths its
    /// edge, turned or not, with no need to antialias it.
    /// </summary>
    private const int ClearRing = 1;

    private readonly SKImage plain;
    private readonly List<(SKColor Tint, SKImage Image)> tinted = [];

    /// <param name="extent">The rectangle that the sprite fills, in its owner's units.</param>
    public Raster(Sprite sprite, Vector2 extent, SKSizeI pixels)
    {
        (Sprite, Extent, Pixels) = (sprite, extent, pixels);

        var units = sprite.IsSliced ? extent : sprite.Size;
        var scale = new Vector2(pixels.Width, pixels.Height) / units;
        int bleed = (int)MathF.Ceiling(sprite.Bleed * MathF.Max(scale.X, scale.Y));
        Margin = sprite.IsOpaque || bleed > 0 ? bleed : ClearRing;

        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var layout = new SKImageInfo(pixels.Width + 2 * Margin, pixels.Height + 2 * Margin, SKColorType.Bgra8888, alpha);
        using var surface = SKSurface.Create(layout);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(scale.X, scale.Y);
        if (sprite.Bleed == 0)
            surface.Canvas.ClipRect(SKRect.Create(units.X, units.Y));
        sprite.Paint(surface.Canvas, units);
        plain = surface.Snapshot();
        SolidInset = sprite.IsOpaque ? 0 : FindSolidInset(surface);
    }

    public Sprite Sprite { get; }

    public Vector2 Extent { get; }

    /// <summary>The size of the sprite itself, without the margin.</summary>
    public SKSizeI Pixels { get; }

    /// <summary>Pixels of bleed, or of a clear ring, on every side.</summary>
    public int Margin { get; }

    public long Bytes => 4L * (Pixels.Width + 2 * Margin) * (Pixels.Height + 2 * Margin) * (1 + tinted.Count);

    public long LastUsedFrame { get; set; }

    /// <summary>
    /// The least inset from every edge of the picture, margin included, inside which every pixel is opaque; null when
    /// no such rectangle is left. A tint keeps the alpha, so it holds for every copy.
    /// </summary>
    public int? SolidInset { get; }

    /// <summary>
    /// The picture multiplied by a colour. A copy is kept, since tinting while drawing is slow on the processor.
    /// </summary>
    public SKImage Image(Color color)
    {
        var tint = color.WithAlpha(1).ToSkia();
        if (tint == SKColors.White)
            return plain;

        foreach (var copy in tinted)
        {
            if (copy.Tint == tint)
                return copy.Image;
        }

        if (tinted.Count == MaxTints)
        {
            tinted[0].Image.Dispose();
            tinted.RemoveAt(0);
        }

        using var surface = SKSurface.Create(plain.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        tinted.Add((tint, surface.Snapshot()));
        return tinted[^1].Image;
    }

    /// <remarks>Found as it is painted, so that a frame that asks for it makes no garbage.</remarks>
    private static int? FindSolidInset(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / 4);

        // Each pixel that isn't opaque rules out every inset up to its own distance from the nearest edge.
        int inset = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int fromTopOrBottom = Math.Min(y, height - 1 - y);
            for (int x = 0; x < width; x++)
            {
                if (row[x] >> 24 != 0xFF)
                    inset = Math.Max(inset, 1 + Math.Min(fromTopOrBottom, Math.Min(x, width - 1 - x)));
            }
        }

        return 2 * inset < Math.Min(width, height) ? inset : null;
    }

    public void Dispose()
    {
        plain.Dispose();
        tinted.ForEach(copy => copy.Image.Dispose());
    }
}
