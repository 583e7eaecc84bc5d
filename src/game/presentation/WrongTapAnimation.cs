/*
 * Shakes a card's picture sideways and leaves the card's own position alone: Animate restarts the
 * clock, and Advance moves the picture until the time is up and Initialize centres it.
 */
namespace BrenmoorSpider;

/// <summary>Shakes a card that was tapped but has nowhere to go.</summary>
public sealed class WrongTapAnimation(Card card) : CardAnimation(card)
{
    private float timePassed;

    public bool isAnimating { get; private set; }

    public void Animate()
    {
        (timePassed, isAnimating) = (0, true);
        Wake();
    }

    protected override bool IsMoving => isAnimating;

    public override void Initialize()
    {
        isAnimating = false;
        Card.Picture.LocalPosition = Vector3.Zero;
    }

    protected override void Advance(float elapsed)
    {
        if (!isAnimating)
            return;

        timePassed += elapsed;
        // Dividing by the scale keeps the shake equally wide on an enlarged card: 6 at scale 2
        // becomes 3 locally.
        float sideways = Motion.wrongTapCurve.Current.At(timePassed) / Card.Scale.X;
        Card.Picture.LocalPosition = new Vector3(sideways, 0, -Depth.Shaken);
        if (timePassed > Motion.wrongTapAnimationTime)
            Initialize();
    }
}
