namespace BrenmoorSpider;

[Flags]
public enum AdvertKind
{
    Interstitial = 3,
    Banner = 8,
    RewardedVideo = 128,
}

public enum AdvertOption
{
    LocationCheck,
    StorageCheck,
    ChildDirected,
    SmartBanners,
    TabletBanners,
}

/// <summary>A source of adverts. It is set up first, and shows nothing until it has been started.</summary>
public interface IAdverts
{
    /// <summary>The rewarded video has been watched to its end.</summary>
    event Action? VideoFinished;

    void SetExtra(string key, string value);

    void SetOption(AdvertOption option, bool isOn);

    void ExcludeNetwork(string name);

    /// <param name="level">From 0, nothing, to 2, everything.</param>
    void SetLogLevel(int level);

    void KeepLoaded(AdvertKind kind);

    /// <summary>Describes the audience. It may be called at any time.</summary>
    void SetSegment(string name, string value);

    void Start(string key, AdvertKind kinds, bool hasConsent);

    bool IsLoaded(AdvertKind kind);

    bool CanShow(AdvertKind kind, string placement);

    bool Show(AdvertKind kind, string placement);

    void HideBanner();

    void DiscardBanner();
}
