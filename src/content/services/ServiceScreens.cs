namespace Fennickard.Content;

/// <summary>What the outside services draw over the game, on a canvas of their own: one sheet at a time, and the banner.</summary>
public sealed class ServiceScreens : Component, IServiceScreens
{
    public const int CanvasOrder = 10;

    public bool CoversTable { get; private set; }

    public bool ShowsBanner { get; private set; }

    public void Back() => CoversTable = false;

    public void ShowAchievements(Func<Achievement, bool> isUnlocked) => CoversTable = true;

    public void ShowLeaderboard(IReadOnlyList<UserLeaderboard> rows, int ownRow) => CoversTable = true;

    public void ShowInterstitial() => CoversTable = true;

    public void ShowVideo(Action onWatched) => After(5, onWatched);

    public void ShowBanner() => ShowsBanner = true;

    public void HideBanner() => ShowsBanner = false;
}
