namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>A loss test was asked for while a run was travelling.</summary>
    private bool isLossTestWaiting;

    /// <summary>Reports a loss when the stock is empty and no hint is left. While a run travels, the test waits for it.</summary>
    public void CheckForLose()
    {
        isLossTestWaiting = isMoving;
        if (isMoving || Piles.NextStockPile is not null || gameController.TableState != GameState.Playing)
            return;

        if (!IsAnyFacePending && Hints.CheckHintOptions(loseCondition: true) is null)
            gameController.OnGameLose();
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
