using System.Globalization;
using Fennickard.Workbench;
using static BrenmoorSpider.DailyChallenge;
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;

namespace Fennickard.Tests;

/// <summary>
/// The day turns by the host's clock while the game runs, in a window that rests between frames, and a clock that was
/// set wrong once holds no day back, while no date pays its reward twice.
/// </summary>
public sealed class DailyCalendarTests : GameTest
{
    private const int WandsAtStart = 3;

    /// <summary>Seconds after a time by which a resting window has shown what it brings: a few frames.</summary>
    private const float Moment = 0.1f;

    /// <summary>
    /// Each case begins on 14 March 2026 at its time, on a table in play with the first day's reward waiting, and takes its
    /// steps in turn. "+2m" lets time pass as a resting window lets it, and "to 00:00" until a moment after that time
    /// next comes; "clock -1d" sets the clock and "zone +3h" moves to another time zone, and the player looks at the window;
    /// "away 3m" spends the time in the background; "launch" starts the program again at the clock's time, and "launch +1d"
    /// a day later than the running program's clock. "stored LDP +6d" has the next launch find a stored value as an
    /// earlier version could have left it: the clock's time 6 days on, as the game writes a time, a text, or "-" for none.
    /// "open" and "close" are the player's on the daily panel, "table" finds nothing over the table, and "dot on" or
    /// "dot off" the daily button's dot. A step that begins with "Day" is what the open panel shows: the gift, which is
    /// then collected, or the countdown.
    /// </summary>
    private static readonly Dictionary<string, (string Time, string Steps)> Cases = new()
    {
        ["midnight while playing"] =
            ("23:58", "open, Day 1 Collect, Day 1 0h : 1m, close, dot off, to 00:00, dot on, open, Day 2 Collect"),
        ["midnight with the panel open"] = ("23:58", "open, Day 1 Collect, to 00:00, Day 2 Collect, Day 2 23h : 59m"),
        ["midnight in the background"] =
            ("23:58", "open, Day 1 Collect, close, away 1m, table, away 3m, Day 2 Collect, Day 2 23h : 57m"),
        ["a year ahead once"] = ("10:30",
            "open, Day 1 Collect, close, clock +365d, launch, Day 2 Collect, close, clock -365d, launch, table, "
            + "open, Day 2 13h : 29m, to 00:00, Day 3 Collect, to 00:00, Day 4 Collect, close, launch +363d, table"),
        ["a day ahead, back and ahead again"] = ("10:30",
            "open, Day 1 Collect, clock +1d, Day 2 Collect, clock -1d, Day 2 37h : 29m, clock +1d, Day 2 13h : 29m, "
            + "clock -1d, clock +1d, Day 2 13h : 29m, to 00:00, Day 3 Collect"),
        ["a day ahead, back and ahead again by launches"] = ("10:30",
            "open, Day 1 Collect, close, launch +1d, Day 2 Collect, close, launch -1d, table, launch +1d, table, "
            + "open, Day 2 13h : 29m, to 00:00, Day 3 Collect"),
        ["a day back"] = ("10:30",
            "open, Day 1 Collect, clock -1d, Day 1 37h : 29m, clock -1d, clock +1d, Day 1 37h : 29m, to 00:00, close, open, "
            + "Day 1 23h : 59m, to 00:00, Day 2 Collect"),
        ["three hours ahead across midnight"] = ("22:00",
            "open, Day 1 Collect, close, clock +3h, launch, Day 2 Collect, close, clock -3h, launch, table, "
            + "open, Day 2 25h : 59m, to 00:00, close, open, Day 2 23h : 59m, to 00:00, Day 3 Collect"),
        ["a time zone east and back west"] = ("23:00",
            "open, Day 1 Collect, zone +3h, Day 2 Collect, zone -3h, Day 2 24h : 59m, to 00:00, Day 2 24h : 59m, "
            + "close, open, Day 2 23h : 59m, to 00:00, Day 3 Collect"),
        ["a time zone west and back east"] =
            ("22:00", "open, Day 1 Collect, zone -3h, Day 1 4h : 59m, zone +3h, Day 1 1h : 59m, to 00:00, Day 2 Collect"),
        ["a date ahead from before the world's time was kept"] = ("10:30",
            "open, Day 1 Collect, close, stored LDP +6d, stored LDP_UTC -, stored DATES_BEGUN -, launch, table, "
            + "open, Day 1 13h : 29m, to 00:00, Day 2 Collect, clock +5d, Day 2 23h : 59m, to 00:00, Day 3 Collect"),
        ["a date ahead with a world's time that doesn't parse"] = ("10:30",
            "open, Day 1 Collect, close, stored LDP +6d, stored LDP_UTC yesterday, stored DATES_BEGUN -, launch, table, "
            + "open, Day 1 13h : 29m, to 00:00, Day 2 Collect"),
        ["a damaged date or list of dates"] = ("10:30",
            "open, Day 1 Collect, close, stored LDP the day before, launch, table, "
            + "stored DATES_BEGUN 2026-03-1/2026-03-14 14-03-2026 2026-03-15/2026-03-13, launch, table, "
            + "open, Day 1 13h : 29m, to 00:00, Day 2 Collect"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    private DailyRewardView Reward => Run.Scene.Single<DailyRewardView>();

    private WorkbenchHost Host => Run.Host;

    [Theory]
    [MemberData(nameof(Names))]
    public void EachDateBeginsOneDayWhenItComes(string name)
    {
        var (time, steps) = Cases[name];
        Options = Options with { Now = new DateTime(2026, 3, 14) + TimeSpan.Parse(time), RestsAsTheWindow = true };
        Start();
        PutTaskInProgress();
        var (day, collected) = (1, 0);
        var stored = new List<(string Key, string Text)>();

        foreach (string step in steps.Split(", "))
        {
            string[] words = step.Split(' ', 2);
            switch (step[0] == '+' ? "+" : words[0])
            {
                case "+":
                    Run.Step((float)Duration(step[1..]).TotalSeconds);
                    break;
                case "to":
                    var at = Host.Now.Date + TimeSpan.Parse(words[1], CultureInfo.InvariantCulture);
                    Run.Step((float)((at > Host.Now ? at : at.AddDays(1)) - Host.Now).TotalSeconds + Moment);
                    break;
                case "clock":
                    Look(() => Host.Now += Duration(words[1]));
                    break;
                case "zone":
                    var shift = Duration(words[1]);
                    Look(() => (Host.Now, Host.UtcOffset) = (Host.Now + shift, Host.UtcOffset + shift));
                    break;
                case "away":
                    Run.Scene.SetFocus(false);
                    Host.Now += Duration(words[1]);
                    Run.Scene.Idle();
                    Run.Scene.SetFocus(true);
                    Run.WaitForRest();
                    break;
                case "launch":
                    var later = words.Length > 1 ? Duration(words[1]) : TimeSpan.Zero;
                    Options = Options with { Now = Host.Now + later, UtcOffset = Host.UtcOffset };
                    var values = stored.ToList();
                    stored.Clear();
                    Launch(() => values.ForEach(value => App.Preferences.SetString(value.Key, value.Text)));
                    Run.WaitForRest();
                    break;
                case "stored":
                    string[] value = words[1].Split(' ', 2);
                    stored.Add((value[0], value[1] switch
                    {
                        "-" => "",
                        ['+' or '-', _, ..] when char.IsAsciiDigit(value[1][1]) => (Host.Now + Duration(value[1])).ToString(),
                        _ => value[1],
                    }));
                    break;
                case "open":
                    Player.Press("daily");
                    break;
                case "close":
                    Player.Press("daily-close");
                    break;
                case "table":
                    Assert.True(Game.IsState_Playing() && !UI.IsActiveDailyChallengePnl(), $"{name}: {step}");
                    break;
                case "dot":
                    bool isDotShown = Run.Scene.Single<BottomBarView>().dailyChallengeDot.IsActive;
                    Assert.True(isDotShown == (words[1] == "on"), $"{name}: {step}");
                    break;
                default:
                    Assert.Equal(step, Shown());
                    // The task in progress has given way to the new day's, on the panel too.
                    if (DayNo > day)
                    {
                        var shownTask = Run.Scene.Single<DailyChallengesView>().Tasks[(int)Easy];
                        Assert.Equal((0f, 0f), (GetProgress(Easy), shownTask.Progress.FillAmount));
                        PutTaskInProgress();
                    }

                    day = DayNo;
                    if (step.EndsWith("Collect", StringComparison.Ordinal))
                    {
                        Player.Press("daily-reward");
                        collected++;
                    }

                    break;
            }
        }

        Assert.Equal(WandsAtStart + (collected * RemoteConfigsManager.DAILY_WAND_REWARD), GameData.Wand);
    }

    private static TimeSpan Duration(string text)
    {
        double count = double.Parse(text[..^1], CultureInfo.InvariantCulture);
        return text[^1] switch
        {
            'd' => TimeSpan.FromDays(count),
            'h' => TimeSpan.FromHours(count),
            _ => TimeSpan.FromMinutes(count),
        };
    }

    private static void PutTaskInProgress() => StoredTasks.Put(Easy, Complete_Runs, 8, progress: 3);

    /// <summary>Changes the clock; then the player comes back to the window, which a move of the mouse gives a frame.</summary>
    private void Look(Action change)
    {
        change();
        Player.PointerMove(Vector2.Zero);
        Run.WaitForRest();
    }

    private string Shown()
    {
        Assert.True(UI.IsActiveDailyChallengePnl(), "The daily panel is not open.");
        string offer = Reward.collectDailyRewardPanel.IsActive ? "Collect" : Reward.dayPanelTimeText.Text;
        Assert.NotEqual(Reward.collectDailyRewardPanel.IsActive, Reward.counterDailyRewardPanel.IsActive);
        return $"{Reward.dayPanelDayCountText.Text} {offer}";
    }
}
