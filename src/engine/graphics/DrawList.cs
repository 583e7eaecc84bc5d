using System.Runtime.InteropServices;

namespace Fennickard.Engine;

/// <summary>All that one frame shows, back to front: the world by depth, then each canvas in the order of its tree.</summary>
internal sealed class DrawList
{
    /// <summary>How far, in pixels, a shadow may reach into view from an item that lies outside it.</summary>
    private static readonly Vector2 ShadowReach = new(64);

    private readonly List<DrawItem> items = [];
    private readonly List<Canvas> canvases = [];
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

        Canvas.Collect(scene.Root, canvases);
        foreach (var canvas in canvases)
            Visit(canvas, world, entersCanvas: true);
    }

    public void Add(in DrawItem item)
    {
        bool isVisible = item is { Color.A: > 0.002f, Size: { X: > 0, Y: > 0 }, FillAmount: > 0 };
        if (isVisible && item.Bounds.Grow(ShadowReach).Overlaps(item.Clip))
            items.Add(item with { Order = items.Count });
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
