/*
 * Pairs the key of each remotely tuned parameter with a built-in default, kept as text. A read
 * asks the service first and turns to the default when the answer is null, or when its text does
 * not convert to an integer or a flag. An integer's default is parsed without a further fallback,
 * so it must itself be a plain integer, and a key without an entry throws on lookup.
 */
namespace BrenmoorSpider;

public static partial class RemoteConfigsManager
{
    /// <summary>The built-in default of every parameter that is read from the service, by its key.</summary>
    public static IReadOnlyDictionary<string, string> DefaultValues { get; } = new Dictionary<string, string>
    {
        [ParameterNames.CONFIG_TEST_INT] = "0",
        [ParameterNames.DIFFICULTY_CURVE] = "0",
        [ParameterNames.DIFFICULTY_FIRSTGAMES] = "3",
        [ParameterNames.COHORT_NAME] = "default",
        [ParameterNames.XP_LEVEL_FORMULA_C] = "100",
        [ParameterNames.XP_LEVEL_FORMULA_A] = "200",
        [ParameterNames.XP_LEVEL_FORMULA_P] = "1.3",
        [ParameterNames.REWARD_COMPLETE_RUN] = "10",
        [ParameterNames.REWARD_WIN_1SUIT] = "50",
        [ParameterNames.REWARD_WIN_2SUIT] = "80",
        [ParameterNames.REWARD_WIN_4SUIT] = "150",
        [ParameterNames.REWARD_DC_EASY] = "50",
        [ParameterNames.REWARD_DC_MEDIUM] = "80",
        [ParameterNames.REWARD_DC_HARD] = "120",
        [ParameterNames.REWARD_DC_EXTRA_BONUS] = "100",
        [ParameterNames.REWARD_ITEM] = "20",
        [ParameterNames.NOTIFICATION_IMPORTANCE_ANDROID] = "1",
        [ParameterNames.NOTIFICATION_HOUR_LIST] = "1,",
        [ParameterNames.NOTIFICATION_DAY_LIST] = "1,3,5,7",
        [ParameterNames.DAILY_WAND_REWARD] = "3",
        [ParameterNames.Default_Background] = "0",
        [ParameterNames.Default_BackCard] = "0",
        [ParameterNames.DEFAULT_HAPTIC] = "1",
    };

    /// <summary>
    /// Each constant is both the name asked of the service and the index into the defaults, so a
    /// new parameter needs an entry in both places. A changed string no longer asks for the value
    /// set under the old one.
    /// </summary>
    public static class ParameterNames
    {
        public const string CONFIG_TEST_INT = "config_test_int";
        public const string DIFFICULTY_CURVE = "difficulty_curve";
        public const string DIFFICULTY_FIRSTGAMES = "difficulty_firstgames";
        public const string COHORT_NAME = "cohort_name";
        /// <summary>
        /// The three coefficients read as null when their text does not convert, but a missing
        /// value still gives 100, 200 and 1.3.
        /// </summary>
        public const string XP_LEVEL_FORMULA_C = "xp_level_formula_c";
        public const string XP_LEVEL_FORMULA_A = "xp_level_formula_a";
        public const string XP_LEVEL_FORMULA_P = "xp_level_formula_p";
        /// <summary>
        /// A remote 12.5 is no integer and gives the default 10.
        /// </summary>
        public const string REWARD_COMPLETE_RUN = "reward_complete_run";
        public const string REWARD_WIN_1SUIT = "reward_win_1suit";
        public const string REWARD_WIN_2SUIT = "reward_win_2suit";
        public const string REWARD_WIN_4SUIT = "reward_win_4suit";
        public const string REWARD_DC_EASY = "reward_dc_easy";
        public const string REWARD_DC_MEDIUM = "reward_dc_medium";
        public const string REWARD_DC_HARD = "reward_dc_hard";
        public const string REWARD_DC_EXTRA_BONUS = "reward_dc_extra_bonus";
        public const string REWARD_ITEM = "reward_item";
        public const string NOTIFICATION_IMPORTANCE_ANDROID = "notification_importance_android";
        public const string NOTIFICATION_HOUR_LIST = "notification_hour_list";
        public const string NOTIFICATION_DAY_LIST = "notification_day_list";
        public const string DAILY_WAND_REWARD = "daily_wand_reward";
        public const string Default_Background = "default_background";
        public const string Default_BackCard = "default_back_card";
        /// <summary>
        /// Text other than 1, true, 0 or false, such as yes, gives the default, here true.
        /// </summary>
        public const string DEFAULT_HAPTIC = "default_haptic";
    }
}
