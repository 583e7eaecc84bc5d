namespace BrenmoorSpider;

// The table tells the daily challenges what happens in play. An event is "in a row" when the one before it came one move earlier.
public sealed partial class InGameController
{
    private int lastMoveCount_CompleteRun;
    private int lastMoveCount_FlipOver;

    /// <summary>The number of cards that the last finished move carried.</summary>
    private int moveStackSize_CompleteRun;

    /// <summary>Carried by the saved game; no rule reads it.</summary>
    private bool isDone_DailyChallenge_OnLose;

    public void OnFlipOver_CheckDailyChallenge()
    {
        string completed = DailyChallenge.CheckForProgress_FlipOver(isInARow: moveCount == lastMoveCount_FlipOver + 1);
        lastMoveCount_FlipOver = moveCount;
        Announce(completed);
    }

    private void OnCompleteRun_CheckDailyChallenge()
    {
        string completed = DailyChallenge.CheckForProgress_CompleteRuns(
            moveStackSize_CompleteRun,
            isInARow: moveCount == lastMoveCount_CompleteRun + 1,
            isBeforeStockPile: Piles[Pile.TopDeck5].Count > 0,
            seconds: (int)time);
        lastMoveCount_CompleteRun = moveCount;
        Announce(completed);
    }

    private void OnClearColumn_CheckDailyChallenge() =>
        Announce(DailyChallenge.CheckForProgress_ClearColumn(moveCount, (int)time));

    private void Announce(string congratzText)
    {
        if (congratzText.Length > 0)
            gameController.OnChallengeCompleted();
    }
}
