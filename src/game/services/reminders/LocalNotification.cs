/*
 * Puts a notification's kind into the reminder as a short text, and reads it back when the player
 * opens the game from it. Send creates the channel on first use with the importance that
 * LocalNotificationManager holds at that moment, so the importance has to be set before the first
 * Send. CheckLastNotificationData keeps the opener's kind in the preferences, where
 * Data_LastNotification finds it in later runs too.
 */
using System.Globalization;

namespace BrenmoorSpider;

/// <summary>Sends notifications on the game's one channel.</summary>
public static class LocalNotification
{
    private const string ChannelId = "channel_id";
    /// <summary>
    /// A stored key: under another name, the kind saved by earlier runs would no longer be found.
    /// </summary>
    private const string LastNotificationKey = "notification_LNDI";

    /// <summary>
    /// Holds for the process, so a later change of importance doesn't reach AddChannel until Reset.
    /// </summary>
    private static bool AndroidDefaultNotificationChannelNotCreated = true;

    public enum LocalNotificationType
    {
        Type_1,
        Type_2,
        NULL,
    }

    /// <summary>The kind of the notification that the game was last opened from.</summary>
    public static LocalNotificationType Data_LastNotification
    {
        get => Convert_StringToNotificationType(App.Preferences.GetString(LastNotificationKey));
        set => App.Preferences.SetString(LastNotificationKey, Convert_NotificationTypeToString(value));
    }

    private static IReminders Reminders => App.Services.Reminders;

    /// <returns>The service's identifier for the notification.</returns>
    public static string Send(string title, string text, DateTime time, LocalNotificationType data)
    {
        // The channel has to be there before Schedule names it.
        if (AndroidDefaultNotificationChannelNotCreated)
            CreateAndroidDefaultChannel();

        var reminder = new Reminder(title, text, time, Convert_NotificationTypeToString(data),
            SmallIcon: "android_small_notification_icon", LargeIcon: "android_large_notification_icon");
        return Reminders.Schedule(reminder, ChannelId).ToString(CultureInfo.InvariantCulture);
    }

    public static void CancelAll() => Reminders.CancelAll();

    /// <summary>Stores and answers the kind of the notification that opened this run. When none did, nothing is stored.</summary>
    public static LocalNotificationType CheckLastNotificationData()
    {
        // An opener of the NULL kind is stored too and replaces an older kind.
        if (Reminders.OpenedFrom is { } opener)
            return Data_LastNotification = Convert_StringToNotificationType(opener.Data);

        App.Log.Error("Exception While Checking Last Data_LastNotification: The game was not opened from a notification.");
        return LocalNotificationType.NULL;
    }

    /// <summary>
    /// Must mirror Convert_NotificationTypeToString: a kind added to only one of them would come
    /// back as NULL. A null text, as well as an unknown one, gives NULL.
    /// </summary>
    public static LocalNotificationType Convert_StringToNotificationType(string? data) => data switch
    {
        "1" => LocalNotificationType.Type_1,
        "2" => LocalNotificationType.Type_2,
        _ => LocalNotificationType.NULL,
    };

    public static string Convert_NotificationTypeToString(LocalNotificationType type) => type switch
    {
        LocalNotificationType.Type_1 => "1",
        LocalNotificationType.Type_2 => "2",
        _ => "",
    };

    internal static void Reset() => AndroidDefaultNotificationChannelNotCreated = true;

    private static void CreateAndroidDefaultChannel()
    {
        var importance = LocalNotificationManager.Importance_Android;
        Reminders.AddChannel(new ReminderChannel(ChannelId, "Default Channel", "Generic notifications", importance));
        // Set last, so that if AddChannel throws, the next Send tries again.
        AndroidDefaultNotificationChannelNotCreated = false;
    }
}
