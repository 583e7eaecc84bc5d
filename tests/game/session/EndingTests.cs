/*
 * Plays games to a win, a loss or an early end, and checks what each leaves in XP, counters and
 * statistics. Some tests follow hints through a whole game; others arrange a table that is one
 * move from its end. Where the moment matters, Player.Hurried acts without waiting for the cards
 * to land, and Run.WaitUntil stops as soon as the ending shows.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class EndingTests : GameTest
{
    [Fact]
    public void FollowingHintsWinsTheFirstGameAndLeadsOnToTheNext()
    {
        Start();
        while (!Run.IsWon)
            Assert.True(Player.FollowHint());

        Assert.True(UI.IsActiveWinPnl() && Game.IsState_Idle());
        // A game begins at 500 points and a move costs one; the eight runs bring 800.
        Assert.Equal(500 - Table.moveCount + 800, Table.score);
        // Ten XP for each run and fifty for the win.
        Assert.Equal((8 * 10 + 50, 1), (GameData.XP, GameData.WinCountTotal));
        Assert.False(GameData.FirstGame || GameData.GameIsRunning);
        var statistics = StatisticData.GetStatisticData(SuitsMode.OneSuit);
        Assert.Equal("100%", statistics.winRate);
        Assert.Equal(($"{Table.score}", $"{Table.moveCount}"), (statistics.bestScore, statistics.bestMoves));

        Player.Press("win-new-game");
        Assert.True(Game.IsState_Playing());
        Assert.Equal((500, "0"), (Table.score, LossesIn(SuitsMode.OneSuit)));
    }

    [Fact]
    public void FollowingHintsLosesAFourSuitGameWhichCountsOnceTheNextIsDealt()
    {
        Start(SuitsMode.FourSuits);
        for (int hints = 0; hints < HintFollower.MaxMoves && !Run.IsLost; hints++)
            Player.FollowHint();
        Assert.True(Run.IsLost && Game.IsState_Idle());
        Assert.False(GameData.GameIsRunning);

        Player.Press("lose-close");
        Player.Press("hint");
        // The loss counter has gone up already, but the statistics still have nothing for this
        // mode: the loss is entered there when the next game is dealt, so closing the panel or
        // asking for a hint changes nothing.
        Assert.Equal((true, 1, "_"), (Run.IsLost, GameData.LoseCounter, LossesIn(SuitsMode.FourSuits)));

        Player.Press("lose-new-game");
        Assert.True(Game.IsState_Playing());
        Assert.Equal("1", LossesIn(SuitsMode.FourSuits));
    }

    [Fact]
    public void ALossIsReportedOnlyOnceTheLastMoveHasLanded()
    {
        Start();
        // The four goes onto the five and turns up a king, after which no card fits on another.
        Run.Arrange(["#KS 4S", "5S", "KS", "KS", "KS", "9S", "9S", "9S", "9S", "2S"], foundations: 4);

        Player.Hurried.Tap(1, 2);
        Run.WaitUntil(() => Run.IsLost);

        Assert.False(Table.isMoving);
    }

    [Fact]
    public void AMoveThatCompletesARunIsNoLoss()
    {
        Start();
        // The ace completes the run in column 2. Until that run is taken away no card fits
        // anywhere, so a check for a loss made too early would end the game here.
        Run.Arrange(["#KS AS", "KS-2S", "KS", "KS", "9S", "9S", "9S", "5S", "5S", "5S"], foundations: 4);

        Player.Tap(1, 2);

        Assert.True(Game.IsState_Playing());
    }

    [Fact]
    public void AWinPaysOnceHoweverEarlyItsPanelIsClosed()
    {
        Start();
        Table.LoadANearWinDeck();
        Player.Hurried.Tap(2, 1);
        Run.WaitUntil(UI.IsActiveWinPnl);

        Game.NewGameFromGameMenuPnl();
        Run.WaitForRest();

        Assert.Equal(10 + 50, GameData.XP);
    }

    [Fact]
    public void QuittingDuringTheWinAnimationKeepsTheWin()
    {
        Start();
        Table.LoadANearWinDeck();
        Player.Hurried.Tap(2, 1);
        Run.WaitUntil(() => Run.IsWon);

        // Launches again in mid-animation; the second new game is the one that this launch deals.
        Start();

        Assert.Equal((10 + 50, 1, 2), (GameData.XP, GameData.WinCountTotal, GameData.NewGameCount));
    }

    [Fact]
    public void ADealThatEndsBehindTheDailyPanelDoesNotStartTheClock()
    {
        // In this session the daily panel opens by itself at launch, over the deal.
        Launch(() => GameData.SessionNumber = 5);
        Run.WaitForRest();
        Run.Wait(2);
        // A click on the stock under the panel must not deal.
        Player.Click(Table.AnchorOf(Pile.TopDeck5).XY);

        Assert.Equal((GameState.Idle, 0f, 0), (Game.solitaireState, Table.time, Table.moveCount));
        Player.Press("daily-close");
        Assert.True(Game.IsState_Playing());
    }

    [Theory]
    [InlineData(1, "_")]
    [InlineData(2, "1")]
    public void AnAbandonedGameIsALossUnderItsOwnModeFromTheSecondMove(int moves, string losses)
    {
        Start();
        for (int i = 0; i < moves; i++)
            Player.Stock();

        Player.Press("menu");
        Player.Press("menu-two-suits");

        // The loss belongs to the mode that was left, not to the two-suit game that is dealt in
        // its place.
        Assert.Equal((losses, "_"), (LossesIn(SuitsMode.OneSuit), LossesIn(SuitsMode.TwoSuits)));
    }

    [Fact]
    public void StatisticsKeepTheBestOfEachWinApart()
    {
        Launch();
        StatisticData.UpdateGamesWin(moves: 120, score: 1180, time: 304, SuitsMode.TwoSuits);
        StatisticData.UpdateGamesWin(moves: 110, score: -5, time: 0, SuitsMode.TwoSuits);
        StatisticData.UpdateGamesLose(SuitsMode.TwoSuits);
        StatisticData.ResetStaticData(SuitsMode.OneSuit);

        // Two wins of three games. The lower score and the time of 0 don't replace 1180 and 304
        // seconds, the fewer moves do, and resetting another mode touches none of it. The rate is
        // formatted here too, so that its decimal sign follows the culture.
        Assert.Equal(new($"{66.67}%", "3", "2", "1", "1180", "110", "05:04"), StatisticData.GetStatisticData(SuitsMode.TwoSuits));
        Assert.Equal(304, Run.Host.Preferences.GetInt("bbttsidxsm9_v1d"));
    }

    /// <summary>
    /// Gives "_" for a mode that has no statistics yet, and "0" once a game was won without a loss.
    /// </summary>
    private static string LossesIn(SuitsMode suits) => StatisticData.GetStatisticData(suits).losses;
}
