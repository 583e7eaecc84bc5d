/*
 * Checks which level bank each new deal comes from, how a bank's index advances, and when a bank
 * yields no deal. The tests press menu controls through Deal, then Source identifies the deal by
 * looking up the table's card IDs in the banks' own lines.
 */
using Fennickard.Content;

namespace Fennickard.Tests;

public sealed class LevelChoiceTests : ServicesTest
{
    private static readonly Dictionary<char, LevelBankCompressed> Banks = new()
    {
        ['e'] = LevelFiles.Read(LevelFiles.OneSuitEasy),
        ['m'] = LevelFiles.Read(LevelFiles.OneSuitMedium),
        ['t'] = LevelFiles.Read(LevelFiles.TwoSuitEasy),
    };

    /// <param name="expected">For each deal, its bank: easy, medium, two suits, or ? for a shuffle.</param>
    [Theory]
    [InlineData(0, "menu-one-suit", "eeeeee")]
    [InlineData(1, "menu-one-suit", "eeeemem")]
    [InlineData(2, "menu-one-suit", "eeemm")]
    [InlineData(7, "menu-one-suit", "eee??")]
    [InlineData(2, "menu-two-suits", "etttt")]
    [InlineData(0, "menu-four-suits", "e??")]
    public void TheCurveChoosesTheBankAfterTheFirstGames(int curve, string control, string expected)
    {
        StartWithRemoteValues(new { difficulty_curve = curve });

        // The deal made at the start counts as the first letter, so "e??" takes only two presses.
        string dealt = $"{Source().Bank}";
        while (dealt.Length < expected.Length)
        {
            Deal(control);
            dealt += Source().Bank;
        }

        Assert.Equal(expected, dealt);
    }

    [Theory]
    [InlineData(41, 42)]
    [InlineData(999, 0)]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 0)]
    public void ABankIsSteppedThroughInOrderAndAReplayDoesNotStep(int stored, int next)
    {
        Start();
        GameData.Index_1Suit_Easy = stored;

        Deal("menu-new-game");
        Deal("menu-replay");

        Assert.Equal((('e', next), next), (Source(), GameData.Index_1Suit_Easy));
    }

    [Fact]
    public void AnUnusableBankLeavesTheDealToTheShuffle()
    {
        Start();
        string whole = Banks['e'].levelBank[0];
        // In turn: no deals, no closing comma, 8 in place of 7, a card that is no number, and one
        // card too many.
        string[][] unusable =
            [[], [whole.TrimEnd(',')], [whole.Replace(",7,", ",8,")], [whole.Replace(",7,", ",x,")], [whole + "104,"]];

        foreach (var bank in unusable.Select(deals => new LevelBankCompressed(deals)))
            Assert.Null(new LevelBanks(bank, bank, bank).GetCurrentLevelCards());
    }

    private void Deal(string control)
    {
        Player.Press("menu");
        Player.Press(control);
    }

    private (char Bank, int Line) Source()
    {
        // Each ID, the last included, takes a comma, as in a bank's line; otherwise nothing would
        // match.
        string deal = string.Concat(Table.cards.Select(card => $"{card.ID},"));
        return Banks.Select(bank => (bank.Key, Line: bank.Value.levelBank.ToList().IndexOf(deal)))
            .Where(found => found.Line >= 0)
            .FirstOrDefault(('?', -1));
    }
}
