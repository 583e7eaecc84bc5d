namespace Fennickard.Engine;

/// <summary>
/// The root of a tree of boxes. It covers the screen in front of the world, at the largest scale at which the screen
/// is at least 1080 units wide and 1920 high. Its boxes have positions in the world like any other node.
/// </summary>
public sealed class Canvas : Box
{
    private static readonly Vector2 Reference = new(1080, 1920);

    /// <param name="order">A canvas of a higher order lies in front.</param>
    public Canvas(string name, int order = 0) : base(name)
    {
        Order = order;
        ClipsChildren = true;
    }

    public int Order { get; }

    public float PixelsPerUnit =>
        Scene is null ? 1 : MathF.Min(Scene.Screen.Width / Reference.X, Scene.Screen.Height / Reference.Y);

    public override Vector2 Extent => Scene is null ? Reference : Scene.Screen.Size / PixelsPerUnit;

    internal override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(PixelsPerUnit / (Scene?.Camera.PixelsPerUnit ?? 1));

    /// <summary>Lists the shown canvases, back to front.</summary>
    internal static void Collect(Node root, List<Canvas> found)
    {
        found.Clear();
        Search(root, found);
    }

    private static void Search(Node node, List<Canvas> found)
    {
        if (!node.IsActive || node is SpriteNode)
            return;

        if (node is Canvas canvas)
        {
            int place = found.Count;
            while (place > 0 && found[place - 1].Order > canvas.Order)
                place--;
            found.Insert(place, canvas);
            return;
        }

        for (int i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], found);
    }
}
