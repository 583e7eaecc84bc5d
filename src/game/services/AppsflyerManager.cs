/*
 * Holds the names of the game's events and discards what is sent: SendEvent has an empty body, so
 * a call has no effect. ForSuits builds a name for each mode by shifting 1 left by the mode's
 * number, so mode 2 turns "game_lose" into "game_4suit_lose".
 */
namespace BrenmoorSpider;

public sealed partial class AppsflyerManager : Component
{
    /// <summary>
    /// These four contain "game_", which ForSuits replaces; a name without it comes back as it went
    /// in.
    /// </summary>
    public const string GAME_START = "game_start";
    public const string GAME_END = "game_end";
    public const string GAME_LOSE = "game_lose";
    public const string GAME_WIN = "game_win";
    public const string USE_WAND = "use_wand";
    public const string APPODEAL_CONSENT_RESULT_ACCEPT = "appodeal_consent_result_accept";
    public const string APPODEAL_CONSENT_RESULT_DENY = "appodeal_consent_result_deny";
    public const string DAILY_EASY_COMPLETE = "daily_easy_complete";
    public const string DAILY_MEDIUM_COMPLETE = "daily_medium_complete";
    public const string DAILY_HARD_COMPLETE = "daily_hard_complete";
    public const string DAILY_ALL_COMPLETE = "daily_all_complete";
    public const string DAILYCHALLENGE_BUTTON = "dailychallenge_button";
    /// <summary>
    /// There is no underscore straight after "game" here, so ForSuits would leave this name
    /// unchanged.
    /// </summary>
    public const string GAMEMENU_BUTTON = "gamemenu_button";
    public const string SETTING_BUTTON = "setting_button";
    public const string THEME_BUTTON = "theme_button";
    public const string STATISTIC_BUTTON = "statistic_button";
    public const string ACHIEVMENT_BUTTON = "achievment_button";
    public const string LEADERBOARD_BUTTON = "leaderboard_button";

    /// <summary>A game event's name for one suits mode: "game_win" in two suits is "game_2suit_win".</summary>
    public static string ForSuits(string gameEvent, SuitsMode mode) => gameEvent.Replace("game_", $"game_{1 << (int)mode}suit_");

    /// <summary>Sends a named event with no values. It never fails.</summary>
    public static void SendEvent(string name) { }
}
