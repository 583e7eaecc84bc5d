/*
 * Slides a card from its present position to a stock pile's anchor, which is read again in each
 * step so that the slide follows a changed layout. Animate starts it, Advance carries it on, and
 * Initialize drops it, leaving the card where it is.
 */
namespace BrenmoorSpider;

/// <summary>A card's slide when the rest of the deck spreads into the five stock piles.</summary>
public sealed class ExpandTopCardAnimation(Card card) : CardAnimation(card)
{
    private bool isAnimating;
    private float timePassed;
    private Pile destination;
    private int deckPosition;
    private Vector3 initialPos;

    public void Animate(Pile _destination, int _deckPosition)
    {
        (destination, deckPosition, initialPos, timePassed, isAnimating) = (_destination, _deckPosition, Card.Position, 0, true);
        Wake();
    }

    protected override bool IsMoving => isAnimating;

    public override void Initialize() => isAnimating = false;

    protected override void Advance(float elapsed)
    {
        if (!isAnimating)
            return;

        timePassed += elapsed;
        var curve = Motion.expandingTopDeckCurve;
        // Higher deck positions lie nearer the viewer: position 0 by 0.01, position 4 by 0.05.
        var targetPos = Table.AnchorOf(destination).Nearer(Depth.Step * (deckPosition + 1));
        // The step that passes the duration also sets the exact target, so no rounding of the
        // curve remains.
        isAnimating = timePassed <= curve.Duration;
        Card.Position = isAnimating ? Vector3.Lerp(initialPos, targetPos, curve.Fraction(timePassed)) : targetPos;
    }
}
