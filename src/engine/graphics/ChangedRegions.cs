using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// The parts of the window, in whole pixels, that look different from the frame drawn last: a few rectangles that don't
/// overlap, or the whole window once they would cover much of it anyway.
/// </summary>
internal sealed class ChangedRegions
{
    /// <summary>More rectangles than this are joined: an item that reaches several is drawn in each.</summary>
    private const int MostRegions = 4;

    /// <summary>The share of the window above which drawing it whole costs about as much, and needs no comparing.</summary>
    private const float WholeShare = 0.35f;

    private readonly SKRectI[] regions = new SKRectI[MostRegions];
    private SKRectI window;

    public ReadOnlySpan<SKRectI> All => regions.AsSpan(0, Count);

    /// <summary>The whole window, in pixels.</summary>
    public SKRectI Window => window;

    public int Count { get; private set; }

    public bool IsWhole => Count == 1 && regions[0] == window;

    /// <summary>Forgets all regions, for a window of the given size.</summary>
    public void Clear(Vector2 windowSize)
    {
        window = new SKRectI(0, 0, (int)windowSize.X, (int)windowSize.Y);
        Count = 0;
    }

    public void AddWhole()
    {
        regions[0] = window;
        Count = 1;
    }

    /// <summary>Adds the pixels that a rectangle of the window touches.</summary>
    public void Add(Rect area)
    {
        if (IsWhole || !(area.Min.X < area.Max.X && area.Min.Y < area.Max.Y))
            return;

        var added = SKRectI.Intersect(window, PixelRects.Around(area));
        if (added.IsEmpty)
            return;

        // Joining what overlaps keeps each pixel in one region, so that no pixel is drawn twice.
        for (int i = 0; i < Count;)
        {
            if (regions[i].IntersectsWith(added))
            {
                // The joined rectangle may reach regions already passed.
                added = SKRectI.Union(added, regions[i]);
                regions[i] = regions[--Count];
                i = 0;
            }
            else
            {
                i++;
            }
        }

        if (Count == MostRegions)
        {
            int nearest = 0;
            for (int i = 1; i < Count; i++)
            {
                if (Area(SKRectI.Union(regions[i], added)) - Area(regions[i]) < Area(SKRectI.Union(regions[nearest], added)) - Area(regions[nearest]))
                    nearest = i;
            }

            var joined = SKRectI.Union(regions[nearest], added);
            regions[nearest] = regions[--Count];
            Add(joined.ToRect());
            return;
        }

        regions[Count++] = added;
        long covered = 0;
        foreach (var region in All)
            covered += Area(region);
        if (covered > WholeShare * Area(window))
            AddWhole();
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
