namespace BrenmoorSpider;

public sealed class WinView : Component
{
    /// <summary>The three tasks, with the emblem above them.</summary>
    public required Box winDailyChallengePnl { get; init; }

    /// <summary>Takes their place until the daily challenges are unlocked.</summary>
    public required Box LoneEmblem { get; init; }

    /// <summary>Easy, medium and hard.</summary>
    public required IReadOnlyList<TaskRow> Tasks { get; init; }

    public void Fill()
    {
        winDailyChallengePnl.IsActive = DailyChallenge.IsUnlocked;
        LoneEmblem.IsActive = !DailyChallenge.IsUnlocked;
        DailyChallenge.newChallengesAreSeen |= DailyChallenge.IsUnlocked;
        foreach (var task in Tasks)
            task.Fill();
    }
}
