using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Draws a scene on any Skia canvas of the window's size: only the regions that look different from the frame drawn last,
/// on a canvas that still holds that frame, or the whole of it.
/// </summary>
/// <param name="keepsTable">The leading items that stay the same are kept as one picture; without it every item is drawn.</param>
/// <param name="keepsItems">
/// What a frame collects is kept for the next, which copies what has not changed; without it every frame visits the
/// whole tree. Only one renderer of a scene keeps them at a time: two that take turns each visit the whole tree.
/// </param>
public sealed class Renderer(Scene scene, bool keepsTable = true, bool keepsItems = true) : IDisposable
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
    private readonly KeptItems? kept = keepsItems ? new() : null;

    /// <summary>Where the last frame drew a stand-in, which the next will draw sharp.</summary>
    private readonly List<Rect> blurred = [];

    /// <summary>The solid parts of the items of this frame that may hide a turned item under them, in drawing order.</summary>
    private readonly List<Cover> covers = [];

    /// <summary>The item of each cover.</summary>
    private readonly List<int> coverItems = [];

    private DrawList current = new();
    private DrawList drawn = new();
    private (float Amount, SKPath? Path) wedge;
    private Func<SKCanvas, DrawItem, bool>? drawExactly;

    /// <summary>The scene's requests to paint ahead that this renderer has taken: none from before it.</summary>
    private long aheadTaken = scene.PaintAheadAsked;

    /// <summary>The regions of the window, in pixels, that the last <see cref="Draw"/> drew.</summary>
    public ReadOnlySpan<SKRectI> Drawn => changed.All;

    /// <summary>Collects the scene as it stands, and finds where it differs from the frame drawn last. False when nowhere.</summary>
    public bool Prepare()
    {
        if (scene.PaintAheadAsked > aheadTaken)
            PaintAhead();

        current.Collect(scene, kept);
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
        else if (keepsTable && canvas.Surface is { Context: null })
        {
            // On OpenGL the items cost little, and the picture would be painted on the processor and sent across.
            first = backdrop.Draw(canvas, changed, current.Items, drawn.Items, drawExactly ??= DrawExactly);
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
                if (!reach.Overlaps(region.ToRect()))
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

    /// <summary>Has the pictures of the nodes asked for since the last frame painted, as one request, while frames go on.</summary>
    private void PaintAhead()
    {
        var ahead = new DrawList();
        for (long request = Math.Max(aheadTaken, scene.PaintAheadAsked - Scene.PaintAheadKept); request < scene.PaintAheadAsked; request++)
        {
            if (scene.PaintAheadOf(request) is { IsDestroyed: false } node)
                ahead.AddAhead(scene, node);
        }

        aheadTaken = scene.PaintAheadAsked;
        rasters.PaintAhead(ahead.Items, static item => PixelsPerUnit(item));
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
    private void DrawItem(SKCanvas canvas, in DrawItem item, ReadOnlySpan<Cover> above)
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

    private void DrawSprite(SKCanvas canvas, Sprite sprite, in DrawItem item, ReadOnlySpan<Cover> above)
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
            if (!ClipOutCovered(canvas, item.Reach, above))
                return;
            var corner = item.Bounds.Centre - pixels / 2 - new Vector2(raster.Margin);
            canvas.DrawImage(image, Snap(corner.X), Snap(corner.Y), SKSamplingOptions.Default, paint);
            return;
        }

        // A margin ends in clear pixels, which smooth the edge by themselves.
        paint.IsAntialias = raster.Margin == 0;
        var toWindow = ToWindow(raster, item);
        if (IsTurned(item) && raster.Margin > 0 && poses.TryDraw(canvas, image, toWindow, paint.Color.Alpha, above))
            return;

        if (!ClipOutCovered(canvas, item.Reach, above))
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
    /// Notes the solid part of each item from <paramref name="first"/> on that is drawn opaque where anything is drawn:
    /// what lies under it need not be drawn. Its edge is taken in by a pixel of its picture and one of the window, since a
    /// sample there mixes in its neighbours, an upright picture is snapped to whole pixels and a smoothed edge is soft.
    /// </summary>
    private void FindCovers(int first)
    {
        // Room for every item, so that the lists grow only in a frame in which the items' own list grows.
        var items = current.Items;
        covers.Clear();
        coverItems.Clear();
        covers.EnsureCapacity(items.Length);
        coverItems.EnsureCapacity(items.Length);
        for (int index = first; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item is not { Sprite: { } sprite, Color.A: >= 1, FillAmount: >= 1, IsFleeting: false } || !IsDrawn(item.Reach)
                || rasters.For(sprite, item, PixelsPerUnit(item)) is not { SolidInset: { } inset } raster)
            {
                continue;
            }

            var toWindow = ToWindow(raster, item);
            float windowPixel = 1 / MathF.Min(float.Hypot(toWindow.M11, toWindow.M12), float.Hypot(toWindow.M21, toWindow.M22));
            float edge = inset + MathF.Max(1, windowPixel);
            var solid = new Vector2(raster.Pixels.Width, raster.Pixels.Height) + new Vector2(2 * (raster.Margin - edge));
            if (solid.X <= 0 || solid.Y <= 0)
                continue;

            var fromUnit = Matrix3x2.CreateScale(solid) * Matrix3x2.CreateTranslation(new Vector2(edge)) * toWindow;
            covers.Add(new Cover(fromUnit, item.Clip.Intersect(current.Window)));
            coverItems.Add(index);
        }
    }

    /// <summary>Some part of the area is drawn in this frame.</summary>
    private bool IsDrawn(Rect area)
    {
        if (changed.IsWhole)
            return true;

        foreach (var region in changed.All)
        {
            if (area.Overlaps(region.ToRect()))
                return true;
        }

        return false;
    }

    /// <summary>Leaves out of the clip what upright covers hide of the part of an area that it holds.</summary>
    /// <returns>False when they hide all of it.</returns>
    private static bool ClipOutCovered(SKCanvas canvas, Rect area, ReadOnlySpan<Cover> above)
    {
        var drawn = SKRectI.Intersect(canvas.DeviceClipBounds, PixelRects.Around(area));
        foreach (ref readonly var cover in above)
        {
            if (cover.Upright.Width == 0 || !cover.Upright.IntersectsWith(drawn))
                continue;
            if (cover.Upright.Contains(drawn))
                return false;
            canvas.ClipRect(cover.Upright, SKClipOperation.Difference);
        }

        return true;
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
