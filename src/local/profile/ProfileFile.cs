namespace Fennickard.Local;

/// <param name="Id">Names the installation's file in the cloud folder.</param>
/// <param name="Name">What other installations call this one on their leaderboards.</param>
/// <param name="Score">The best that has been submitted.</param>
internal sealed record ProfileRecord(string Id, string Name, long Score, string[] Achievements);

/// <summary>The player's profile in the data folder. One that is missing or damaged starts afresh.</summary>
internal sealed class ProfileFile(IHost host, Backlog backlog)
{
    private const string FileName = "profile.json";

    private readonly string path = Path.Combine(host.DataFolder, FileName);
    private bool isOpen;

    public ProfileRecord Record { get; private set; } = new(Installation.IdOf(host), host.DeviceName, Score: 0, []);

    /// <summary>Reads the file if that has not been done. False while the disk refuses; the file is then left as it is.</summary>
    public bool Open()
    {
        if (isOpen)
            return true;

        try
        {
            // The identifier becomes part of a path, so only the form that the game itself writes is believed. The name is
            // the one that the computer goes by now, whatever it was called when the file was written.
            if (JsonFile.Read(path, Records.Default.ProfileRecord) is { } stored)
                Record = stored with { Id = Installation.IsId(stored.Id) ? stored.Id : Record.Id, Name = Record.Name };
            return isOpen = true;
        }
        catch (Exception failure) when (JsonFile.IsDiskFailure(failure))
        {
            host.Log.Error($"The profile could not be read: {failure.Message}");
            return false;
        }
    }

    public void Unlock(string achievementId)
    {
        if (Open() && !Record.Achievements.Contains(achievementId))
            Save(Record with { Achievements = [.. Record.Achievements, achievementId] });
    }

    public void RaiseScore(long score)
    {
        if (Open() && score > Record.Score)
            Save(Record with { Score = score });
    }

    private void Save(ProfileRecord record)
    {
        Record = record;
        // What earned it is in the preferences: the profile follows them to the disk, never ahead.
        host.Preferences.QueueAfterCommit(() => backlog.Add(() => JsonFile.Write(path, record, Records.Default.ProfileRecord)));
    }
}
