using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Draws a turned picture on a canvas that paints straight into pixels: it is resampled into a buffer here, at its exact
/// place to a fraction of a pixel, and that is copied to whole pixels. One buffer serves every draw, so nothing is kept.
/// </summary>
/// <remarks>
/// The buffer's image is repainted under Skia's feet, which holds only where each draw reads it at once: on a surface in
/// memory. An OpenGL surface keeps a texture of an image and draws later, and a recorder keeps the image itself, so any
/// other canvas is left to draw the picture on its own.
/// </remarks>
internal sealed class PoseBuffer : IDisposable
{
    /// <summary>A pose larger than this many bytes is left to the canvas, so that the buffer stays small.</summary>
    private const int MaxBytes = 4 << 20;

    private readonly SKPixmap source = new();
    private uint[] pixels = [];
    private SKImage? image;

    /// <param name="toWindow">From the picture's pixels to the canvas's.</param>
    /// <returns>False when the canvas should draw it instead.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage picture, Matrix3x2 toWindow, SKPaint paint)
    {
        if (canvas.Surface is not { Context: null } || picture.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return false;

        var box = Cover(new Vector2(picture.Width, picture.Height), toWindow);
        if (!box.IntersectsWith(canvas.DeviceClipBounds))
            return true;
        box.Intersect(canvas.DeviceClipBounds);
        if (4L * box.Width * box.Height > MaxBytes || !picture.PeekPixels(source))
            return false;

        var target = Reserve(box.Size, picture.ColorType);
        Matrix3x2.Invert(toWindow * Matrix3x2.CreateTranslation(-box.Left, -box.Top), out var toSource);
        Resampler.Resample(
            source.GetPixelSpan<uint>(), (source.Width, source.Height), source.RowBytes / 4, toSource,
            pixels, (box.Width, box.Height), target.Width);

        canvas.ResetMatrix();
        canvas.DrawImage(target.Image, SKRect.Create(box.Width, box.Height), box, SKSamplingOptions.Default, paint);
        return true;
    }

    public void Dispose()
    {
        image?.Dispose();
        source.Dispose();
    }

    /// <summary>The whole pixels that the picture's rectangle touches.</summary>
    private static SKRectI Cover(Vector2 size, Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(Vector2.Zero, matrix), Vector2.Transform(size with { Y = 0 }, matrix));
        var (c, d) = (Vector2.Transform(size with { X = 0 }, matrix), Vector2.Transform(size, matrix));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>A buffer of at least this size, growing it when needed, and the image that shows its rows.</summary>
    private (SKImage Image, int Width) Reserve(SKSizeI size, SKColorType type)
    {
        if (image is null || image.Width < size.Width || image.Height < size.Height || image.ColorType != type)
        {
            var grown = new SKSizeI(Math.Max(size.Width, image?.Width ?? 0), Math.Max(size.Height, image?.Height ?? 0));
            image?.Dispose();
            pixels = GC.AllocateArray<uint>(grown.Width * grown.Height, pinned: true);
            var layout = new SKImageInfo(grown.Width, grown.Height, type, SKAlphaType.Premul);
            image = SKImage.FromPixels(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), layout.RowBytes);
        }

        return (image, image.Width);
    }
}
