namespace BrenmoorSpider;

/// <summary>A row of the experience leaderboard.</summary>
/// <param name="score">A total of experience points.</param>
public sealed record UserLeaderboard(int rank, string name, int score)
{
    public int badge => BadgeManager.GetBadgeByLevel(XpManager.GetLevel(score));
}
