/*
 * Checks that extreme stored numbers are pulled back into the range of play, both in what the game
 * reads and in what it shows. Counters gives the limits for GameData's counters, which are tested
 * through their properties and, by way of Keys, in the raw store. The statistics are kept per
 * suits mode under a key prefix and a mode suffix, and are tested by recording wins or by filling
 * their keys directly. The last tests open the panels and look for labels that overflow.
 */
using System.Reflection;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

// Anyone can edit the preferences; what they hold beyond the reach of play must not show, nor wrap round when play adds to it.
public sealed class ReachTests : GameTest
{
    /// <summary>
    /// These are only the first halves of the keys. A suffix for the suits mode completes each one,
    /// such as "_v1d" for two suits.
    /// </summary>
    private static readonly string[] StatisticKeys =
        ["ttggmasaD13", "Gggwwdcxopp32", "ggllsafkjxc9", "bbsscnslkdsj78", "bbmmasasdlkasj2", "bbttsidxsm9"];

    /// <summary>
    /// Each row gives a property with the least and the most it may read back, both ends included.
    /// A counter added here needs an entry in Keys as well, or the lookup in
    /// PlayStoresACounterWithinItsReach throws.
    /// </summary>
    public static TheoryData<string, int, int> Counters => new()
    {
        { nameof(GameData.SessionNumber), 0, 9_999_999 },
        { nameof(GameData.MoveCount_ForStatistics), 0, 99_999 },
        { nameof(GameData.XP), 0, 9_999_999 },
        { nameof(GameData.WinCountTotal), 0, 999_999 },
        { nameof(GameData.WinCountRatePrompt), 0, 999_999 },
        { nameof(GameData.RateDismiss), 0, 2 },
        { nameof(GameData.LoseCounter), 0, 999_999 },
        { nameof(GameData.NewGameCount), 0, 999_999 },
        { nameof(GameData.NewGame_Counter), 0, 999_999 },
        { nameof(GameData.MoveCountTotal), 0, 999_999_999 },
        { nameof(GameData.UseWandItemCount), 0, 7_999_992 },
        { nameof(GameData.Wand), 0, 999 },
        { nameof(GameData.DailyLogin), 0, 36_525 },
    };

    /// <summary>Where each of <see cref="Counters"/> is stored.</summary>
    private static readonly Dictionary<string, string> Keys = new()
    {
        [nameof(GameData.SessionNumber)] = "SNQVR",
        [nameof(GameData.MoveCount_ForStatistics)] = "mvcstatddcml21",
        [nameof(GameData.XP)] = "XPS",
        [nameof(GameData.WinCountTotal)] = "WCRTCOUTAT",
        [nameof(GameData.WinCountRatePrompt)] = "WCRP",
        [nameof(GameData.RateDismiss)] = "RDO",
        [nameof(GameData.LoseCounter)] = "LOCRP",
        [nameof(GameData.NewGameCount)] = "NGCNGCNGC",
        [nameof(GameData.NewGame_Counter)] = "mv3csn44gcdcml21",
        [nameof(GameData.MoveCountTotal)] = "MCOVEUOTALNT",
        [nameof(GameData.UseWandItemCount)] = "USWAENDMAGCITMCG",
        [nameof(GameData.Wand)] = "8CRndssdaTAT",
        [nameof(GameData.DailyLogin)] = "GSDAILOYLGINV",
    };

    /// <summary>The scores of a mode's wins, in turn, and the best score that the statistics then show.</summary>
    public static TheoryData<int[], string> Wins => new()
    {
        { [], "_" },
        { [-37], "-37" },
        { [-37, -52], "-37" },
        { [-37, 12], "12" },
        { [0, -5], "0" },
        { [1212, 1300, 1299], "1300" },
    };

    private static IEnumerable<PropertyInfo> CounterProperties =>
        Counters.Select(row => typeof(GameData).GetProperty(row.Data.Item1)!);

    [Theory]
    [MemberData(nameof(Counters))]
    public void ACounterReadsBackWithinWhatPlayCanReach(string name, int least, int most)
    {
        Launch();
        var property = typeof(GameData).GetProperty(name)!;
        // Tries both ends, one step beyond each, the middle and the extremes of int. For
        // RateDismiss, with limits 0 and 2, -1 reads as 0, 1 as 1 and 3 as 2. The upper limits lie
        // far below int.MaxValue, so most + 1 does not wrap.
        foreach (var (stored, read) in new[]
        {
            (int.MinValue, least), (least - 1, least), (least, least), ((least + most) / 2, (least + most) / 2),
            (most, most), (most + 1, most), (int.MaxValue, most),
        })
        {
            property.SetValue(null, stored);
            // The stored number stands on both sides only so that a failure tells which input
            // caused it.
            Assert.Equal((stored, read), (stored, property.GetValue(null)));
        }
    }

    /// <summary>Play adds to a counter and takes from it; past an end it stays there, and reads back as it was stored.</summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void PlayStoresACounterWithinItsReach(string name, int least, int most)
    {
        Launch();
        var property = typeof(GameData).GetProperty(name)!;
        // Two cases step over an end and the third is an ordinary step that must not be held back.
        // For Wand, 0 - 1 stays 0, 999 + 1 stays 999 and 1 - 1 gives 0.
        foreach (var (start, change, end) in new[] { (least, -1, least), (most, 1, most), (least + 1, -1, least) })
        {
            property.SetValue(null, start);
            property.SetValue(null, (int)property.GetValue(null)! + change);
            // The raw store is compared as well as the property, so a setter that stored 1000
            // wands and left the limiting to the getter would fail.
            Assert.Equal((start, end, end), (start, App.Preferences.GetInt(Keys[name]), property.GetValue(null)));
        }
    }

