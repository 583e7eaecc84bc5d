namespace BrenmoorSpider;

/// <summary>The wand's curves. Each runs over seconds, and its last key ends its phase.</summary>
/// <param name="hitRotationCurve">In degrees.</param>
/// <param name="cardOutMaxTime">The rest after the strike; long enough for the thirteenth card to land.</param>
public sealed record WandMotion(
    Curve appearMovingCurve, Curve hitRotationCurve, float cardOutMaxTime, Curve disappearMovingCurve);

/// <summary>The wand flies in from the right, strikes, rests while its cards leave, and flies out again.</summary>
/// <param name="wandGizmo">Marks the usual height of the strike, and the edge that the wand enters by.</param>
/// <param name="bottomGizmo">Marks the bottom of the table.</param>
public sealed class WandAnimation(WandMotion motion, Node wandGizmo, Node bottomGizmo, Node wandParticle) : Component
{
    private const float EntryDistance = 100;

    /// <summary>The wand strikes this far below the middle columns' ends, and no nearer than this to the bottom.</summary>
    private const float Clearance = 30;

    private static readonly ByOrientation<float> ScaleFor = new(1, 2);

    private Vector3 sourcePosition;
    private Vector3 destinationPosition;
    private WandAnimState animState;
    private float animationTime;

    private enum WandAnimState
    {
        Appear,
        Hit,
        CardOut,
        Disappear,
    }

    private AnimationController animationController => Scene.Single<AnimationController>();

    private float PhaseDuration => animState switch
    {
        WandAnimState.Appear => motion.appearMovingCurve.Duration,
        WandAnimState.Hit => motion.hitRotationCurve.Duration,
        WandAnimState.CardOut => motion.cardOutMaxTime,
        _ => motion.disappearMovingCurve.Duration,
    };

    public void StartAnimation(float lowestY)
    {
        Node.IsActive = true;
        var gizmo = wandGizmo.Position;
        float height = lowestY - Clearance;
        bool hasRoom = height < gizmo.Y && height > bottomGizmo.Position.Y + Clearance;
        destinationPosition = new Vector3(0, hasRoom ? height : gizmo.Y, 0);
        Node.Position = sourcePosition = new Vector3(gizmo.X + EntryDistance, gizmo.Y, 0);
        Node.Rotation = 0;
        UpdateSize(OrientationController.currentOrientation);
        (animState, animationTime) = (WandAnimState.Appear, 0);
    }

    /// <summary>Takes the wand away at once, without any report.</summary>
    public void Hide() => wandParticle.IsActive = Node.IsActive = false;

    protected override void OnEnable() => OrientationController.OnOrientationChange += OnOrientationChange;

    protected override void OnDisable() => OrientationController.OnOrientationChange -= OnOrientationChange;

    protected override void OnFrame(float elapsed)
    {
        animationTime += elapsed;
        if (animationTime >= PhaseDuration)
            EndPhase();
        else if (animState == WandAnimState.Appear)
            Node.Position = Vector3.Lerp(sourcePosition, destinationPosition, motion.appearMovingCurve.At(animationTime));
        else if (animState == WandAnimState.Hit)
            Node.Rotation = motion.hitRotationCurve.At(animationTime);
        else if (animState == WandAnimState.Disappear)
            Node.Position = Vector3.Lerp(destinationPosition, sourcePosition, motion.disappearMovingCurve.At(animationTime));
    }

    private void EndPhase()
    {
        animationTime = 0;
        switch (animState++)
        {
            case WandAnimState.Appear:
                WandHit();
                break;
            case WandAnimState.Hit:
                Node.Rotation = 0;
                animationController.StartWandMoving();
                break;
            case WandAnimState.Disappear:
                Hide();
                animationController.EndWand();
                break;
        }
    }

    private void WandHit()
    {
        Node.Position = destinationPosition;
        wandParticle.IsActive = true;
        animationController.Sounds.PlaySound(SoundType.PianoChord);
        animationController.Sounds.PlaySound(SoundType.Flute);
    }

    private void OnOrientationChange(Orientation orientation)
    {
        sourcePosition = new Vector3(wandGizmo.Position.X + EntryDistance, 0, 0);
        UpdateSize(orientation);
    }

    private void UpdateSize(Orientation orientation) => Node.Scale = wandParticle.Scale = new Vector2(ScaleFor[orientation]);
}
