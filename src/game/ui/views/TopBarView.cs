/*
 * Writes the score, the moves and the clock of the top bar. ShowTime remembers the last second
 * written and returns early when it is asked for the same one.
 */
using System.Globalization;

namespace BrenmoorSpider;

public sealed class TopBarView : Component
{
    private int? shownSeconds;

    public required Label scoreTxt { get; init; }
    public required Label moveTxt { get; init; }
    public required FigureLabel timeTxt { get; init; }
    public required XpDisplay Experience { get; init; }
    public required Button badgeBtn { get; init; }
    public required Button pauseBtn { get; init; }

    public void ShowScore(float score) => scoreTxt.Text = score.ToString(CultureInfo.InvariantCulture);

    public void ShowMoves(int count) => moveTxt.Text = $"{count}";

    /// <summary>Minutes and seconds, as 12:05. It allocates nothing: the clock ticks at rest.</summary>
    public void ShowTime(int seconds)
    {
        // Before the first call shownSeconds is null, which equals no number, so even 0 is
        // written.
        if (seconds == shownSeconds)
            return;

        // Sixteen characters are enough for any int: the largest gives 35791394 minutes, which
        // with the colon and two digits makes 11.
        Span<char> text = stackalloc char[16];
        (seconds / 60).TryFormat(text, out int written, provider: CultureInfo.InvariantCulture);
        text[written++] = ':';
        (seconds % 60).TryFormat(text[written..], out int more, "00", CultureInfo.InvariantCulture);
        timeTxt.Show(text[..(written + more)]);
        shownSeconds = seconds;
    }
}
