using System.Globalization;

namespace BrenmoorSpider;

public sealed class TopBarView : Component
{
    private int? shownSeconds;

    public required Label scoreTxt { get; init; }
    public required Label moveTxt { get; init; }
    public required Label timeTxt { get; init; }
    public required XpDisplay Experience { get; init; }
    public required Button badgeBtn { get; init; }
    public required Button pauseBtn { get; init; }

    public void ShowScore(float score) => scoreTxt.Text = score.ToString(CultureInfo.InvariantCulture);

    public void ShowMoves(int count) => moveTxt.Text = $"{count}";

    /// <summary>Allocates only when the second has changed.</summary>
    public void ShowTime(int seconds)
    {
        if (seconds != shownSeconds)
            (timeTxt.Text, shownSeconds) = ($"{seconds / 60}:{seconds % 60:00}", seconds);
    }
}
