/*
 * Pins the stored form of the properties of GameData: key, default and encoding. Stored lists one
 * row per property, and the theory sets the preference store directly and reads through the
 * property, then writes through the property and reads the store, so that neither side can hide a
 * slip in the other. A reflection check keeps the table complete, and FirstSession is tested apart
 * because its getter does not read the key that its setter writes.
 */
using System.Reflection;

namespace Fennickard.Tests;

// The keys, their encodings and their defaults are a stored format: a slip in one orphans what every player has under it,
// and a round trip through the property alone would not notice.
public sealed class GameDataTests : GameTest
{
    /// <summary>
    /// Each row holds the property name, the preference key and the default. The type of the
    /// default matters too, as it must equal the type of the property and selects the encoding in
    /// Encoded.
    /// </summary>
    public static TheoryData<string, string, object> Stored => new()
    {
        { "Sound", "SFXO", true },
        { "Haptic", "HPTC", true },
        { "AutoHint", "AUTHINT", true },
        { "LeftHandMode", "LHMO", false },
        { "ShowScoreMoves", "SSCOMOV", true },
        { "SuitsMode", "SM", SuitsMode.OneSuit },
        { "CardBackSelected", "CBS", 0 },
        { "BGSelected", "BGS", 0 },
        { "HasPlayerChanged_BackCard", "usplsebccadlthhsbglf", false },
        { "HasPlayerChanged_BG", "usplselthhsbglf", false },
        { "SessionNumber", "SNQVR", 0 },
        { "FirstGame", "FGQVR", true },
        { "GameIsRunning", "IGRNNS", false },
        { "CurrentGameIsOn", "FHOcrngsoWANS", false },
        { "SettingsChanged", "GCSSC", false },
        { "PrevSuitsMode", "PSM", SuitsMode.OneSuit },
        { "Analytics_SuitsMode", "STdran", SuitsMode.OneSuit },
        { "MoveCount_ForStatistics", "mvcstatddcml21", 0 },
        { "XP", "XPS", 0 },
        { "WinCountTotal", "WCRTCOUTAT", 0 },
        { "WinCountRatePrompt", "WCRP", 0 },
        { "RateDismiss", "RDO", 1 },
        { "LoseCounter", "LOCRP", 0 },
        { "NewGameCount", "NGCNGCNGC", 0 },
        { "NewGame_Counter", "mv3csn44gcdcml21", 0 },
        { "MoveCountTotal", "MCOVEUOTALNT", 0 },
        { "UseWandItemCount", "USWAENDMAGCITMCG", 0 },
        { "Wand", "8CRndssdaTAT", 3 },
        { "IsWandPossible", "iswp", true },
        { "LastLogin", "GSLGINOASTGV", "" },
        { "DailyLogin", "GSDAILOYLGINV", 0 },
        { "LastDatePlayed", "LDP", "" },
        { "DatesBegun", "DATES_BEGUN", "" },
        { "IsDailyChallengePromoted", "ISDCP", false },
        { "IsDailyChallengePromotedAtStart", "ISDCPAS", false },
        { "DifficultyCurve", "1dufincurx23", 0 },
        { "DifficultyCurve_SeqIndex_1Suit", "1dufiseq1dncurx23", 0 },
        { "Index_1Suit_Easy", "1desinx23", 0 },
        { "Index_1Suit_Medium", "1dnoinx23", 0 },
        { "Index_2Suit_Easy", "1d3inx23", 0 },
        { "GPGS_Want", "WGPNTGS", true },
        { "GDPR_UserChoice", "UGSDEPRR", true },
        { "GDPR_Shown", "USGHSDOEPWRNR", false },
        { "IsRTL", "IRTL", false },
        { "LOC_IsRussian", "IOCSROULSSC", false },
        { "BeenOnlineOnce", "FSONLNLQVR", false },
        { "Analytics_DrawType", "DTjghjhkk", DrawType.Draw1 },
        { "VegasCumulativeScore", "VCS", 0 },
        { "UseShuffleItemCount", "USSUFFHXLEITMCG", 0 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void AValueHasItsKeyItsDefaultAndItsStoredForm(string name, string key, object fresh)
    {
        Launch();
        var store = Run.Host.Preferences;
        var property = Assert.IsAssignableFrom<PropertyInfo>(typeof(GameData).GetProperty(name));
        Assert.Equal(fresh.GetType(), property.PropertyType);
        // The default has to be read before Put, while nothing is stored under the key yet.
        Assert.Equal(fresh, property.GetValue(null));

        // A value unlike the default proves that the getter reads this key. With the default
        // stored, a getter that looked under another key would pass as well.
        var other = Other(fresh);
        Put(Encoded(other));
        Assert.Equal(other, property.GetValue(null));

        // The store still holds the other value here, so finding the default's encoding proves
        // that the setter wrote to this key. For "Sound" the store goes from 0 to 1.
        property.SetValue(null, fresh);
        Assert.Equal(Encoded(fresh), Get(Encoded(fresh)));

        void Put(object stored)
        {
            if (stored is string text)
                store.SetString(key, text);
            else
                store.SetInt(key, (int)stored);
        }

        // The argument only selects the string or the integer call. The fallbacks "absent" and -1
        // match no encoded default in the table, so a key that was not written fails the
        // comparison.
        object Get(object like) => like is string ? store.GetString(key, "absent") : store.GetInt(key, -1);
    }

    [Fact]
    public void EveryStoredValueIsInTheTable()
    {
        // A new public property on GameData fails this test until it has a row in Stored. Both
        // lists are sorted, because reflection promises no order.
        var named = Stored.Select(row => row.Data.Item1).Append(nameof(GameData.FirstSession));

        Assert.Equal(named.Order(), typeof(GameData).GetProperties().Select(property => property.Name).Order());
    }

    [Fact]
    public void TheFirstSessionFollowsTheSessionNumberAndOnlyWritesItsOwnKey()
    {
        Launch();
        var store = Run.Host.Preferences;
        store.SetInt("SNQVR", 1);

        GameData.FirstSession = false;

        // False was written and 0 lies under "FSQVR", yet the property says true because the
        // session number is 1. With session number 2 it turns false without another write.
        Assert.Equal((true, 0), (GameData.FirstSession, store.GetInt("FSQVR", -1)));
        store.SetInt("SNQVR", 2);
        Assert.False(GameData.FirstSession);
    }

    /// <summary>Booleans are stored as 1 and 0, choices as their value plus one.</summary>
    private static object Encoded(object value) => value switch
    {
        bool flag => flag ? 1 : 0,
        SuitsMode suits => (int)suits + 1,
        DrawType draw => (int)draw + 1,
        _ => value,
    };

    /// <summary>
    /// Gives a value that differs from the default but is still a legal one, since getters pull
    /// numbers back into their range. RateDismiss goes from 1 to 2, which is just its upper limit
    /// in ReachTests.
    /// </summary>
    private static object Other(object value) => value switch
    {
        bool flag => !flag,
        int number => number + 1,
        SuitsMode => SuitsMode.FourSuits,
        DrawType => DrawType.Draw3,
        _ => "2026-03-14",
    };
}
