namespace BrenmoorSpider;

/// <summary>
/// Takes its box between a hidden and a shown place and opacity. It keeps only how far along it is,
/// so a change of orientation or hand puts the box right at any moment, also while it moves or is switched off.
/// </summary>
public sealed class PanelAnimation(PanelAnimation.PanelAnimationType animationType) : Component
{
    private Curve? curve;
    private Action? report;
    private PanelEnterType enteranceType;
    private float animationTime;

    /// <summary>0 hidden, 1 shown.</summary>
    private float presence;

    /// <summary>Chooses the curves. <see cref="Fade"/> alone leaves the box where it is.</summary>
    public enum PanelAnimationType
    {
        Bottom,
        Top,
        Overlay,
        Fade,
    }

    public enum PanelEnterType
    {
        Enterance,
        Exit,
    }

    public ByOrientation<Vector2> visiblePosition { get; set; }

    public ByOrientation<Vector2> invisiblePosition { get; set; }

    public float invisibleAlpha { get; init; }

    /// <summary>Added to the two heights in portrait, to make room for a banner or a notch.</summary>
    public (float Visible, float Invisible) PortraitLift { get; set; }

    /// <summary>The box belongs at the opposite side of its parent.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Box.Anchor = Anchor.Point(1 - Box.Anchor.Min.X, Box.Anchor.Min.Y);
            Box.Pivot = Box.Pivot with { X = 1 - Box.Pivot.X };
            Place();
        }
    }

    /// <summary>A transition has been started and has not ended; true during its delay too.</summary>
    public bool willAnimating { get; private set; }

    public bool isAnimating { get; private set; }

    private Box Box => (Box)Node;

    /// <summary>Starts a transition after a delay; at once when it takes over from one that is moving.</summary>
    public void Animate(PanelEnterType enterType, PanelTransitions transitions, float delay, Action? finished = null)
    {
        (enteranceType, curve, report) = (enterType, transitions.Of(animationType, enterType), finished);
        (willAnimating, animationTime) = (IsEnabled, 0);
        After(delay, () => isAnimating = willAnimating);
    }

    /// <summary>Goes to one end at once, dropping any transition.</summary>
    public void Jump(bool isShown)
    {
        StopSequences();
        willAnimating = isAnimating = false;
        presence = isShown ? 1 : 0;
        Place();
    }

    public void Place()
    {
        Box.Opacity = float.Lerp(invisibleAlpha, 1, Math.Clamp(presence, 0, 1));
        if (animationType == PanelAnimationType.Fade)
            return;

        Box.Offset = OffsetAt(presence);

        // What cannot be seen yet must not take the second half of a double click.
        Box.IsLocked = Box.Opacity < 0.5f;
    }

    /// <summary>The move in the world, in world units, that would take the box from where it is to where it is shown.</summary>
    public Vector2 ShiftToShown
    {
        get
        {
            if (animationType == PanelAnimationType.Fade || Box.Parent is not { } parent)
                return Vector2.Zero;

            return parent.ToWorld(new(OffsetAt(1), 0)).XY - parent.ToWorld(new(Box.Offset, 0)).XY;
        }
    }

    private Vector2 OffsetAt(float presence)
    {
        var position = Vector2.Lerp(invisiblePosition.Current, visiblePosition.Current, presence);
        if (OrientationController.currentOrientation == Orientation.Portrait)
            position.Y += float.Lerp(PortraitLift.Invisible, PortraitLift.Visible, presence);
        return IsMirrored ? position with { X = -position.X } : position;
    }

    protected override float DueIn => DueWhile(isAnimating);

    protected override void OnFrame(float elapsed)
    {
        if (!isAnimating || curve is null)
            return;

        animationTime += elapsed;
        bool hasEnded = animationTime > curve.Duration;
        float travelled = hasEnded ? 1 : curve.At(animationTime);

        // A box that is closed before it has begun to enter is not shown just to leave.
        presence = enteranceType == PanelEnterType.Enterance ? travelled : presence == 0 ? 0 : 1 - travelled;
        Place();

        if (hasEnded)
        {
            StopSequences();
            willAnimating = isAnimating = false;
            report?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        if (willAnimating)
            Jump(isShown: enteranceType == PanelEnterType.Enterance);
    }
}
