/*
 * Writes the wand count, and hides its counter when there are none.
 */
namespace BrenmoorSpider;

public sealed class LoseView : Component
{
    public required Box wandCounter { get; init; }
    public required Label wandCounterText { get; init; }

    public void Fill() => (wandCounterText.Text, wandCounter.IsActive) = ($"{GameData.Wand}", GameData.Wand != 0);
}
