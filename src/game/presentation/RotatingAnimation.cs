namespace BrenmoorSpider;

public enum RotatingType
{
    NoRotating,
    ColumnSetBack,
    ColumnSetFront,

    /// <summary>Face up in the flight of a stock deal, with no report.</summary>
    Wand,
}

/// <summary>Turns a card over. Every flip changes the face and reports exactly once, when the card is edge-on.</summary>
public sealed class RotatingAnimation(Card card) : CardAnimation(card)
{
    private float timePassed;
    private bool isLoseDelay;

    public RotatingType rotatingType { get; private set; }

    /// <summary>A flip has started and has not changed the face yet.</summary>
    public bool IsFacePending { get; private set; }

    /// <param name="isLoseDelay">The loss test runs once the card shows its face.</param>
    /// <param name="playsFlute">A flip to face up in a column plays the melody's next note, with a burst of sparks.</param>
    /// <param name="isWand">The card is in flight, and the sparks travel with it.</param>
    public void Animate(RotatingType _type, bool isLoseDelay = false, bool playsFlute = true, bool isWand = false)
    {
        Finish();
        (rotatingType, this.isLoseDelay, IsFacePending) = (_type, isLoseDelay, true);
        Wake();

        if (_type == RotatingType.ColumnSetFront && playsFlute)
        {
            Controller.Sounds.PlaySound(SoundType.Flute);
            FluteAnimation(isWand);
        }
    }

    /// <summary>
    /// Ends a flip in progress early, with its face change and report. The table is moving on, so no loss is tested.
    /// </summary>
    public void Finish()
    {
        isLoseDelay = false;
        if (IsFacePending)
            ChangeFace();
        Initialize();
    }

    protected override bool IsMoving => rotatingType != RotatingType.NoRotating;

    public override void Initialize()
    {
        (timePassed, rotatingType, IsFacePending) = (0, RotatingType.NoRotating, false);
        Card.Picture.Scale = Vector2.One;
        Card.Picture.LocalPosition = Vector3.Zero;
    }

    protected override void Advance(float elapsed)
    {
        if (rotatingType == RotatingType.NoRotating)
            return;

        timePassed += elapsed;
        var (flip, direction) = rotatingType switch
        {
            RotatingType.ColumnSetFront => (Motion.columnSetFront, 1),
            RotatingType.ColumnSetBack => (Motion.columnSetBack, -1),
            _ => (Motion.wandSetFront, 0),
        };

        Card.Picture.Scale = new Vector2(flip.Scale.At(timePassed), 1);
        Card.Picture.LocalPosition = new Vector3(direction * flip.Slide.Current.At(timePassed) / Card.Scale.X, 0, 0);

        if (IsFacePending && timePassed > flip.Phase1Time)
            ChangeFace();
        if (timePassed > flip.Scale.Duration)
            Initialize();
    }

    private void ChangeFace()
    {
        IsFacePending = false;
        if (rotatingType == RotatingType.ColumnSetBack)
        {
            DailyChallenge.CheckForProgress_FlipOver_UndoRun();
            Card.SetBack();
            Table.UpdateUnmovableCard(Card, isActive: true);
            return;
        }

        if (rotatingType == RotatingType.ColumnSetFront)
            Table.OnFlipOver_CheckDailyChallenge();
        Card.SetFront();
        if (isLoseDelay)
            Table.CheckForLose();
    }

    private void FluteAnimation(bool isWand)
    {
        Card.FluteBurst.CarriesParticles = isWand;
        Card.FluteBurst.IsActive = false;
        Card.FluteBurst.IsActive = true;
    }
}
