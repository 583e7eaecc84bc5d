namespace Fennickard.Local;

internal sealed record ScheduledReminder(int Id, ReminderChannel Channel, Reminder Reminder);

/// <summary>
/// Keeps the reminders in a file, and shows one that falls due while the game runs in the background.
/// One that falls due while the player is at the table has nothing to remind them of, and is dropped.
/// </summary>
internal sealed class ReminderSchedule(IHost host, Backlog backlog) : Component, IReminders
{
    private const string FileName = "reminders.json";

    private readonly string path = Path.Combine(host.DataFolder, FileName);
    private readonly Dictionary<string, ReminderChannel> channels = [];
    private readonly List<ScheduledReminder> pending = [];
    private int lastId;
    private bool isSaveDue;

    /// <summary>A desktop's notification does not start the game.</summary>
    public Reminder? OpenedFrom => null;

    public void AddChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    public int Schedule(Reminder reminder, string channelId)
    {
        pending.Add(new ScheduledReminder(++lastId, channels[channelId], reminder));
        isSaveDue = true;
        return lastId;
    }

    public void CancelAll()
    {
        pending.Clear();
        isSaveDue = true;
    }

    protected override void OnFrameEnd()
    {
        if (isSaveDue)
            Save();
    }

    protected override void OnFocusChanged(bool hasFocus) => TakeDue();

    protected override void OnIdle()
    {
        if (TakeDue() is not { Reminder: var reminder, Channel.Importance: var importance })
            return;

        // A desktop's highest urgency is for alarms, which a game has no business raising.
        host.Notify(reminder.Title, reminder.Text, importance == ReminderImportance.Low ? Urgency.Low : Urgency.Normal);
    }

    /// <summary>Removes all that are due and gives the latest, so that a computer waking from sleep shows just one.</summary>
    private ScheduledReminder? TakeDue()
    {
        var now = host.Now;
        var latest = pending.Where(IsDue).MaxBy(entry => entry.Reminder.Time);
        if (pending.RemoveAll(IsDue) > 0)
            Save();
        return latest;

        bool IsDue(ScheduledReminder entry) => entry.Reminder.Time <= now;
    }

    private void Save()
    {
        isSaveDue = false;
        var schedule = pending.ToArray();
        backlog.Add(() => JsonFile.Write(path, schedule, Records.Default.ScheduledReminderArray));
    }
}
