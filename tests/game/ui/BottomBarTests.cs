using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class BottomBarTests : ScreenTest
{
    private (bool Bar, bool Arrow) Shown => (UI.IsOpen(PanelName.Bottom), Player.FindControl("bar-arrow") is not null);

    [Theory]
    [InlineData("undo")]
    [InlineData("hint")]
    [InlineData("wand")]
    [InlineData("menu menu-close")]
    [InlineData("settings settings-close")]
    public void TheBarHidesItselfTwentyFiveSecondsAfterItsLastUse(string way)
    {
        Start(() => GameData.Wand = 1);
        Player.Stock();
        Run.Wait(10);
        string[] steps = way.Split(' ');
        Walk(string.Join(' ', steps[..^1]));
        Player.Hurried.Press(steps[^1]);

        Run.Wait(24.5f);
        Assert.Equal((true, false), Shown);
        Run.Wait(1);
        Assert.Equal((false, true), Shown);
    }

    /// <summary>What holds play: the table's animations, and panels.</summary>
    public static readonly Dictionary<string, Action<Player>> Holds = new(
        ((string[])["deal", "stock", "stock undo", "gather", "gather undo", "wand", "win"]).ToDictionary(
            animation => animation, animation => (Action<Player>)(player => Interruption.All[animation].PlayUntil(player, 0))))
    {
        ["menu"] = player => player.Press("menu"),
        ["lose"] = player =>
        {
            player.Run.Arrange(["JS 5S", "6S", "9S", "9S", "9S", "9S", "JS", "JS", "JS", "JS"]);
            player.Tap(1, 2);
        },
    };

    public static TheoryData<string> HoldNames => [.. Holds.Keys];

    [Theory]
    [MemberData(nameof(HoldNames))]
    public void NoButtonOfTheBarsLooksReadyWhilePlayIsHeld(string hold)
    {
        Start();
        Player.Stock();
        Assert.Equal(BarButtons(), BarButtons(ready: true));

        Holds[hold](Player);
        Run.WaitUntil(() => !Game.IsState_Playing(), "play to be held");

        Assert.NotEmpty(BarButtons());
        Assert.Empty(BarButtons(ready: true));

        Run.WaitForRest();
        if (Game.IsState_Playing())
            Assert.Equal(BarButtons().Where(button => button != "undo" || Table.moveList.Count > 0), BarButtons(ready: true));
    }

    [Fact]
    public void AClickOnTheBareTableHidesTheBarAndTheNextBringsItBack()
    {
        Start();
        var gap = (Table.AnchorOf(Pile.Game1) + Table.AnchorOf(Pile.Game2)).XY / 2;

        Player.Click(gap);
        Assert.Equal((false, true), Shown);
        Player.Click(gap);
        Assert.Equal((true, false), Shown);
    }

    /// <summary>The bars' buttons that are shown, or only those that respond to a press.</summary>
    private IEnumerable<string> BarButtons(bool ready = false)
    {
        string[] names = ["undo", "hint", "menu", "daily", "settings", "wand", "pause", "badge"];
        return Player.Controls.Where(button => names.Contains(button.Name) && (!ready || button.Responds))
            .Select(button => button.Name).Distinct().Order();
    }
}
