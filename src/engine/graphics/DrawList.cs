using System.Runtime.InteropServices;

namespace Fennickard.Engine;

/// <summary>All that one frame shows, back to front: the world by depth, then each canvas in the order of its tree.</summary>
internal sealed class DrawList
{
    /// <summary>How far, in pixels, a shadow may reach into view from an item that lies outside it.</summary>
    private static readonly Vector2 ShadowReach = new(64);

    /// <summary>How many items ahead a lost item is looked for: as many as a move or a panel brings in at once.</summary>
    private const int LookAhead = 24;

    private readonly List<DrawItem> items = [];
    private readonly HashSet<(Matrix3x2, Vector2)> covered = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public Rect Window { get; private set; }

    public void Collect(Scene scene)
    {
        items.Clear();
        Window = new Rect(Vector2.Zero, scene.Screen.WindowSize);
        var world = new DrawState(scene.Camera.WorldToWindowMatrix, 0, 1, Window);

        Visit(scene.Root, world, entersCanvas: false);
        CollectionsMarshal.AsSpan(items).Sort();
        DropCovered();

        var canvases = scene.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            Visit(canvases[i], world, entersCanvas: true);
    }

    public void Add(in DrawItem item)
    {
        bool isVisible = item is { Color.A: > 0.002f, Size: { X: > 0, Y: > 0 }, FillAmount: > 0 };
        if (isVisible && item.Bounds.Grow(ShadowReach).Overlaps(item.Clip))
            items.Add(item with { Order = items.Count });
    }

    /// <summary>
    /// Adds the reach of each item that is not in the list drawn before, and of each that went from it, to the regions.
    /// Items matched in the same order draw the same pixels wherever neither list has anything else.
    /// </summary>
    /// <remarks>
    /// A pixel's colour comes from the items that reach it, in their order. Those left unmatched are each added where
    /// they were and where they are, so every pixel outside the regions has the same items in the same order as before.
    /// The matching is greedy and need not be the longest; a worse one only draws more.
    /// </remarks>
    public void FindChanges(DrawList before, ChangedRegions regions)
    {
        ReadOnlySpan<DrawItem> now = Items, then = before.Items;
        int i = 0, j = 0;
        while (i < then.Length && j < now.Length && !regions.IsWhole)
        {
            if (then[i].LooksLike(now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            int came = Find(now, j + 1, then[i]), went = Find(then, i + 1, now[j]);
            if (went >= 0 && (came < 0 || went - i <= came - j))
            {
                for (; i < went; i++)
                    regions.Add(then[i].Reach);
            }
            else if (came >= 0)
            {
                for (; j < came; j++)
                    regions.Add(now[j].Reach);
            }
            else
            {
                regions.Add(then[i++].Reach);
                regions.Add(now[j++].Reach);
            }
        }

        for (; i < then.Length && !regions.IsWhole; i++)
            regions.Add(then[i].Reach);
        for (; j < now.Length && !regions.IsWhole; j++)
            regions.Add(now[j].Reach);
    }

    private static int Find(ReadOnlySpan<DrawItem> items, int from, in DrawItem wanted)
    {
        for (int k = from; k < items.Length && k < from + LookAhead; k++)
        {
            if (items[k].LooksLike(wanted))
                return k;
        }

        return -1;
    }

    private void Visit(Node node, in DrawState parent, bool entersCanvas)
    {
        if (!node.IsActive || (node is Canvas && !entersCanvas))
            return;

        var state = parent with { Matrix = node.LocalMatrix * parent.Matrix, Depth = parent.Depth + node.LocalPosition.Z };
        var box = node as Box;
        if (box is not null)
            state = state with { Opacity = state.Opacity * box.ShownOpacity };

        node.Draw(this, state);

        if (box is { ClipsChildren: true })
            state = state with { Clip = state.Clip.Intersect(box.Rect.Transform(state.Matrix)) };
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state, entersCanvas);
    }

    // Besides saving time, this keeps the shadows of a neat pile from adding up to black.
    private void DropCovered()
    {
        covered.Clear();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { IsSolid: true, Color.A: >= 1 } item && !covered.Add((item.Matrix, item.Size)))
                items.RemoveAt(i);
        }
    }
}
