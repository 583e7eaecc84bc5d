namespace BrenmoorSpider;

/// <summary>Watches the screen's shape, has the table lay itself out for it, and then tells the other listeners.</summary>
public sealed class OrientationController : Component
{
    private const float FirstCheckDelay = 0.1f;

    private bool started;
    private float startTime;

    /// <summary>Raised after every check, also when the orientation is unchanged.</summary>
    public static event Action<Orientation>? OnOrientationChange;

    public static Orientation currentOrientation { get; internal set; }

    internal static void Reset()
    {
        currentOrientation = Orientation.Portrait;
        OnOrientationChange = null;
    }

    protected override float DueIn => DueWhile(!started);

    protected override void OnFrame(float elapsed)
    {
        if (started)
            return;

        startTime += elapsed;
        started = startTime > FirstCheckDelay;
        Check();
    }

    protected override void OnScreenChanged() => Check();

    protected override void OnFocusChanged(bool hasFocus) => Check();

    private void Check()
    {
        if (!started)
            return;

        currentOrientation = Scene.Screen.Width < Scene.Screen.Height ? Orientation.Portrait : Orientation.Landscape;
        InGameController.instance.CheckOrientation(currentOrientation, start: false);
        OnOrientationChange?.Invoke(currentOrientation);
    }
}
