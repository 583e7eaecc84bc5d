/*
 * Makes one root node, attaches the components to it and fills a single canvas with the bars,
 * panels and messages. The click controller is made first, because it is both attached to the root
 * and passed to the builders whose controls call it.
 */
namespace Fennickard.Content;

/// <summary>Builds the screens: the bars and every panel on one canvas, and the components that work them.</summary>
public static class ScreensRig
{
    public static Node Build()
    {
        var clicks = new UIOnClicksController();
        var screens = new Node("Screens");
        screens.Attach(new UIController());
        screens.Attach(new UIAnimationController { Transitions = Panels.Transitions });
        screens.Attach(clicks);
        screens.Attach(new NoticeBoard());

        // Back to front.
        screens.Add(new Canvas("Screens")).With(
        [
            TopBar.Build(clicks),
            BottomBar.Build(clicks),
            WandButton.Build(clicks),
            GameMenuPanel.Build(clicks),
            StatisticsPanel.Build(clicks),
            SettingsPanel.Build(clicks),
            ThemesPanel.Build(clicks),
            HowToPlayPanel.Build(clicks),
            TutorialPanel.Build(clicks),
            LosePanel.Build(clicks),
            WandOfferPanel.Build(clicks),
            WinPanel.Build(clicks),
            DailyPanel.Build(clicks),
            BadgesPanel.Build(clicks),
            XpPanel.Build(clicks),
            DailyHowToPanel.Build(clicks),
            LargeMessage.Build(),
            SideMessage.Build(),
            BadgeCelebration.Build(),
        ]);
        // With fills the canvas, but the root is what goes back, so the caller gets the components
        // along with the screens.
        return screens;
    }
}
