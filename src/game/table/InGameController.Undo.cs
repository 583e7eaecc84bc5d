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
        TakeSnapshot();
        if (moveList is not [.., var lastMove])
        {
            // A run put back with nothing to follow it leaves again.
            gameController.UpdateUndoButton();
            GatherCompletedRun();
            return;
        }

        ClearHint();
        moveList.RemoveAt(moveList.Count - 1);
        if (lastMove.deckMove)
            StartSubDealUndo(lastMove.fromList);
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

    /// <summary>
    /// How many of the newest steps of a stored undo list can be taken back one after another. Each is tried on the table
    /// that the steps after it have left, and taken back on its piles at once, with nothing shown.
    /// </summary>
    private int CountStepsThatFit(List<Move> steps)
    {
        int fitting = 0;
        while (fitting < steps.Count && TakesBack(steps[^(fitting + 1)]))
            fitting++;

        // A gather is never undone alone: the step that completed the run follows it back, from the column that the gather
        // named. So a gather that names another column is dropped with that step, which can't be taken back from there.
        while (fitting > 0 && steps[^fitting].gatherMove)
            fitting--;
        return fitting;
    }

    /// <summary>
    /// Takes a step back when the table is one that the step leaves, and the table before it one that play can reach.
    /// False, with the piles as they may be, when it isn't.
    /// </summary>
    private bool TakesBack(Move step)
    {
        var (from, to) = (step.fromList, step.toList);
        if (step.deckMove)
        {
            // A deal lays a card on the face-up end of every column, from the stock pile above those still full.
            if (!from.IsStock || from != (Piles.NextStockPile + 1 ?? Pile.TopDeck1)
                || !Piles.Columns.All(column => LiesOnFaceUp(column, Piles[column].Count - 1)))
                return false;

            Piles.TakeBackStock(from);
            return true;
        }

        // The card that a step turned up was the face-down end of its column, above nothing but face-down cards.
        if (!from.IsColumn || (step.hasSetFront && !EndsInItsOnlyFaceUpCard(from)))
            return false;

        if (step.gatherMove)
        {
            // The run left for the first empty foundation.
            if (!to.IsFoundation || Piles[to].Count != Card.RunLength
                || Piles.Foundations.Any(pile => pile > to && Piles[pile].Count > 0))
                return false;

            TurnDownEnd();
            Piles.MoveCompletedRun(to, from);
            return Rules.CheckForGatherToStack(from);
        }

        // A run moves onto an empty column, or onto a face-up card one higher.
        if (step.movedCard is not { } card || !to.IsColumn || to == from || Piles[to].IndexOf(card) is not (>= 0 and var at)
            || !Rules.CheckDragValid(to, at) || !LiesOnFaceUp(to, at)
            || (at > 0 && Piles[to][at - 1].cardNumber != card.cardNumber + 1))
            return false;

        TurnDownEnd();
        Piles.MoveRun(to, Piles[to].Count - at, from);
        return true;

        bool LiesOnFaceUp(Pile column, int index) => index == 0 || (index > 0 && Piles[column][index - 1].isFront);

        void TurnDownEnd()
        {
            if (step.hasSetFront)
                Piles.EndCard(from)?.SetBack();
        }
    }

    private bool EndsInItsOnlyFaceUpCard(Pile column) =>
        Piles[column] is [.., { isFront: true }] laid && laid is not [.., { isFront: true }, _];
}
