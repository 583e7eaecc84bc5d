namespace BrenmoorSpider;

/// <summary>One of the two places that show the player's experience: the top bar, or the experience panel.</summary>
public sealed class XpDisplay(Image bar, Label levelTxt, Image badge, XpMotion motion)
{
    public Image Bar => bar;

    public Label LevelTxt => levelTxt;

    public Image Badge => badge;

    /// <summary>The badge on show. It stays behind the player's until a celebration has brought the new one.</summary>
    internal int currentBadge { get; set; }

    /// <summary>The level that the bar stands in, or is running to.</summary>
    internal int currentLevel { get; set; }

    internal XpBarAnimation BarAnimation { get; } = new(bar, motion);

    internal LevelUpAnimation Pulse { get; } = new(levelTxt, motion);

    internal bool IsAnimating => BarAnimation.isXPAnimating || Pulse.isLevelUpAnimating;

    internal static string LevelTxtOf(int level) => LocalizationManager.Shape($"{LocalizationManager.LEVEL_TXT} {level}");

    internal void Advance(float elapsed)
    {
        BarAnimation.Advance(elapsed);
        Pulse.Advance(elapsed);
    }
}
