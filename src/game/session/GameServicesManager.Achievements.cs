using System.Globalization;

namespace BrenmoorSpider;

// The checks that unlock achievements. The player's first game is left in peace by most of them.
public sealed partial class GameServicesManager
{
    public static void CheckAchievements_OnNewGame()
    {
        if (GameData.FirstGame)
            return;

        CheckAchievement_MoveCount();
        Check(AchievementFamily.PlayNewGames, GameData.NewGameCount);
    }

    public static void CheckAchievement_MoveCount() => Check(AchievementFamily.MoveCards, GameData.MoveCountTotal);

    public static void CheckAchievement_ReachLevel() => Check(AchievementFamily.ReachLevel, XpManager.GetLevel(GameData.XP));

    /// <param name="time">The won game's length in seconds.</param>
    public void CheckAchievements_OnWin(float time)
    {
        if (GameData.FirstGame)
            return;

        Check(AchievementFamily.QuickWin, time);
        Check(AchievementFamily.MinToWin, time / 60);
        Check(AchievementFamily.WinGames, GameData.WinCountTotal);
    }

    public void CheckAchievement_UseWand()
    {
        if (!GameData.FirstGame)
            Check(AchievementFamily.UseWand, GameData.UseWandItemCount);
    }

    /// <summary>An unlock may have been lost on its way, so the flagged ones are handed over again.</summary>
    private static void CheckAchievements_OnInitialize()
    {
        if (!IsSignedIn)
            return;

        CheckAchievement_PlayConsecutiveDays();
        if (GameData.FirstSession)
            return;

        foreach (var achievement in Achievement.All.Where(achievement => achievement.IsSentAgain && achievement.IsFlagged))
            Unlock(achievement.Id);
    }

    /// <summary>Counts the days in a row on which the player came back, so a streak stands at 0 on its first day.</summary>
    private static void CheckAchievement_PlayConsecutiveDays()
    {
        var today = App.Host.UtcNow;
        if (GameData.LastLogin == Written(today.AddDays(-1)))
            GameData.DailyLogin++;
        else if (GameData.LastLogin != Written(today))
            GameData.DailyLogin = 0;

        GameData.LastLogin = Written(today);
        Check(AchievementFamily.PlayConsecutiveDays, GameData.DailyLogin);

        static string Written(DateTime date) => date.ToString("d", CultureInfo.InvariantCulture);
    }

    private static void Check(AchievementFamily family, double count)
    {
        foreach (var achievement in Achievement.All)
        {
            if (achievement.Family != family || !achievement.IsEarnedBy(count) || achievement.IsFlagged)
                continue;

            Unlock(achievement.Id);
            achievement.IsFlagged = true;
        }
    }

    /// <summary>The profile takes an achievement only once the step that earned it is stored, with its flag.</summary>
    private static void Unlock(string id) => SaveLoadController.instance.WhenStored(() => Profile.Unlock(id));
}
