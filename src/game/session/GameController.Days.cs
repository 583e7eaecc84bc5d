using System.Globalization;

namespace BrenmoorSpider;

// The day turns while the game runs, at local midnight, and a clock that was once wrong holds no day back.
public sealed partial class GameController
{
    /// <summary>
    /// The world's time at which the day in force was begun or last taken as today. It tells a clock that has been put
    /// back from a time zone further west, which puts back the local date alone.
    /// </summary>
    private const string DayBeganKey = "LDP_UTC";

    /// <summary>
    /// Seconds at most between two looks at the clock while nothing else is due. The clock may be set meanwhile, or summer
    /// time begin, which moves midnight by an hour of the time that the scene counts; each look comes closer to the truth.
    /// </summary>
    private const float LongestDayLook = 3600;

    /// <summary>
    /// Seconds by which the clock may stray from the time that the frames count before it counts as set, or as moved to
    /// another time zone.
    /// </summary>
    private const double ClockSlack = 1;

    /// <summary>The local time at the last frame, and when the next day begins by the last look at the day.</summary>
    private DateTime clockAtLastFrame, nextDayAt;

    /// <summary>A day has begun since the program went to the background: the player is greeted with it on coming back.</summary>
    private bool hasDayTurnedAway;

    /// <summary>When the next day begins, by the local clock: what the daily panel counts down to.</summary>
    public DateTime NextDayAt => nextDayAt;

    private static DateTime? DayBegan
    {
        get => DateTime.TryParse(App.Preferences.GetString(DayBeganKey), CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind, out var began) ? began : null;
        set => App.Preferences.SetString(DayBeganKey, value?.ToString("O", CultureInfo.InvariantCulture) ?? "");
    }

    private float DueForNextDay => Math.Min(DueAfter((float)(nextDayAt - App.Host.Now).TotalSeconds), LongestDayLook);

    /// <summary>
    /// True for the first look on a later calendar date than the day in force, which then begins; a stored date that
    /// doesn't parse counts as long ago. A date stored ahead of today counts as today when the world's clock stands
    /// before the time the day began, as it does after a clock that was set ahead, or when that time is not stored: so
    /// the next calendar date is a new day again. When it doesn't, a time zone further west has put the date back, and
    /// the day holds until its own date is over, so that no date begins twice.
    /// </summary>
    private bool IsNewDay()
    {
        var (now, world) = (App.Host.Now, App.Host.UtcNow);
        bool isNew = !DateTime.TryParse(GameData.LastDatePlayed, out var last) || last.Date < now.Date;
        if (isNew || (last.Date > now.Date && !(DayBegan <= world)))
        {
            GameData.LastDatePlayed = now.ToString();
            DayBegan = world;
            last = now;
        }

        nextDayAt = (last.Date > now.Date ? last.Date : now.Date).AddDays(1);
        return isNew;
    }

    /// <summary>
    /// Looks at the day when it may have ended, at midnight, and whenever the clock has been set or the time zone changed,
    /// which the frames tell by a clock that has not moved with them. It costs nothing otherwise.
    /// </summary>
    private void FollowTheClock(float elapsed)
    {
        var now = App.Host.Now;
        bool isSet = Math.Abs((now - clockAtLastFrame).TotalSeconds - elapsed) > ClockSlack;
        if (isSet || now >= nextDayAt)
            LookAtTheDay();
        clockAtLastFrame = now;
    }

    /// <summary>A new day begins at once, as at a session's start, and what shows the day follows.</summary>
    private bool LookAtTheDay()
    {
        bool isNew = IsNewDay();
        if (isNew)
        {
            DailyChallenge.GenerateNewChallenges();
            hasDayTurnedAway |= !Scene.HasFocus;
        }

        uiController.ShowDay(isNew);
        return isNew;
    }

    /// <summary>
    /// Coming back on a later day greets the player with its reward, as a new session does, unless something already
    /// holds play.
    /// </summary>
    private void GreetNewDay()
    {
        bool hasTurned = LookAtTheDay() | hasDayTurnedAway;
        hasDayTurnedAway = false;
        if (!hasTurned || DailyChallenge.IsCollected_DailyReward || !IsState_Playing())
            return;

        solitaireStateOnDCOpen = GameState.Playing;
        ShowDailyRewardPromo();
    }
}
