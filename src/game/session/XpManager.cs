namespace BrenmoorSpider;

public static class XpManager
{
    public static int GetLevel(int xp) => 1;
    public static void AddXp(int xp) => GameData.XP += xp;
}
