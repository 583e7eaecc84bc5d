/*
 * Tests the wand, which gathers one suit's thirteen cards onto the next free foundation. It leaves
 * the score and move count alone and empties the move list, so nothing before it can be undone.
 * The tests reach it through Player.Wand, the W key or Game.RequestWand, and cover a busy table, a
 * winning wand and a table where no wand is possible.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class WandTests : GameTest
{
    [Fact]
    public void TheWandTakesASuitFromAnywhereAndCannotBeUndone()
    {
        Start();
        // The hinted move puts a record in the move list, so the empty list at the end shows that
        // the wand cleared it.
        Player.FollowHint();
        var (score, moves) = (Table.score, Table.moveCount);

        Player.Wand();

        Assert.Equal(Enumerable.Range(1, 13), Table.Piles[Pile.TopA1].Select(card => card.cardNumber));
        Assert.Equal((score, moves, 2, 20), (Table.score, Table.moveCount, GameData.Wand, GameData.XP));
        Assert.Empty(Table.moveList);
        Assert.True(Game.IsState_Playing());
        Invariants.CheckAtRest(Run);
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("tween")]
    [InlineData("stock")]
    [InlineData("panel")]
    public void TheWandWaitsForATableAtRest(string business)
    {
        Start();
        Run.Arrange(["6S", "7S", "KS-8S", "5S-AS 9S"], stockPiles: 5);
        // Each action leaves its business unfinished: the drag is not released, the hurried tap
        // and deal are still animating, and the menu stays open.
        Action keepBusy = business switch
        {
            "drag" => () => Player.PointerDown(Table.AnchorOf(Pile.Game1).XY),
            "tween" => () => Player.Hurried.Tap(1, 1),
            "stock" => Player.Hurried.Stock,
            _ => () => Player.Press("menu"),
        };

        keepBusy();
        Player.PressKey(Key.W);

        Assert.Empty(Table.Piles[Pile.TopA1]);
    }

    [Fact]
    public void AWandThatFillsTheLastFoundationWins()
    {
        Start();
        Table.LoadANearWinDeck();
        var states = new List<GameState>();
        // Listening starts after the table is laid, so the list holds only states that follow the
        // wand; the win must come without a return to play.
        Game.OnGameStateChange += (_, state) => states.Add(state);

        Player.Wand();

        Assert.True(UI.IsActiveWinPnl());
        Assert.DoesNotContain(GameState.Playing, states);
    }

    [Fact]
    public void ARunThatTheWandLeavesIsGatheredWithoutAnUndoRecord()
    {
        Start();
        Run.Arrange(["KS-AS 2S", "", "", "", "", "", "", "", "", "9S"], foundations: 4, stockPiles: 1);
        var column = Table.Piles[Pile.Game1];

        // The wand takes the first copy of each number in the deck, so the run's own cards go to the back.
        var run = column.Take(13).ToList();
        Table.cards.RemoveAll(run.Contains);
        Table.cards.AddRange(run);
        // The two lying on the ace goes to the front of the deck, so the wand takes it and
        // uncovers the whole run.
        Table.cards.Remove(column[^1]);
        Table.cards.Insert(0, column[^1]);
        Player.Wand();

        Assert.Equal(run, Table.Piles[Pile.TopA6].AsEnumerable().Reverse());
        // The gathered run pays its 100 points, while neither it nor the wand costs a move.
        Assert.Equal(600, Table.score);
        Assert.Empty(Table.moveList);
    }

    [Fact]
    public void AnImpossibleWandIsNeitherPaidForNorOffered()
    {
        Start();
        // Seven foundations hold 91 of the 104 cards and the stock ten more, which leaves just
        // these three in the columns.
        Run.Arrange(["5S", "9S", "KS"], foundations: 7, stockPiles: 1);
        Assert.Null(Player.FindControl("wand"));

        foreach (int wands in new[] { 3, 0 })
        {
            GameData.Wand = wands;
            // The request is made directly because the wand button isn't shown; it must open the
            // message and leave the count as it was, with wands in hand or none.
            Game.RequestWand();

            Assert.Equal(wands, GameData.Wand);
            Assert.True(Game.IsState_Playing());
            Assert.True(UI.IsOpen(UIAnimationController.PanelName.PromotionLow));
            Player.PressKey(Key.Back);
        }
    }
}
