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
}
