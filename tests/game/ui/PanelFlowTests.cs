/*
 * Follows the player from the table into the panels and back, and checks that play stands still
 * behind them and resumes after. A test describes its way in as a string of control names that
 * Walk presses in turn, "back" being the back key, then compares ShownPanels, the game state and
 * often Run.Describe, the table as text. Calls through Player.Hurried are used to act while a
 * panel is still moving; Walk and the plain Player calls serve for the rest. Most starting states
 * are set in the callback given to Start.
 */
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
        // With no wand left, "lose-wand" leads to the offer; with one in hand it would be played
        // at once.
        Start(() => GameData.Wand = 0);
        string table = Run.Describe();

        // The way is walked twice in the same game, closed first by the panel's own button and
        // then by the back key.
        foreach (string close in new[] { closeButton, "back" })
        {
            Walk(way);
            float time = Table.time;
            // A click where the stock lies must deal nothing, and the clock read just before must
            // not have moved on.
            Player.Click(Table.AnchorOf(Pile.TopDeck5).XY);
            Assert.Equal((panel, time, false, false), (ShownPanels, Table.time, UI.IsActiveBottomPnl(), UI.IsActiveItemPnl()));

            Walk(close);
            // One close leads right back to the table, even from a panel reached through another,
            // as Themes is through Setting.
            Assert.Equal(("", GameState.Playing, table), (ShownPanels, Game.solitaireState, Run.Describe()));
            Assert.True(UI.IsActiveBottomPnl() && UI.IsActiveItemPnl() && GameData.GameIsRunning);
        }
    }

    /// <summary>
    /// Each panel that covers the table: the first launch's tutorial, which leaves the bottom bar shown behind it, the
    /// panels that the bars and the table open, and a sheet of the services. "message" is the large message.
    /// </summary>
    public static TheoryData<string> CoveringPanels =>
    [
        "tutorial", "menu", "menu menu-statistics", "menu menu-leaderboard", "settings", "settings settings-themes",
        "settings settings-how-to", "daily", "daily daily-help", "badge", "wand", "lose", "message",
    ];

    [Theory]
    [MemberData(nameof(CoveringPanels))]
    public void APressOutsideAnOpenPanelReachesNothingBeneathIt(string way)
    {
        if (way == "tutorial")
        {
            // The tutorial belongs to a first launch, so this case can't go through Start.
            Launch();
            Run.WaitForRest();
        }
        else
        {
            Start(() => GameData.Wand = 0);
            Player.Stock();
            if (way == "message")
                Run.Do(() => UI.SetActivePromotionsPnl(true, new("Offer", "OK", null, null, hasImage: false, isWand: false)));
            else
                Walk(way);
            Run.WaitForRest();
        }

        // Over the whole window, wherever the topmost thing is the dimmed backdrop: bare table, cards, stock and bars.
        var window = Run.Scene.Screen.WindowSize;
        // The window is cut into 12 by 12 cells and the middle of each is tried; in a window 1200
        // wide the columns lie at 50, 150 and so on up to 1150. Only points whose topmost box is
        // the backdrop are kept, so the panel's own controls are never pressed.
        var outside = (
            from row in Enumerable.Range(0, 12)
            from column in Enumerable.Range(0, 12)
            let point = Run.Scene.Camera.ToWorld(window * new Vector2(column + 0.5f, row + 0.5f) / 12)
            where Run.Scene.Pointer.BoxAt(point)?.Name == "Backdrop"
            select point).ToList();
        // With no points the loop below would pass without having tested anything.
        Assert.True(outside.Count > 12, $"{outside.Count} points lie beside the panel.");

        string before = Seen();
        foreach (var point in outside)
        {
            Player.Click(point);
            // The point stands on both sides only so that a failure names it.
            Assert.Equal((point, before), (point, Seen()));
        }

        // What a press that reaches the table or the bars would change.
        string Seen() =>
            $"{ShownPanels} sheet {App.Services.Screens.CoversTable}; bar {UI.IsOpen(PanelName.Bottom)} " +
            $"arrow {Player.Controls.Any(button => button.Name == "bar-arrow")} wand {UI.IsOpen(PanelName.Item)}; " +
            $"{Game.solitaireState} {Table.moveCount}; {Run.Describe()}; {Run.Host.Pulses.Count} pulses";
    }

    /// <summary>
    /// A change of suits in the settings takes effect on leaving them: going to four suits and back
    /// to one before closing deals nothing, and the game in progress stays.
    /// </summary>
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
        // The move raises moveCount above 0, so a game that simply goes on is told apart from a
        // replay, which shows the opening again with no moves.
        Player.Stock();

        Walk(way);

        Assert.Equal(("", GameState.Playing), (ShownPanels, Game.solitaireState));
        // The suits are counted on the cards themselves, not read from the setting.
        Assert.Equal(suits, Table.cards.DistinctBy(card => card.cardType).Count());
        Assert.Equal(deal, Table.moveCount > 0 ? "none" : Run.Describe() == opening ? "same" : "new");
    }

    /// <summary>
    /// The layers are listed from the top down, and the empty one after the last bar is the bare
    /// table. "Wand|" shows that the lose panel doesn't come back from under the offer.
    /// </summary>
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
            // The consent question and its answer are not part of ShownPanels, so they are told by
            // their buttons.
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
        // The button and the count of games are taken before the press, as the button's place is
        // needed again while the panel leaves.
        var (button, games) = (Control(control), GameData.NewGameCount);
        Run.Host.Pulses.Clear();

        Player.Hurried.Press(control);
        // Counted after the first press, whose own pulse is allowed; the click and the back key
        // that follow must add none.
        int pulses = Run.Host.Pulses.Count;
        Player.Hurried.Click(button.WorldRect.Centre);
        Player.Hurried.PressKey(Key.Back);

        // The button has to be shown still, otherwise the second click would have met no closing
        // panel and proved nothing.
        Assert.True(button.IsShown);
        Assert.Equal((games + deals, pulses), (GameData.NewGameCount, Run.Host.Pulses.Count));
    }

    [Fact]
    public void APanelThatHasNotAppearedYetTakesNoPress()
    {
        Start();
        // The hurried press returns before the menu has appeared. The click then lands where
        // "menu-four-suits" will be, and must neither choose four suits nor close the menu.
        Player.Hurried.Press("menu");

        Player.Click(Control("menu-four-suits").WorldRect.Centre);

        Assert.Equal(("GameMenu", SuitsMode.OneSuit), (ShownPanels, GameData.SuitsMode));
    }

    [Fact]
    public void TheBarsComeBackWhateverFrameAPanelIsClosedIn()
    {
        Start();
        var places = Places();

        // Closes the panel after 0 to 44 frames, so in many stages of its opening. It is one game
        // throughout, so even a small shift left by one round would show in the places compared.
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

        // The slides count from 0: the first two offer "next" and the third "done". No game is
        // counted until the third press, which deals the first one.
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
        // The lose panel has gone by now, but the game must stay halted for as long as the offer
        // is open.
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

        // One of the 3 wands is spent, and a whole run lies on the first foundation.
        Assert.Equal((2, Card.RunLength), (GameData.Wand, Table.Piles[Piles.Foundations[0]].Count));
    }

    [Theory]
    [InlineData(false, "note-close", 3)]
    [InlineData(true, "note-collect", 7)]
    public void TheSideMessageKeepsItsFirstTextAndLeavesByItself(bool isCollect, string button, float seconds)
    {
        Start();
        // The time is taken before the message is shown, as the wait for rest below already uses
        // up part of its stay.
        var (presses, shownAt) = (0, Run.Scene.Time);
        Game.ShowPromotionLowPnl("First", "Take", isCollect, () => presses++);
        Run.WaitForRest();
        // The second message comes while the first still shows and must change neither text,
        // button nor action: the press gives 1, where the second action would give -1.
        Game.ShowPromotionLowPnl("Second", "Take", !isCollect, () => presses--);

        Player.Press(button);
        Assert.Equal((1, "First", GameState.Playing), (presses, TextsOn(PanelName.PromotionLow).First(), Game.solitaireState));

        // The action given here only counts and hides nothing, so the message ends by its own
        // time, 3 seconds with the close button and 7 with the collect button.
        Run.WaitUntil(() => !UI.IsOpen(PanelName.PromotionLow));
        Assert.Equal(seconds, Run.Scene.Time - shownAt, tolerance: 0.05f);
    }
}