    [Theory]
    [MemberData(nameof(Wins))]
    public void TheBestScoreIsThatOfTheBestWinBelowZeroToo(int[] scores, string best)
    {
        Launch();
        // Moves are derived from the score, so -37 goes with 1337 moves. The row with -37 and -52
        // must give -37, which a best score that started from 0 would miss. With no wins the text
        // is "_", which keeps "no score yet" apart from a real score of 0.
        foreach (int score in scores)
            StatisticData.UpdateGamesWin(moves: 1300 - score, score, time: 600, SuitsMode.TwoSuits);

        Assert.Equal(best, StatisticData.GetStatisticData(SuitsMode.TwoSuits).bestScore);
        // Wins with two suits must leave the statistics of another mode untouched.
        Assert.Equal("_", StatisticData.GetStatisticData(SuitsMode.OneSuit).bestScore);
    }

    /// <summary>A game left running for days, with moves beyond count, is won.</summary>
    [Fact]
    public void AWinBeyondEveryReachIsKeptAtItsEndsAndShownInItsPlace()
    {
        Start(() => StatisticData.UpdateGamesWin(moves: 150_000, score: -148_700, time: 500_000, SuitsMode.TwoSuits));

        // The score is cut to -99,999, the moves to 99,999 and the time to 359,999 seconds. That
        // time is 5999 minutes and 59 seconds, hence the "5999:59" expected on the panel.
        Assert.Equal(
            [-99_999, 99_999, 100 * 3600 - 1],
            new[] { "bbsscnslkdsj78", "bbmmasasdlkasj2", "bbttsidxsm9" }.Select(key => App.Preferences.GetInt(key + "_v1d")));
        Player.Press("menu");
        Player.Press("menu-statistics");
        Player.Press("statistics-two-suits");
        Run.WaitForRest();
        var shown = UI.Panel(PanelName.Stats).Node.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
        // The first argument is the larger set: the three texts must be among the labels shown,
        // and other labels may be there too.
        Assert.Subset(shown.ToHashSet(), new HashSet<string> { "-99999", "99999", "5999:59" });
        AssertFits(PanelName.Stats);
    }

    /// <summary>
    /// The seven texts follow the order of the list in the assertion. The lowest int reads as "_"
    /// throughout, even for the best score, whose lower end is negative. The highest int gives each
    /// statistic's upper limit, which for the best score is 1300.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "_", "_", "_", "_", "_", "_", "_")]
    [InlineData(int.MaxValue, "100%", "999999", "999999", "999999", "1300", "99999", "5999:59")]
    public void StatisticsReadBackWithinWhatPlayCanReach(int stored, params string[] shown)
    {
        Launch(() => StoreInEveryStatistic(stored));

        foreach (var mode in Enum.GetValues<SuitsMode>())
        {
            var data = StatisticData.GetStatisticData(mode);
            Assert.Equal<string>(shown, [data.winRate, data.totalGames, data.wins, data.losses, data.bestScore, data.bestMoves, data.bestTime]);
        }
    }

    [Theory]
    [InlineData(int.MinValue, "0")]
    [InlineData(int.MaxValue, "999")]
    public void NoCountShownSpillsOutOfItsPlace(int stored, string wands)
    {
        Start(() =>
        {
            // SessionNumber is not overwritten, and GameData.FirstSession depends on it. The rest
            // are set before the panels are examined, so the labels are filled from the extreme
            // values.
            foreach (var property in CounterProperties.Where(property => property.Name != nameof(GameData.SessionNumber)))
                property.SetValue(null, stored);
            StoreInEveryStatistic(stored);
        });

        // The expected level is worked out from the XP as read back, not from the stored number,
        // so the label must agree with the limited value. The range check keeps it to four digits
        // at most.
        int level = XpManager.GetLevel(GameData.XP);
        Assert.InRange(level, 1, 9999);
        Assert.Equal((wands, $"Level {level}"), (Shown("Count", PanelName.Item).Text, UI.XpInGamePnl.LevelTxt.Text));
        AssertFits(PanelName.Item, PanelName.TopMenu);

        Player.Press("menu");
        Player.Press("menu-statistics");
        AssertFits(PanelName.Stats);
    }

    /// <summary>
    /// Fills the six statistics of all three modes, 18 keys in all, without passing through
    /// UpdateGamesWin and its limits. It writes to App.Preferences, so the callers run it from
    /// within Launch or Start.
    /// </summary>
    private static void StoreInEveryStatistic(int stored)
    {
        foreach (string key in StatisticKeys)
        {
            foreach (string mode in new[] { "_s1d", "_v1d", "_c1d" })
                App.Preferences.SetInt(key + mode, stored);
        }
    }

    /// <summary>
    /// Single throws if no label matches or if several do, so a renamed or doubled label fails
    /// here.
    /// </summary>
    private Label Shown(string name, PanelName panel) =>
        UI.Panel(panel).Node.Tree().OfType<Label>().Single(label => label.IsShown && label.Name == name);

    /// <summary>
    /// Hidden and empty labels are left out, so a panel has to be open before it is checked.
    /// Failures list the name and text of each label that overflows.
    /// </summary>
    private void AssertFits(params PanelName[] panels)
    {
        var labels = panels.SelectMany(panel => UI.Panel(panel).Node.Tree().OfType<Label>())
            .Where(label => label is { IsShown: true, Text.Length: > 0 });
        Assert.Empty(labels.Where(label => label.Layout.Overflows).Select(label => $"{label.Name} '{label.Text}'"));
    }
}
