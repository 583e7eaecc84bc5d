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

    private readonly List<DrawItem> held = [];
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <summary>Frames in a row in which more leading items than the picture holds stayed alike.</summary>
    private int longerFor;

    /// <summary>
    /// Copies the picture, when it holds leading items of <paramref name="items"/>, after painting it again from those
    /// that <paramref name="before"/> shares with them when it doesn't, or when they have been more for a while.
    /// </summary>
    /// <param name="draw">Draws one item; false when it used a stand-in picture.</param>
    /// <returns>How many of the leading items the copy drew.</returns>
    public int Draw(
        SKCanvas canvas, SKSizeI window, ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> before, Func<SKCanvas, DrawItem, bool> draw)
    {
        int shared = items.CommonPrefixLength(before);
        bool isHeld = held.Count >= FewestItems && items.CommonPrefixLength(CollectionsMarshal.AsSpan(held)) == held.Count;
        longerFor = isHeld && shared > held.Count ? longerFor + 1 : 0;
        if (shared >= FewestItems && (!isHeld || longerFor >= FramesBeforeGrowing))
        {
            isHeld = Paint(window, items[..shared], draw);
            longerFor = 0;
        }

        if (!isHeld)
            return 0;

        // Drawn from the surface itself: a snapshot would make an object each time the picture is painted again.
        canvas.DrawSurface(surface, 0, 0);
        return held.Count;
    }

    public void Dispose() => surface?.Dispose();

    /// <returns>False when a stand-in was used, so that the picture can't be kept.</returns>
    private bool Paint(SKSizeI window, ReadOnlySpan<DrawItem> items, Func<SKCanvas, DrawItem, bool> draw)
    {
        held.Clear();
        if (surface is null || surfaceSize != window)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            surfaceSize = window;
        }

        bool isExact = true;
        foreach (ref readonly var item in items)
            isExact &= draw(surface.Canvas, item);
        if (!isExact)
            return false;

        held.AddRange(items);
        return true;
    }
}
