namespace Fennickard.Engine;

public enum TextAlign
{
    /// <summary>Where a line begins: left, or right in right-to-left text.</summary>
    Start,
    Center,

    /// <summary>Where a line ends: right, or left in right-to-left text.</summary>
    End,
    Left,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text is set. Sizes are in the units of the box that holds it.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>Best fit: the smallest size the text may shrink to in order to fit its box. 0 keeps the size fixed.</summary>
    public float MinSize { get; init; }

    /// <summary>Lines break to fit the box's width. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
