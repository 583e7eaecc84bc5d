using static BrenmoorSpider.RemoteConfigsManager;

namespace BrenmoorSpider;

/// <summary>Turns experience points into levels, by a formula whose coefficients are remote values.</summary>
public static class XpManager
{
    private const int MaxLevel = 10000;

    /// <summary>Levels that the search for a total's level may start from, highest first.</summary>
    private static ReadOnlySpan<int> Shortcuts => [1000, 500, 100, 50];

    /// <summary>The first level whose threshold lies above a total: from 1 to 10000, whatever the coefficients.</summary>
    public static int GetLevel(int xp) => Formula.Current.GetLevel(xp);

    /// <summary>The player's level, plus the part of it that is covered. The whole part is always the level.</summary>
    public static float GetProgress()
    {
        var formula = Formula.Current;
        int xp = GameData.XP;
        int level = formula.GetLevel(xp);
        long low = formula.GetXp(level - 1);
        long width = formula.GetXp(level) - low;

        float fraction = width > 0 ? (float)(xp - low) / width : 0;
        return Math.Clamp(level + fraction, level, MathF.BitDecrement(level + 1));
    }

    /// <summary>The total may have come from a cloud file, so it can be anywhere in its range, and must not wrap round.</summary>
    public static void AddXp(int xp) => GameData.XP = int.CreateSaturating((long)GameData.XP + xp);

    private readonly record struct Formula(float C, float A, float P)
    {
        private static readonly Formula BuiltIn = new(C: 100, A: 200, P: 1.3f);

        /// <summary>The coefficients are tuned as a set, so one that is not a number discards all three.</summary>
        public static Formula Current
        {
            get
            {
                if ((XP_LEVEL_FORMULA_C, XP_LEVEL_FORMULA_A, XP_LEVEL_FORMULA_P) is ({ } c, { } a, { } p))
                    return new(c, a, p);

                App.Log.Error("--==XpManager: Exception in GetXP - message: A coefficient is not a number.");
                return BuiltIn;
            }
        }

        /// <summary>The total at which a level ends. The conversion saturates, and takes what is not a number as 0.</summary>
        public int GetXp(int level) => Math.Max(0, (int)(C + Math.Pow(level - 1, P) * A));

        public int GetLevel(int xp)
        {
            int level = 1;
            foreach (int shortcut in Shortcuts)
            {
                if (level < shortcut && GetXp(shortcut) <= xp)
                    level = shortcut;
            }

            while (level < MaxLevel && GetXp(level) <= xp)
                level++;
            return level;
        }
    }
}
