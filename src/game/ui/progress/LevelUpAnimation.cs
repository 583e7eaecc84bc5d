namespace BrenmoorSpider;

/// <summary>Pulses a level text, and changes its number at the middle of the pulse.</summary>
internal sealed class LevelUpAnimation(Label levelTxt, XpMotion motion)
{
    private float levelUpAnimTime;

    /// <summary>The level that is still to be written.</summary>
    private int? nextLevel;

    public bool isLevelUpAnimating { get; private set; }

    public void Start(int level) => (nextLevel, levelUpAnimTime, isLevelUpAnimating) = (level, 0, true);

    /// <summary>Writes a level at once, unless a pulse is about to.</summary>
    public void Set(int level)
    {
        if (nextLevel is null)
            levelTxt.Text = XpDisplay.LevelTxtOf(level);
        else
            nextLevel = level;
    }

    public void Advance(float elapsed)
    {
        if (!isLevelUpAnimating)
            return;

        levelUpAnimTime += elapsed;
        float part = levelUpAnimTime / motion.levelUpAnimTimeMax;
        isLevelUpAnimating = part < 1;
        levelTxt.Scale = levelTxt.Scale with { X = isLevelUpAnimating ? motion.levelUpAnimCurve.At(part) : 1 };

        if (part >= 0.5f && nextLevel is { } level)
        {
            nextLevel = null;
            Set(level);
        }
    }
}
