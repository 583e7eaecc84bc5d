using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Draws a scene on any Skia canvas of the window's size: only the regions that look different from the frame drawn last,
/// on a canvas that still holds that frame, or the whole of it.
/// </summary>
/// <param name="keepsTable">The leading items that stay the same are kept as one picture; without it every item is drawn.</param>
public sealed class Renderer(Scene scene, bool keepsTable = true) : IDisposable
{
    private const long SpareRasterBytes = 16 << 20;
    private const int WindowsOfRasters = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new();
    private readonly PoseBuffer poses = new();
    private readonly Backdrop backdrop = new();
    private readonly SKPaint paint = new();
    private readonly SKPaint textPaint = new() { IsAntialias = true };
    private readonly ChangedRegions changed = new();

    /// <summary>Where the last frame drew a stand-in, which the next will draw sharp.</summary>
    private readonly List<Rect> blurred = [];

    private DrawList current = new();
    private DrawList drawn = new();
    private (float Amount, SKPath? Path) wedge;
    private Func<SKCanvas, DrawItem, bool>? drawExactly;

    /// <summary>The regions of the window, in pixels, that the last <see cref="Draw"/> drew.</summary>
    public ReadOnlySpan<SKRectI> Drawn => changed.All;

    /// <summary>Collects the scene as it stands, and finds where it differs from the frame drawn last. False when nowhere.</summary>
    public bool Prepare()
    {
        current.Collect(scene);
        changed.Clear(current.Window.Size);
        if (current.Window != drawn.Window)
        {
            changed.AddWhole();
            return true;
        }

        foreach (var area in blurred)
            changed.Add(area);
        current.FindChanges(drawn, changed);
        return changed.Count > 0;
    }

    /// <summary>
    /// Draws the frame that <see cref="Prepare"/> has just collected, where it changed: the canvas must hold the frame drawn
    /// last. Whole, it draws every pixel, as on a canvas that holds anything else.
    /// </summary>
    public void Draw(SKCanvas canvas, bool whole = false)
    {
        rasters.BeginFrame();
        blurred.Clear();
        if (whole)
            changed.AddWhole();

        int first = 0;
        if (!StartsWithBackdrop())
        {
            foreach (var region in changed.All)
            {
                canvas.Save();
                canvas.ClipRect(region);
                canvas.Clear(SKColors.Black);
                canvas.Restore();
            }
        }
        else if (keepsTable && changed.IsWhole && canvas.Surface is { Context: null })
        {
            // Only a whole frame gains by it: a few regions cost less to draw than the picture to paint again. On OpenGL
            // the items cost little, and the picture would be painted on the processor and sent across.
            var window = new SKSizeI((int)current.Window.Size.X, (int)current.Window.Size.Y);
            first = backdrop.Draw(canvas, window, current.Items, drawn.Items, drawExactly ??= DrawExactly);
        }

        // The regions don't overlap, so drawing each item in every region that it reaches keeps each pixel's order.
        foreach (ref readonly var item in current.Items[first..])
        {
            if (changed.IsWhole)
            {
                DrawItem(canvas, item);
                continue;
            }

            var reach = item.Reach;
            foreach (var region in changed.All)
            {
                if (!reach.Overlaps(new Rect(new Vector2(region.Left, region.Top), new Vector2(region.Right, region.Bottom))))
                    continue;

                canvas.Save();
                canvas.ClipRect(region);
                DrawItem(canvas, item);
                canvas.Restore();
            }
        }

        rasters.Trim(SpareRasterBytes + WindowsOfRasters * 4 * (long)(current.Window.Size.X * current.Window.Size.Y));
        (current, drawn) = (drawn, current);
    }

    public void Dispose()
    {
        rasters.Dispose();
        poses.Dispose();
        backdrop.Dispose();
        paint.Dispose();
        textPaint.Dispose();
        wedge.Path?.Dispose();
    }

    private bool StartsWithBackdrop() =>
        current.Items is [{ Sprite.IsOpaque: true, Color.A: >= 1 } first, ..]
        && first.Bounds.Grow(new Vector2(0.4f)).Intersect(current.Window) == current.Window;

