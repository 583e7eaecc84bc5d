namespace BrenmoorSpider;

public sealed partial class UIAnimationController
{
    public bool isBadgeAnimation { get; private set; }
    public bool isRewardCollecting { get; private set; }

    /// <summary>A celebration is waiting or running.</summary>
    public bool IsCelebrating => isBadgeAnimation || isRewardCollecting;

    public void RewardCollectStart() { }
}
