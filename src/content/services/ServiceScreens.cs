using static BrenmoorSpider.PanelAnimation;

namespace Fennickard.Content;

/// <summary>
/// What the outside services draw over the game, on a canvas of their own: the banner, and one sheet at a time.
/// They are seldom seen, so each is built when it is shown and destroyed when it has gone.
/// </summary>
public sealed class ServiceScreens : Component, IServiceScreens
{
    /// <summary>In front of every panel.</summary>
    public const int CanvasOrder = 10;

    private Overlay? open;
    private Box? banner;
    private int tipsShown;

    public bool CoversTable => open is not null;

    public bool ShowsBanner => banner is not null;

    /// <summary>A sheet is coming or going.</summary>
    public bool IsAnimating => Node.Children.Any(child => child.TryGet<Overlay>() is { IsMoving: true });

    public void Back() => Scene.Single<UIOnClicksController>().Close(Close);

    public void ShowAchievements(Func<Achievement, bool> isUnlocked) => Open(AchievementsSheet.Build(isUnlocked, Back));

    public void ShowLeaderboard(IReadOnlyList<UserLeaderboard> rows, int ownRow) =>
        Open(LeaderboardSheet.Build(rows, ownRow, Back));

    public void ShowInterstitial() => Open(TipCards.Interstitial(NextTip(), Back));

    /// <param name="onWatched">Called while the card still covers the table, so no other advert can follow on its heels.</param>
    public void ShowVideo(Action onWatched) => Open(TipCards.Video(NextTip(), Back, onEnded: () =>
    {
        onWatched();
        Close();
    }));

    public void ShowBanner() => banner ??= Node.Add(TipCards.Banner(NextTip(), Scene.Single<UIController>().AddBannerHeight()));

    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    /// <summary>The tips take turns, and each session starts with another.</summary>
    private Tip NextTip() => Tip.All[(int)((uint)(GameData.SessionNumber - 1 + tipsShown++) % Tip.All.Count)];

    private void Open(Box sheet)
    {
        if (open is not null)
            return;

        var backdrop = Panels.Backdrop();
        var overlay = new Overlay(sheet.Attach(Panels.Rising()), backdrop.Attach(new PanelAnimation(PanelAnimationType.Fade)));
        open = Node.Add(new Box("Overlay").Filling().With(backdrop, sheet)).Attach(overlay);
    }

    private void Close()
    {
        open?.Leave();
        open = null;
    }

    /// <summary>Brings a sheet in over its backdrop, and takes both away again.</summary>
    private sealed class Overlay(PanelAnimation sheet, PanelAnimation backdrop) : Component
    {
        public bool IsMoving => sheet.willAnimating;

        public void Leave()
        {
            ((Box)Node).IsLocked = true;
            sheet.Node.TryGet<Countdown>()?.Stop();
            Move(PanelEnterType.Exit, Node.Destroy);
        }

        protected override void OnCreate()
        {
            sheet.Jump(isShown: false);
            backdrop.Jump(isShown: false);
            Move(PanelEnterType.Enterance);
        }

        private void Move(PanelEnterType direction, Action? onArrival = null)
        {
            backdrop.Animate(direction, Panels.Transitions, delay: 0);
            sheet.Animate(direction, Panels.Transitions, delay: 0, onArrival);
        }
    }
}
