namespace BrenmoorSpider;

public sealed partial class GameController
{
    public void ShowAchievementsFromGameMenuPnl() { }
    public void ShowLeaderboardsFromGameMenuPnl() { }
    public IEnumerator<Wait> ServicesSignInOut_WithDelay() { yield break; }
    public IEnumerator<Wait> Share_WithDelay() { yield break; }
    public IEnumerator<Wait> GoToLinkTOS_WithDelay() { yield break; }
    public IEnumerator<Wait> GoToLinkPrivacy_WithDelay() { yield break; }
    public IEnumerator<Wait> GoToLinkGDPR_WithDelay() { yield break; }
    public void SendRetentionEvents() { }
    public void SendLevelupEvents() { }
}
