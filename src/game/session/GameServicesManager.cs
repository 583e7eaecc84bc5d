namespace BrenmoorSpider;

public sealed partial class GameServicesManager
{
    public static bool IsSignedIn => false;
    public bool newDataFromCloudLoaded { get; set; }

    public static void XPLeaderboardSubmitScore(int score) { }
    public static void CheckAchievements_OnNewGame() { }
    public static void CheckAchievement_MoveCount() { }
    public static void CheckAchievement_ReachLevel() { }
    public void SaveGameDataToCloud() { }
    public void CheckAchievements_OnWin(float time) { }
    public void CheckAchievement_UseWand() { }
}
