namespace Fennickard.Engine;

/// <summary>What a node inherits from its parents while a frame is collected.</summary>
/// <param name="Matrix">From the node's own space to window pixels.</param>
/// <param name="Clip">In window pixels.</param>
internal readonly record struct DrawState(Matrix3x2 Matrix, float Depth, float Opacity, Rect Clip)
{
    /// <summary>An item that fills a rectangle of the node's own space.</summary>
    public DrawItem Item(Rect rect, Color color) => new()
    {
        Matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * Matrix,
        Size = rect.Size,
        Color = color.WithAlpha(color.A * Opacity),
        Clip = Clip,
        Depth = Depth,
        FillAmount = 1,
    };
}

/// <summary>One thing to draw: a sprite, a text, or a plain rectangle when it has neither. Equal items look alike.</summary>
internal readonly record struct DrawItem : IComparable<DrawItem>
{
    public Sprite? Sprite { get; init; }

    public TextLayout? Text { get; init; }

    /// <summary>From the item's rectangle, which runs down and right from the origin, to window pixels.</summary>
    public Matrix3x2 Matrix { get; init; }

    public Vector2 Size { get; init; }

    public Color Color { get; init; }

    public Rect Clip { get; init; }

    public FillMode FillMode { get; init; }

    public float FillAmount { get; init; }

    public float Depth { get; init; }

    /// <summary>Its place in the tree; it settles the order at equal depth.</summary>
    public int Order { get; init; }

    public bool IsSolid { get; init; }

    /// <summary>It changes size all the time, so no picture is painted for its exact size.</summary>
    public bool IsFleeting { get; init; }

    public Rect Bounds => new Rect(Vector2.Zero, Size).Transform(Matrix);

    /// <summary>
    /// The window pixels that drawing it may touch: its bounds with the sprite's bleed, or its text's glyphs, within the
    /// clip. The slack takes in a margin's rounding, a picture snapped to whole pixels and a smoothed edge.
    /// </summary>
    public Rect Reach
    {
        get
        {
            const float slack = 3;
            var (local, matrix) = (new Rect(Vector2.Zero, Size), Matrix);
            if (Text is { } text)
            {
                (local, matrix) = (text.InkBounds, matrix with { Translation = Vector2.Round(matrix.Translation) });
            }
            else if (Sprite is { Bleed: > 0 } sprite)
            {
                var stretch = sprite.IsSliced ? Vector2.One : Size / sprite.Size;
                local = local.Grow(new Vector2(sprite.Bleed * MathF.Max(stretch.X, stretch.Y)));
            }

            return local.Transform(matrix).Grow(new Vector2(slack)).Intersect(Clip);
        }
    }

    /// <summary>It draws the same pixels as another, wherever either stands in the order.</summary>
    public bool LooksLike(in DrawItem other) =>
        Matrix == other.Matrix && Size == other.Size && Color == other.Color && Clip == other.Clip
        && ReferenceEquals(Sprite, other.Sprite) && ReferenceEquals(Text, other.Text) && FillAmount == other.FillAmount
        && FillMode == other.FillMode && IsSolid == other.IsSolid && IsFleeting == other.IsFleeting;

    /// <summary>Back to front.</summary>
    public int CompareTo(DrawItem other) => Depth != other.Depth ? other.Depth.CompareTo(Depth) : Order - other.Order;
}
