namespace BrenmoorSpider;

// The day turns while the game runs, at local midnight; a clock that was once wrong holds no day back, and no date begins
// twice.
public sealed partial class GameController
{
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

    private float DueForNextDay => Math.Min(DueAfter((float)(nextDayAt - App.Host.Now).TotalSeconds), LongestDayLook);

    /// <summary>
    /// True for the first look on a calendar date that is later than the date of the last look and has never begun, which
    /// then begins. A date that doesn't parse counts as long ago. A date of the last look later than today, as after a clock
    /// set ahead once or a move to a time zone further west, gives way to today's, which then counts as begun, as its day
    /// is in force: so it holds no day back. The dates that have begun are known, so however the clock moves none begins
    /// twice, and the next day begins on the first date after today that has not.
    /// </summary>
    private bool IsNewDay()
    {
        var now = App.Host.Now;
        var today = DateOnly.FromDateTime(now);
        bool hasLast = DateTime.TryParse(GameData.LastDatePlayed, out var lastLook);
        var last = DateOnly.FromDateTime(lastLook);
        var begun = BegunDates.Parse(GameData.DatesBegun);

        // A profile from before the dates were kept knows only that the day in force began.
        if (begun.IsEmpty && hasLast)
            begun.Add(last);

        bool isNew = (!hasLast || last < today) && !begun.Contains(today);
        begun.Add(today);
        if (!hasLast || last != today)
            GameData.LastDatePlayed = now.ToString();
        GameData.DatesBegun = begun.ToString();

        nextDayAt = begun.NextAfter(today).ToDateTime(TimeOnly.MinValue);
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
