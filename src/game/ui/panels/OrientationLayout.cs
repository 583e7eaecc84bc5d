namespace BrenmoorSpider;

/// <summary>How a box lies in one orientation, in canvas units. A position or size that is left out is not touched.</summary>
public readonly record struct Placement(float Scale = 1, (float X, float Y)? At = null, (float Width, float Height)? Size = null)
{
    /// <summary>The vertical scale, where it differs from the horizontal one.</summary>
    public float? ScaleY { get; init; }

    /// <summary>For a label: the size of its text, which is also the largest that best fit may choose.</summary>
    public float? FontSize { get; init; }
}

/// <summary>Gives its box a placement for each orientation. <see cref="UIController.UpdateOrientation"/> applies it.</summary>
public sealed class OrientationLayout(ByOrientation<Placement> placements) : Component
{
    private Orientation? applied;

    /// <summary>Does nothing while the orientation stays the same, so a list that has been scrolled stays where it is.</summary>
    public void Apply(Orientation orientation)
    {
        if (applied == orientation)
            return;

        applied = orientation;
        var (box, placement) = ((Box)Node, placements[orientation]);
        box.Scale = new Vector2(placement.Scale, placement.ScaleY ?? placement.Scale);
        if (placement.At is var (x, y))
            box.Offset = new Vector2(x, y);
        if (placement.Size is var (width, height))
            box.Size = new Vector2(width, height);
        if (placement.FontSize is { } size && box is Label label)
            label.Style = label.Style with { Size = size };
    }
}
