namespace BrenmoorSpider;

/// <summary>A new badge comes every five levels up to level 20, and every ten after that.</summary>
public static class BadgeManager
{
    public const int TOTAL_BADGE_COUNT = 45;

    public static int GetBadgeByLevel(int level) => Math.Min(level < 20 ? level / 5 : level / 10 + 2, TOTAL_BADGE_COUNT - 1);

    /// <summary>The first level that wears a badge.</summary>
    public static int GetLevelByBadge(int badge) => Math.Max(badge < 5 ? badge * 5 : badge * 10 - 20, 1);

    public static int GetCurrentBadge() => GetBadgeByLevel(XpManager.GetLevel(GameData.XP));
}
