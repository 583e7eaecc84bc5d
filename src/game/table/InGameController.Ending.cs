namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>A loss test was asked for while a run was travelling, or while a panel covered the table.</summary>
    private bool isLossTestWaiting;

    /// <summary>
    /// Reports a loss when the stock is empty and no hint is left. While a run travels, the test waits for it; while
    /// a panel covers the table, under which a step may end, it waits for play to come back, so that no loss is passed
    /// over.
    /// </summary>
    public void CheckForLose()
    {
        isLossTestWaiting = isMoving;
        if (isMoving || Piles.NextStockPile is not null || gameController.TableState != GameState.Playing)
            return;

        if (!gameController.IsState_Playing())
            isLossTestWaiting = true;
        else if (!IsAnyFacePending && Hints.CheckHintOptions(loseCondition: true) is null)
            gameController.OnGameLose();
    }

    /// <summary>Runs the loss test that a covered table put off, once play is back and no run travels.</summary>
    private void CheckForLoseIfWaiting()
    {
        if (isLossTestWaiting && !isMoving)
            CheckForLose();
    }

    private bool IsAnyFacePending => cards.Exists(static card => card.Flip.IsFacePending);

    private void CheckForWin()
    {
        if (!Piles.IsWon)
            return;

        gameController.TableState = GameState.WinAnimation;
        GameData.GameIsRunning = false;

        string[] events = [AppsflyerManager.GAME_WIN, AppsflyerManager.GAME_END];
        foreach (string name in events.Concat(events.Select(name => AppsflyerManager.ForSuits(name, GameData.SuitsMode))))
            AppsflyerManager.SendEvent(name);

        GameData.CurrentGameIsOn = false;
        StatisticData.UpdateGamesWin(moveCount, score, (int)time, GameData.SuitsMode);
        TakeSnapshot();
        Run(animationController.WinAnimation());
    }
}
