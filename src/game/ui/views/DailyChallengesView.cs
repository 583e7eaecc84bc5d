namespace BrenmoorSpider;

public sealed class DailyChallengesView : Component
{
    /// <summary>Easy, medium and hard.</summary>
    public required IReadOnlyList<TaskRow> Tasks { get; init; }

    /// <summary>The ring that shows the mean progress of the three tasks.</summary>
    public required Image challengesProgress { get; init; }

    /// <summary>The count of play's reports when the tasks were last filled in.</summary>
    private int filledAt = -1;

    public void ChallengePanelLoad()
    {
        filledAt = DailyChallenge.Reports;
        foreach (var task in Tasks)
            task.Fill();
        ShowMeanProgress();
    }

    public void ShowMeanProgress() =>
        challengesProgress.FillAmount = DailyChallenge.Difficulties.Average(DailyChallenge.GetProgress);

    /// <summary>
    /// Play that lands under the open panel, such as the run that wins as the panel opens, shows in its tasks at once.
    /// </summary>
    protected override void OnFrameEnd()
    {
        if (Node.IsShown && filledAt != DailyChallenge.Reports)
            ChallengePanelLoad();
    }
}
