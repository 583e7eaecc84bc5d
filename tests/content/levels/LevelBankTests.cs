/*
 * Checks the stored level banks against the recipes they come from, and plays some of their deals
 * to the end in the running game with the solver's moves. Start must come first, since Table,
 * Player and Run are used only after it.
 */
using Fennickard.Content;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class LevelBankTests : GameTest
{
    public static TheoryData<string> Banks => [.. BankRecipe.All.Select(bank => bank.Name)];

    [Theory]
    [MemberData(nameof(Banks))]
    public void ABankHoldsAThousandDifferentWholeDecksFromItsRecipe(string name)
    {
        var deals = LevelFiles.Read(name).levelBank;

        Assert.Equal(1000, deals.Distinct().Count());
        Assert.All(deals, deal => Assert.NotNull(LevelBankCompressed.Parse(deal)));
        // The recipe must give the same deals in the same order each time it is run.
        Assert.Equal(deals.Take(5), BankRecipe.Named(name).Deals().Take(5));
    }

    [Theory]
    [InlineData(LevelFiles.OneSuitEasy, 1000)]
    [InlineData(LevelFiles.OneSuitMedium, 7)]
    [InlineData(LevelFiles.OneSuitMedium, 512)]
    [InlineData(LevelFiles.TwoSuitEasy, 333)]
    public void ASolvedDealIsWonOnTheRealTable(string name, int line)
    {
        var bank = BankRecipe.Named(name);
        Start(bank.Suits);
        var order = LevelBankCompressed.Parse(LevelFiles.Read(name).levelBank[line - 1]) ?? [];
        // The cards take the stored deal's order before the replay is asked for, because the
        // solution's moves fit that order alone.
        Table.cards.Sort((a, b) => order.IndexOf(a.ID) - order.IndexOf(b.ID));
        Player.Press("menu");
        Player.Press("menu-replay");

        Script.Play(Player, new StringReader(string.Join('\n', bank.Solve(line))));

        Assert.True(Run.IsWon);
    }
}
