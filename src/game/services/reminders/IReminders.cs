namespace BrenmoorSpider;

public enum ReminderImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record ReminderChannel(string Id, string Name, string Description, ReminderImportance Importance);

/// <param name="Time">The local time at which it falls due.</param>
/// <param name="Data">Handed back when the player opens the game from it.</param>
public sealed record Reminder(string Title, string Text, DateTime Time, string Data, string SmallIcon, string LargeIcon);

/// <summary>Notifications that are shown later.</summary>
public interface IReminders
{
    /// <summary>The reminder that the player opened the game from, if any.</summary>
    Reminder? OpenedFrom { get; }

    void AddChannel(ReminderChannel channel);

    /// <returns>The reminder's number.</returns>
    int Schedule(Reminder reminder, string channelId);

    void CancelAll();
}
