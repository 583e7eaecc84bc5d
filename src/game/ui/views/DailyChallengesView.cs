namespace BrenmoorSpider;

public sealed class DailyChallengesView : Component
{
    /// <summary>Easy, medium and hard.</summary>
    public required IReadOnlyList<TaskRow> Tasks { get; init; }

    /// <summary>The ring that shows the mean progress of the three tasks.</summary>
    public required Image challengesProgress { get; init; }

    public void ChallengePanelLoad()
    {
        foreach (var task in Tasks)
            task.Fill();
        ShowMeanProgress();
    }

    public void ShowMeanProgress() =>
        challengesProgress.FillAmount = DailyChallenge.Difficulties.Average(DailyChallenge.GetProgress);
}
