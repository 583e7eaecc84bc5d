/*
 * Checks the rules of the daily tasks mostly without playing cards: StoredTasks.Put fills a slot,
 * a CheckForProgress method reports what would have happened on the table, and GetProgress or
 * GetIsDone reads the outcome. Start has to come first, as it launches the game whose tasks are
 * then changed. A second Start launches again on the stored values of the first, which is how the
 * tests for language and for damaged values have them read back.
 */
using Fennickard.Workbench;
using static BrenmoorSpider.DailyChallenge;
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;

namespace Fennickard.Tests;

public sealed class DailyChallengeTests : GameTest
{
    [Fact]
    public void EachDayDrawsThreeFreshTasksByTheSlotRules()
    {
        Start();
        // Sorted by slot, kind and target, so the groups below come out in a fixed order; a kind
        // drawn with two different targets in one slot would show up twice.
        var drawn = new SortedSet<(DailyChallengeDifficulty Slot, int Kind, int Target)>();
        // Start has already drawn day 1, so the first draw here makes day 2.
        for (int day = 2; day <= 200; day++)
        {
            var yesterday = Difficulties.Select(StoredTasks.Kind).ToList();
            GenerateNewChallenges();

            Assert.Equal(day, DayNo);
            // Six kinds have to differ: the three slots among themselves, and today's from
            // yesterday's.
            Assert.Distinct(yesterday.Concat(Difficulties.Select(StoredTasks.Kind)));
            drawn.UnionWith(Difficulties.Select(slot => (slot, (int)StoredTasks.Kind(slot), StoredTasks.Target(slot))));
        }

        Assert.Equal(
            ["1:4 2:8 3:2 4:65 5:180 6:20 7:5 8:210", "1:5 2:12 3:3 4:60 6:30 8:120 9:2", "1:6 2:16 3:4 4:55 6:40 8:80 10:1"],
            drawn.GroupBy(task => task.Slot, task => $"{task.Kind}:{task.Target}").Select(tasks => string.Join(' ', tasks)));
    }

    /// <summary>
    /// "by" is how far a report falls short of the target: for 65 moves, 1 reports 66 and leaves
    /// the task at nothing, while 0 reports 65 and completes it. Where the condition is a yes or
    /// no, 0 stands for yes.
    /// </summary>
    [Fact]
    public void ALimitCountsUpToItsTargetAndNoFurther()
    {
        Start();
        (DailyChallengeType Kind, int Target, Func<int, string> ReportMissingBy)[] cases =
        [
            (Moves_Stack_CompleteRun, 4, by => CheckForProgress_CompleteRuns(4 - by, true, true, 0)),
            (Complete_Run_Within_Seconds, 210, by => CheckForProgress_CompleteRuns(12, true, true, 210 + by)),
            (Complete_Runs_InARow, 2, by => CheckForProgress_CompleteRuns(12, isInARow: by == 0, true, 0)),
            (Complete_Run_Before_Stockpile, 1, by => CheckForProgress_CompleteRuns(12, true, isBeforeStockPile: by == 0, 0)),
            (Clear_Column_Within_Moves, 65, by => CheckForProgress_ClearColumn(65 + by, 0)),
            (Clear_Column_Within_Seconds, 180, by => CheckForProgress_ClearColumn(0, 180 + by)),
        ];

        foreach (var (kind, target, reportMissingBy) in cases)
        {
            StoredTasks.Put(Easy, kind, target);
            reportMissingBy(1);
            // The kind is compared with itself only so that a failure names the case.
            Assert.Equal((kind, 0f), (kind, GetProgress(Easy)));
            reportMissingBy(0);
            Assert.Equal((kind, 1f, true), (kind, GetProgress(Easy), GetIsDone(Easy)));
        }
    }

