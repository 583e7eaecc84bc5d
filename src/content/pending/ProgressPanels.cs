// A stand-in: delete this file when the real panels land.
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Content;

internal static class ProgressPanels
{
    /// <summary>
    /// All five boxes are built as soon as this is called. XP alone is an empty box without a
    /// button; a click on any other panel's button only runs its handler on the controller, and
    /// nothing here hides the panel.
    /// </summary>
    public static IEnumerable<Box> Build(UIOnClicksController clicks) =>
    [
        Bare(PanelName.Win, "win-new-game", clicks.OnGMNewGameBtnClick),
        Bare(PanelName.DailyChallenge, "daily-close", clicks.OnDailyChallengeCloseBtnClick),
        Bare(PanelName.Badges, "badges-close", clicks.OnBadgeCloseClick),
        Panels.Moving(PanelName.XP, new Box(), new PanelAnimation(PanelAnimation.PanelAnimationType.Top)),
        Bare(PanelName.DailyTutorial, "daily-help-close", clicks.OnDailyChallengeHowToCloseBtnClick),
    ];

    private static Box Bare(PanelName name, string button, Action onClick) =>
        Panels.Covering(name, Panels.Sheet(900, 600).With(Panels.CloseButton(button, onClick)));
}
