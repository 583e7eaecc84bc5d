using System.Diagnostics.CodeAnalysis;
using static BrenmoorSpider.AdManager;

namespace BrenmoorSpider;

public sealed partial class GameController
{
    private const float BannerRetryTime = 1;

    /// <summary>None until the remote configuration has arrived.</summary>
    private AdManager? adManager;

    /// <summary>The placement of the next interstitial request, which clears it.</summary>
    private PlacementsInterstitial adPlacement;

    private TimerTool showBannerAtStartTimer = TimerTool.Never;
    private bool showBanner_portrait = true;

    public void SetAdManager(AdManager? manager) => adManager = manager ?? adManager;

    private void CheckAndShowInterstitialAd()
    {
        adManager?.ShowInterstitialAd(adPlacement);
        adPlacement = PlacementsInterstitial.NotImplemented;
    }

    /// <summary>Sets a placement, unless the same action has just set a more specific one.</summary>
    private void SuggestPlacement(PlacementsInterstitial placement)
    {
        if (adPlacement == PlacementsInterstitial.NotImplemented)
            adPlacement = placement;
    }

    private void AllowBanner(bool isAllowed)
    {
        showBanner_portrait = isAllowed;
        ApplyBannerRule();
    }

    private void ApplyBannerRule() => OnOrientationChange(OrientationController.currentOrientation);

    private void OnOrientationChange(Orientation orientation)
    {
        if (orientation == Orientation.Portrait && showBanner_portrait)
            adManager?.ShowBanner();
        else
            adManager?.HideBanner();
    }

    private void ResetTimer_ShowBannerAtStartTimer() => showBannerAtStartTimer = new TimerTool(Scene.Time, BannerRetryTime);

    [MemberNotNullWhen(true, nameof(adManager))]
    private bool MayAskForBanner => adManager is not null
        && OrientationController.currentOrientation == Orientation.Portrait && !uiController.IsActiveTutorialPnl();

    /// <summary>Asks for the banner once a second until it has been shown once.</summary>
    private void TryBannerAtStart()
    {
        if (!MayAskForBanner || !showBannerAtStartTimer.isFinished(Scene.Time))
            return;

        if (adManager.ShowBanner())
        {
            showBannerAtStartTimer = TimerTool.Never;
            ApplyBannerRule();
        }
        else
        {
            ResetTimer_ShowBannerAtStartTimer();
        }
    }
}
