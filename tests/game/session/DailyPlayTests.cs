/*
 * Plays arranged tables until daily tasks are done, then collects their XP from the daily panel,
 * the note or the win panel. Arrange lays out the few cards that matter, PlayTowards makes the
 * moves that advance a kind of task, and Claim collects one slot and checks the sum. XP is read
 * just before a claim, so that what the play itself earned stays out of the comparison.
 */
using Fennickard.Workbench;
using static BrenmoorSpider.DailyChallenge;
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;

namespace Fennickard.Tests;

/// <summary>The daily tasks, from real play to the claim.</summary>
public sealed class DailyPlayTests : ServicesTest
{
    /// <summary>
    /// XP for the easy, medium and hard task, indexed by the slot's number; the bonus of 100 for
    /// all three comes on top.
    /// </summary>
    private static readonly int[] Rewards = [50, 80, 120];

    [Fact]
    public void OverSeveralDaysEveryKindOfTaskIsCompletedAndClaimed()
    {
        var unclaimed = Enum.GetValues<DailyChallengeType>().ToHashSet();
        for (int day = 1; unclaimed.Count > 0; day++)
        {
            // Ends the test with a failure if some kind hasn't been drawn within 40 days, instead
            // of looping on.
            Assert.InRange(day, 1, 40);
            Options = Options with { Now = Options.Now.AddDays(1), Seed = day };
            Start();
            Assert.Equal(day, DayNo);
            Assert.Equal([0, 0, 0], Difficulties.Select(GetProgress));

            // Remove both asks and marks: it is true only the first time a kind turns up, so a
            // kind that was claimed on an earlier day is left alone.
            foreach (var slot in Difficulties.Where(slot => unclaimed.Remove(StoredTasks.Kind(slot))))
            {
                for (int round = 0; !GetIsDone(slot); round++)
                {
                    // The longest tasks need eight rounds: 16 runs at two a round, or 40 cards at
                    // five a round.
                    Assert.InRange(round, 0, 8);
                    PlayTowards(StoredTasks.Kind(slot));
                }

                Claim(slot);
            }
        }
    }

    [Fact]
    public void UndoTakesBackRunsAndTurnedCardsAndTheDayKeepsWhatIsLeft()
    {
        Start();
        StoredTasks.Put(Easy, Complete_Runs, 8, progress: 1);
        StoredTasks.Put(Medium, FlipOver_Cards, 30, progress: 14);
        Arrange("KS-7S", "#9S 6S-AS");

        // The six cards complete the run on the king and turn up the nine: 2 of 8 runs and 15 of
        // 30 cards.
        Player.Drag(2, 2, 1);
        Assert.Equal((0.25f, 0.5f), (GetProgress(Easy), GetProgress(Medium)));

        while (Table.moveList.Count > 0)
            Player.Undo();
        // The later launch has to fall on the same date, or new tasks would take the place of
        // these.
        Options = Options with { Now = Options.Now.AddHours(13) };
        Start();
        Assert.Equal((0.125f, 14 / 30f), (GetProgress(Easy), GetProgress(Medium)));
    }

    [Fact]
    public void ACompletedTaskAnnouncesItselfAndTheMessageLeadsToThePanel()
    {
        Start();
        StoredTasks.Put(Easy, FlipOver_Cards, 20, progress: 19);
        Arrange("#2S 8S", "9S");

        Player.Drag(1, 2, 2);
        Player.Press("note-collect");
        Assert.True(UI.IsActiveDailyChallengePnl());

        // The second task is not done, so its button goes back to play.
        Player.Press("daily-task-2");
        Assert.True(Game.IsState_Playing());
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("lose")]
    public void TheBarsStayAwayWhileThePanelUnderTheTasksHoldsPlay(string under)
    {
        Start();
        GameData.Wand = 3;
        StoredTasks.Put(Easy, FlipOver_Cards, 20, progress: 19);
        // Tapping the five moves it onto the six and turns up the jack, which completes the task.
        // No move is left then, so an empty stock means a loss, while one pile keeps the game open
        // for the menu.
        Run.Arrange(["#JS 5S", "6S", "9S", "9S", "9S", "9S", "JS", "JS", "JS", "JS"], stockPiles: under == "lose" ? 0 : 1);
        Player.Tap(1, 2);
        if (under == "menu")
            Player.Press("menu");
        Assert.True(UI.IsActiveGameMenuPnl() || Run.IsLost);

        Player.Press("note-collect");
        Player.Press("daily-close");
        // Closing the daily panel uncovers the menu or the lose panel, which still holds play, so
        // the game stays idle and the bars hidden.
        Assert.True(Game.IsState_Idle());
        Assert.Equal((false, false), (UI.IsActiveBottomPnl(), UI.IsActiveItemPnl()));
        Assert.Equal(GameData.ShowScoreMoves, UI.IsActiveTopPnl());

        if (under == "menu")
        {
            Player.Press("menu-close");
            Assert.Equal((true, true), (UI.IsActiveBottomPnl(), UI.IsActiveItemPnl()));
        }
    }

