using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class HintTests : GameTest
{
    /// <summary>Columns that take nothing the cases move, and have nowhere to go.</summary>
    private static readonly string[] Kings = ["KS", "KH", "KC", "KD", "KS", "KH", "KC", "KD"];

    [Theory]
    [InlineData("#2C 5H|6H|KS-2S|9D AS", "drag 4 2 3")] // completing a run comes first
    [InlineData("#2C 5H|6C|#3C 8D|9D", "drag 3 2 4")] // then uncovering a card, onto its own suit if possible
    [InlineData("#2C 5H||JC 8D|9D", "drag 1 2 2")] // even into an empty column
    [InlineData("6C 5H|6H", "drag 1 2 2")] // from another suit to its own
    [InlineData("6C 5H|6S", "stock")] // but not to yet another
    [InlineData("AC 6H-5H|8H-6H", "drag 1 3 2")] // to a longer run of its suit
    [InlineData("AC 7H-5H|6H", "stock")] // but not to a shorter one
    public void TheHintIsTheFirstIdeaThatApplies(string columns, string expected)
    {
        Start(SuitsMode.FourSuits);
        string[] named = columns.Split('|');
        Run.Arrange([.. named, .. Kings[1..], "AD"], stockPiles: 5);

        Player.Press("hint");

        Assert.Equal(expected, $"{Step.Of(Assert.NotNull(Table.ShownHint))}");
    }

    [Fact]
    public void AWholeColumnIsNeverSentIntoAnEmptyOne()
    {
        Start();
        Run.Arrange(["5S", "9S", "KS"], foundations: 7, stockPiles: 1);

        Player.Press("hint");

        Assert.Equal(Pile.TopDeck1, Table.ShownHint?.StockPile);
    }

    [Fact]
    public void ARunHintedIntoAnEmptyColumnIsNotHintedStraightBack()
    {
        Start(SuitsMode.FourSuits);
        string[] stuck = ["9S", "9H", "9C", "9D", "JS", "JH", "JC", "AS AH AC AD 3S JD"];
        Run.Arrange(["6C 5H", "", .. stuck], foundations: 3, stockPiles: 5);

        Player.FollowHint();
        Player.Press("hint");

        Assert.Equal(("5H", true), (Run.Describe(Pile.Game2), Table.ShownHint?.deckHint));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwentyIdleSecondsBringAHintUntilTheNextPress(bool isAutoHintOn)
    {
        Start(() => GameData.AutoHint = isAutoHintOn);

        Run.Wait(19);
        Assert.False(Table.isHinting);
        Run.Wait(1.1f);
        Assert.Equal(isAutoHintOn, Table.isHinting);

        Player.Tap(1, 1);
        Assert.False(Table.isHinting);
        Assert.DoesNotContain(Run.Scene.Root.Tree(), node => node.Name == "Highlight");
    }
}
