/*
 * Launches the game with remote lists of hours and days, then reads the reminders it leaves in
 * reminders.json or moves the host's clock to see which are shown. Schedule quits the game to read
 * the file, so it comes after all steps that need the run.
 */
namespace Fennickard.Tests;

public sealed class ReminderTests : ServicesTest
{
    /// <summary>
    /// Each hour gains half an hour, and a day is 24. Repeats, zero, negatives, words and huge
    /// numbers are dropped: 99 days stay as 2376 hours, 100 go. A list left empty falls back to 1
    /// hour, or to days 1, 3, 5 and 7.
    /// </summary>
    [Theory]
    [InlineData("1,", "1,3,5,7", new[] { 1.5, 24, 72, 120, 168 })]
    [InlineData(" 2 ,2,5,0,-1,abc,", "7,1,7", new[] { 2.5, 5.5, 168, 24 })]
    [InlineData(",", "100,0", new[] { 1.5, 24, 72, 120, 168 })]
    [InlineData("2147483647,70000000,3", "99", new[] { 3.5, 2376 })]
    public void TheRemoteListsBecomeRemindersCountedFromTheLaunch(string hours, string days, double[] expected)
    {
        // This run leaves a schedule of its own, which the next launch must replace, not extend.
        Start();
        StartWithRemoteValues(new { notification_hour_list = hours, notification_day_list = days });

        var times = Schedule("reminder", "time").Select(time => Math.Round((DateTime.Parse(time) - Options.Now).TotalHours, 1));

        Assert.Equal(expected, times);
    }

    [Theory]
    [InlineData(" 3 ", "Low")]
    [InlineData("2", "Default")]
    [InlineData("x", "High")]
    public void EveryTextIsUsedBeforeAnyIsRepeatedOnAChannelOfTheRemoteImportance(string code, string importance)
    {
        StartWithRemoteValues(new { notification_hour_list = "1,2,3,4,5,6,7,8", notification_importance_android = code });

        // Eight hours and the four default days make twelve reminders for eleven texts, so only
        // the twelfth may repeat one.
        Assert.Equal(11, Schedule("reminder", "text").Take(11).Distinct().Count());
        Assert.Equal(Enumerable.Repeat(importance, 12), Schedule("channel", "importance"));
    }

    [Fact]
    public void OnlyAReminderThatFallsDueInTheBackgroundIsShownAndOnlyOnce()
    {
        Start();
        Run.Host.Now += TimeSpan.FromHours(2);
        Run.Scene.SetFocus(false);
        Run.Scene.Idle();
        Assert.Empty(Run.Host.Notifications);

        // Now 98 hours after the launch, the reminders for 24 and 72 hours are both due, yet one
        // notification is expected; those for 120 and 168 remain.
        Run.Host.Now += TimeSpan.FromDays(4);
        Run.Scene.Idle();
        Run.Scene.Idle();

        Assert.Equal("Fennickard+", Assert.Single(Run.Host.Notifications).Title);
        Assert.Equal(2, Schedule("reminder", "time").Count);
    }

    private List<string> Schedule(string part, string member) =>
        [.. ReadAfterQuit("reminders.json").AsArray().Select(entry => $"{entry?[part]?[member]}")];
}
