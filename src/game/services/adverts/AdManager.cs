/*
 * Sets up the advert source, shows adverts on request and pays out the wand reward. The
 * constructor runs InitializeSDK, so App.Services must be in place before an instance is made.
 * Each Show method first asks CanShow for its placement and returns false when nothing can be
 * shown, so callers can go on without the advert. Banner changes end in ReLayout, which looks up
 * the scene's UIController, while a rewarded video's action waits in rewardedCallback until
 * VideoFinished arrives.
 */
namespace BrenmoorSpider;

/// <summary>The game's one gateway to adverts: the banner, interstitials, and the video that pays for a wand.</summary>
public sealed class AdManager
{
    private const string BANNER_PLACEMENT = "banner";
    private const string WAND_REWARDED_PLACEMENT = "wand_rewarded";
    private const int VerboseLog = 2;

    /// <summary>
    /// Holds the action of the latest requested video. A video left early doesn't clear it; the
    /// next request overwrites it.
    /// </summary>
    private Action? rewardedCallback;

    public AdManager() => InitializeSDK();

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

    /// <summary>The layout leaves room for the banner. Hiding it keeps the room, so that the controls don't jump.</summary>
    public static bool bannerShown { get; private set; }

    public InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    private static IAdverts Adverts => App.Services.Adverts;

    public bool ShowBanner()
    {
        if (!Adverts.CanShow(AdvertKind.Banner, BANNER_PLACEMENT))
            return false;

        Adverts.Show(AdvertKind.Banner, BANNER_PLACEMENT);
        // Set before ReLayout, so that the layout is worked out with the banner's room included.
        bannerShown = true;
        ReLayout();
        return true;
    }

    public void HideBanner()
    {
        Adverts.HideBanner();
        ReLayout();
    }

    public void DestroyBanner()
    {
        Adverts.DiscardBanner();
        bannerShown = false;
        ReLayout();
    }

    public bool CanShowInterstitialAd(PlacementsInterstitial placement) =>
        Adverts.CanShow(AdvertKind.Interstitial, NameOf(placement));

    public bool ShowInterstitialAd(PlacementsInterstitial placement) =>
        CanShowInterstitialAd(placement) && Adverts.Show(AdvertKind.Interstitial, NameOf(placement));

    public bool CanShowRewardedAd() => Adverts.CanShow(AdvertKind.RewardedVideo, WAND_REWARDED_PLACEMENT);

    /// <param name="reward">Runs once, if the video is watched to its end.</param>
    public bool ShowRewardedAd_Wand(Action reward)
    {
        if (!Adverts.IsLoaded(AdvertKind.RewardedVideo) || !CanShowRewardedAd())
            return false;

        // Stored before Show, so that it is in place whenever VideoFinished is raised.
        rewardedCallback = reward;
        return Adverts.Show(AdvertKind.RewardedVideo, WAND_REWARDED_PLACEMENT);
    }

    internal static void Reset() => bannerShown = false;

    /// <summary>
    /// NotImplemented and OTHERPANEL_CLOSE both reach the last arm, as would a new placement
    /// without an arm of its own.
    /// </summary>
    private static string NameOf(PlacementsInterstitial placement) => placement switch
    {
        PlacementsInterstitial.LOSEPANEL_NEWGAME => "losepanel_newgame_intrstl",
        PlacementsInterstitial.WINPANEL_NEWGAME => "winpanel_newgame_intrstl",
        PlacementsInterstitial.AFTER_WIN_ANIMATION => "after_win_anim_intrstl",
        PlacementsInterstitial.GM_NEWGAME => "game_menu_newgame_intrstl",
        PlacementsInterstitial.DC_CLOSE => "challenge_close_intrstl",
        PlacementsInterstitial.SETTINGS_NEWGAME => "settings_newgame_intrstl",
        PlacementsInterstitial.SETTINGS_CLOSE => "settings_close_intrstl",
        PlacementsInterstitial.GM_CLOSE => "game_menu_close_intrstl",
        _ => "other_panels_close_intrstl",
    };

    private static void ReLayout() => App.Scene.Single<UIController>().ReLayoutForBanner();

    /// <summary>
    /// The source takes its setup before Start, so a new option belongs above that call. The
    /// handler is added here and not removed, so a second instance would subscribe and start the
    /// source again.
    /// </summary>
    private void InitializeSDK()
    {
        Adverts.SetExtra("attribution_id", App.Services.Attribution.InstallationId);
        Adverts.SetExtra("keywords", RemoteConfigsManager.COHORT_NAME);
        Adverts.SetOption(AdvertOption.LocationCheck, false);
        Adverts.SetOption(AdvertOption.StorageCheck, false);
        Adverts.VideoFinished += onRewardedVideoFinished;
        Adverts.ExcludeNetwork("mintegral");
        Adverts.ExcludeNetwork("vungle");
        Adverts.SetOption(AdvertOption.ChildDirected, false);
        Adverts.SetLogLevel(VerboseLog);
        Adverts.KeepLoaded(AdvertKind.Interstitial);
        Adverts.KeepLoaded(AdvertKind.Banner);
        Adverts.KeepLoaded(AdvertKind.RewardedVideo);
        Adverts.SetOption(AdvertOption.SmartBanners, false);
        Adverts.SetOption(AdvertOption.TabletBanners, false);

        // The flags combine to 3 | 8 | 128 = 139, the same three kinds that are kept loaded above.
        var kinds = AdvertKind.Interstitial | AdvertKind.Banner | AdvertKind.RewardedVideo;
        Adverts.Start(App.Services.Keys.appKey_android, kinds, GameData.GDPR_UserChoice);
        // Success says that Start returned, not that an advert is loaded.
        initializeStatus = InitializeStatus.Success;
    }

    private void onRewardedVideoFinished()
    {
        rewardedCallback?.Invoke();
        // Cleared after paying, so another finish without a new request pays nothing.
        rewardedCallback = null;
    }
}
