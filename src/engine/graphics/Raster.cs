using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>A sprite painted at one size in pixels, with its tinted copies.</summary>
internal sealed class Raster : IDisposable
{
    private const int MaxTints = 8;

    private readonly SKImage plain;
    private readonly List<(SKColor Tint, SKImage Image)> tinted = [];

    /// <param name="extent">The rectangle that the sprite fills, in its owner's units.</param>
    public Raster(Sprite sprite, Vector2 extent, SKSizeI pixels)
    {
        (Sprite, Extent, Pixels) = (sprite, extent, pixels);

        var units = sprite.IsSliced ? extent : sprite.Size;
        var scale = new Vector2(pixels.Width, pixels.Height) / units;
        Margin = (int)MathF.Ceiling(sprite.Bleed * MathF.Max(scale.X, scale.Y));

        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var layout = new SKImageInfo(pixels.Width + 2 * Margin, pixels.Height + 2 * Margin, SKColorType.Bgra8888, alpha);
        using var surface = SKSurface.Create(layout);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(scale.X, scale.Y);
        sprite.Paint(surface.Canvas, units);
        plain = surface.Snapshot();
        HasClearEdge = IsEdgeClear(plain);
    }

    public Sprite Sprite { get; }

    public Vector2 Extent { get; }

    /// <summary>The size of the sprite itself, without the margin.</summary>
    public SKSizeI Pixels { get; }

    /// <summary>Pixels of bleed on every side.</summary>
    public int Margin { get; }

    /// <summary>Every pixel of the outermost ring, margin included, is fully transparent.</summary>
    public bool HasClearEdge { get; }

    public long Bytes => 4L * (Pixels.Width + 2 * Margin) * (Pixels.Height + 2 * Margin) * (1 + tinted.Count);

    public long LastUsedFrame { get; set; }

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

    private static bool IsEdgeClear(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (image.AlphaType == SKAlphaType.Opaque || pixmap is null)
            return false;

        var (width, height) = (image.Width, image.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        int stride = pixmap.RowBytes / 4;
        const uint alpha = 0xFF000000;
        for (int x = 0; x < width; x++)
        {
            if (((pixels[x] | pixels[(height - 1) * stride + x]) & alpha) != 0)
                return false;
        }

        for (int y = 0; y < height; y++)
        {
            if (((pixels[y * stride] | pixels[y * stride + width - 1]) & alpha) != 0)
                return false;
        }

        return true;
    }

    public void Dispose()
    {
        plain.Dispose();
        tinted.ForEach(copy => copy.Image.Dispose());
    }
}
