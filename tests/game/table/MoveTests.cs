/*
 * Checks dealing, tapping, dragging, completing runs and undoing by playing on a real table. Most
 * tests start a game, lay out columns with Run.Arrange, act through Player and compare
 * Run.Describe, the score and the move list with what they expect. The sums rest on one rule: a
 * game starts at 500, a move, a stock deal or an undo costs 1, and a completed run adds 100 until
 * it is undone. Hurried actions return while cards are still moving; plain ones let the table
 * settle.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class MoveTests : GameTest
{
    [Theory]
    [InlineData(SuitsMode.OneSuit, 1)]
    [InlineData(SuitsMode.TwoSuits, 2)]
    [InlineData(SuitsMode.FourSuits, 4)]
    public void TheOpeningDealLaysOutTwoPacks(SuitsMode mode, int suits)
    {
        Start(mode);

        Assert.Equal([6, 6, 6, 6, 5, 5, 5, 5, 5, 5], Piles.Columns.Select(column => Table.Piles[column].Count));
        Assert.Equal(Piles.Columns.Select(Table.Piles.EndCard), Table.cards.Where(card => card.isFront).Reverse());
        // Two packs hold 104 cards: with four suits that is 52 kinds twice each, with one suit 13
        // kinds eight times each.
        Assert.Equal(suits * Card.RunLength, Table.cards.CountBy(card => card.ToString()).Count(kind => kind.Value == 8 / suits));
        Assert.Equal((500, 0), (Table.score, Table.moveCount));
        Invariants.CheckAtRest(Run);

        Player.Stock();
        // The stock deals the deck's first ten cards backwards: index 9 goes to column 1 and index
        // 0 to column 10.
        Assert.Equal(Table.cards.Take(10).Reverse(), Piles.Columns.Select(Table.Piles.EndCard));
    }

    [Theory]
    [InlineData("6H|9C-7C|7H", 3)] // its own suit, before a longer run of another
    [InlineData("6H|7H|8H-7H", 3)] // the longer run
    [InlineData("6H|7C|7S", 2)] // the lower of two equal columns
    [InlineData("6H||7S", 3)] // any card, before an empty column
    [InlineData("6H|8H|5H", 4)] // the first empty column
    public void ATapChoosesTheBestColumn(string columns, int expected)
    {
        Start(SuitsMode.FourSuits);
        // Three named columns, six empty ones and a king make ten, so an empty column is on offer
        // in every case. With 6H|8H|5H neither neighbour takes the six, and it goes to column 4.
        Run.Arrange([.. columns.Split('|'), "", "", "", "", "", "", "KS"], stockPiles: 5);

        Player.Tap(1, 1);

        Assert.EndsWith("6H", Run.Describe(Piles.Columns[expected - 1]));
        Assert.Equal((499, 1), (Table.score, Table.moveCount));
    }

    [Fact]
    public void WhatCannotMoveStaysAndCostsNothing()
    {
        Start(SuitsMode.FourSuits);
        // Card 1 is face down, card 2 carries a seven of another suit, and the seven finds only a
        // nine and kings, with no empty column to fall back on.
        Run.Arrange(["#2C 8S 7H", "9S", "KS", "KH", "KC", "KD", "KS", "KH", "KC", "KD"], stockPiles: 5);
        string before = Run.Describe();
        Run.Host.Pulses.Clear();

        Player.Drag(1, 2, 2); // two suits are not a run
        Player.Tap(1, 1);
        Player.Drag(1, 3, 2); // a seven doesn't go on a nine
        Player.Tap(1, 3);

        Assert.Equal(before, Run.Describe());
        Assert.Equal((500, 0), (Table.score, Table.moveCount));
        Assert.Equal([HapticPulse.LightImpact, HapticPulse.Failure], Run.Host.Pulses);
        Invariants.CheckAtRest(Run);
    }

    /// <summary>
    /// The cases bracket each limit alone: the time limit lies between 0.3 and 0.5 seconds, the
    /// travel limit between 2.4 and 2.6.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2.4f, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.1f, 2.6f, false)]
    public void OnlyAShortStillPressIsATap(float seconds, float travel, bool isTap)
    {
        Start();
        Run.Arrange(["6S", "KS", "KS", "7S"], stockPiles: 5);
        var grip = Player.GripOn(Table.Piles[Pile.Game1][0]);

        Player.PointerDown(grip);
        Run.Wait(seconds);
        Player.PointerUp(grip + new Vector2(0, travel));

        Assert.Equal(isTap ? 1 : 0, Table.moveCount);
    }

    /// <summary>
    /// The box reaches about 22 to the side and 35 down from the anchor; the last two cases each
    /// overstep one side by 0.1, and the six goes home.
    /// </summary>
    [Theory]
    [InlineData(21.9f, 34.9f, "7S 6S")]
    [InlineData(22.1f, 0, "7S")]
    [InlineData(0, 35.1f, "7S")]
    public void ADropLandsWithinTheBoxAroundAColumnsEnd(float across, float down, string expected)
    {
        Start();
        Run.Arrange(["6S", "KS", "KS", "7S", "KS"], stockPiles: 5);
        var drop = Table.AnchorOf(Pile.Game4).XY + new Vector2(across, -down);

        Player.PointerDown(Table.AnchorOf(Pile.Game1).XY);
        Player.PointerMove(drop);
        Player.PointerUp(drop);

        Assert.Equal(expected, Run.Describe(Pile.Game4));
    }

    [Fact]
    public void ACompletedRunScoresAndIsUndoneWithTheMoveThatMadeIt()
    {
        Start();
        // The two and ace complete column 1 from king to ace. Two foundations are filled already,
        // so the run goes to TopA3, and the nine and five left behind turn face up.
        Run.Arrange(["#9S KS-3S", "#5S 2S-AS", "4S"], foundations: 2, stockPiles: 3);
        string before = Run.Describe();

        Player.Tap(2, 2);
        Assert.Equal(("9S", "5S"), (Run.Describe(Pile.Game1), Run.Describe(Pile.Game2)));
        Assert.Equal(Enumerable.Range(1, 13), Table.Piles[Pile.TopA3].Select(card => card.cardNumber));
        Assert.Equal((599, 1, 10), (Table.score, Table.moveCount, GameData.XP));

        Player.Undo();
        Assert.Equal(before, Run.Describe());
        // The undo takes back the run's 100 and its 10 XP but costs a move of its own: 599 - 100 -
        // 1 = 498.
        Assert.Equal((498, 2, 0), (Table.score, Table.moveCount, GameData.XP));
        Assert.Empty(Table.moveList);
    }

    [Fact]
    public void OneStockDealCanCompleteTwoRunsAndOneUndoTakesAllBack()
    {
        Start();
        Run.Arrange(["", "KS-2S", "", "", "", "", "KS-2S"], stockPiles: 1);
        var stock = Table.Piles[Pile.TopDeck1];
        // Pile index i is dealt to column 10 - i, so aces at 8 and 3 land on the twos of Game2 and
        // Game7.
        foreach (int index in new[] { 8, 3 })
        {
            var spare = Table.Piles[Pile.Game10];
            int ace = spare.FindIndex(card => card.cardNumber == 1);
            (stock[index], spare[ace]) = (spare[ace], stock[index]);
        }

        Table.LoadSaveGame(Table.GetCurrentGameSaveData());
        string before = Run.Describe();

        Player.Stock();
        // One deal leaves three records, its own and then one for each run from left to right, and
        // a single undo must take back all three.
        Assert.Equal([Pile.TopDeck1, Pile.Game2, Pile.Game7], Table.moveList.Select(move => move.fromList));
        Assert.Equal(699, Table.score);

        Player.Undo();
        Assert.Equal(before, Run.Describe());
        Assert.Equal((498, 2), (Table.score, Table.moveCount));
    }

    [Fact]
    public void APressRefusedWhileACardMovesNeverDealsTheStock()
    {
        Start();
        Run.Arrange(["6S", "KS", "KS", "7S"], stockPiles: 5);
        var stock = Table.AnchorOf(Table.Piles.NextStockPile!.Value).XY;
        string before = Run.Describe();
        Player.Tap(1, 1);

        // An accepted press on the stock arms it, though this one slips off before its release.
        Player.PointerDown(stock);
        Player.PointerUp(Table.AnchorOf(Pile.Game5).XY);
        Player.Hurried.Undo();
        Assert.True(Table.isMoving);
        // This press comes while the undone six is still travelling, so it is refused. If the
        // earlier arming had outlived its release, letting go over the stock after the rest would
        // deal.
        Player.Hurried.PointerDown(stock);
        Run.WaitForRest();
        Player.PointerUp(stock);

        Assert.Equal(before, Run.Describe());
    }

    [Fact]
    public void ALongGameUndoesToTheTableItWasDealt()
    {
        Start(SuitsMode.TwoSuits);
        string dealt = Run.Describe();
        while (Table.Piles[Pile.TopA6].Count == 0)
            Assert.True(Player.FollowHint());

        while (Table.moveList.Count > 0)
        {
            Player.Undo();
            Invariants.CheckAtRest(Run);
        }

        Assert.Equal(dealt, Run.Describe());
        // Undoing returns each run's 100 points, so only the cost of 1 for each move and each undo
        // remains.
        Assert.Equal((500 - Table.moveCount, 0), (Table.score, GameData.XP));
    }

    [Fact]
    public void AnUndoDuringAFlipLeavesTheCardFaceDown()
    {
        Start();
        Run.Arrange(["#9S KS-2S", "AS", "4S"], stockPiles: 3);
        string before = Run.Describe();

        Player.Hurried.Tap(2, 1);
        Run.WaitUntil(() => Table.Piles[Pile.TopA1].Count > 0);
        // The run has left and the nine has begun to turn but doesn't show its face yet; the undo
        // must cancel that turn, not just move the cards back.
        Assert.True(Table.Piles[Pile.Game1][0].Flip.IsFacePending);
        Player.Undo();

        Assert.Equal(before, Run.Describe());
        Invariants.CheckAtRest(Run);
    }
}
