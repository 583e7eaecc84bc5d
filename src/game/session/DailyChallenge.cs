namespace BrenmoorSpider;

public enum DailyChallengeDifficulty
{
    Easy,
    Medium,
    Hard,
}

/// <summary>
/// The day's three tasks, one in each slot, and the day's rewards. All of it lies in the preferences, with no cache,
/// and belongs to the day: no deal, loss or relaunch takes it back.
/// </summary>
public static partial class DailyChallenge
{
    public static IReadOnlyList<DailyChallengeDifficulty> Difficulties { get; } = Enum.GetValues<DailyChallengeDifficulty>();

    /// <summary>How many days have had challenges.</summary>
    public static int DayNo { get => Store.GetInt("XPdddass870yS"); set => Store.SetInt("XPdddass870yS", value); }

    public static bool IsCollected_DailyReward
    {
        get => Store.GetBool("DC_ldkmc77ISC_E66");
        set => Store.SetBool("DC_ldkmc77ISC_E66", value);
    }

    public static bool newChallengesAreSeen { get => Store.GetBool("DC_DOT_SEEN"); set => Store.SetBool("DC_DOT_SEEN", value); }

    public static bool IsUnlocked => XpManager.GetLevel(GameData.XP) >= RemoteConfigsManager.DAILY_CHALLENGE_UNLOCK_LEVEL;

    private static bool IsCollected_AllChallengesReward
    {
        get => Store.GetBool("DC_ISC_AC");
        set => Store.SetBool("DC_ISC_AC", value);
    }

    private static PreferenceStore Store => App.Preferences;

    /// <summary>Begins a new day. No kind of task comes twice in a day, or on two days running.</summary>
    public static void GenerateNewChallenges()
    {
        DayNo++;
        IsCollected_DailyReward = false;
        IsCollected_AllChallengesReward = false;
        newChallengesAreSeen = false;

        var taken = Slots.Select(slot => slot.Type).ToList();
        foreach (var difficulty in Difficulties)
        {
            var candidates = Kinds.Where(kind => kind.Target(difficulty) > 0 && !taken.Contains(kind.Type)).ToList();
            var drawn = candidates[App.Random.Next(candidates.Count)];
            SlotOf(difficulty).Begin(drawn.Type, drawn.Target(difficulty));
            taken.Add(drawn.Type);
        }
    }

    /// <summary>The task's text, in the language in force.</summary>
    public static string GetChallengeTxt(DailyChallengeDifficulty difficulty) => SlotOf(difficulty).Text;

    /// <summary>From 0 to 1. A stored task that makes no sense stands at 0.</summary>
    public static float GetProgress(DailyChallengeDifficulty difficulty)
    {
        var slot = SlotOf(difficulty);
        if (slot.IsDone)
            return 1;
        if (slot.Type == 0 || slot.Progress <= 0)
            return 0;

        var kind = Array.Find(Kinds, kind => kind.Type == slot.Type);
        if (slot.Target > 0 && kind is not null)
            return kind.IsCounted ? Math.Min((float)slot.Progress / slot.Target, 1) : 1;

        App.Log.Error(slot.Target <= 0 ? "undefined a dailychallenge" : "undefinded daily challenge Type 101");
        return 0;
    }

    /// <summary>The experience that a slot's task pays.</summary>
    public static int GetReward(DailyChallengeDifficulty difficulty) => difficulty switch
    {
        DailyChallengeDifficulty.Hard => RemoteConfigsManager.REWARD_DC_HARD,
        DailyChallengeDifficulty.Medium => RemoteConfigsManager.REWARD_DC_MEDIUM,
        _ => RemoteConfigsManager.REWARD_DC_EASY,
    };

    public static bool GetIsDone(DailyChallengeDifficulty difficulty) => SlotOf(difficulty).IsDone;

    public static bool GetIsCollected(DailyChallengeDifficulty difficulty) => SlotOf(difficulty).IsCollected;

    public static void SetIsCollected(DailyChallengeDifficulty difficulty) => SlotOf(difficulty).IsCollected = true;

    public static bool GetIfAllChallengesDone() => Array.TrueForAll(Slots, slot => slot.IsDone);

    public static bool GetIfAllChallengesRewardCollected() => IsCollected_AllChallengesReward;

    public static void SetIfAllChallengesRewardCollected() => IsCollected_AllChallengesReward = true;

    private static Slot SlotOf(DailyChallengeDifficulty difficulty) => Slots[(int)difficulty];
}
