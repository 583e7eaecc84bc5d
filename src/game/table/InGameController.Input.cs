namespace BrenmoorSpider;

public sealed partial class InGameController
{
    // A press this near a button, in world units, does not count as play: the idle timer runs on.
    private const float SideMessageGuard = 5;
    private const float AutoSolveGuard = 10;
    private const float BottomButtonGuard = 7;

    /// <summary>How far across, and up or down, a run may be dropped from a column's end.</summary>
    private static readonly ByOrientation<Vector2> nearestThreshold = new(new(9, 14.5f), new(22, 35));

    /// <summary>The run that is being dragged, moved or taken back. Its cards ride on the carrier.</summary>
    private readonly List<Card> multipleDragList = [];

    /// <summary>A release is a tap within this many seconds and world units of its press.</summary>
    private float minDragTime = 0.4f, minDragDistance = 2.5f;

    private Vector3 dragOffset;
    private Vector2 mousePosition;
    private float clickTime;
    private bool deckClickedDown;

    public bool dragging { get; private set; }

    private Node dragParent => stage.dragParent;

    private bool IsPointerOverUI => Scene.Pointer.Target is not null;

    private void ReadPointer(float elapsed)
    {
        var (input, pointer) = (Scene.Input, Scene.Pointer.World);
        if (input.WasPointerPressed && !dragging)
            Press(pointer);

        if (dragging)
            Drag(pointer, elapsed);
        else if (input.WasPointerReleased && deckClickedDown && !isMoving && IsOnStock(pointer))
            DeckClicked();
    }

    private void Drag(Vector2 pointer, float elapsed)
    {
        dragParent.Position = new Vector3(pointer, -Depth.Carried) - dragOffset;

        // Not just a release in this frame: it may have come while play was held.
        if (Scene.Input.IsPointerDown)
            clickTime += elapsed;
        else
            Drop(pointer);
    }

    private void Press(Vector2 pointer)
    {
        // Every press disarms the stock, so a refused one can't deal at its release.
        ClearHint();
        deckClickedDown = false;
        if (isMoving || PromotionLowClicked() || AutoSolveClicked() || BottomButtonsClicked() || AnyCardAnimating())
            return;

        RestartIdleTimer();
        (clickTime, mousePosition) = (0, pointer);
        deckClickedDown = IsOnStock(pointer);
        if (deckClickedDown || IsPointerOverUI)
            return;

        if (Scene.Camera.Pick(pointer)?.Parent is not Card card)
            gameController.HitNoCardsOrUI();
        else if (Rules.CheckDragValid(card.linkedList, card.listIndex))
            PickUp(card, pointer);
    }

    private bool IsOnStock(Vector2 pointer) => !IsPointerOverUI && new Rect(deckMin, deckMax).Grow(stockMargin).Contains(pointer);

    private bool PromotionLowClicked() => IsPointerNear(uiController.GetPromotionLowClosePosition(), SideMessageGuard);

    private bool AutoSolveClicked() =>
        uiController.IsActiveAutoCompletePnl() && IsPointerNear(uiController.GetAutoSolvePosition(), AutoSolveGuard);

    private bool BottomButtonsClicked()
    {
        var ui = uiController;
        Vector2[] buttons =
        [
            ui.GetUndoBtnPosition(), ui.GetHintBtnPosition(), ui.GetGameBtnPosition(),
            ui.GetDailyBtnPosition(), ui.GetSettingBtnPosition(),
        ];
        return ui.IsActiveBottomPnl() && buttons.Any(button => IsPointerNear(button, BottomButtonGuard));
    }

    private bool IsPointerNear(Vector2 button, float radius) =>
        IsPointerOverUI && Vector2.Distance(Scene.Pointer.World, button) < radius;

    private void PickUp(Card card, Vector2 pointer)
    {
        soundController.PlaySound(SoundType.PickUp);
        dragging = true;
        TakeInHand(card);
        multipleDragList.ForEach(carried => carried.Lift.IsActive = true);
        dragOffset = new Vector3(pointer, 0) - dragParent.Position;
    }

    /// <summary>Puts a card and all after it on the carrier. They stay in their column until a move is carried out.</summary>
    private void TakeInHand(Card first)
    {
        multipleDragList.Clear();
        multipleDragList.AddRange(Piles[first.linkedList].Skip(first.listIndex));
        multipleDragList.ForEach(card => card.Glide.Finish());
        LoadCarrier();
    }

    private void LoadCarrier()
    {
        dragParent.Position = multipleDragList[0].Position;
        multipleDragList.ForEach(card => card.SetParent(dragParent));
    }

    private void Drop(Vector2 pointer)
    {
        dragging = false;
        multipleDragList.ForEach(carried => carried.Lift.IsActive = false);

        var card = multipleDragList[0];
        bool isClick = clickTime > 0 && clickTime <= minDragTime && Vector2.Distance(mousePosition, pointer) < minDragDistance;
        var target = isClick
            ? Rules.CheckSmartestMove(card.linkedList, card.listIndex).linkedList
            : CheckNearestPlace(dragParent.Position.XY, card);
        MoveCard(target, card, MoveType.Normal, isClick);
    }

    /// <summary>The first other column whose end lies near enough and accepts the card; otherwise the card's own.</summary>
    private Pile CheckNearestPlace(Vector2 position, Card initialCard)
    {
        var reach = nearestThreshold.Current;
        return Piles.Columns.FirstOrDefault(
            column =>
            {
                var anchor = AnchorOf(column);
                var distance = Vector2.Abs(position - new Vector2(anchor.X, Piles.EndCard(column)?.Position.Y ?? anchor.Y));
                return column != initialCard.linkedList && distance.X < reach.X && distance.Y < reach.Y
                    && Rules.CheckMoveValidGame(column, initialCard);
            },
            initialCard.linkedList);
    }
}
