/*
 * Brings a game to a moment that can unlock achievements and compares the ids that end up in
 * profile.json. A test sets the counters in GameData, performs one action and then calls Unlocked,
 * which quits the game to read the file, so anything wanted from the running game must be read
 * before it.
 */
namespace Fennickard.Tests;

public sealed class AchievementTests : ServicesTest
{
    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "UseWand_5")]
    [InlineData(249, "UseWand_5 UseWand_10 UseWand_50 UseWand_100")]
    [InlineData(250, "UseWand_5 UseWand_10 UseWand_50 UseWand_100 UseWand_250")]
    public void UsingAWandUnlocksWhatItsCountHasReached(int uses, string expected)
    {
        StartPastFirstGame();
        // UseWand adds the last use itself: for 250 the count starts at 249 and reaches the limit
        // during the call.
        GameData.UseWandItemCount = uses - 1;

        Game.UseWand();

        Assert.Equal(expected, Unlocked());
    }

    /// <summary>
    /// Exactly 60 s is too slow for the quick win, while 1200 s, 20 minutes, is enough for
    /// MinToWin_20. The win count already includes this win, so 25 unlocks WinGames_25.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 9, "QuickWin_60")]
    [InlineData(60, 25, "WinGames_10 WinGames_25")]
    [InlineData(1200, 1, "MinToWin_10 MinToWin_20")]
    public void AWinUnlocksByItsLengthAndByTheWinsSoFar(float seconds, int wins, string expected)
    {
        StartPastFirstGame();
        GameData.WinCountTotal = wins;

        Game.gameServicesManager.CheckAchievements_OnWin(seconds);

        Assert.Equal(expected, Unlocked());
    }

    /// <summary>
    /// The nine games stored become ten with the deal. 500 and 1000 moves must be exceeded to
    /// count, but 3000 counts once reached.
    /// </summary>
    [Theory]
    [InlineData(500, "PlayNewGames_10")]
    [InlineData(1000, "MoveCards_500 PlayNewGames_10")]
    [InlineData(3000, "MoveCards_500 MoveCards_1000 MoveCards_3000 PlayNewGames_10")]
    public void ADealUnlocksByMovesAndByGames(int moves, string expected)
    {
        StartPastFirstGame();
        (GameData.MoveCountTotal, GameData.NewGameCount) = (moves, 9);

        Table.NewGame(replay: true);

        Assert.Equal(expected, Unlocked());
    }

    [Fact]
    public void TheFirstGameUnlocksLevelsButNothingForItsWin()
    {
        // Ten wins and ten games would unlock their achievements later on; without a session
        // number set, only the level does.
        Start(() => (GameData.WinCountTotal, GameData.NewGameCount, GameData.XP) = (10, 10, 4000));

        Win();

        Assert.Equal("ReachLevel_10", Unlocked());
    }

    /// <summary>
    /// Days are offsets from the first launch, which itself does not count: 0 to 3 makes three
    /// returns. A second launch on one day adds nothing, and a gap or a leap to 367 and back breaks
    /// the streak. After the step back to 1, days 2, 3 and 4 are enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1, 2 }, "")]
    [InlineData(new[] { 0, 1, 2, 3 }, "PlayConsecutiveDays_3")]
    [InlineData(new[] { 0, 1, 2, 4, 5 }, "")]
    [InlineData(new[] { 0, 1, 2, 367, 3, 4 }, "")]
    [InlineData(new[] { 0, 1, 2, 1, 2, 3, 4 }, "PlayConsecutiveDays_3")]
    public void AStreakCountsTheDaysInARowThatThePlayerCameBack(int[] days, string expected)
    {
        var first = Options.Now;
        foreach (int day in days)
        {
            Options = Options with { Now = first.AddDays(day) };
            Start();
        }

        Assert.Equal(expected, Unlocked());
    }

    [Fact]
    public void ALostProfileGetsItsAchievementsBackAndTheScreenShowsAllThirtyFive()
    {
        StartPastFirstGame();
        GameData.WinCountTotal = 25;
        Game.gameServicesManager.CheckAchievements_OnWin(100);
        Quit();
        File.Delete(PathOf("profile.json"));

        Start();
        Player.Press("menu");
        Player.Press("menu-achievements");

        Assert.Contains("2 / 35", SheetTexts());
        // Except also drops duplicates, so the 71 texts, two for each achievement and one more,
        // must all differ.
        Assert.Equal(1 + 2 * 35, SheetTexts().Except(["2 / 35", ""]).Count());
        Assert.Equal("WinGames_10 WinGames_25", Unlocked());
    }

    private void StartPastFirstGame() => Start(() => GameData.SessionNumber = 1);

    /// <summary>
    /// With no profile, or none that lists achievements, the result is an empty string.
    /// </summary>
    private string Unlocked()
    {
        Quit();
        var profile = File.Exists(PathOf("profile.json")) ? ReadAfterQuit("profile.json") : null;
        return string.Join(' ', profile?["achievements"]?.AsArray() ?? []);
    }
}
