/*
 * Keys by which UIController looks up panels and UIAnimationController animates their transitions.
 */
namespace BrenmoorSpider;

public sealed partial class UIAnimationController
{
    /// <summary>The panels that come and go with a transition.</summary>
    public enum PanelName
    {
        Setting,
        Bottom,
        /// <summary>
        /// The wand button's panel; while it animates, Bottom's transition leaves the wand alone.
        /// </summary>
        Item,
        GameMenu,
        Stats,
        DailyChallenge,
        PromotionLow,
        PromotionHigh,
        XP,
        TopMenu,
        Win,
        Themes,
        Tutorial,
        Badges,
        DailyTutorial,
        Lose,
        HowToPlay,
        Wand,
    }
}
