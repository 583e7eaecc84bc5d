namespace BrenmoorSpider;

/// <summary>
/// Celebrates a new badge: it appears over a dark backdrop, flies to its place, and lands with a ring and a spray of
/// particles. The component's node is shown for just that long.
/// </summary>
/// <param name="fanfare">What surrounds the badge until it flies off.</param>
/// <param name="newBadgeImage">The flying badge. The ring and the particles are put beside it.</param>
public sealed partial class NewBadgeAnimation(BadgeMotion motion, Box bgImage, Box fanfare, Image newBadgeImage) : Component
{
    private readonly Vector3 badgeStartPosition = newBadgeImage.LocalPosition;
    private Box badgeEndTransform = newBadgeImage;
    private Vector2 badgeStartSize;
    private float animationTime;
    private bool inGameAnim;

    public enum NewBadgeAnimState
    {
        Appear,
        Fly,
        Land,
    }

    public NewBadgeAnimState animState { get; private set; }

    public float badgeAnimationDelay => motion.badgeAnimationDelay;

    private UIAnimationController animationController => Scene.Single<UIAnimationController>();

    /// <summary>The player has chosen to play without the top bar, so it is there only for the celebration.</summary>
    private bool BorrowsTopBar => inGameAnim && !GameData.ShowScoreMoves;

    /// <summary>Read afresh in every frame, since the destination may be moving.</summary>
    private Vector3 Destination => Node.ToLocal(badgeEndTransform.Position) with { Z = 0 };

    private Vector2 DestinationSize
    {
        get
        {
            var world = badgeEndTransform.WorldRect;
            return (Node.ToLocal(new Vector3(world.Max, 0)) - Node.ToLocal(new Vector3(world.Min, 0))).XY;
        }
    }

    public void StartAnimation(Box destination, Sprite newBadgeSprite, bool inGame, int badgeCounter)
    {
        Scene.Single<SoundController>().PlaySound(SoundType.Gong);
        (badgeEndTransform, inGameAnim) = (destination, inGame);
        juiceColor = motion.juiceColors[badgeCounter * motion.juiceColors.Count / BadgeManager.TOTAL_BADGE_COUNT];
        badgeStartSize = new Vector2((inGame ? motion.badgeSizeInitialGame : motion.badgeSizeInitialXP).Current);
        newBadgeImage.Sprite = newBadgeSprite;
        (newBadgeImage.LocalPosition, newBadgeImage.Size) = (badgeStartPosition, badgeStartSize);
        bgImage.Opacity = fanfare.Opacity = newBadgeImage.Opacity = 0;

        if (BorrowsTopBar)
            Scene.Single<UIController>().SetActiveTopPnl(true, badgeAnim: true);
        Enter(NewBadgeAnimState.Appear);
        Node.IsActive = true;
    }

    protected override void OnFrame(float elapsed)
    {
        animationTime += elapsed;
        if (animState == NewBadgeAnimState.Appear)
            Appear(animationTime / motion.appearMaxTime);
        else if (animState == NewBadgeAnimState.Fly)
            Fly(animationTime / motion.flyMaxTime);
        else
            Land(animationTime / motion.landingMaxTime);
    }

    private void Enter(NewBadgeAnimState state) => (animState, animationTime) = (state, 0);

    private void Appear(float part)
    {
        bgImage.Opacity = motion.appearFadeCurveBG.At(part);
        fanfare.Opacity = newBadgeImage.Opacity = motion.appearFadeCurve.At(part);
        if (part >= 1)
            Enter(NewBadgeAnimState.Fly);
    }

    private void Fly(float part)
    {
        newBadgeImage.LocalPosition = Vector3.Lerp(badgeStartPosition, Destination, motion.flyMoveCurve.At(part));
        newBadgeImage.Size = Vector2.Lerp(badgeStartSize, DestinationSize, motion.flyScaleCurve.At(part));
        fanfare.Opacity = motion.FanfareFade.At(part);
        if (part < 1)
            return;

        Enter(NewBadgeAnimState.Land);
        animationController.BadgeAnimationPhase1Finished(inGameAnim);
        MakeJuice();
        Scene.Single<SoundController>().PlaySound(SoundType.Piano);
    }

    private void Land(float part)
    {
        if (part >= 1)
        {
            EndAnim();
            return;
        }

        // The landed badge lies behind the backdrop. The flying one covers it until that has gone, or it would go dark.
        bgImage.Opacity = 1 - motion.landFadeCurve.At(part);
        badgeEndTransform.Scale = new Vector2(motion.landScaleCurve.At(part));
        (newBadgeImage.LocalPosition, newBadgeImage.Size) = (Destination, DestinationSize);
        newBadgeImage.Opacity = bgImage.Opacity > 0 ? 1 : 0;
        MoveJuice();
    }

    private void EndAnim()
    {
        badgeEndTransform.Scale = Vector2.One;
        ClearJuice();
        Node.IsActive = false;
        animationController.BadgeAnimationPhase2Finished(inGameAnim);
        if (BorrowsTopBar)
            Scene.Single<UIController>().SetActiveTopPnl(false);
    }
}
