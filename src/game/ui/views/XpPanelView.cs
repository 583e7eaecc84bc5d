/*
 * Holds the experience panel's XpDisplay and adds no behaviour to it.
 */
namespace BrenmoorSpider;

public sealed class XpPanelView : Component
{
    public required XpDisplay Experience { get; init; }
}
