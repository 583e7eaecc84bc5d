/*
 * Checks what stands on the panels: switches, the clock, the theme tiles and the statistics. Walk
 * presses a row of named controls, and the result is then compared both in the static data, such
 * as GameData, and in what the screen shows. Some tests call Start a second time to see that a
 * choice outlasts the running game.
 */
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class PanelContentTests : ScreenTest
{
    [Theory]
    [InlineData("settings-sound", nameof(GameData.Sound))]
    [InlineData("settings-haptics", nameof(GameData.Haptic))]
    [InlineData("settings-auto-hint", nameof(GameData.AutoHint))]
    [InlineData("settings-score", nameof(GameData.ShowScoreMoves))]
    [InlineData("settings-left-hand", nameof(GameData.LeftHandMode))]
    public void ASwitchShowsItsSettingAndTurnsItOver(string control, string setting)
    {
        Start();
        Walk("settings");
        bool initial = Stored();

        // Two rounds turn the switch over and back, so the test holds whatever the setting starts
        // as.
        foreach (bool expected in new[] { !initial, initial })
        {
            Assert.Equal(!expected, IsShownOn());
            Walk(control);
            Assert.Equal((expected, expected), (Stored(), IsShownOn()));
        }

        bool Stored() => typeof(GameData).GetProperty(setting)?.GetValue(null) is true;

        // A switch counts as on when an image anywhere inside it has the jade colour.
        bool IsShownOn() => Control(control).Tree().OfType<Image>().Any(image => image.Color == Content.Palette.Jade);
    }

    [Theory]
    [InlineData("settings-sound", false, true)]
    [InlineData("settings-sound settings-sound", true, true)]
    [InlineData("settings-haptics", true, false)]
    [InlineData("settings-haptics settings-haptics", true, true)]
    public void TheSoundAndThePulseAreEachGivenOnlyOnSwitchingOn(string presses, bool sounds, bool pulses)
    {
        Start();
        string[] steps = presses.Split(' ');
        // All presses but the last are made before counting begins. In "settings-sound
        // settings-sound" the first turns the sound off unheard, and the counted one turns it on
        // and gives a cue.
        Walk(string.Join(' ', ["settings", .. steps[..^1]]));
        int cues = 0;
        Run.Scene.Mixer.Played += _ => cues++;
        Run.Host.Pulses.Clear();

        Walk(steps[^1]);

        Assert.Equal((sounds ? 1 : 0, pulses ? 1 : 0), (cues, Run.Host.Pulses.Count));
    }

    [Fact]
    public void TheTopBarFollowsItsSwitchWhichWaitsWhileTheBarMoves()
    {
        Start();
        Walk("settings");

        // The second press comes while the bar still moves and must be ignored; if it counted, the
        // setting would be on again.
        Player.Hurried.Press("settings-score");
        Player.Press("settings-score");
        Assert.False(GameData.ShowScoreMoves || UI.IsActiveTopPnl());

        Start();
        Assert.False(UI.IsActiveTopPnl());
        // The walk reaches "pause" only if the top bar has come back.
        Walk("settings settings-score back pause");
        Assert.Equal("GameMenu", ShownPanels);
    }

    /// <summary>
    /// Parts of a second are cut off, not rounded, so 59.9 reads 0:59, and minutes run past 59
    /// instead of turning into hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "0:59")]
    [InlineData(61, "1:01")]
    [InlineData(3600, "60:00")]
    public void TheClockShowsWholeMinutesAndSeconds(float time, string text)
    {
        Start();

        UI.SetTimeTxt(time);

        Assert.Contains(text, TextsOn(PanelName.TopMenu));
    }

    [Fact]
    public void AThemeCountsAsChosenOnlyWhenItDiffersAndIsInViewTheNextTime()
    {
        Start();
        // Control names count from 1 and the stored choices from 0. BGSelected + 1 is therefore
        // the table already in use, which doesn't count as a change, while back 17 is stored as
        // 16.
        Walk($"settings settings-themes themes-table-{GameData.BGSelected + 1} themes-back-17");
        Assert.Equal(
            (false, true, 16), (GameData.HasPlayerChanged_BG, GameData.HasPlayerChanged_BackCard, GameData.CardBackSelected));

        Walk("themes-table-9");
        Start();
        Walk("settings settings-themes");

        // The topmost box at the tile's centre is the tile itself only if the list has been
        // scrolled to it and nothing covers it.
        foreach (var tile in new[] { Control("themes-back-17"), Control("themes-table-9") })
            Assert.Same(tile, Run.Scene.Pointer.BoxAt(tile.WorldRect.Centre));
    }

    [Fact]
    public void StatisticsOpenOnOneSuitAndResetOnlyTheTabShown()
    {
        Start(() =>
        {
            StatisticData.UpdateGamesWin(moves: 111, score: 1189, time: 75, SuitsMode.OneSuit);
            StatisticData.UpdateGamesWin(moves: 222, score: 1078, time: 90, SuitsMode.TwoSuits);
        });

        Walk("menu menu-statistics statistics-two-suits");
        // One win in one game is 100%, and 90 seconds read 01:30. The numbers of the two modes
        // differ, so a figure from the wrong tab would be noticed.
        Assert.Equal(["100%", "1", "1", "0", "1078", "222", "01:30"], Figures());

        Walk("statistics-reset");
        Assert.Empty(Figures());

        // Opened again, the panel is back on one suit, where 1189 has survived the reset of the
        // other tab.
        Walk("back menu menu-statistics");
        Assert.Contains("1189", Figures());

        // Keeps the texts that begin with a digit, which leaves the captions out.
        IEnumerable<string> Figures() => TextsOn(PanelName.Stats).Where(text => char.IsDigit(text[0]));
    }
}
