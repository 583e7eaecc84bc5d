using System.Runtime.InteropServices;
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
    private readonly PoseCompositor poses = new();
    private readonly Backdrop backdrop = new();
    private readonly SKPaint paint = new();
    private readonly SKPaint textPaint = new() { IsAntialias = true };
    private readonly ChangedRegions changed = new();

    /// <summary>Where the last frame drew a stand-in, which the next will draw sharp.</summary>
    private readonly List<Rect> blurred = [];

    /// <summary>The solid parts of the items of this frame that may hide a turned item under them, in drawing order.</summary>
    private readonly List<PoseCompositor.Cover> covers = [];

    /// <summary>The item of each cover.</summary>
    private readonly List<int> coverItems = [];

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

        FindCovers(first);

        // The regions don't overlap, so drawing each item in every region that it reaches keeps each pixel's order.
        var items = current.Items;
        for (int index = first, cover = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            while (cover < covers.Count && coverItems[cover] <= index)
                cover++;
            var above = CollectionsMarshal.AsSpan(covers)[cover..];
            if (changed.IsWhole)
            {
                DrawItem(canvas, item, above);
                continue;
            }

            var reach = item.Reach;
            foreach (var region in changed.All)
            {
                if (!reach.Overlaps(new Rect(new Vector2(region.Left, region.Top), new Vector2(region.Right, region.Bottom))))
                    continue;

                canvas.Save();
                canvas.ClipRect(region);
                DrawItem(canvas, item, above);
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
        DrawItem(canvas, item, []);
        return rasters.StandIns == standIns;
    }

    /// <param name="above">Solid parts of the items drawn after it.</param>
    private void DrawItem(SKCanvas canvas, in DrawItem item, ReadOnlySpan<PoseCompositor.Cover> above)
    {
        canvas.Save();
        if (item.Clip != current.Window)
            canvas.ClipRect(new SKRect(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Max.X, item.Clip.Max.Y));
        if (item.FillAmount < 1)
            ClipToFill(canvas, item);

        if (item.Sprite is { } sprite)
        {
            DrawSprite(canvas, sprite, item, above);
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

    private void DrawSprite(SKCanvas canvas, Sprite sprite, in DrawItem item, ReadOnlySpan<PoseCompositor.Cover> above)
    {
        var (matrix, scale) = (item.Matrix, PixelsPerUnit(item));
        var raster = rasters.For(sprite, item, scale);
        bool isExact = raster.Pixels == RasterCache.ToPixels(item.Size * scale);
        if (!item.IsFleeting && !isExact)
            blurred.Add(item.Reach);
        var image = raster.Image(item.Color);
        paint.Color = Color.White.WithAlpha(item.Color.A).ToSkia();
        paint.IsAntialias = false;

        var pixels = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        bool isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        if (isUpright && !item.IsFleeting && isExact)
        {
            // Copying to whole pixels is sharp, and many times faster than filtering.
            var corner = item.Bounds.Centre - pixels / 2 - new Vector2(raster.Margin);
            canvas.DrawImage(image, Snap(corner.X), Snap(corner.Y), SKSamplingOptions.Default, paint);
            return;
        }

        // A margin ends in clear pixels, which smooth the edge by themselves.
        paint.IsAntialias = raster.Margin == 0;
        var toWindow = ToWindow(raster, item);
        if (IsTurned(item) && raster.Margin > 0 && poses.TryDraw(canvas, image, toWindow, paint.Color.Alpha, above))
            return;

        canvas.SetMatrix(ToSkia(toWindow));
        canvas.DrawImage(image, 0, 0, Smooth, paint);
    }

    /// <summary>Along the item's two sides.</summary>
    private static Vector2 PixelsPerUnit(in DrawItem item) =>
        new(float.Hypot(item.Matrix.M11, item.Matrix.M12), float.Hypot(item.Matrix.M21, item.Matrix.M22));

    /// <summary>From the pixels of the raster's picture, margin and all, to the window's.</summary>
    private static Matrix3x2 ToWindow(Raster raster, in DrawItem item) =>
        Matrix3x2.CreateTranslation(new Vector2(-raster.Margin))
        * Matrix3x2.CreateScale(item.Size / new Vector2(raster.Pixels.Width, raster.Pixels.Height)) * item.Matrix;

    private static bool IsTurned(in DrawItem item) => item.Matrix.M12 != 0 || item.Matrix.M21 != 0;

    /// <summary>
    /// Notes the solid part of each item from <paramref name="first"/> on that is drawn opaque, when a turned item is
    /// drawn: what lies under it need not be resampled. Its edge is taken in by a pixel, since a sample there mixes in its
    /// neighbours and a picture copied upright is snapped to whole pixels.
    /// </summary>
    private void FindCovers(int first)
    {
        // Room for every item, so that the lists grow only in a frame in which the items' own list grows.
        covers.Clear();
        coverItems.Clear();
        var items = current.Items[first..];
        covers.EnsureCapacity(items.Length);
        coverItems.EnsureCapacity(items.Length);
        bool hasTurned = false;
        foreach (ref readonly var item in items)
            hasTurned |= item.Sprite is not null && IsTurned(item);
        if (!hasTurned)
            return;

        for (int index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item is not { Sprite: { } sprite, Color.A: >= 1, FillAmount: >= 1, IsFleeting: false }
                || rasters.For(sprite, item, PixelsPerUnit(item)) is not { SolidInset: { } inset } raster)
            {
                continue;
            }

            var picture = new Vector2(raster.Pixels.Width, raster.Pixels.Height) + new Vector2(2 * raster.Margin);
            var solid = picture - new Vector2(2 * (inset + 1));
            if (solid.X <= 0 || solid.Y <= 0)
                continue;

            var fromUnit = Matrix3x2.CreateScale(solid) * Matrix3x2.CreateTranslation(new Vector2(inset + 1)) * ToWindow(raster, item);
            Matrix3x2.Invert(fromUnit, out var toUnit);
            var bounds = new Rect(Vector2.Zero, Vector2.One).Transform(fromUnit).Intersect(item.Clip).Intersect(current.Window);
            covers.Add(new PoseCompositor.Cover(toUnit, bounds));
            coverItems.Add(first + index);
        }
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
