/*
 * Replaces the scheduled reminders with a new set, built from the hour and day lists and the
 * importance in RemoteConfigsManager. Initialize runs the steps in a fixed order, and both lists
 * draw their texts from one shared pool. The reminders go out through LocalNotification, whose
 * first Send creates the channel with Importance_Android.
 */
using System.Globalization;

namespace BrenmoorSpider;

/// <summary>Plans the reminders that call the player back, counted afresh from each launch.</summary>
public static class LocalNotificationManager
{
    private const string Title = "Fennickard+";
    private const int LastDay = 99;
    private const int HoursInDay = 24;

    private static readonly int[] FallbackHours = [1];
    private static readonly int[] FallbackDays = [1, 3, 5, 7];

    /// <summary>The texts that have not been drawn since the pool was last filled.</summary>
    private static readonly List<string> localNotificationsTextsList = [];

    public static InitializeStatus initializeStatus { get; private set; }

    public static ReminderImportance Importance_Android { get; private set; }

    public static void Initialize()
    {
        // Without this, each launch would add another set to the reminders still waiting.
        LocalNotification.CancelAll();
        InitializeLocalNotificationsTextsList();
        // Must precede the scheduling, as the first Send fixes the channel's importance.
        Importance_Android = ImportanceOf(RemoteConfigsManager.NOTIFICATION_IMPORTANCE_ANDROID);
        SetHourListNotifications();
        SetDayListNotifications();
        initializeStatus = InitializeStatus.Success;
    }

    internal static void Reset() => (initializeStatus, Importance_Android) = (InitializeStatus.Pending, ReminderImportance.None);

    private static void InitializeLocalNotificationsTextsList()
    {
        localNotificationsTextsList.Clear();
        for (int number = 1; number <= LocalizationManager.LocalNotificationCount; number++)
            localNotificationsTextsList.Add(LocalizationManager.LOCAL_NOTIFICATION(number));
    }

    /// <summary>
    /// Draws without putting back, so no text returns before the pool is used up. With three texts
    /// and five reminders, the fourth draw refills it.
    /// </summary>
    private static string GetNextRandomNotificationText()
    {
        if (localNotificationsTextsList.Count == 0)
            InitializeLocalNotificationsTextsList();

        int index = App.Random.Next(localNotificationsTextsList.Count);
        string text = localNotificationsTextsList[index];
        localNotificationsTextsList.RemoveAt(index);
        return text;
    }

    /// <summary>
    /// The codes are not the enum's own numbers: "3" gives Low, whose value is 2. Unreadable text
    /// parses as 0 and so gives High.
    /// </summary>
    private static ReminderImportance ImportanceOf(string code) => Parse(code) switch
    {
        2 => ReminderImportance.Default,
        3 => ReminderImportance.Low,
        _ => ReminderImportance.High,
    };

    private static void SetHourListNotifications()
    {
        // The day to spare covers the half hour, and the rounding of so large a number to single precision.
        int lastHour = (int)(DateTime.MaxValue - App.Host.Now).TotalHours - HoursInDay;
        // An entry of 2 falls due two and a half hours from now. The upper limit keeps AddHours
        // from passing DateTime.MaxValue, where it would throw.
        foreach (int hour in Entries(RemoteConfigsManager.NOTIFICATION_HOUR_LIST, lastHour, FallbackHours))
            ScheduleNotification(GetNextRandomNotificationText(), hour + 0.5f);
    }

    private static void SetDayListNotifications()
    {
        foreach (int day in Entries(RemoteConfigsManager.NOTIFICATION_DAY_LIST, LastDay, FallbackDays))
            ScheduleNotification(GetNextRandomNotificationText(), day * HoursInDay);
    }

    /// <summary>
    /// The kind is NULL, so opening the game from one of these tells only that a reminder was used.
    /// </summary>
    private static void ScheduleNotification(string text, float hour) =>
        LocalNotification.Send(Title, text, App.Host.Now.AddHours(hour), LocalNotification.LocalNotificationType.NULL);

    /// <summary>A list's numbers from 1 to <paramref name="most"/>, each once and in order of first appearance.</summary>
    private static int[] Entries(string list, int most, int[] fallback)
    {
        // With a limit of 99, "3, x,120,3,1" gives 3 and 1: x parses as 0 and 120 is over the
        // limit. The fallback steps in only when nothing is left.
        int[] taken = [.. list.Split(',').Select(Parse).Where(entry => entry >= 1 && entry <= most).Distinct()];
        return taken.Length > 0 ? taken : fallback;
    }

    /// <summary>
    /// 0 stands for unreadable or overflowing text, which works because Entries accepts nothing
    /// below 1.
    /// </summary>
    private static int Parse(string text) => int.TryParse(text.Trim(), CultureInfo.InvariantCulture, out int value) ? value : 0;
}
