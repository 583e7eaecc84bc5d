/*
 * Deals a stock pile to the columns and takes it back, each in two halves. The start half sets the
 * SubDeal state, which blocks other steps, and hands the pile to the animation. The matching End
 * method then updates the piles, counts the step and resumes play unless a completed run is
 * gathered.
 */
namespace BrenmoorSpider;

// The piles change only when a stock deal's animation, or that of its undo, has ended.
public sealed partial class InGameController
{
    public void EndSubDeal(Pile dealList)
    {
        Piles[dealList].ForEach(card => card.SetFront());
        Piles.DealStock(dealList);
        // Recorded before FinishStockStep, which refreshes the undo button; an undo needs only the
        // stock pile, so toList stays unset.
        moveList.Add(new Move { deckMove = true, fromList = dealList });
        FinishStockStep();

        if (!GatherCompletedRun())
        {
            ReturnToPlay();
            CheckForLose();
        }
    }

    public void EndSubDealUndo(Pile dealList)
    {
        Piles.TakeBackStock(dealList);
        FinishStockStep();
        if (!GatherCompletedRun())
            ReturnToPlay();
    }

    /// <summary>Deals the next stock pile, even onto empty columns.</summary>
    private void DeckClicked()
    {
        if (Piles.NextStockPile is { } pile)
            StartSubDeal(pile);
    }

    private void StartSubDeal(Pile dealList)
    {
        NiceVibrationManager.instance.Vibrate_LightImpact();
        gameController.TableState = GameState.SubDeal;
        TakeSnapshot();
        animationController.SubDealAnimation(dealList);
    }

    /// <summary>
    /// Takes no snapshot itself: TakeBackLastStep has already done so and removed the deal from
    /// moveList.
    /// </summary>
    private void StartSubDealUndo(Pile dealList)
    {
        gameController.TableState = GameState.SubDeal;
        animationController.UndoSubDealAnimation(dealList);
    }

    private void FinishStockStep()
    {
        UpdateAllCards(setFront: false, useColumnAnim: true);
        CountStep();
        CheckWandPossibility();
        gameController.UpdateUndoButton();
    }
}
