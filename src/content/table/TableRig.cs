/*
 * Puts together the table's node tree and hands its parts to the controllers that run it. Build
 * first makes the boxes that mark the screen's edges, then the nodes for the stage, and last the
 * wand, which needs two of those boxes. Placeholders makes the anchors for each orientation, and
 * Placeholder hangs slots, hints and sparks on them as the pile requires. Distances come from
 * TableLayout.
 */
namespace Fennickard.Content;

/// <summary>Builds the card table: its background, the anchors of both orientations and hands, and the wand.</summary>
public static class TableRig
{
    private const float BackgroundDepth = 50;
    private const float SlotDepth = 1;
    private const float WandSize = 30;

    /// <summary>From the wand's centre to its star.</summary>
    private static readonly Vector2 WandTip = new Vector2(-0.225f, 0.225f) * WandSize;

    public static CardLook CardLook { get; } = new()
    {
        Size = TableLayout.CardSize,
        Front = CardArt.Face,
        cardsBackSprites = CardArt.Backs,
        HintHighlight = CardArt.HintHighlight,
        LiftShadow = CardArt.LiftShadow,
        FluteBurst = TableEffects.Flute,
    };

    /// <summary>In landscape each foundation covers most of the one before, so that one's marker is only a tab.</summary>
    private static readonly Sprite FoundationTab = new("foundation-tab", CardArt.Width, CardArt.Height, sketch =>
    {
        var layout = TableLayout.Landscape;
        // The step runs down, so it is negated. Dividing by the card's scale and height turns it
        // into the share of a card that the next one leaves in view: a step of 11.5 over a card
        // standing 23 tall would give 0.5.
        float uncovered = -layout.Foundations.Step.Y / layout.CardScale / TableLayout.CardSize.Y;
        using (sketch.Clip(Shape.Rect(0, 0, sketch.Width, uncovered * sketch.Height)))
            sketch.Draw(CardArt.FoundationSlot, 0, 0, sketch.Width, sketch.Height);
    });

    public static Node Build()
    {
        var table = new Node("Table");

        // Empty boxes on a canvas follow the screen's edges.
        var edges = table.Add(new Canvas("Table edges"));
        var top = edges.Add(new Box("Top") { Anchor = Anchor.Top, Offset = new(0, -TableLayout.TopMargin) });
        var bottom = edges.Add(new Box("Bottom") { Anchor = Anchor.Bottom, Offset = new(0, TableLayout.BottomMargin) });
        var right = edges.Add(new Box("Right") { Anchor = Anchor.Right });

        // The initializer runs from top to bottom and adds nodes as it goes, so the order of its
        // lines is also the order of the table's children.
        table.Attach(new InGameController(new TableStage
        {
            bgSpriteRenderer = table.Add(new SpriteNode("Background", null, Vector2.One).AtDepth(BackgroundDepth)),
            bgSprites = new(Backgrounds.Portrait, Backgrounds.Landscape),
            bgParticle = table.Add(new ParticleEmitter("Night sky", TableEffects.NightSky).AtDepth(BackgroundDepth - 1)),
            placeHolders = new(Placeholders(table, TableLayout.Portrait), Placeholders(table, TableLayout.Landscape)),
            cardPrefab = new Template<Card>("Card", () => new Card(CardLook)),
            cardsParent = table.Add(new Node("Cards")),
            dragParent = table.Add(new Node("Carrier")),
            hintParent = table.Add(new Node("Hint")),
            targetFitter = top,
            belowBorderIdentifier = bottom,
            inactiveCardColor = TableEffects.InactiveCard,
            CameraSize = TableLayout.CameraSize,
        }));
        table.Attach(new AnimationController(TableMotion.Cards, Wand(table, right, bottom)));
        table.Attach(new OrientationController());
        return table;
    }

    private static PlaceholderSet Placeholders(Node table, TableLayout layout)
    {
        var parent = table.Add(new Node("Anchors"));
        var rightHand = Piles.All.Select(pile => parent.Add(Placeholder(pile, layout, side: 1))).ToList();
        // A column's left-hand entry is the very node made for the right hand, found by the pile's
        // number, so Piles.All must list the piles in numeric order from 0. ToList makes the nodes
        // once; a lazy query would add new ones at every read.
        var leftHand = Piles.All
            .Select(pile => pile.IsColumn ? rightHand[(int)pile] : parent.Add(Placeholder(pile, layout, side: -1)))
            .ToList();
        var winTurn = parent.Add(new Node("Win turn") { LocalPosition = new(layout.WinTurn, 0) });
        return new PlaceholderSet(parent, rightHand, leftHand, winTurn);
    }

    /// <summary>
    /// Side is 1 or -1 and flips only X: the first portrait foundation stands at (-45, -9) for the
    /// right hand and at (45, -9) for the left.
    /// </summary>
    private static Node Placeholder(Pile pile, TableLayout layout, int side)
    {
        var anchor = new Node($"{pile}")
        {
            LocalPosition = new(layout.PositionOf(pile) * new Vector2(side, 1), 0),
            Scale = new(layout.CardScale),
        };

        // The table shows a stock pile's first child as its hint.
        if (pile.IsStock)
            anchor.Add(CardSized("Hint", CardArt.HintHighlight, -Depth.Carried)).IsActive = false;
        // This must stay below the hint: TopDeck1 has both, and a slot added earlier would become
        // the first child.
        if (SlotOf(pile, layout) is { } slot)
            anchor.Add(CardSized("Slot", slot, SlotDepth));

        // Foundations get landing sparks and a ring. TopDeck5 gets the bigger finale burst without
        // a ring, and the remaining piles get no such animation.
        if (pile.IsFoundation)
            anchor.Attach(new StackJuiceAnimation(anchor.Add(Sparks(TableEffects.Landing)), TableEffects.LandingRing));
        else if (pile == Pile.TopDeck5)
            anchor.Attach(new StackJuiceAnimation(anchor.Add(Sparks(TableEffects.Finale)), ringTemplate: null));
        return anchor;
    }

    /// <summary>
    /// The stock piles overlap, so TopDeck1 alone draws a slot for them. In landscape no later
    /// foundation covers TopA8, so it keeps the full slot and not the tab.
    /// </summary>
    private static Sprite? SlotOf(Pile pile, TableLayout layout) => pile switch
    {
        { IsColumn: true } => CardArt.ColumnSlot,
        { IsFoundation: true } => layout == TableLayout.Landscape && pile != Pile.TopA8 ? FoundationTab : CardArt.FoundationSlot,
        Pile.TopDeck1 => CardArt.StockSlot,
        _ => null,
    };

    private static WandAnimation Wand(Node table, Node entry, Node bottom)
    {
        var wand = table.Add(new Node("Wand") { IsActive = false });
        wand.Add(new SpriteNode("Picture", Illustrations.Wand, new Vector2(WandSize)).AtDepth(-Depth.Effects));
        // Being inactive itself, this node stays still when the wand is shown, and plays once it
        // is switched on too.
        var sparks = wand.Add(new ParticleEmitter("Sparks", TableEffects.WandTip)
        {
            LocalPosition = new(WandTip, -Depth.Effects),
            PlaysWhenShown = true,
            IsActive = false,
        });
        return wand.Attach(new WandAnimation(TableMotion.Wand, entry, bottom, sparks));
    }

    private static SpriteNode CardSized(string name, Sprite sprite, float depth) =>
        new SpriteNode(name, sprite, TableLayout.CardSize).AtDepth(depth);

    private static ParticleEmitter Sparks(ParticleStyle style) => new ParticleEmitter("Sparks", style).AtDepth(-Depth.Effects);
}
