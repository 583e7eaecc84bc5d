namespace BrenmoorSpider;

// Every event name that the game sends. The services know them by these exact spellings.
public sealed partial class AppsflyerManager
{
    public const string GAME_START = "game_start";
    public const string GAME_WIN = "game_win";
    public const string GAME_END = "game_end";
    public const string GAME_LOSE = "game_lose";
    public const string USE_WAND = "use_wand";

    public const string APPODEAL_CONSENT_DIALOG_OPEN = "appodeal_consent_dialog_open";
    public const string APPODEAL_CONSENT_RESULT_ACCEPT = "appodeal_consent_result_accept";
    public const string APPODEAL_CONSENT_RESULT_DENY = "appodeal_consent_result_deny";

    public const string GAMEMENU_BUTTON = "gamemenu_button";
    public const string SETTING_BUTTON = "setting_button";
    public const string STATISTIC_BUTTON = "statistic_button";
    public const string DAILYCHALLENGE_BUTTON = "dailychallenge_button";
    public const string THEME_BUTTON = "theme_button";
    public const string LEADERBOARD_BUTTON = "leaderboard_button";
    public const string ACHIEVMENT_BUTTON = "achievment_button";

    public const string DAILY_EASY_COMPLETE = "daily_easy_complete";
    public const string DAILY_MEDIUM_COMPLETE = "daily_medium_complete";
    public const string DAILY_HARD_COMPLETE = "daily_hard_complete";
    public const string DAILY_ALL_COMPLETE = "daily_all_complete";

    /// <summary>The levels that have an event, in rising order.</summary>
    public static IReadOnlyList<int> ReportedLevels { get; } = [2, 3, 4, 5, 10, 15, 20, 25, 50, 100, 150, 200, 300, 500];

    /// <summary>The days that have an event, counted from the day of the first session.</summary>
    public static IReadOnlyList<int> ReportedDays { get; } = [0, 1, 3, 7, 10, 30, 90];

    /// <summary>A game event's name for one suits mode: "game_win" in two suits is "game_2suit_win".</summary>
    public static string ForSuits(string gameEvent, SuitsMode mode) => gameEvent.Replace("game_", $"game_{1 << (int)mode}suit_");

    public static string ForLevel(int level) => $"reach_level_{level}";

    public static string ForDay(int day) => $"d{day}";
}
