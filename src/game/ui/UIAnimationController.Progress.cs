namespace BrenmoorSpider;

// The experience bars, the celebration of a new badge, and the daily reward's gift.
public sealed partial class UIAnimationController
{
    /// <summary>A badge's celebration has been asked for and has not ended.</summary>
    public bool isBadgeAnimation { get; private set; }

    public bool isRewardCollecting => rewardCollectAnimation.isRewardCollecting;

    /// <summary>The collection of the reward is on screen, to the countdown's last fade.</summary>
    public bool isRewardAnimating => rewardCollectAnimation.isAnimating;

    /// <summary>A celebration is waiting or running. The gift's call for attention never ends, so it doesn't count.</summary>
    public bool IsCelebrating => isBadgeAnimation || rewardCollectAnimation.isAnimating
        || uiStatic.XpInGamePnl.IsAnimating || uiStatic.XpInXpPnl.IsAnimating;

    private NewBadgeAnimation badgeAnimation => Scene.Single<NewBadgeAnimation>();

    private RewardCallToAction rewardCallToAction => Scene.Single<RewardCallToAction>();

    private RewardCollectAnimation rewardCollectAnimation => Scene.Single<RewardCollectAnimation>();

    /// <summary>Celebrates a badge after a short wait, unless one is being celebrated already.</summary>
    /// <param name="inGame">The destination is the top bar's badge, and not the experience panel's.</param>
    public void BadgeAnimation(Box destination, Sprite newBadgeSprite, bool inGame, int badgeCounter)
    {
        if (isBadgeAnimation)
            return;

        isBadgeAnimation = true;
        After(badgeAnimation.badgeAnimationDelay, () =>
            badgeAnimation.StartAnimation(destination, newBadgeSprite, inGame, badgeCounter));
    }

    public void BadgeAnimationPhase1Finished(bool inGame) => uiStatic.BadgeAnimFinished(inGame);

    public void BadgeAnimationPhase2Finished(bool inGame)
    {
        isBadgeAnimation = false;
        if (inGame)
            Scene.Single<GameController>().StopResumeCurrentGameForBadge(false);
    }

    public void RewardFocusStart() => rewardCallToAction.Animate();

    public void RewardFocusEnd() => rewardCallToAction.ForceStop();

    public void RewardCollectStart()
    {
        RewardFocusEnd();
        rewardCollectAnimation.Animate();
    }

    /// <summary>Cuts a collection short.</summary>
    public void RewardCollectEnd() => rewardCollectAnimation.ForceStop();

    protected override float DueIn => DueWhile(uiStatic.XpInGamePnl.IsAnimating || uiStatic.XpInXpPnl.IsAnimating);

    protected override void OnFrame(float elapsed)
    {
        if (Scene.Input.WasPressed(Key.B))
            RewardCollectStart();

        uiStatic.XpInGamePnl.Advance(elapsed);
        uiStatic.XpInXpPnl.Advance(elapsed);
    }
}
