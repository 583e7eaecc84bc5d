/*
 * Flies one card from where it lies to its place in a deal. Animate records the start and the
 * deal's phase, Advance then moves the card along that phase's curve, and Land sets the final
 * position and face. The target is worked out afresh in each step, so a layout that changes in
 * mid-flight bends the path instead of leaving the card astray. After landing, isCardDealEnd stays
 * set until Initialize, and meanwhile an orientation change lands the card again.
 */
using static BrenmoorSpider.AnimationController;

namespace BrenmoorSpider;

/// <summary>A card's flight in the opening deal, in a stock deal or in its undo. The target follows the layout.</summary>
public sealed class DealCardAnimation(Card card) : CardAnimation(card)
{
    private DealingPhase dealingPhase;
    private Pile destination;
    private int indexAtColumn;
    private bool isFront;
    private Vector3 initialPos;
    private float timePassed;

    public bool isAnimating { get; private set; }

    /// <summary>The card has landed, and the deal that it is part of has not ended yet.</summary>
    public bool isCardDealEnd { get; private set; }

    public void Animate(Pile _destination, int _indexAtColumn, bool _isFront, DealingPhase _dealingPhase)
    {
        Initialize();
        // A glide still running would write Card.Position too and pull against this flight.
        Card.Glide.Initialize();
        (destination, indexAtColumn, isFront, dealingPhase) = (_destination, _indexAtColumn, _isFront, _dealingPhase);
        (initialPos, isAnimating) = (Card.Position, true);
        Wake();

        if (dealingPhase == DealingPhase.UndoSubDealing)
        {
            // A pending flip would change the face later, so it has to end before SetFace decides
            // it.
            Card.Flip.Finish();
            Card.SetFace(isFront);
        }
    }

    protected override bool IsMoving => isAnimating;

    public override void Initialize() => (timePassed, isAnimating, isCardDealEnd) = (0, false, false);

    protected override void Advance(float elapsed)
    {
        if (!isAnimating)
            return;

        timePassed += elapsed;
        var curve = dealingPhase == DealingPhase.SubDealing ? Motion.subdealMovingCurve : Motion.dealMovingCurve;
        if (timePassed > curve.Duration)
        {
            (isAnimating, isCardDealEnd) = (false, true);
            Land();
            return;
        }

        // An undo plays the deal backwards.
        float way = dealingPhase == DealingPhase.UndoSubDealing
            ? 1 - curve.Fraction(curve.Duration - timePassed)
            : curve.Fraction(timePassed);
        // The depth stays 2.4 nearer than at the start for the whole flight; only Land gives the
        // card its resting depth.
        Card.Position = Vector3.Lerp(initialPos, DetermineTargetPos(), way) with { Z = initialPos.Z - Depth.Dealt };
    }

    protected override void OnOrientationChange(Orientation orientation)
    {
        if (isCardDealEnd)
            Land();
    }

    private void Land()
    {
        Card.PlaceAt(DetermineTargetPos());
        Card.SetFace(isFront);
    }

    /// <summary>
    /// The opening deal spaces every card as face-down: index 3 in portrait lies 3 * 1.5 = 4.5
    /// below the anchor. A stock deal counts the cards that really are face-down. An undo returns
    /// to the stock, where index 2 of the pile with ordinal 0 lies 0.03 nearer than its anchor.
    /// </summary>
    private Vector3 DetermineTargetPos() => dealingPhase switch
    {
        DealingPhase.Dealing => Table.PlaceInColumn(destination, backCount: indexAtColumn, frontCount: 0),
        DealingPhase.SubDealing => Table.PlaceInColumn(destination, indexAtColumn),
        _ => Table.AnchorOf(destination).Nearer(Depth.Step * (Piles.StockPileSize * destination.Ordinal + indexAtColumn + 1)),
    };
}
