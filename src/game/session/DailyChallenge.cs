namespace BrenmoorSpider;

public enum DailyChallengeDifficulty { Easy, Medium, Hard }

public static partial class DailyChallenge
{
    public static bool IsCollected_DailyReward { get; set; } = true;
    public static void GenerateNewChallenges() { }
    public static float GetProgress(DailyChallengeDifficulty difficulty) => 0;
    public static bool GetIsCollected(DailyChallengeDifficulty difficulty) => false;
    public static void SetIsCollected(DailyChallengeDifficulty difficulty) { }
    public static bool GetIfAllChallengesDone() => false;
    public static bool GetIfAllChallengesRewardCollected() => false;
    public static void SetIfAllChallengesRewardCollected() { }
    public static string CheckForProgress_WinGames() => "";
    public static string CheckForProgress_CompleteRuns(int moveStackSize, bool isInARow, bool isBeforeStockPile, int seconds) => "";
    public static string CheckForProgress_ClearColumn(int moves, int seconds) => "";
    public static string CheckForProgress_FlipOver(bool isInARow) => "";
    public static void CheckForProgress_CompleteRuns_UndoRun() { }
    public static void CheckForProgress_FlipOver_UndoRun() { }
}
