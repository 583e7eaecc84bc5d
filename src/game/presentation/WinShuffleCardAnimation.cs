/*
 * Flies one card through the win, first to the first foundation and then to the stock.
 * AnimateGathering and AnimateMoveToDeck both go through Begin, which records the phase, the
 * card's index, its starting point and a fresh clock. Advance then passes elapsed time to Gather
 * or Fly, as animationState decides, until the phase ends in Gathered or AtDeck. Nothing here
 * leads from Gathered to MoveToDeck, so a caller must start the flight. Initialize must come
 * before another win, because only it returns targetReached to 0.
 */
namespace BrenmoorSpider;

/// <summary>The phase of the whole win, and of each card in it.</summary>
public enum winShuffleState
{
    NoAnimation,
    PendingToStart,
    Gathering,
    Gathered,
    MoveToDeck,
    AtDeck,
    Ending,
}

/// <summary>A card's part in the win: to the first foundation, then to the stock by way of a turning point.</summary>
public sealed class WinShuffleCardAnimation(Card card) : CardAnimation(card)
{
    private int cardIndex;
    private float timePassed;
    private Vector3 initialPosition;

    public winShuffleState animationState
    {
        get;
        set
        {
            // The field is set before the test because IsMoving reads this property. Only
            // Gathering and MoveToDeck wake the animation.
            field = value;
            if (IsMoving)
                Wake();
        }
    }

    /// <summary>How many of the two legs to the stock the card has flown.</summary>
    public int targetReached { get; private set; }

    private Vector3 targetGatheringPosition => Table.AnchorOf(Pile.TopA1).Nearer(Depth.Step * cardIndex);

    /// <summary>The left hand mirrors the whole flight.</summary>
    private static float Side => GameData.LeftHandMode ? -1 : 1;

    private Vector3 TurningPoint => Table.WinCardTarget * new Vector3(Side, 1, 1);

    /// <summary>
    /// Depends on targetReached: 0 aims at the turning point, 1 and 2 at the stock, so a landed
    /// card still resolves to its place there.
    /// </summary>
    private Vector3 finalPosition =>
        (targetReached == 0 ? TurningPoint : Table.AnchorOf(Pile.TopDeck5)).Nearer(Depth.Step * (cardIndex - 1));

    public void AnimateGathering(int _cardIndex) => Begin(winShuffleState.Gathering, _cardIndex);

    public void AnimateMoveToDeck(int _cardIndex) => Begin(winShuffleState.MoveToDeck, _cardIndex);

    protected override bool IsMoving => animationState is winShuffleState.Gathering or winShuffleState.MoveToDeck;

    public override void Initialize()
    {
        (animationState, targetReached) = (winShuffleState.NoAnimation, 0);
        Straighten();
    }

    protected override void Advance(float elapsed)
    {
        if (animationState == winShuffleState.Gathering)
            Gather(elapsed);
        else if (animationState == winShuffleState.MoveToDeck)
            Fly(elapsed);
    }

    protected override void OnOrientationChange(Orientation orientation)
    {
        Card.UpdateSize(orientation);
        // A card in motion needs no correction here, since Gather and Fly work out their target
        // anew on each Advance.
        if (animationState == winShuffleState.Gathered)
            Card.Position = targetGatheringPosition;
        else if (animationState == winShuffleState.AtDeck)
            Card.Position = finalPosition;
    }

    private void Begin(winShuffleState state, int index) =>
        (animationState, cardIndex, initialPosition, timePassed) = (state, index, Card.Position, 0);

    private void Gather(float elapsed)
    {
        timePassed += elapsed;
        var curve = Motion.Win.gatheringPhaseCurve;
        Card.Position = Vector3.Lerp(initialPosition, targetGatheringPosition, curve.Fraction(timePassed));
        if (timePassed > curve.Duration)
            (Card.Position, animationState) = (targetGatheringPosition, winShuffleState.Gathered);
    }

    private void Fly(float elapsed)
    {
        var legs = Motion.Win.Legs.Current;
        var leg = legs[targetReached];
        // The curve scales the clock itself: at a speed of 2, an elapsed 0.02 adds 0.04. It must
        // stay above zero, or the leg stands still.
        timePassed += elapsed * Motion.Win.winSpeedCurve.At(timePassed);

        var way = new Vector3(leg.X.At(timePassed), leg.Y.At(timePassed), leg.Z.At(timePassed));
        Card.Position = Vector3.Lerp(initialPosition, finalPosition, way);
        Card.Rotation = Side * leg.Rotation.At(timePassed);
        Card.Picture.Scale = new Vector2(leg.ScaleX.At(timePassed), 1);
        if (timePassed <= leg.X.Duration)
            return;

        // This must precede the increment of targetReached, which changes finalPosition. The card
        // lands exactly on its target, and the next leg starts from there.
        Card.Position = initialPosition = finalPosition;
        Card.SetBack();
        timePassed = 0;
        if (++targetReached == legs.Count)
        {
            animationState = winShuffleState.AtDeck;
            Straighten();
        }
    }

    private void Straighten() => (Card.Rotation, Card.Picture.Scale) = (0, Vector2.One);
}
