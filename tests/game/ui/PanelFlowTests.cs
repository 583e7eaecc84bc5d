using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class PanelFlowTests : ScreenTest
{
    [Theory]
    [InlineData("menu", "GameMenu", "menu-close")]
    [InlineData("pause", "GameMenu", "menu-close")]
    [InlineData("menu menu-statistics", "Stats", "statistics-close")]
    [InlineData("settings", "Setting", "settings-close")]
    [InlineData("settings settings-themes", "Themes", "themes-close")]
    [InlineData("settings settings-how-to", "HowToPlay", "how-to-close")]
    [InlineData("wand", "Wand", "offer-close")]
    [InlineData("lose", "Lose", "lose-close")]
    [InlineData("lose lose-wand", "Wand", "offer-close")]
    public void APanelHoldsPlayUntilItsButtonOrTheBackKeyClosesIt(string way, string panel, string closeButton)
    {
        Start(() => GameData.Wand = 0);
        string table = Run.Describe();

        foreach (string close in new[] { closeButton, "back" })
        {
            Walk(way);
            float time = Table.time;
            Player.Click(Table.AnchorOf(Pile.TopDeck5).XY);
            Assert.Equal((panel, time, false, false), (ShownPanels, Table.time, UI.IsActiveBottomPnl(), UI.IsActiveItemPnl()));

            Walk(close);
            Assert.Equal(("", GameState.Playing, table), (ShownPanels, Game.solitaireState, Run.Describe()));
            Assert.True(UI.IsActiveBottomPnl() && UI.IsActiveItemPnl() && GameData.GameIsRunning);
        }
    }

    [Theory]
    [InlineData("menu menu-new-game", 1, "new")]
    [InlineData("menu menu-replay", 1, "same")]
    [InlineData("menu menu-one-suit", 1, "new")]
    [InlineData("menu menu-two-suits", 2, "new")]
    [InlineData("menu menu-four-suits", 4, "new")]
    [InlineData("settings settings-two-suits settings-close", 2, "new")]
    [InlineData("settings settings-four-suits settings-themes back", 4, "new")]
    [InlineData("settings settings-four-suits settings-one-suit settings-close", 1, "none")]
    [InlineData("lose lose-new-game", 1, "new")]
    [InlineData("lose lose-replay", 1, "same")]
    public void TheWaysToAnotherDeal(string way, int suits, string deal)
    {
        Start();
        string opening = Run.Describe();
        Player.Stock();

        Walk(way);

        Assert.Equal(("", GameState.Playing), (ShownPanels, Game.solitaireState));
        Assert.Equal(suits, Table.cards.DistinctBy(card => card.cardType).Count());
        Assert.Equal(deal, Table.moveCount > 0 ? "none" : Run.Describe() == opening ? "same" : "new");
    }

    [Theory]
    [InlineData("settings settings-consent consent-no", "Setting answer|Setting question|Setting|")]
    [InlineData("lose lose-wand", "Wand|")]
    [InlineData("daily", "DailyChallenge XP|")]
    [InlineData("badge", "XP Badges|")]
    public void TheBackKeyTakesOffOneLayerAtATime(string way, string layers)
    {
        Start(() => GameData.Wand = 0);
        Walk(way);

        foreach (string layer in layers.Split('|'))
        {
            string consent = Player.FindControl("consent-done") is not null ? " answer"
                : Player.FindControl("consent-yes") is not null ? " question" : "";
            Assert.Equal(layer, ShownPanels + consent);
            Walk("back");
        }
    }

    [Theory]
    [InlineData("menu", "menu-new-game", 1)]
    [InlineData("menu", "menu-replay", 1)]
    [InlineData("lose", "lose-new-game", 1)]
    [InlineData("lose", "lose-wand", 0)]
    public void AClosingPanelIgnoresPressesAndTheBackKey(string way, string control, int deals)
    {
        Start();
        Walk(way);
        var (button, games) = (Control(control), GameData.NewGameCount);
        Run.Host.Pulses.Clear();

        Player.Hurried.Press(control);
        int pulses = Run.Host.Pulses.Count;
        Player.Hurried.Click(button.WorldRect.Centre);
        Player.Hurried.PressKey(Key.Back);

        Assert.True(button.IsShown);
        Assert.Equal((games + deals, pulses), (GameData.NewGameCount, Run.Host.Pulses.Count));
    }

    [Fact]
    public void APanelThatHasNotAppearedYetTakesNoPress()
    {
        Start();
        Player.Hurried.Press("menu");

        Player.Click(Control("menu-four-suits").WorldRect.Centre);

        Assert.Equal(("GameMenu", SuitsMode.OneSuit), (ShownPanels, GameData.SuitsMode));
    }

    [Fact]
    public void TheBarsComeBackWhateverFrameAPanelIsClosedIn()
    {
        Start();
        var places = Places();

        for (int frames = 0; frames < 45; frames++)
        {
            Player.Hurried.Press("settings");
            Run.Wait(frames * GameRun.FrameTime);
            Walk("back");

            Assert.Equal("", ShownPanels);
            Assert.Equal(places, Places());
        }

        Rect[] Places() => [Control("wand").WorldRect, Control("undo").WorldRect];
    }

    [Fact]
    public void TheTutorialShowsThreeSlidesAndThenDeals()
    {
        Launch();
        Run.WaitForRest();

        for (int slide = 0; slide < 3; slide++)
        {
            Assert.Contains(LocalizationManager.TUT_SLIDE_MSG(slide), TextsOn(PanelName.Tutorial));
            Assert.Contains(slide < 2 ? LocalizationManager.NEXT_TXT : LocalizationManager.DONE_TXT, TextsOn(PanelName.Tutorial));
            Assert.Equal(0, GameData.NewGameCount);
            Walk("tutorial-next");
        }

        Assert.Equal(("", GameState.Playing, 1), (ShownPanels, Game.solitaireState, GameData.NewGameCount));
    }

    [Fact]
    public void ALostGameRunsAgainOnlyOnceTheWandOfferIsClosed()
    {
        Start(() => GameData.Wand = 0);

        Walk("lose lose-wand");
        Assert.Equal(("Wand", false), (ShownPanels, GameData.GameIsRunning));
        Walk("offer-close");
        Assert.True(Game.IsState_Playing() && GameData.GameIsRunning);
    }

    [Fact]
    public void TheLosePanelsWandIsPaidForAndPlayed()
    {
        Start();
        Walk("lose");
        Assert.Contains("3", TextsOn(PanelName.Lose));

        Walk("lose-wand");

        Assert.Equal((2, Card.RunLength), (GameData.Wand, Table.Piles[Piles.Foundations[0]].Count));
    }

    [Theory]
    [InlineData(false, "note-close", 3)]
    [InlineData(true, "note-collect", 7)]
    public void TheSideMessageKeepsItsFirstTextAndLeavesByItself(bool isCollect, string button, float seconds)
    {
        Start();
        var (presses, shownAt) = (0, Run.Scene.Time);
        Game.ShowPromotionLowPnl("First", "Take", isCollect, () => presses++);
        Run.WaitForRest();
        Game.ShowPromotionLowPnl("Second", "Take", !isCollect, () => presses--);

        Player.Press(button);
        Assert.Equal((1, "First", GameState.Playing), (presses, TextsOn(PanelName.PromotionLow).First(), Game.solitaireState));

        Run.WaitUntil(() => !UI.IsOpen(PanelName.PromotionLow));
        Assert.Equal(seconds, Run.Scene.Time - shownAt, tolerance: 0.05f);
    }
}
