using static BrenmoorSpider.DailyChallenge.DailyChallengeType;

namespace BrenmoorSpider;

public static partial class DailyChallenge
{
    private static readonly Kind[] Kinds =
    [
        new(Moves_Stack_CompleteRun, Easy: 4, Medium: 5, Hard: 6),
        new(Complete_Runs, Easy: 8, Medium: 12, Hard: 16, IsCounted: true),
        new(Win_Games, Easy: 2, Medium: 3, Hard: 4, IsCounted: true),
        new(Clear_Column_Within_Moves, Easy: 65, Medium: 60, Hard: 55),
        new(Clear_Column_Within_Seconds, Easy: 180),
        new(FlipOver_Cards, Easy: 20, Medium: 30, Hard: 40, IsCounted: true),
        new(FlipOver_Cards_InARow, Easy: 5, IsCounted: true),
        new(Complete_Run_Within_Seconds, Easy: 210, Medium: 120, Hard: 80),
        new(Complete_Runs_InARow, Medium: 2, IsCounted: true),
        new(Complete_Run_Before_Stockpile, Hard: 1),
    ];

    private static readonly Slot[] Slots =
    [
        new("easy", 'E', AppsflyerManager.DAILY_EASY_COMPLETE),
        new("medium", 'M', AppsflyerManager.DAILY_MEDIUM_COMPLETE),
        new("hard", 'H', AppsflyerManager.DAILY_HARD_COMPLETE),
    ];

    /// <summary>The values are stored, 0 standing for no task. Each name, after "DC_", is the key of the task's text.</summary>
    public enum DailyChallengeType
    {
        Moves_Stack_CompleteRun = 1,
        Complete_Runs,
        Win_Games,
        Clear_Column_Within_Moves,
        Clear_Column_Within_Seconds,
        FlipOver_Cards,
        FlipOver_Cards_InARow,
        Complete_Run_Within_Seconds,
        Complete_Runs_InARow,
        Complete_Run_Before_Stockpile,
    }

    /// <summary>A kind of task with its target in each slot. A slot without a target never draws it.</summary>
    /// <param name="IsCounted">Progress climbs towards the target; otherwise the target is a limit for a single feat.</param>
    private sealed record Kind(DailyChallengeType Type, int Easy = 0, int Medium = 0, int Hard = 0, bool IsCounted = false)
    {
        public int Target(DailyChallengeDifficulty difficulty) => difficulty switch
        {
            DailyChallengeDifficulty.Easy => Easy,
            DailyChallengeDifficulty.Medium => Medium,
            _ => Hard,
        };
    }

    /// <summary>One slot's task, as the preferences hold it. The keys are a stored format.</summary>
    private sealed class Slot(string name, char initial, string completedEvent)
    {
        private readonly string typeKey = $"daily_challenge_type_{name}";
        private readonly string targetKey = $"daily_challenge_a_{name}";
        private readonly string progressKey = $"daily_challenge_progress_value_{name}";
        private readonly string textKey = $"daily_challenge_text_{name}";
        private readonly string doneKey = $"DC_ISD_{initial}";
        private readonly string collectedKey = $"DC_ISC_{initial}";

        public string CompletedEvent => completedEvent;

        public DailyChallengeType Type => (DailyChallengeType)Store.GetInt(typeKey);

        public int Target => Store.GetInt(targetKey);

        /// <summary>
        /// The task in the language in force, composed from its kind and target; a file from before that kept only the
        /// finished sentence shows that.
        /// </summary>
        public string Text => Enum.IsDefined(Type) && Target > 0
            ? LocalizationManager.Format(LocalizationManager.GetLocalizedValue($"DC_{Type}"), Target)
            : Store.GetString(textKey);

        public int Progress { get => Store.GetInt(progressKey); set => Store.SetInt(progressKey, value); }

        public bool IsDone { get => Store.GetBool(doneKey); set => Store.SetBool(doneKey, value); }

        public bool IsCollected { get => Store.GetBool(collectedKey); set => Store.SetBool(collectedKey, value); }

        /// <summary>A sentence that an earlier day kept is cleared, as it no longer tells the task.</summary>
        public void Begin(DailyChallengeType type, int target)
        {
            Store.SetInt(typeKey, (int)type);
            Store.SetInt(targetKey, target);
            Store.SetString(textKey, "");
            (Progress, IsDone, IsCollected) = (0, false, false);
        }
    }
}
