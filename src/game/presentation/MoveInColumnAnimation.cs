/*
 * Glides a card between two fixed points, on one of two curves chosen by isWand. Unlike a target
 * read from the layout, the destination is kept from Move, so a new layout needs another call.
 */
namespace BrenmoorSpider;

/// <summary>Slides a card to a new place in its column.</summary>
public sealed class MoveInColumnAnimation(Card card) : CardAnimation(card)
{
    private Vector3 source;
    private Vector3 destination;
    private float animationTime;
    private bool isWand;

    public bool isAnimating { get; private set; }

    /// <summary>
    /// Starting from the present position lets a call during a glide redirect the card without a
    /// jump.
    /// </summary>
    public void Move(Vector3 destination, bool isWand)
    {
        (source, this.destination, this.isWand, animationTime, isAnimating) = (Card.Position, destination, isWand, 0, true);
        Wake();
    }

    /// <summary>Puts a gliding card at its destination now.</summary>
    public void Finish()
    {
        if (isAnimating)
            Card.PlaceAt(destination);
    }

    protected override bool IsMoving => isAnimating;

    public override void Initialize() => isAnimating = false;

    protected override void Advance(float elapsed)
    {
        if (!isAnimating)
            return;

        animationTime += elapsed;
        var curve = isWand ? Motion.wandGlideCurve : Motion.glideCurve;
        // The curve is read only before its end; from then on Finish places the card exactly.
        if (animationTime >= curve.Duration)
            Finish();
        else
            Card.Position = Vector3.Lerp(source, destination, curve.At(animationTime));
    }
}
