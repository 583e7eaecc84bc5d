using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// The first items of a frame, from an opaque backdrop up, kept as one picture of the window while they stay the same:
/// the table under what moves then costs one copy. It holds only items that were alike in two frames running, each
/// drawn from a picture painted for its exact size, so that it shows what drawing them would show.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Fewer items than this are drawn as they are, for the copy of a whole window costs about as much.</summary>
    private const int FewestItems = 4;

    /// <summary>
    /// Frames in a row that more leading items must stay alike before the picture is painted again to hold them. Painting
    /// costs a whole frame, and items that settle only for a frame or two, as cards landing one after another on a pile,
    /// would have it painted again and again.
    /// </summary>
    private const int FramesBeforeGrowing = 8;

    /// <summary>
    /// Frames in a row that the leading items must stay alike before a frame drawn in a few regions paints the picture.
    /// Copying those regions from it costs less than drawing all that lies under them, but painting costs a whole frame:
    /// that pays while the table stays still under something that goes on moving, as a hint, and not for a single move.
    /// </summary>
    private const int FramesBeforeRegionsPaint = 30;

    private readonly List<DrawItem> held = [];

    /// <summary>
    /// The picture's pixels, painted through <see cref="surface"/> and copied through <see cref="image"/>, which reads
    /// them as they are: the picture is drawn only on the processor, where nothing is kept of an image's pixels. A copy
    /// from the surface itself would copy all its pixels first, each time.
    /// </summary>
    private SKBitmap? pixels;

    private SKSurface? surface;
    private SKImage? image;

    /// <summary>Frames in a row in which more leading items than the picture holds stayed alike.</summary>
    private int longerFor;

    /// <summary>Frames in a row in which no fewer leading items stayed alike than in the frame before.</summary>
    private int settledFor;

    private int sharedBefore;

    /// <summary>
    /// Copies the picture into the regions when it holds leading items of <paramref name="items"/>. It is painted again
    /// from those that <paramref name="before"/> shares with them when it doesn't, or when they have been more for a while:
    /// in a whole frame at once, in a frame of a few regions once those items have stayed alike for a while.
    /// </summary>
    /// <param name="draw">Draws one item; false when it used a stand-in picture.</param>
    /// <returns>How many of the leading items the copy drew.</returns>
    public int Draw(
        SKCanvas canvas, ChangedRegions regions, ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> before,
        Func<SKCanvas, DrawItem, bool> draw)
    {
        int shared = items.CommonPrefixLength(before);
        bool isHeld = held.Count >= FewestItems && items.CommonPrefixLength(CollectionsMarshal.AsSpan(held)) == held.Count;
        longerFor = isHeld && shared > held.Count ? longerFor + 1 : 0;
        settledFor = shared >= sharedBefore ? settledFor + 1 : 0;
        sharedBefore = shared;

        bool isDue = shared >= FewestItems && (!isHeld || longerFor >= FramesBeforeGrowing);
        if (isDue && (regions.IsWhole || settledFor >= FramesBeforeRegionsPaint))
        {
            isHeld = Paint(regions.Window.Size, items[..shared], draw);
            longerFor = 0;
        }

        if (!isHeld)
            return 0;

        if (regions.IsWhole)
        {
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            return held.Count;
        }

        // Clipped rather than cut from the picture, so that the copy goes row by row.
        foreach (var region in regions.All)
        {
            canvas.Save();
            canvas.ClipRect(region);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            canvas.Restore();
        }

        return held.Count;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
    }

    /// <returns>False when a stand-in was used, so that the picture can't be kept.</returns>
    private bool Paint(SKSizeI window, ReadOnlySpan<DrawItem> items, Func<SKCanvas, DrawItem, bool> draw)
    {
        held.Clear();
        if (pixels is null || pixels.Width != window.Width || pixels.Height != window.Height)
        {
            image?.Dispose();
            surface?.Dispose();
            pixels?.Dispose();
            var layout = new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            pixels = new SKBitmap(layout);
            surface = SKSurface.Create(layout, pixels.GetPixels(), pixels.RowBytes);
            image = SKImage.FromPixels(pixels.PeekPixels());
        }

        bool isExact = true;
        foreach (ref readonly var item in items)
            isExact &= draw(surface!.Canvas, item);
        if (!isExact)
            return false;

        held.AddRange(items);
        return true;
    }
}
