using static BrenmoorSpider.DailyChallenge.DailyChallengeType;

namespace BrenmoorSpider;

// What play reports. A report that can complete tasks answers with a text that names them, which is empty when there are none.
public static partial class DailyChallenge
{
    /// <summary>
    /// Counts the reports of play that may have moved a task's progress, so that a panel can tell that it shows an older
    /// one. It only grows, so it needs no fresh start at launch.
    /// </summary>
    public static int Reports { get; private set; }

    public static string CheckForProgress_WinGames() => Report(slot => slot.Type == Win_Games && Count(slot));

    /// <param name="moveStackSize">The number of cards that the last move carried.</param>
    public static string CheckForProgress_CompleteRuns(int moveStackSize, bool isInARow, bool isBeforeStockPile, int seconds) =>
        Report(slot => slot.Type switch
        {
            Moves_Stack_CompleteRun => moveStackSize >= slot.Target && Achieve(slot),
            Complete_Runs => Count(slot),
            Complete_Run_Within_Seconds => seconds <= slot.Target && Achieve(slot),
            Complete_Runs_InARow => isInARow && Achieve(slot, progress: 2),
            Complete_Run_Before_Stockpile => isBeforeStockPile && Achieve(slot),
            _ => false,
        });

    public static string CheckForProgress_ClearColumn(int moves, int seconds) => Report(slot => slot.Type switch
    {
        Clear_Column_Within_Moves => moves <= slot.Target && Achieve(slot),
        Clear_Column_Within_Seconds => seconds <= slot.Target && Achieve(slot),
        _ => false,
    });

    /// <remarks>Cards turn up in the middle of the wand's and the deal's animations, so a report of none allocates nothing.</remarks>
    public static string CheckForProgress_FlipOver(bool isInARow) => Report(isInARow, static (slot, isInARow) => slot.Type switch
    {
        FlipOver_Cards => Count(slot),
        FlipOver_Cards_InARow => isInARow ? Count(slot) : BeginStreak(slot),
        _ => false,
    });

    public static void CheckForProgress_CompleteRuns_UndoRun() => TakeBack(Complete_Runs, 1);

    public static void CheckForProgress_FlipOver_UndoRun()
    {
        TakeBack(FlipOver_Cards, 1);
        TakeBack(FlipOver_Cards_InARow, 1);
    }

    public static void ResetProgress_FlipOver_InARow() => TakeBack(FlipOver_Cards_InARow, int.MaxValue);

    private static string Report(Func<Slot, bool> advance) => Report(advance, static (slot, advance) => advance(slot));

    /// <param name="values">What the report says, handed to <paramref name="advance"/>.</param>
    /// <param name="advance">Applies the report to a task that is still open, and tells whether that completes it.</param>
    private static string Report<T>(T values, Func<Slot, T, bool> advance)
    {
        Reports++;
        int done = 0;
        for (int i = 0; i < Slots.Length; i++)
        {
            if (!Slots[i].IsDone && advance(Slots[i], values))
                done |= 1 << i;
        }

        return done == 0 ? "" : Complete(done);
    }

    /// <summary>
    /// Marks the tasks done and names them. Apart from the report, whose loop would otherwise make the lambda's captures
    /// at its start: one object a report, though most complete nothing.
    /// </summary>
    /// <param name="done">A bit for each slot whose task the report completed.</param>
    private static string Complete(int done)
    {
        var completed = Slots.Where((_, i) => (done & 1 << i) != 0).ToArray();

        foreach (var slot in completed)
        {
            slot.IsDone = true;
            AppsflyerManager.SendEvent(slot.CompletedEvent);
        }

        if (GetIfAllChallengesDone())
            AppsflyerManager.SendEvent(AppsflyerManager.DAILY_ALL_COMPLETE);

        string tasks = string.Join('\n', completed.Select(slot => slot.Text));
        return $"Congratz! You completed {completed.Length} daily challenge.\n{tasks}";
    }

    private static bool Count(Slot slot) => ++slot.Progress >= slot.Target;

    private static bool Achieve(Slot slot, int progress = 1)
    {
        slot.Progress = progress;
        return true;
    }

    private static bool BeginStreak(Slot slot)
    {
        slot.Progress = 1;
        return false;
    }

    /// <summary>A task that is done stays done.</summary>
    private static void TakeBack(DailyChallengeType type, int amount)
    {
        Reports++;
        foreach (var slot in Slots)
        {
            if (slot.Type == type && !slot.IsDone && slot.Progress > 0)
                slot.Progress = Math.Max(0, slot.Progress - amount);
        }
    }
}
