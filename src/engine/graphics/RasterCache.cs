using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Paints each sprite once for the size it rests at. While a size keeps changing, the nearest picture at hand stands in;
/// the exact one is painted when the same size is asked for in two frames running. What is about to come into view can
/// be painted ahead on another thread: the frame that first draws it waits for that picture rather than painting its own.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>A stand-in is not enlarged by more than this.</summary>
    private const float MaxEnlargement = 1.5f;

    /// <summary>A picture of fewer pixels is not worth painting ahead: it is a node scaled to nothing as it waits.</summary>
    private const int LeastAheadPixels = 4;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    /// <summary>Pictures being painted ahead, by sprite and size, with the request that asked for them.</summary>
    private readonly Dictionary<(Sprite, SKSizeI), (int Request, Task<Raster> Painting)> ahead = [];
    private int requests;
    private HashSet<(Sprite, SKSizeI)> missed = [];
    private HashSet<(Sprite, SKSizeI)> missedBefore = [];
    private long frame;
    private bool hasGrown;

    /// <summary>The last frame used a stand-in, so another one would be sharper.</summary>
    public bool UsedStandIn => missed.Count > 0;

    /// <summary>How many pictures of the frame so far were stand-ins.</summary>
    public int StandIns => missed.Count;

    public void BeginFrame()
    {
        frame++;
        (missed, missedBefore) = (missedBefore, missed);
        missed.Clear();
    }

    /// <param name="scale">Pixels per unit along the item's two sides.</param>
    public Raster For(Sprite sprite, in DrawItem item, Vector2 scale)
    {
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];

        var wanted = item.IsFleeting ? NextPowerOfTwo(ToPixels(item.Size * scale)) : ToPixels(item.Size * scale);
        if (ahead.Count > 0 && !item.IsFleeting && ahead.Remove((sprite, wanted), out var painted))
            Keep(sizes, painted.Painting.GetAwaiter().GetResult());

        var raster = Nearest(sizes, item.Size, wanted);

        if (raster?.Pixels != wanted)
        {
            if (item.IsFleeting || missedBefore.Contains((sprite, wanted)))
                raster = Paint(sizes, sprite, item.Size, wanted);
            else if (raster is null || Enlargement(raster, wanted) > MaxEnlargement)
                raster = Paint(sizes, sprite, item.Size, ToPixels(item.Size * MathF.Max(scale.X, scale.Y)));

            if (raster.Pixels != wanted)
                missed.Add((sprite, wanted));
        }

        raster.LastUsedFrame = frame;
        return raster;
    }

    /// <summary>
    /// Starts painting, each on the thread pool, the pictures that items about to be shown will want and that are not at
    /// hand. What an earlier request painted of the same sprites, and no frame has taken, is let go: it was for a size
    /// that no longer comes.
    /// </summary>
    /// <param name="scaleOf">Pixels per unit along an item's two sides.</param>
    public void PaintAhead(ReadOnlySpan<DrawItem> items, Func<DrawItem, Vector2> scaleOf)
    {
        int request = ++requests;
        var sprites = new HashSet<Sprite>();
        foreach (ref readonly var item in items)
        {
            if (item is not { Sprite: { } sprite, IsFleeting: false })
                continue;

            var wanted = ToPixels(item.Size * scaleOf(item));
            if (wanted.Width * wanted.Height < LeastAheadPixels
                || rasters.TryGetValue(sprite, out var sizes) && Nearest(sizes, item.Size, wanted)?.Pixels == wanted)
            {
                continue;
            }

            var extent = item.Size;
            ahead[(sprite, wanted)] = ahead.TryGetValue((sprite, wanted), out var asked)
                ? asked with { Request = request }
                : (request, Task.Run(() => new Raster(sprite, extent, wanted)));
            sprites.Add(sprite);
        }

        foreach (var (key, (asked, painting)) in ahead)
        {
            if (asked < request && sprites.Contains(key.Item1) && ahead.Remove(key))
                Release(painting);
        }
    }

    /// <summary>Lets go of the pictures that have gone unused longest, until those that are left fit the budget.</summary>
    public void Trim(long budgetBytes)
    {
        if (hasGrown)
            Evict(budgetBytes);
        hasGrown = false;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
            raster.Dispose();
        rasters.Clear();
        foreach (var (_, painting) in ahead.Values)
            Release(painting);
        ahead.Clear();
    }

    public static SKSizeI ToPixels(Vector2 size) => new(Math.Max(1, (int)(size.X + 0.5f)), Math.Max(1, (int)(size.Y + 0.5f)));

    private static SKSizeI NextPowerOfTwo(SKSizeI size) =>
        new((int)BitOperations.RoundUpToPowerOf2((uint)size.Width), (int)BitOperations.RoundUpToPowerOf2((uint)size.Height));

    private static float Enlargement(Raster raster, SKSizeI wanted) =>
        MathF.Max((float)wanted.Width / raster.Pixels.Width, (float)wanted.Height / raster.Pixels.Height);

    private static Raster? Nearest(List<Raster> sizes, Vector2 extent, SKSizeI wanted)
    {
        Raster? nearest = null;
        float leastError = float.MaxValue;
        foreach (var raster in sizes)
        {
            if (raster.Sprite.IsSliced && Vector2.DistanceSquared(raster.Extent, extent) > 0.01f)
                continue;
            if (raster.Pixels == wanted)
                return raster;

            float error = MathF.Abs(MathF.Log(Enlargement(raster, wanted)));
            if (error < leastError)
                (nearest, leastError) = (raster, error);
        }

        return nearest;
    }

    private Raster Paint(List<Raster> sizes, Sprite sprite, Vector2 extent, SKSizeI pixels) =>
        Keep(sizes, new Raster(sprite, extent, pixels));

    private Raster Keep(List<Raster> sizes, Raster raster)
    {
        hasGrown = true;
        sizes.Add(raster);
        return raster;
    }

    /// <summary>Lets go of a picture painted ahead once it is done, without waiting for it.</summary>
    private static void Release(Task<Raster> painting) =>
        painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private void Evict(long budgetBytes)
    {
        var all = rasters.Values.SelectMany(sizes => sizes).OrderBy(raster => raster.LastUsedFrame).ToList();
        long excess = all.Sum(raster => raster.Bytes) - budgetBytes;
        foreach (var raster in all.TakeWhile(raster => excess > 0 && raster.LastUsedFrame < frame))
        {
            excess -= raster.Bytes;
            rasters[raster.Sprite].Remove(raster);
            raster.Dispose();
        }
    }
}
