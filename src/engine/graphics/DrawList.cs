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

    /// <summary>The items in the order of the tree, as collected when nothing is kept.</summary>
    private readonly List<DrawItem> own = [];

    /// <summary>The items in the order of the tree, as collected; the world's are sorted into <see cref="items"/>.</summary>
    private List<DrawItem> collected;

    /// <summary>The last frame's, while a collection keeps what it can of it; else none.</summary>
    private List<DrawItem>? before;

    /// <summary>The look clock of the last frame's collection, and of this one.</summary>
    private long since, now;

    /// <summary>Collecting a node's pictures to paint ahead, rather than a frame.</summary>
    private bool isAhead;

    public DrawList() => collected = own;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public Rect Window { get; private set; }

    /// <summary>
    /// Collects the frame. With <paramref name="kept"/>, the items of each subtree in which nothing has changed since the
    /// collection last kept there, and that stands where it stood, are copied from it rather than visited again.
    /// </summary>
    public void Collect(Scene scene, KeptItems? kept = null)
    {
        items.Clear();
        Window = new Rect(Vector2.Zero, scene.Screen.WindowSize);
        var world = new DrawState(scene.Camera.WorldToWindowMatrix, 0, 1, Window);
        bool mayKeep = kept is not null && scene.LastKeeper == kept;
        if (kept is not null)
        {
            (kept.Now, kept.Before) = (kept.Before, kept.Now);
            (collected, before, since) = (kept.Now, kept.Before, kept.CollectedAt);
            now = kept.CollectedAt = scene.BeginKeptCollection(kept);
        }

        collected.Clear();
        VisitFirst(scene.Root, world, entersCanvas: false, mayKeep);
        items.AddRange(collected);
        CollectionsMarshal.AsSpan(items).Sort();
        DropCovered();

        int worldItems = collected.Count;
        var canvases = scene.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            VisitFirst(canvases[i], world, entersCanvas: true, mayKeep);
        items.AddRange(CollectionsMarshal.AsSpan(collected)[worldItems..]);

        (collected, before) = (own, null);
    }

    /// <summary>
    /// Adds the pictures that a node would draw, whatever its opacity and wherever it stands: those of a node that is yet
    /// to come into view, for painting them ahead. Its own state, shown or not, is passed over; its children's holds.
    /// </summary>
    public void AddAhead(Scene scene, Node node)
    {
        Window = new Rect(Vector2.Zero, scene.Screen.WindowSize);

        // A frame visits a canvas from the world's state, and the world from the root: so does this, down to the node.
        var above = new Stack<Node>();
        bool isInCanvas = node is Canvas;
        for (var at = node; !isInCanvas && at.Parent is { } parent; at = parent)
        {
            above.Push(parent);
            isInCanvas = parent is Canvas;
        }

        var state = new DrawState(scene.Camera.WorldToWindowMatrix, 0, 1, Window);
        while (above.TryPop(out var ancestor))
            state = ForChildren(ancestor, Own(ancestor, state));

        isAhead = true;
        VisitShown(node, state, entersCanvas: isInCanvas, at: 0, wasAt: 0, isFresh: true);
        isAhead = false;
    }

    public void Add(in DrawItem item)
    {
        if (isAhead)
        {
            if (item is { Sprite: not null, Size: { X: > 0, Y: > 0 } })
                items.Add(item);
            return;
        }

        bool isVisible = item is { Color.A: > 0.002f, Size: { X: > 0, Y: > 0 }, FillAmount: > 0 };
        if (isVisible && item.Bounds.Grow(ShadowReach).Overlaps(item.Clip))
            collected.Add(item with { Order = collected.Count });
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

    /// <summary>Visits a node that a pass of the collection begins at: the root, or a canvas.</summary>
    private void VisitFirst(Node node, in DrawState state, bool entersCanvas, bool mayKeep)
    {
        bool isFresh = !mayKeep || node.KeptIn != since;
        if (before is not null)
            node.KeptIn = now;
        Visit(node, state, entersCanvas, parentAt: 0, parentWasAt: 0, isFresh);
    }

    /// <param name="parentAt">Where the parent's items begin in this frame's list.</param>
    /// <param name="parentWasAt">Where they began in the last frame's.</param>
    /// <param name="isFresh">A node above has changed, so nothing below it can be copied.</param>
    private void Visit(Node node, in DrawState parent, bool entersCanvas, int parentAt, int parentWasAt, bool isFresh)
    {
        if (!node.IsActive || (node is Canvas && !entersCanvas))
            return;

        if (before is null)
        {
            VisitShown(node, parent, entersCanvas, 0, 0, isFresh: true);
            return;
        }

        // A subtree is copied only when nothing in it has changed and all above it stands as it stood.
        int at = collected.Count, wasAt = parentWasAt + node.KeptFrom;
        bool isKept = !isFresh && node.ChangedBelowAt <= since && node.KeptState == parent
            && wasAt >= 0 && wasAt + node.KeptCount <= before.Count;
        if (isKept)
        {
            for (int i = 0; i < node.KeptCount; i++)
                collected.Add(before[wasAt + i] with { Order = at + i });
        }
        else
        {
            node.KeptState = parent;
            VisitShown(node, parent, entersCanvas, at, wasAt, isFresh || node.LookChangedAt > since);
            node.KeptCount = collected.Count - at;
        }

        node.KeptFrom = at - parentAt;
    }

    private void VisitShown(Node node, in DrawState parent, bool entersCanvas, int at, int wasAt, bool isFresh)
    {
        var state = Own(node, parent);
        node.Draw(this, state);

        state = ForChildren(node, state);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state, entersCanvas, at, wasAt, isFresh);
    }

    private static DrawState Own(Node node, in DrawState parent)
    {
        var state = parent with { Matrix = node.LocalMatrix * parent.Matrix, Depth = parent.Depth + node.LocalPosition.Z };
        return node is Box box ? state with { Opacity = state.Opacity * box.ShownOpacity } : state;
    }

    private static DrawState ForChildren(Node node, in DrawState state) =>
        node is Box { ClipsChildren: true } box ? state with { Clip = state.Clip.Intersect(box.Rect.Transform(state.Matrix)) } : state;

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

/// <summary>
/// The items of the frames that one renderer collects, kept from one to the next in the order of the tree: what a
/// subtree in which nothing has changed is copied from. The nodes note where their items lie in it.
/// </summary>
internal sealed class KeptItems
{
    public List<DrawItem> Now { get; set; } = [];

    public List<DrawItem> Before { get; set; } = [];

    /// <summary>The look clock when the last collection into these began; none before the first.</summary>
    public long CollectedAt { get; set; }
}
