namespace BrenmoorSpider;

public sealed partial class UIAnimationController
{
    /// <summary>The animated panels, by which transitions report their end.</summary>
    public enum PanelName
    {
        Setting = 0,
        Bottom = 1,
        Item = 2,
        GameMenu = 3,
        Stats = 5,
        DailyChallenge = 6,
        PromotionLow = 7,
        PromotionHigh = 8,
        XP = 9,
        TopMenu = 10,
        Rate = 12,
        Win = 13,
        Themes = 14,
        Tutorial = 15,
        Badges = 16,
        DailyTutorial = 17,
        Lose = 19,
        HowToPlay = 20,
        ItemSelf = 21,
        Wand = 22,
    }
}
