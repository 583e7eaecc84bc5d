/*
 * Pins the remote configuration: which values can be served, under which key, and what each falls
 * back to. Values is the single table behind both tests. One compares each value of
 * RemoteConfigsManager before and after a served change, and the other compares the table's keys
 * with those known to the service. Read and As bridge the gap between the table's text and the
 * typed members, which reflection finds by name.
 */
using System.Globalization;
using System.Reflection;

namespace Fennickard.Tests;

// The keys are what the server is set up with, and the defaults what a player without network gets: neither may drift.
public sealed class RemoteConfigsManagerTests : ServicesTest
{
    /// <summary>A value of no key is fixed, and none is served for it.</summary>
    public static TheoryData<string, string?, Type, string, string> Values => new()
    {
        { "CONFIG_TEST_INT", "config_test_int", typeof(int), "0", "9" },
        { "RATE_LATER_PROMPT", null, typeof(int), "20", "20" },
        { "RATE_NOTHANKS_PROMPT", null, typeof(int), "60", "60" },
        { "AUTO_HINT_TIMER", null, typeof(int), "20", "20" },
        { "HIDE_BOTTOM_PNL_TIMER", null, typeof(int), "25", "25" },
        { "DIFFICULTY_CURVE", "difficulty_curve", typeof(int), "0", "2" },
        { "DIFFICULTY_FIRSTGAMES", "difficulty_firstgames", typeof(int), "3", "5" },
        { "DAILY_CHALLENGE_UNLOCK_LEVEL", null, typeof(int), "0", "0" },
        { "COHORT_NAME", "cohort_name", typeof(string), "default", "b" },
        { "XP_LEVEL_FORMULA_C", "xp_level_formula_c", typeof(float), "100", "90.5" },
        { "XP_LEVEL_FORMULA_A", "xp_level_formula_a", typeof(float), "200", "150" },
        { "XP_LEVEL_FORMULA_P", "xp_level_formula_p", typeof(float), "1.3", "1.25" },
        { "REWARD_COMPLETE_RUN", "reward_complete_run", typeof(int), "10", "12" },
        { "REWARD_WIN_1SUIT", "reward_win_1suit", typeof(int), "50", "51" },
        { "REWARD_WIN_2SUIT", "reward_win_2suit", typeof(int), "80", "81" },
        { "REWARD_WIN_4SUIT", "reward_win_4suit", typeof(int), "150", "151" },
        { "REWARD_DC_EASY", "reward_dc_easy", typeof(int), "50", "52" },
        { "REWARD_DC_MEDIUM", "reward_dc_medium", typeof(int), "80", "82" },
        { "REWARD_DC_HARD", "reward_dc_hard", typeof(int), "120", "122" },
        { "REWARD_DC_EXTRA_BONUS", "reward_dc_extra_bonus", typeof(int), "100", "102" },
        { "REWARD_ITEM", "reward_item", typeof(int), "20", "35" },
        { "NOTIFICATION_IMPORTANCE_ANDROID", "notification_importance_android", typeof(string), "1", "3" },
        { "NOTIFICATION_HOUR_LIST", "notification_hour_list", typeof(string), "1,", "2,4" },
        { "NOTIFICATION_DAY_LIST", "notification_day_list", typeof(string), "1,3,5,7", "2" },
        { "DAILY_WAND_REWARD", "daily_wand_reward", typeof(int), "3", "4" },
        { "Default_Background", "default_background", typeof(int), "0", "6" },
        { "Default_BackCard", "default_back_card", typeof(int), "0", "7" },
        { "DEFAULT_HAPTIC", "default_haptic", typeof(bool), "1", "0" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueHasItsKeyAndItsDefault(string name, string? key, Type type, string fallback, string served)
    {
        StartFetched();
        Assert.Equal(As(type, fallback), Read(name));
        // The service keeps its default as text, so it is compared unparsed. For
        // "xp_level_formula_p" that is "1.3", while the member reads as the float 1.3.
        if (key is not null)
            Assert.Equal(fallback, App.Services.RemoteConfig.GetValue(key));

        // Without a key nothing is served, and the row repeats its fallback as the served text, so
        // the same assertion shows that the value stays put. With a key the served text differs
        // from the fallback, which proves that the key is the one being read.
        StartWithRemoteValues(key is null ? new Dictionary<string, string>() : new() { [key] = served });
        Assert.Equal(As(type, served), Read(name));
    }

    [Fact]
    public void OnlyTheKeyedValuesHaveDefaults()
    {
        StartFetched();

        // OfType drops the null keys of the fixed values. A default added to the service without a
        // row in Values fails here, as does a row whose key has no default.
        var keys = Values.Select(row => row.Data.Item2).OfType<string>();
        Assert.Equal(keys.Order(), App.Services.RemoteConfig.Keys.Order());
    }

    /// <summary>
    /// Some values may be properties and others fields, so the property is tried first. A name that
    /// is neither fails the type assertion instead of reading as null.
    /// </summary>
    private static object? Read(string name)
    {
        var type = typeof(RemoteConfigsManager);
        return type.GetProperty(name) is { } property ? property.GetValue(null)
            : Assert.IsAssignableFrom<FieldInfo>(type.GetField(name)).GetValue(null);
    }

    /// <summary>
    /// Parsing uses the invariant culture, so that "90.5" means the same on a machine whose decimal
    /// separator is a comma. For booleans only "1" is true, and strings pass through unchanged.
    /// </summary>
    private static object As(Type type, string text) => type.Name switch
    {
        nameof(Int32) => int.Parse(text, CultureInfo.InvariantCulture),
        nameof(Single) => float.Parse(text, CultureInfo.InvariantCulture),
        nameof(Boolean) => text == "1",
        _ => text,
    };
}