    [Fact]
    public void AStreakStartsAgainAfterAGap()
    {
        Start();
        StoredTasks.Put(Easy, FlipOver_Cards_InARow, 5, progress: 4);

        // The card that breaks the streak is the first of the next one: 4 of 5 becomes 1 of 5, not
        // 0.
        CheckForProgress_FlipOver(isInARow: false);
        Assert.Equal(0.2f, GetProgress(Easy));

        // One card is taken back twice. The count has to stop at zero, or the next card would
        // bring it to 0 instead of 1 of 5.
        CheckForProgress_FlipOver_UndoRun();
        CheckForProgress_FlipOver_UndoRun();
        CheckForProgress_FlipOver(isInARow: true);
        Assert.Equal(0.2f, GetProgress(Easy));
    }

    [Fact]
    public void OneReportNamesEveryTaskItCompletesAndLeavesThemDone()
    {
        Start();
        StoredTasks.Put(Easy, Complete_Runs, 8, progress: 7);
        StoredTasks.Put(Medium, Complete_Runs_InARow, 2);
        StoredTasks.Put(Hard, Win_Games, 4);

        Assert.Equal(
            "Congratz! You completed 2 daily challenge.\nComplete 8 runs\nComplete 2 runs in a row",
            CheckForProgress_CompleteRuns(1, isInARow: true, false, 999));

        // A completed task is final: the undo doesn't take Easy back to 7 of 8, and the same
        // report afterwards announces nothing.
        CheckForProgress_CompleteRuns_UndoRun();
        Assert.Equal([1, 1, 0], Difficulties.Select(GetProgress));
        Assert.Empty(CheckForProgress_CompleteRuns(1, isInARow: true, false, 999));
    }

    /// <summary>
    /// The tasks are drawn in German, and the language is English at the next launch: the panel tells them in English. A
    /// file from before that kept no kind of task shows the sentence that it kept.
    /// </summary>
    [Fact]
    public void TheTasksReadInTheLanguageOfTheLaunch()
    {
        Options = Options with { Locale = new Locale("de") };
        Start();
        Assert.Equal(["Vollende eine Reihe mit mindestens 4 Karten in einem Zug", "Decke 30 Karten auf", "Vollende 16 Reihen"],
            ShownTasks());

        Options = Options with { Locale = Locale.English };
        Start(() =>
        {
            // Kind 0 is no task, so the hard slot falls back on its stored sentence and stays
            // German, while the other two are told anew from kind and target.
            App.Preferences.SetInt("daily_challenge_type_hard", 0);
            App.Preferences.SetString("daily_challenge_text_hard", "Vollende 16 Reihen");
        });
        Assert.Equal(["Complete a run by moving 4 or more cards at once", "Turn over 30 cards", "Vollende 16 Reihen"],
            ShownTasks());
    }

    [Theory]
    [InlineData(0, 5, 3)]
    [InlineData(-4, 5, 3)]
    [InlineData(99, 5, 3)]
    [InlineData(2, 0, 3)]
    [InlineData(2, -8, 3)]
    [InlineData(2, 8, -3)]
    public void AStoredTaskThatMakesNoSenseStandsAtNothingUntilTheNextDay(int kind, int target, int progress)
    {
        Start();
        StoredTasks.Put(Hard, (DailyChallengeType)kind, target, progress);
        // The second launch reads the damaged values from the preferences, and opening the panel
        // makes it show them too.
        Start();
        Player.Press("daily");
        Assert.Equal(0, GetProgress(Hard));

        Options = Options with { Now = Options.Now.AddDays(1) };
        Start();
        Assert.Equal(2, DayNo);
        Assert.True(Enum.IsDefined(StoredTasks.Kind(Hard)));
    }

    /// <summary>
    /// Opens the daily panel and leaves it open; the caller launches again before the next call.
    /// </summary>
    private string[] ShownTasks()
    {
        Player.Press("daily");
        return [.. Run.Scene.Single<DailyChallengesView>().Tasks.Select(task => task.Text.Text)];
    }
}
