/*
 * Plays games, launches and service callbacks, and compares what they report with whole lists, so
 * that order, repeats and extra entries all matter. Events picks the reported names by their
 * prefix, and Journalled reads one field of the entries of one kind.
 */
namespace Fennickard.Tests;

public sealed class EventTests : ServicesTest
{
    [Fact]
    public void AWonAnAbandonedAndAReplayedGameAreReportedInOrder()
    {
        Start();
        Win();
        Player.Press("win-new-game");
        Player.FollowHint();
        Player.FollowHint();
        Player.Press("menu");
        Player.Press("menu-two-suits");
        Player.Stock();
        Player.Press("menu");
        Player.Press("menu-replay");

        // The second game, left for two suits after two hints, is reported as lost. The third,
        // left by a replay after one deal, only ends, and the replay starts with two suits again.
        string[] expected =
        [
            "game_start", "game_1suit_start", "game_win", "game_end", "game_1suit_win", "game_1suit_end",
            "game_start", "game_1suit_start", "game_lose", "game_1suit_lose", "game_end", "game_1suit_end",
            "game_start", "game_2suit_start", "game_end", "game_2suit_end",
            "game_start", "game_2suit_start",
        ];
        Assert.Equal(expected, Events("game_"));
    }

    [Fact]
    public void ARetentionEventIsSentOnceAndOnlyOnItsOwnCalendarDay()
    {
        // One minute before midnight, 0.01 days, about 14 minutes, already reach the next date and
        // send d1. Days before the first launch and days 2 and 4 send nothing.
        var first = new DateTime(2026, 3, 14, 23, 59, 0);
        foreach (double days in (double[])[0, 0, 0.01, -2, 2, 4, 7, 7, 90])
        {
            Options = Options with { Now = first.AddDays(days) };
            Launch();
            Run.WaitUntil(() => Run.HasStarted);
        }

        Assert.Equal(["d0", "d1", "d7", "d90"], Events("d"));
    }

    [Fact]
    public void EachLevelIsReportedOnceHoweverItIsReached()
    {
        Start();

        // The first 4000 points pass several levels at once, and each one listed is reported.
        // Taking them away and giving them again must add no report.
        foreach (int xp in (int[])[4000, -4000, 4000])
            Game.AddXp(xp, shouldShowAnimLater: true);

        Assert.Equal(["reach_level_2", "reach_level_3", "reach_level_4", "reach_level_5", "reach_level_10"], Events("reach"));
    }

    [Fact]
    public void TheReviewIsAskedForOnceInARunAndEachReturnIsAnActivation()
    {
        Start();
        Win();
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Player.Press("win-new-game");
        // The second win comes after a return of focus and a new game, neither of which may bring
        // the review up again.
        Win();

        Assert.Equal(["request", "prompt"], Journalled("review", "name"));
        Assert.Equal(2, Journalled("social").Count);
    }

    /// <summary>
    /// Names are matched by case, so "Campaign" is dropped, as is a null value. A number is written
    /// in its shortest form, 0.50 as 0.5. Text that is no JSON object adds no segment.
    /// </summary>
    [Theory]
    [InlineData("""{"campaign": "May", "Campaign": "x", "agency": null}""", "campaign=May")]
    [InlineData("""{"ad_id": 7, "orig_cost": 0.50}""", "ad_id=7 orig_cost=0.5")]
    [InlineData("[]", "")]
    [InlineData("{", "")]
    [InlineData(null, "")]
    public void KnownFieldsOfTheConversionDataBecomeAdvertSegments(string? data, string expected)
    {
        Start();

        Run.Scene.Single<AppsflyerManager>().onConversionDataSuccess(data);

        // Keys and values are paired by position, which holds as long as both lists come from the
        // same entries.
        var segments = Journalled("advert", "key").Zip(Journalled("advert", "value"), (key, value) => $"{key}={value}");
        Assert.Equal($"af_status=Organic is_first_launch=True {expected}".Trim(), string.Join(' ', segments));
    }

    [Fact]
    public void SharingCopiesTheStoreLinksAndThePagesOpenInTheBrowser()
    {
        Configure(new { iosStoreUrl = "https://example.org/i", androidStoreUrl = "https://example.org/a" });
        Start();
        Player.Press("settings");

        Player.Press("settings-terms");
        Player.Press("settings-privacy");
        Player.Press("settings-share");

        // Only the last segment of each address is compared, so the site that serves the pages may
        // change.
        Assert.Equal(["terms.html", "privacy.html"], Run.Host.OpenedLinks.Select(link => link.Segments[^1]));
        Assert.Equal("Fennickard\niOS: \nhttps://example.org/i \nAndroid: \nhttps://example.org/a", Run.Host.Clipboard);
        Assert.True(UI.IsOpen(UIAnimationController.PanelName.PromotionLow));
    }
}
