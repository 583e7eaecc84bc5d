/*
 * Answers every request to show an advert with false, so callers learn that nothing appeared, and
 * the wand's reward action is never invoked. Neither bannerShown nor initializeStatus ever leaves
 * its default value.
 */
namespace BrenmoorSpider;

public sealed class AdManager
{
    public enum PlacementsInterstitial
    {
        NotImplemented,
        LOSEPANEL_NEWGAME,
        WINPANEL_NEWGAME,
        AFTER_WIN_ANIMATION,
        GM_NEWGAME,
        DC_CLOSE,
        SETTINGS_NEWGAME,
        SETTINGS_CLOSE,
        GM_CLOSE,
        OTHERPANEL_CLOSE,
    }

    public static bool bannerShown { get; private set; }
    public InitializeStatus initializeStatus { get; private set; }

    public bool ShowBanner() => false;
    public void HideBanner() { }
    public bool ShowInterstitialAd(PlacementsInterstitial placement) => false;
    public bool ShowRewardedAd_Wand(Action reward) => false;
}
