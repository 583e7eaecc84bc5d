namespace BrenmoorSpider;

// A completed run stays in its pile while it flies; the piles change when the last card has landed.
public sealed partial class InGameController
{
    public void EndGather(Pile gatherFromList, Pile gatherToList)
    {
        Piles.MoveCompletedRun(gatherFromList, gatherToList);
        bool hasSetFront = TurnUpEndCard(gatherFromList, isLoseDelay: false);
        if (Piles[gatherFromList].Count == 0)
            OnClearColumn_CheckDailyChallenge();

        UpdateAllCards(setFront: false, useColumnAnim: true);
        AddScore(RunScore);
        CheckWandPossibility();
        gameController.AddXp(RemoteConfigsManager.REWARD_COMPLETE_RUN);

        // A run that the wand completed has no step beneath it to go back to.
        var gather = new Move { gatherMove = true, fromList = gatherFromList, toList = gatherToList, hasSetFront = hasSetFront };
        if (moveList.Count > 0)
            moveList.Add(gather);
        OnCompleteRun_CheckDailyChallenge();

        if (GatherCompletedRun())
            return;

        ReturnToPlay();
        CheckForWin();
    }

    public void EndGatherUndo(Pile gatherFromList, Pile gatherToList)
    {
        Piles.MoveCompletedRun(gatherToList, gatherFromList);
        UpdateList(gatherFromList);
        AddScore(-RunScore);
        CheckWandPossibility();
        gameController.AddXp(-RemoteConfigsManager.REWARD_COMPLETE_RUN);
        DailyChallenge.CheckForProgress_CompleteRuns_UndoRun();
        Run(UndoDelay());
    }

    /// <summary>Starts gathering the first completed run, unless one is on its way. True when a gather now runs.</summary>
    private bool GatherCompletedRun()
    {
        if (!animationController.isGathering && Rules.FindCompletedRun() is { } column)
            StartGather(column);
        return animationController.isGathering;
    }

    private void StartGather(Pile gatherList)
    {
        gameController.TableState = GameState.Gather;
        animationController.StartGather(LastRunReversed(gatherList), gatherList, Piles.FirstEmptyFoundation);
    }

    private void StartGatherUndo(Move lastMove)
    {
        gameController.TableState = GameState.Gather;
        var (column, foundation) = (lastMove.fromList, lastMove.toList);
        animationController.StartUndoGather(LastRunReversed(foundation), column, foundation, lastMove.hasSetFront);
    }

    /// <summary>A pile's last thirteen cards in the order in which they leave it.</summary>
    private List<Card> LastRunReversed(Pile pile) => [.. Piles[pile].TakeLast(Card.RunLength).Reverse()];
}
