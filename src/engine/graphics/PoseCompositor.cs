using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Draws a turned picture straight into the pixels of a canvas that paints into memory: each pixel whose centre falls on
/// it is resampled at its exact place, to a fraction of a pixel, and laid over what is there, except where the solid
/// part of an item drawn after it covers that pixel anyway.
/// </summary>
/// <remarks>
/// The pixels are written under Skia's feet, which holds only on a surface in memory, where each draw has landed before
/// the next begins, and within a clip that is a rectangle. An OpenGL surface draws later from textures of its own, so
/// any other canvas is left to draw the picture itself.
/// </remarks>
internal sealed class PoseCompositor : IDisposable
{
    private readonly SKPixmap source = new();
    private readonly SKPixmap target = new();
    private readonly List<Cover> crossing = [];

    /// <param name="toWindow">From the picture's pixels to the canvas's.</param>
    /// <param name="alpha">The opacity of the whole picture, 255 for none.</param>
    /// <param name="covers">Solid parts of items drawn after it, any of which may cross it.</param>
    /// <returns>False when the canvas should draw it instead.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage picture, Matrix3x2 toWindow, byte alpha, ReadOnlySpan<Cover> covers)
    {
        if (canvas.Surface is not { Context: null } surface || !canvas.IsClipRect || !surface.PeekPixels(target)
            || !picture.PeekPixels(source) || source.ColorType != target.ColorType || target.AlphaType == SKAlphaType.Unpremul
            || target.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            return false;
        }

        // The whole pixels that the picture's rectangle touches.
        var size = new Vector2(picture.Width, picture.Height);
        var reach = new Rect(Vector2.Zero, size).Transform(toWindow);
        var box = new SKRectI(
            (int)MathF.Floor(reach.Min.X), (int)MathF.Floor(reach.Min.Y), (int)MathF.Ceiling(reach.Max.X), (int)MathF.Ceiling(reach.Max.Y));
        if (!box.IntersectsWith(canvas.DeviceClipBounds))
            return true;
        box.Intersect(canvas.DeviceClipBounds);

        crossing.Clear();
        crossing.EnsureCapacity(covers.Length);
        var drawn = box.ToRect();
        foreach (var cover in covers)
        {
            if (cover.Bounds.Overlaps(drawn))
                crossing.Add(cover);
        }

        Matrix3x2.Invert(toWindow, out var toSource);
        var pixels = source.GetPixelSpan<uint>();
        var window = target.GetPixelSpan<uint>();
        var (sourceSize, sourceStride, targetStride) = ((source.Width, source.Height), source.RowBytes / 4, target.RowBytes / 4);
        Span<(int First, int End)> hidden = stackalloc (int, int)[crossing.Count];
        for (int y = box.Top; y < box.Bottom; y++)
        {
            var row = RowAt(y, toSource);
            var (first, end) = row.Within(size, box.Left, box.Right);
            if (first == end)
                continue;

            var line = window.Slice(y * targetStride, target.Width);
            int count = Hidden(y, first, end, hidden);
            foreach (var (from, to) in hidden[..count])
            {
                if (from > first)
                    Resampler.Composite(pixels, sourceSize, sourceStride, row, line, first, from, alpha);
                first = Math.Max(first, to);
            }

            if (first < end)
                Resampler.Composite(pixels, sourceSize, sourceStride, row, line, first, end, alpha);
        }

        return true;
    }

    public void Dispose()
    {
        source.Dispose();
        target.Dispose();
    }

    /// <summary>The runs of row <paramref name="y"/> within [first, end) that covers hide, in order from the left.</summary>
    private int Hidden(int y, int first, int end, Span<(int First, int End)> runs)
    {
        int count = 0;
        foreach (var cover in crossing)
        {
            var (from, to) = cover.HiddenIn(y, first, end);
            if (from == to)
                continue;

            int at = count++;
            for (; at > 0 && runs[at - 1].First > from; at--)
                runs[at] = runs[at - 1];
            runs[at] = (from, to);
        }

        return count;
    }

    /// <summary>Where the centres of a row of window pixels fall in another space.</summary>
    internal static Resampler.Row RowAt(int y, Matrix3x2 fromWindow) =>
        new(Vector2.Transform(new Vector2(0.5f, y + 0.5f), fromWindow), new Vector2(fromWindow.M11, fromWindow.M12));
}
