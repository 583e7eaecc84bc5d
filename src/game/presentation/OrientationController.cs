namespace BrenmoorSpider;

/// <summary>Watches the screen's shape, has the table lay itself out for it, and then tells the other listeners.</summary>
public sealed class OrientationController : Component
{



    /// <summary>Raised after every check, also when the orientation is unchanged.</summary>
    public static event Action<Orientation>? OnOrientationChange;

    public static Orientation currentOrientation { get; internal set; }

    public static void Raise() => OnOrientationChange?.Invoke(currentOrientation);

    internal static void Reset()
    {
        currentOrientation = Orientation.Portrait;
        OnOrientationChange = null;
    }
}
