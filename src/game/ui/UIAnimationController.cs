namespace BrenmoorSpider;

public sealed partial class UIAnimationController : Component
{
    public bool isBadgeAnimation { get; private set; }
}
