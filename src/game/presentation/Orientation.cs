namespace BrenmoorSpider;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>A value that differs between the two orientations.</summary>
public readonly record struct ByOrientation<T>(T Portrait, T Landscape)
{
    public T this[Orientation orientation] => orientation == Orientation.Landscape ? Landscape : Portrait;

    /// <summary>The value for the orientation in force.</summary>
    public T Current => this[OrientationController.currentOrientation];
}
