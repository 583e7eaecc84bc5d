using System.Globalization;

namespace BrenmoorSpider;

/// <summary>
/// The values that can be tuned remotely, and the event that ends the start-up fetch. Every read asks the service;
/// a value that is missing, does not convert, or is an integer that does not fit in 32 bits answers its built-in default.
/// Only the level formula's coefficients answer none when they do not convert, since they fall back together.
/// </summary>
public static partial class RemoteConfigsManager
{
    public const int RATE_LATER_PROMPT = 20;
    public const int RATE_NOTHANKS_PROMPT = 60;

    /// <summary>Seconds of idle play before the automatic hint.</summary>
    public const int AUTO_HINT_TIMER = 20;

    /// <summary>Seconds before the bottom bar hides itself.</summary>
    public const int HIDE_BOTTOM_PNL_TIMER = 25;

    private static bool isCalledBefore_OnRemoteConfigFetchCompleted;

    private static event Action<InitializeStatus>? OnRemoteConfigFetchCompleted;

    /// <summary>The outcome of the start-up fetch.</summary>
    public static InitializeStatus initializeStatus { get; private set; }

    public static int DAILY_CHALLENGE_UNLOCK_LEVEL => 0;

    public static int CONFIG_TEST_INT => Integer(ParameterNames.CONFIG_TEST_INT);
    public static int DIFFICULTY_CURVE => Integer(ParameterNames.DIFFICULTY_CURVE);
    public static int DIFFICULTY_FIRSTGAMES => Integer(ParameterNames.DIFFICULTY_FIRSTGAMES);
    public static string COHORT_NAME => Text(ParameterNames.COHORT_NAME);
    public static float? XP_LEVEL_FORMULA_C => Number(ParameterNames.XP_LEVEL_FORMULA_C);
    public static float? XP_LEVEL_FORMULA_A => Number(ParameterNames.XP_LEVEL_FORMULA_A);
    public static float? XP_LEVEL_FORMULA_P => Number(ParameterNames.XP_LEVEL_FORMULA_P);
    public static int REWARD_COMPLETE_RUN => Integer(ParameterNames.REWARD_COMPLETE_RUN);
    public static int REWARD_WIN_1SUIT => Integer(ParameterNames.REWARD_WIN_1SUIT);
    public static int REWARD_WIN_2SUIT => Integer(ParameterNames.REWARD_WIN_2SUIT);
    public static int REWARD_WIN_4SUIT => Integer(ParameterNames.REWARD_WIN_4SUIT);
    public static int REWARD_DC_EASY => Integer(ParameterNames.REWARD_DC_EASY);
    public static int REWARD_DC_MEDIUM => Integer(ParameterNames.REWARD_DC_MEDIUM);
    public static int REWARD_DC_HARD => Integer(ParameterNames.REWARD_DC_HARD);
    public static int REWARD_DC_EXTRA_BONUS => Integer(ParameterNames.REWARD_DC_EXTRA_BONUS);
    public static int REWARD_ITEM => Integer(ParameterNames.REWARD_ITEM);
    public static string NOTIFICATION_IMPORTANCE_ANDROID => Text(ParameterNames.NOTIFICATION_IMPORTANCE_ANDROID);
    public static string NOTIFICATION_HOUR_LIST => Text(ParameterNames.NOTIFICATION_HOUR_LIST);
    public static string NOTIFICATION_DAY_LIST => Text(ParameterNames.NOTIFICATION_DAY_LIST);
    public static int DAILY_WAND_REWARD => Integer(ParameterNames.DAILY_WAND_REWARD);
    public static int Default_Background => Integer(ParameterNames.Default_Background);
    public static int Default_BackCard => Integer(ParameterNames.Default_BackCard);
    public static bool DEFAULT_HAPTIC => Flag(ParameterNames.DEFAULT_HAPTIC);

    /// <summary>A listener that is added after the event has been raised is never called.</summary>
    public static void SubscribeTo_OnRemoteConfigFetchCompleted(Action<InitializeStatus> listener) =>
        OnRemoteConfigFetchCompleted += listener;

    /// <summary>Only the first call in a run has an effect. On any thread but the scene's it throws, even so.</summary>
    public static void FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus status)
    {
        App.Scene.CheckThread();
        if (isCalledBefore_OnRemoteConfigFetchCompleted)
            return;

        isCalledBefore_OnRemoteConfigFetchCompleted = true;
        initializeStatus = status;
        OnRemoteConfigFetchCompleted?.Invoke(status);
    }

    internal static void Reset()
    {
        isCalledBefore_OnRemoteConfigFetchCompleted = false;
        initializeStatus = InitializeStatus.Pending;
        OnRemoteConfigFetchCompleted = null;
    }

    private static string Text(string key) => App.Services.RemoteConfig.GetValue(key) ?? DefaultValues[key];

    // Cut down to 32 bits, a larger value would take a size and a sign that nobody chose.
    private static int Integer(string key) =>
        Parsed<int>(key) ?? int.Parse(DefaultValues[key], CultureInfo.InvariantCulture);

    private static float? Number(string key) => Parsed<float>(key);

    private static bool Flag(string key) => Text(key).Trim().ToLowerInvariant() switch
    {
        "1" or "true" => true,
        "0" or "false" => false,
        _ => DefaultValues[key] == "1",
    };

    private static T? Parsed<T>(string key) where T : struct, INumber<T> =>
        T.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : null;
}
