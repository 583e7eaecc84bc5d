namespace BrenmoorSpider;

/// <summary>
/// One of the 104 cards on the table. The node stands where the layout or a flight puts it;
/// flips and shakes move only its <see cref="Picture"/>, so the two never fight.
/// </summary>
public sealed partial class Card : Node
{
    public const int Count = 104;
    public const int RunLength = 13;

    public static readonly ByOrientation<float> ScaleFor = new(1, 2.5f);

    private readonly CardLook look;

    public Card(CardLook look) : base("Card")
    {
        this.look = look;
        Picture = Add(new SpriteNode("Picture", null, look.Size) { IsPickable = true, IsSolid = true });
        Lift = Add(new SpriteNode("Lift", look.LiftShadow, look.Size) { IsActive = false });
        Lift.LocalPosition = new Vector3(0, 0, Depth.Step / 2);
        FluteBurst = Add(new ParticleEmitter("Flute", look.FluteBurst) { PlaysWhenShown = true, IsActive = false });
        FluteBurst.LocalPosition = new Vector3(0, 0, -Depth.Effects);

        DealFlight = Attach(new DealCardAnimation(this));
        Expansion = Attach(new ExpandTopCardAnimation(this));
        Flip = Attach(new RotatingAnimation(this));
        Shake = Attach(new WrongTapAnimation(this));
        Glide = Attach(new MoveInColumnAnimation(this));
        StackFlight = Attach(new GoToStackAnimation(this));
        WinFlight = Attach(new WinShuffleCardAnimation(this));
    }

    /// <summary>0 to 103. The saved game and the level banks name cards by it.</summary>
    public int ID { get; private set; }

    public CardType cardType { get; private set; }

    public CardColor cardColor => cardType is CardType.Spade or CardType.Club ? CardColor.Black : CardColor.Red;

    /// <summary>1 for the Ace to 13 for the King.</summary>
    public int cardNumber => ID % RunLength + 1;

    public Sprite frontSprite => look.Front(cardType, cardNumber);

    public bool isFront { get; set; }

    /// <summary>The face that the card will show once a flip in progress has ended.</summary>
    public bool IsFrontAtRest => Flip.IsFacePending ? Flip.rotatingType != RotatingType.ColumnSetBack : isFront;

    /// <summary>The card's pile as of that pile's last layout. The piles' own lists are the truth.</summary>
    public LinkedList linkedList { get; set; }

    public int listIndex { get; set; }

    public bool zChanged { get; set; }

    public DailyMarks isDoneDailyChallenge { get; set; }

    public SpriteNode Picture { get; }

    /// <summary>Shown while the card is picked up.</summary>
    public Node Lift { get; }

    public ParticleEmitter FluteBurst { get; }

    public DealCardAnimation DealFlight { get; }

    public ExpandTopCardAnimation Expansion { get; }

    public RotatingAnimation Flip { get; }

    public WrongTapAnimation Shake { get; }

    public MoveInColumnAnimation Glide { get; }

    public GoToStackAnimation StackFlight { get; }

    public WinShuffleCardAnimation WinFlight { get; }

    /// <summary>Makes this the card of that identifier.</summary>
    public void Become(int id, SuitsMode suits) => (ID, cardType) = (id, SuitOf(id, suits));

    /// <summary>The suit of the card of an identifier in a suits mode. Each pair of thirteen-card sets has one suit.</summary>
    public static CardType SuitOf(int id, SuitsMode suits)
    {
        int pair = id / (2 * RunLength);
        return (CardType)(suits switch { SuitsMode.FourSuits => pair, SuitsMode.TwoSuits => pair / 2, _ => 0 });
    }

    public void SetFront() => (Picture.Sprite, isFront) = (frontSprite, true);

    public void SetBack() => (Picture.Sprite, isFront) = (look.cardsBackSprites[GameData.CardBackSelected], false);

    public void SetFace(bool isFaceUp)
    {
        if (isFaceUp)
            SetFront();
        else
            SetBack();
    }

    public void UpdateNewBack()
    {
        if (!isFront)
            SetBack();
    }

    public void UpdateSize(Orientation orientation) => Scale = new Vector2(ScaleFor[orientation]);

    /// <summary>Puts the card somewhere at once, ending any glide towards an older place.</summary>
    public void PlaceAt(Vector3 position)
    {
        Glide.Initialize();
        Position = position;
    }

    /// <summary>A glide within a column does not count.</summary>
    public bool IsCardAnimating() => DealFlight.isAnimating || Flip.rotatingType != RotatingType.NoRotating
        || WinFlight.animationState != winShuffleState.NoAnimation || Shake.isAnimating;

    /// <summary>Ends all that the card is doing or waiting to do, without any report.</summary>
    public void StopAnimations()
    {
        ReadOnlySpan<CardAnimation> animations = [DealFlight, Expansion, Flip, Shake, Glide, StackFlight, WinFlight];
        foreach (var animation in animations)
            animation.Initialize();
        Lift.IsActive = FluteBurst.IsActive = false;
    }

    /// <summary>A highlighted likeness that belongs to no pile and takes no input.</summary>
    public Node MakeHintCopy()
    {
        var copy = new SpriteNode("Hint", frontSprite, look.Size) { Scale = Scale };
        copy.Add(new SpriteNode("Highlight", look.HintHighlight, look.Size));
        return copy;
    }

    public override string ToString() => $"{cardNumber} {cardType}";
}