    [Fact]
    public void TheWinPanelPaysEachTaskAndTheBonusOnce()
    {
        Start();
        StoredTasks.Put(Easy, Win_Games, 2, progress: 1);
        StoredTasks.Put(Medium, FlipOver_Cards, 30, progress: 30);
        StoredTasks.Put(Hard, Complete_Runs, 16, progress: 16);
        Win();
        // Read after the win, whose own XP is not part of the 350 expected below.
        int before = GameData.XP;

        foreach (string control in (string[])["win-task-3", "win-task-1", "win-task-2"])
        {
            // The place is noted before the press, so that the second click lands on the same
            // spot, where it must neither pay again nor leave the win panel.
            var place = Player.FindControl(control);
            Player.Press(control);
            Player.Click(Assert.NotNull(place));
        }

        Run.Wait(1);
        Assert.Equal(Rewards.Sum() + 100, GameData.XP - before);
        Assert.True(UI.IsActiveWinPnl());
        // Only the easy task is completed by play; the other two were stored as complete, so no
        // event of their own is sent.
        Assert.Equal(["daily_easy_complete", "daily_all_complete"], Events("daily_"));
    }

    /// <summary>
    /// Fills up to the table's ten columns, so at most eight can be given: with two, QS is the
    /// third, six are empty and JS is the tenth.
    /// </summary>
    private void Arrange(params string[] columns) =>
        Run.Arrange([.. columns, "QS", .. Enumerable.Repeat("", 8 - columns.Length), "JS"], stockPiles: 5);

    private void PlayTowards(DailyChallengeType kind)
    {
        if (kind == Win_Games)
        {
            Win();
            Player.Press("win-new-game");
        }
        else if (kind is FlipOver_Cards or FlipOver_Cards_InARow)
        {
            // Moves the eight, then the seven and so on down to the four onto column 2; each of
            // the five moves turns up a card.
            Arrange("#3S #4S #5S #6S #7S 8S", "9S");
            for (int card = 6; card > 1; card--)
                Player.Drag(1, card, 2);
        }
        else
        {
            // Each drag moves six cards, empties its column and completes a run, all before any
            // stock is dealt, so one round serves the kinds that ask for runs or a cleared column.
            Arrange("KS-7S", "6S-AS", "KS-7S", "6S-AS");
            Player.Drag(2, 1, 1);
            Player.Drag(4, 1, 3);
        }
    }

    private void Claim(DailyChallengeDifficulty slot)
    {
        // The bonus is due with the first claim made once all three tasks are done; worked out
        // beforehand, as the claim itself marks it collected.
        int due = Rewards[(int)slot] + (GetIfAllChallengesDone() && !GetIfAllChallengesRewardCollected() ? 100 : 0);
        int before = GameData.XP;

        Player.Press("daily");
        Player.Press($"daily-task-{(int)slot + 1}");
        Run.Wait(1);
        Run.WaitForRest();
        Assert.Equal(due, GameData.XP - before);
        Assert.Null(Player.FindControl($"daily-task-{(int)slot + 1}"));

        Player.Press("daily-close");
        Assert.True(Game.IsState_Playing());
    }
}
