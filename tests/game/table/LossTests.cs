using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class LossTests : GameTest
{
    /// <summary>Eight columns that take none of each other's cards, nor any that the cases move.</summary>
    private static readonly string[] Stuck = ["9S", "9S", "9S", "9S", "JS", "JS", "JS", "JS"];

    [Theory]
    [InlineData("#JS 5S")] // the flip asks for the test while the run is still on its way
    [InlineData("JS 5S")]
    public void TheLastMoveLosesOnlyOnceItHasLanded(string source)
    {
        Start();
        Run.Arrange([source, "6S", .. Stuck]);
        Run.FrameEnded += () => Assert.False(Run.IsLost && Table.isMoving);

        Player.Tap(1, 2);

        Assert.True(Run.IsLost);
        Invariants.CheckAtRest(Run);
    }

    /// <summary>
    /// A panel opened while the last move is on its way lets the run land beneath it; the loss waits for the panel to
    /// close, and is told then.
    /// </summary>
    [Theory]
    [InlineData("#JS 5S", "settings")]
    [InlineData("JS 5S", "menu")]
    public void TheLastMoveLosesOnceThePanelThatCoveredItsLandingCloses(string source, string panel)
    {
        Start();
        Run.Arrange([source, "6S", .. Stuck]);

        Player.Hurried.Tap(1, 2);
        Player.Hurried.Press(panel);
        Run.WaitForRest();
        Assert.False(Run.IsLost);

        Player.PressKey(Key.Back);
        Run.WaitForRest();
        Assert.True(Run.IsLost);
    }

    [Fact]
    public void ARunThatIsAboutToLeaveIsNoLoss()
    {
        Start();
        Run.Arrange(["#JS 2S-AS", "#9S KS-3S", .. Stuck]);

        Player.Tap(1, 2);
        Assert.Equal((Card.RunLength, false), (Table.Piles[Pile.TopA1].Count, Run.IsLost));

        Player.Press("hint");
        Assert.True(Run.IsLost);
    }

    [Fact]
    public void TheGameIsNotLostWhileTheStockHoldsCards()
    {
        Start();
        Run.Arrange(["JS 5S", "6S", .. Stuck], stockPiles: 1);

        Player.Tap(1, 2);

        Assert.Equal((1, false), (Table.moveCount, Run.IsLost));
    }
}
