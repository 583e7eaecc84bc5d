/*
 * Checks what carries over from one start of the game to the next, and how remotely configured
 * defaults mix with the player's own choices. The tests start the game repeatedly within one test,
 * so stored preferences from the first start are the state that the second meets.
 */
using Fennickard.Content;

namespace Fennickard.Tests;

public sealed class StartUpTests : ServicesTest
{
    private static (int Back, int Background) Theme => (GameData.CardBackSelected, GameData.BGSelected);

    [Fact]
    public void TheRemoteHapticsDefaultAppliesOnlyTheFirstTime()
    {
        StartWithRemoteValues(new { default_haptic = false });
        Assert.False(GameData.Haptic);

        // The second start serves the opposite value, and the stored false still wins.
        StartWithRemoteValues(new { default_haptic = true });
        Assert.False(GameData.Haptic);
    }

    /// <summary>
    /// The first start stores 3 and 4, so a refused value shows up as one of those. Indexes 17 and
    /// 14 are accepted, while 18, 15 and -1 are refused. Pressing "themes-back-2" picks index 1,
    /// which then holds against the remote 17 while the table still follows the remote 14.
    /// </summary>
    [Theory]
    [InlineData("", 17, 14, 17, 14)]
    [InlineData("", 18, -1, 3, 4)]
    [InlineData("", -1, 15, 3, 4)]
    [InlineData("themes-back-2", 17, 14, 1, 14)]
    [InlineData("themes-table-2", 17, 14, 17, 1)]
    public void TheRemoteThemeAppliesUnlessChosenOrOutOfRange(string choice, int back, int table, int keptBack, int keptTable)
    {
        StartWithRemoteValues(new { default_back_card = 3, default_background = 4 });
        if (choice != "")
        {
            Player.Press("settings");
            Player.Press("settings-themes");
            Player.Press(choice);
        }

        StartWithRemoteValues(new { default_back_card = back, default_background = table });

        Assert.Equal((keptBack, keptTable), Theme);
    }

    [Fact]
    public void ARemoteThemeThatArrivesDuringPlayChangesTheTable()
    {
        using var server = new LoopbackServer();
        Configure(new { remoteConfigUrl = server.Url });
        Start();

        // The answer is held back until the game has started, so the theme has to reach cards
        // already dealt.
        server.Answer("""{"default_back_card": 5, "default_background": 6}""");
        Run.WaitForFetch();

        Assert.Same(CardArt.Backs[5], Table.Piles[Pile.TopDeck1][0].Picture.Sprite);
        Assert.Contains(Backgrounds.Landscape[6], Run.Scene.Root.Tree().OfType<SpriteNode>().Select(node => node.Sprite));
    }

    [Fact]
    public void QuittingWithAnotherSuitsModeChosenDealsInThatMode()
    {
        Start();
        Player.Stock();
        Player.Press("settings");
        Player.Press("settings-four-suits");

        Start();

        Assert.Equal((0, SuitsMode.FourSuits, false), (Table.moveCount, GameData.SuitsMode, GameData.SettingsChanged));
    }
}
