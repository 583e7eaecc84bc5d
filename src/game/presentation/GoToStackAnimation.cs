namespace BrenmoorSpider;

public enum GatherAnimationType
{
    /// <summary>A completed run goes to a foundation.</summary>
    Normal,

    /// <summary>A foundation's run goes back into its column.</summary>
    Undo,

    Wand,
}

/// <summary>
/// A card's flight in a batch of thirteen. The cards leave one after another, and the last one reports the end.
/// </summary>
public sealed class GoToStackAnimation(Card card) : CardAnimation(card)
{
    /// <summary>For this part of its flight a wand card keeps its depth, so it slips out from under its neighbours.</summary>
    private const float WandSlipFraction = 0.1f;

    private GatherAnimationType animationType;
    private Pile destinationList;
    private int delayIndex;
    private bool isFinalCard;
    private Vector3 sourcePosition;
    private float moveTime;
    private bool isAnimating;
    private bool hasLanded;
    private Delayed? takeOff;

    private StackFlightMotion Flight => animationType switch
    {
        GatherAnimationType.Normal => Motion.gather,
        GatherAnimationType.Undo => Motion.gatherUndo,
        _ => Motion.wandFlight,
    };

    /// <summary>In front of the table, of the earlier cards of the batch, and of the lower foundations.</summary>
    private float Lift => Depth.Gathered + Depth.Step * (delayIndex + CardsOnLowerFoundations);

    private int CardsOnLowerFoundations => destinationList.IsFoundation ? Card.RunLength * destinationList.Ordinal : 0;

    private Vector3 destinationPosition => (destinationList.IsColumn
        ? Table.PlaceInColumn(destinationList, Table.Piles[destinationList].Count + delayIndex)
        : Table.AnchorOf(destinationList)).Nearer(Lift);

    public void StartAnimation(int delayIndex, Pile destination, bool isFinal, GatherAnimationType gatherType)
    {
        Initialize();
        (this.delayIndex, destinationList, isFinalCard, animationType) = (delayIndex, destination, isFinal, gatherType);
        After(takeOff ??= new Delayed(TakeOff), delayIndex * Flight.Stagger);
    }

    protected override bool IsMoving => isAnimating;

    public override void Initialize()
    {
        StopSequences();
        isAnimating = hasLanded = false;
    }

    protected override void Advance(float elapsed)
    {
        if (!isAnimating)
            return;

        moveTime += elapsed;
        float progress = moveTime / Flight.Way.Duration;
        if (progress >= 1)
        {
            EndAnimation();
            return;
        }

        var (source, target) = (sourcePosition.Nearer(Lift), destinationPosition);
        var position = Vector3.Lerp(source, target, Flight.Way.At(moveTime));
        if (animationType == GatherAnimationType.Undo)
            position.Z = float.Lerp(source.Z, target.Z, Motion.zCurve_Undo.At(progress));
        else if (animationType == GatherAnimationType.Wand && progress < WandSlipFraction)
            position.Z = sourcePosition.Z;
        Card.PlaceAt(position);
    }

    protected override void OnOrientationChange(Orientation orientation)
    {
        if (hasLanded)
            Card.PlaceAt(destinationPosition);
        if (hasLanded || isAnimating)
            Table.UpdateUnmovableCard(Card, isActive: true);
    }

    private void TakeOff()
    {
        Card.Glide.Initialize();
        (sourcePosition, moveTime, isAnimating) = (Card.Position, 0, true);
        Wake();

        if (animationType == GatherAnimationType.Undo)
            Controller.Sounds.PlaySound(SoundType.Deal);
        if (!Card.IsFrontAtRest)
        {
            bool isWand = animationType == GatherAnimationType.Wand;
            Card.Flip.Animate(RotatingType.ColumnSetFront, playsFlute: !isWand || Controller.PlaysFlute(Card), isWand: isWand);
        }

        Table.UpdateUnmovableCard(Card, isActive: true);
    }

    private void EndAnimation()
    {
        Card.PlaceAt(destinationPosition);
        (isAnimating, hasLanded) = (false, true);
        if (isFinalCard)
            Controller.OnBatchLanded(animationType, destinationList);
    }
}
