namespace BrenmoorSpider;

/// <summary>The curves and times of the experience bars and the level texts. Curves run from 0 to 1 of their time.</summary>
/// <param name="xpAnimTimeMax">Seconds for each phase of a bar's run.</param>
/// <param name="levelUpAnimCurve">The width of the level text, which changes half-way.</param>
public sealed record XpMotion(Curve xpAnimCurve, float xpAnimTimeMax, Curve levelUpAnimCurve, float levelUpAnimTimeMax);

/// <summary>Runs an experience bar to a new fill. For a new level it first runs to one end, and goes on from the other.</summary>
internal sealed class XpBarAnimation(Image xpImage, XpMotion motion)
{
    private float currentXP;
    private float nextXP;
    private float xpAnimTime;

    /// <summary>The end of the old level, while the bar is on its way there.</summary>
    private float? levelEnd;

    public bool isXPAnimating { get; private set; }

    public void Start(float target, bool isUndo, bool levelChanged)
    {
        // Play asks again and again for the same fill. That must not turn a bar round on its way to a new level.
        bool isOnCourse = isXPAnimating ? levelEnd is not null || target == nextXP : target == xpImage.FillAmount;
        nextXP = target;
        if (isOnCourse && !levelChanged)
            return;

        (currentXP, xpAnimTime, isXPAnimating) = (xpImage.FillAmount, 0, true);
        levelEnd = levelChanged ? isUndo ? 0 : 1 : null;
    }

    public void Set(float fill) => (xpImage.FillAmount, levelEnd, isXPAnimating) = (fill, null, false);

    public void Advance(float elapsed)
    {
        if (!isXPAnimating)
            return;

        xpAnimTime += elapsed;
        if (xpAnimTime >= motion.xpAnimTimeMax && levelEnd is { } end)
            (currentXP, levelEnd, xpAnimTime) = (1 - end, null, 0);

        float part = xpAnimTime / motion.xpAnimTimeMax;
        if (part >= 1)
            Set(nextXP);
        else
            xpImage.FillAmount = float.Lerp(currentXP, levelEnd ?? nextXP, motion.xpAnimCurve.At(part));
    }
}
