using System.Text.Json.Nodes;

namespace Fennickard.Local;

/// <summary>Adverts that are the game's own playing tips. With no network to steer, the set-up is only journalled.</summary>
/// <param name="showsUnasked">The banner and interstitials can be shown, and not just the video that the player asks for.</param>
internal sealed class HouseAdverts(ServiceScreens screens, Journal journal, bool showsUnasked) : IAdverts
{
    private const string Kind = "advert";

    private readonly List<string> setUp = [];
    private AdvertKind startedKinds;
    private AdvertKind loadedKinds;

    public event Action? VideoFinished;

    public void SetExtra(string key, string value) => setUp.Add($"{key}={value}");

    public void SetOption(AdvertOption option, bool isOn) => setUp.Add($"{option}={isOn}");

    public void ExcludeNetwork(string name) => setUp.Add($"exclude={name}");

    public void SetLogLevel(int level) => setUp.Add($"log={level}");

    public void KeepLoaded(AdvertKind kind)
    {
        setUp.Add($"load={kind}");
        loadedKinds |= kind;
    }

    public void SetSegment(string name, string value) => journal.Write(Kind, "segment", ("key", name), ("value", value));

    public void Start(string key, AdvertKind kinds, bool hasConsent)
    {
        startedKinds = showsUnasked ? kinds : kinds & AdvertKind.RewardedVideo;
        journal.Write(Kind, "start", ("setUp", new JsonArray([.. setUp.Select(step => JsonValue.Create(step))])),
            ("kinds", (int)kinds), ("consent", hasConsent), ("hasKey", key.Length > 0));
    }

    public bool IsLoaded(AdvertKind kind) => (startedKinds & loadedKinds & kind) == kind;

    public bool CanShow(AdvertKind kind, string placement) =>
        IsLoaded(kind) && (kind == AdvertKind.Banner || !screens.CoversTable);

    public bool Show(AdvertKind kind, string placement)
    {
        if (!CanShow(kind, placement))
            return false;

        // The game asks for the banner again whenever the layout may have changed.
        if (kind == AdvertKind.Banner && screens.ShowsBanner)
            return true;

        journal.Write(Kind, "show", ("placement", placement));
        if (kind == AdvertKind.Banner)
            screens.ShowBanner();
        else if (kind == AdvertKind.Interstitial)
            screens.ShowInterstitial();
        else
            screens.ShowVideo(OnVideoWatched);
        return true;
    }

    public void HideBanner() => screens.HideBanner();

    public void DiscardBanner() => screens.HideBanner();

    private void OnVideoWatched()
    {
        journal.Write(Kind, "watched");
        VideoFinished?.Invoke();
    }
}
