namespace BrenmoorSpider;

public sealed partial class InGameController
{
    private const int FramesToFit = 3;
    private const int BackgroundWithParticles = 4;

    // World units from one card of a column to the next.
    private static readonly ByOrientation<float> cardsYDistanceFront = new(4.52f, 11);
    private static readonly ByOrientation<float> cardsYDistanceBack = new(1.5f, 2.1f);

    private static readonly ByOrientation<Vector2> bgParticleArea = new(new(1, 1), new(2, 1));

    /// <summary>Each column's own face-up step, which squeezing makes smaller.</summary>
    private readonly float[] cardsYDistanceFronts = new float[Piles.Columns.Length];

    /// <summary>How far around the stock piles' centres a press counts as a press on the stock.</summary>
    private ByOrientation<Vector2> cardsOffset = new(new(4, 6), new(10, 15));

    private Vector2 stockMargin;
    private Vector2 deckMin;
    private Vector2 deckMax;
    private Vector2 targetFitterInitialPos;
    private bool isLeftHanded;
    private int updateCounter;

    /// <summary>The table has fitted itself to the screen.</summary>
    public InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    public Vector3 WinCardTarget => ActiveSet.WinCardTarget.Position;

    private PlaceholderSet ActiveSet => stage.placeHolders.Current;

    /// <summary>The anchor of a pile in the present orientation and hand.</summary>
    public Node Placeholder(Pile pile) => (isLeftHanded ? ActiveSet.LeftHand : ActiveSet.RightHand)[(int)pile];

    public Vector3 AnchorOf(Pile pile) => Placeholder(pile).Position;

    public void InitializeInGameController()
    {
        CheckOrientation(Scene.Screen.Width > Scene.Screen.Height ? Orientation.Landscape : Orientation.Portrait, start: true);
        targetFitterInitialPos = stage.targetFitter.Offset;
        PlaceTopUITargetFitter(uiController.PlaceTopUI());
    }

    /// <param name="start">This is the first layout, made before there are any cards.</param>
    public void CheckOrientation(Orientation orientation, bool start)
    {
        UpdateOrientation(orientation, leftHandChanged: false);
        UpdateNewBG();
        uiController.UpdateOrientation(orientation);

        if (!start)
        {
            ClearHint();
            playerIsIdle = false;
            PlaceTopUITargetFitter(uiController.PlaceTopUI());
            ResizeGame();
            UpdateAllCards(setFront: false, useColumnAnim: false);
        }

        UpdateDeckOrientation(orientation);
    }

    /// <summary>Switches to the anchors and spacing of an orientation and the stored hand. It undoes all squeezing.</summary>
    public void UpdateOrientation(Orientation orientation, bool leftHandChanged)
    {
        OrientationController.currentOrientation = orientation;
        Array.Fill(cardsYDistanceFronts, cardsYDistanceFront[orientation]);
        stockMargin = cardsOffset[orientation];
        isLeftHanded = GameData.LeftHandMode;

        foreach (var each in Enum.GetValues<Orientation>())
            stage.placeHolders[each].Parent.IsActive = each == orientation;
        foreach (var pile in Piles.Foundations.Concat(Piles.Stock))
        {
            ActiveSet.RightHand[(int)pile].IsActive = !isLeftHanded;
            ActiveSet.LeftHand[(int)pile].IsActive = isLeftHanded;
        }

        uiController.UpdateLeftHandMode();
        if (leftHandChanged)
        {
            ClearHint();
            UpdateAllCards(setFront: false, useColumnAnim: false);
            UpdateDeckOrientation(orientation);
        }
    }

    public void UpdateNewBG()
    {
        var picture = stage.bgSprites.Current[GameData.BGSelected];
        (stage.bgSpriteRenderer.Sprite, stage.bgSpriteRenderer.Size) = (picture, picture.Size);
        stage.bgParticle.IsActive = GameData.BGSelected == BackgroundWithParticles;
        stage.bgParticle.AreaScale = bgParticleArea.Current;
    }

    public void UpdateNewBackCards() => cards.ForEach(card => card.UpdateNewBack());

    protected override void OnFrameEnd()
    {
        if (initializeStatus == InitializeStatus.Success)
            return;

        ResizeGame();
        if (++updateCounter >= FramesToFit)
            initializeStatus = InitializeStatus.Success;
    }

    private void ResizeGame()
    {
        CameraUtility.FitGame(ActiveSet.Parent, stage.targetFitter, stage.CameraSize);
        CameraUtility.FitBG(stage.bgSpriteRenderer);
    }

    /// <param name="offset">The height to keep free at the top of the screen in portrait.</param>
    private void PlaceTopUITargetFitter(float offset) =>
        stage.targetFitter.Offset = OrientationController.currentOrientation == Orientation.Landscape
            ? targetFitterInitialPos
            : new Vector2(0, targetFitterInitialPos.Y - offset);

    /// <summary>The stock piles lie in a row in portrait, and in a column with the first on top in landscape.</summary>
    private void UpdateDeckOrientation(Orientation orientation)
    {
        var (first, last) = (AnchorOf(Pile.TopDeck1).XY, AnchorOf(Pile.TopDeck5).XY);
        (deckMin, deckMax) = orientation == Orientation.Landscape ? (new Vector2(first.X, last.Y), first)
            : isLeftHanded ? (last, first)
            : (first, last);
    }
}