    /// <returns>False when the item was drawn from a stand-in picture.</returns>
    private bool DrawExactly(SKCanvas canvas, DrawItem item)
    {
        int standIns = rasters.StandIns;
        DrawItem(canvas, item);
        return rasters.StandIns == standIns;
    }

    private void DrawItem(SKCanvas canvas, in DrawItem item)
    {
        canvas.Save();
        if (item.Clip != current.Window)
            canvas.ClipRect(new SKRect(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Max.X, item.Clip.Max.Y));
        if (item.FillAmount < 1)
            ClipToFill(canvas, item);

        if (item.Sprite is { } sprite)
        {
            DrawSprite(canvas, sprite, item);
        }
        else if (item.Text is { } text)
        {
            // Whole pixels keep a sliding text from shimmering, and its glyphs in the cache.
            canvas.SetMatrix(ToSkia(item.Matrix with { Translation = Vector2.Round(item.Matrix.Translation) }));
            textPaint.Color = item.Color.ToSkia();
            text.Draw(canvas, textPaint);
        }
        else
        {
            canvas.SetMatrix(ToSkia(item.Matrix));
            paint.IsAntialias = false;
            paint.Color = item.Color.ToSkia();
            canvas.DrawRect(0, 0, item.Size.X, item.Size.Y, paint);
        }

        canvas.Restore();
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, in DrawItem item)
    {
        var matrix = item.Matrix;
        var scale = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        var raster = rasters.For(sprite, item, scale);
        if (!item.IsFleeting && raster.Pixels != RasterCache.ToPixels(item.Size * scale))
            blurred.Add(item.Reach);
        var image = raster.Image(item.Color);
        paint.Color = Color.White.WithAlpha(item.Color.A).ToSkia();
        paint.IsAntialias = false;

        var pixels = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        bool isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        if (isUpright && !item.IsFleeting && raster.Pixels == RasterCache.ToPixels(item.Size * scale))
        {
            // Copying to whole pixels is sharp, and many times faster than filtering.
            var corner = item.Bounds.Centre - pixels / 2 - new Vector2(raster.Margin);
            canvas.DrawImage(image, Snap(corner.X), Snap(corner.Y), SKSamplingOptions.Default, paint);
            return;
        }

        // A margin ends in clear pixels, which smooth the edge by themselves.
        paint.IsAntialias = raster.Margin == 0;
        var toWindow = Matrix3x2.CreateTranslation(new Vector2(-raster.Margin)) * Matrix3x2.CreateScale(item.Size / pixels) * matrix;

        bool isTurned = matrix.M12 != 0 || matrix.M21 != 0;
        if (isTurned && raster.Margin > 0 && poses.TryDraw(canvas, image, toWindow, paint))
            return;

        canvas.SetMatrix(ToSkia(toWindow));
        canvas.DrawImage(image, 0, 0, Smooth, paint);
    }

    private void ClipToFill(SKCanvas canvas, in DrawItem item)
    {
        canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(item.Size) * item.Matrix));
        if (item.FillMode == FillMode.Radial)
            canvas.ClipPath(Wedge(item.FillAmount), antialias: true);
        else
            canvas.ClipRect(new SKRect(-1, -1, item.FillAmount, 2));
        canvas.ResetMatrix();
    }

    /// <summary>The part of the unit square that a hand has swept clockwise from the top.</summary>
    private SKPath Wedge(float amount)
    {
        if (wedge.Path is null || wedge.Amount != amount)
        {
            wedge.Path?.Dispose();
            wedge = (amount, TraceWedge(amount));
        }

        return wedge.Path;
    }

    private static SKPath TraceWedge(float amount) =>
        Shape.Lines(Enumerable.Range(0, 5).Select(i => Shape.Polar(0.5f, 0.5f, 2, 90 * amount * i)).Append(new Vector2(0.5f)));

    // Just under a half, so that rounding errors don't toss a centred picture between two pixels.
    private static float Snap(float position) => MathF.Floor(position + 0.49f);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
