/*
 * Checks how XP turns into a level, the progress within it and a badge, first with the built-in
 * formula and then with values from the remote configuration. The tests launch first, as the
 * formula is read from the running program's services; only the badge table needs no launch.
 */
namespace Fennickard.Tests;

public sealed class ExperienceTests : GameTest
{
    [Fact]
    public void LevelsEndAtTheirThresholds()
    {
        Launch();
        (int Level, int EndsAt)[] thresholds = [(1, 100), (2, 300), (3, 592), (4, 934), (5, 1312), (10, 3579), (20, 9291)];

        // A threshold is the first XP of the next level: 99 is level 1 and 100 is level 2.
        Assert.All(thresholds, each =>
            Assert.Equal((each.Level, each.Level + 1), (XpManager.GetLevel(each.EndsAt - 1), XpManager.GetLevel(each.EndsAt))));
        Assert.Equal([1, 1, 10000], ((int[])[int.MinValue, 0, int.MaxValue]).Select(XpManager.GetLevel));

        GameData.XP = 200;
        // The whole part is the level, the fraction the way through it: 200 lies halfway between
        // 100 and 300.
        Assert.Equal(2.5f, XpManager.GetProgress());
        Assert.Equal((0, 1), (new UserLeaderboard(1, "", 933).badge, new UserLeaderboard(1, "", 934).badge));
    }

    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 5, 9)]
    [InlineData(3, 15, 19)]
    [InlineData(4, 20, 29)]
    [InlineData(5, 30, 39)]
    [InlineData(43, 410, 419)]
    [InlineData(44, 420, 10000)]
    public void ABadgeIsWornFromItsFirstLevelToItsLast(int badge, int first, int last)
    {
        Assert.Equal(first, BadgeManager.GetLevelByBadge(badge));
        Assert.Equal((badge, badge), (BadgeManager.GetBadgeByLevel(first), BadgeManager.GetBadgeByLevel(last)));
    }

    /// <summary>
    /// With "lots" the other two values are dropped as well: 240 is level 2 by the built-in
    /// thresholds of 100 and 300.
    /// </summary>
    [Theory]
    [InlineData("1", 9)]
    [InlineData("lots", 2)]
    public void TheRemoteFormulaAppliesWholeOrNotAtAll(string exponent, int level)
    {
        Launch();
        SetFormula(c: "50", a: "25", exponent);

        Assert.Equal(level, XpManager.GetLevel(240));
    }

    [Fact]
    public void WhateverTheRemoteFormulaProgressStaysWithinTheLevel()
    {
        Launch();
        string[] values = ["0", "-5", "2", "1e38", "NaN", "lots"];
        foreach (var formula in from c in values from a in values from p in values select (c, a, p))
        {
            SetFormula(formula.c, formula.a, formula.p);
            foreach (int xp in (int[])[int.MinValue, 0, 250, int.MaxValue])
            {
                GameData.XP = xp;
                int level = XpManager.GetLevel(GameData.XP);
                float progress = XpManager.GetProgress();
                Assert.InRange(level, 1, 10000);
                // The upper bound is strict, so rounding may not reach the next level, and NaN
                // fails both comparisons.
                Assert.True(progress >= level && progress < level + 1, $"{formula}, {xp}: {progress}");
            }
        }
    }

    /// <summary>
    /// The values travel as text, which is how one that is no number can get in.
    /// </summary>
    private static void SetFormula(string c, string a, string p) =>
        App.Services.RemoteConfig.SetDefaults(new Dictionary<string, string>
        {
            ["xp_level_formula_c"] = c,
            ["xp_level_formula_a"] = a,
            ["xp_level_formula_p"] = p,
        });
}
