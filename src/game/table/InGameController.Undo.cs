namespace BrenmoorSpider;

public sealed partial class InGameController
{
    private const float UndoChainDelay = 0.1f;

    public void UndoLastMove()
    {
        if (gameController.IsState_Playing() && !isMoving && !dragging && !animationController.isRunningBigAnimation())
            TakeBackLastStep();
    }

    private void TakeBackLastStep()
    {
        if (moveList is not [.., var lastMove] || !FitsTable(lastMove))
        {
            // The steps beneath one that can't be taken back are out of reach too.
            moveList.Clear();
            gameController.UpdateUndoButton();
            GatherCompletedRun();
            return;
        }

        ClearHint();
        moveList.RemoveAt(moveList.Count - 1);
        if (lastMove.deckMove)
            StartSubDealUndo(lastMove.fromList, lastMove);
        else if (lastMove.gatherMove)
            StartGatherUndo(lastMove);
        else if (lastMove.movedCard is { } card)
            CardUndo(lastMove, card);
    }

    private void CardUndo(Move lastMove, Card movedCard)
    {
        TakeInHand(movedCard);
        dragParent.Position = dragParent.Position.Nearer(Depth.Carried);
        if (lastMove.hasSetFront)
            Piles.EndCard(lastMove.fromList)?.Flip.Animate(RotatingType.ColumnSetBack);
        MoveCard(lastMove.fromList, movedCard, MoveType.Undo, isClick: false);
    }

    /// <summary>A gather is never undone alone: the step that completed the run follows it back.</summary>
    private IEnumerator<Wait> UndoDelay()
    {
        yield return Wait.Seconds(UndoChainDelay);
        ReturnToPlay();
        TakeBackLastStep();
    }

    /// <summary>Records that came from a saved game can't be trusted to describe this table.</summary>
    private bool FitsTable(Move move)
    {
        var (from, to) = (move.fromList, move.toList);
        if (move.deckMove)
        {
            return from == (Piles.NextStockPile + 1 ?? Pile.TopDeck1) && from.IsStock
                && Piles.Columns.All(column => CanLiftFrom(column, Piles[column].Count - 1));
        }

        if (!from.IsColumn || (move.hasSetFront && Piles[from].Count == 0))
            return false;
        if (move.gatherMove)
            return to.IsFoundation && Piles[to].Count == Card.RunLength;

        return move.movedCard is { } card && to != from && card.linkedList == to
            && Rules.CheckDragValid(to, card.listIndex) && CanLiftFrom(to, card.listIndex);

        bool CanLiftFrom(Pile column, int index) => index == 0 || (index > 0 && Piles[column][index - 1].IsFrontAtRest);
    }
}
