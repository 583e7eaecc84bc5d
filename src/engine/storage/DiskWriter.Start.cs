namespace Fennickard.Engine;

/// <remarks>
/// What a start finds in the folder is taken up before anything reads the files: the journal that a kill or a refusal
/// left is rolled forward, and drafts that no one will read are removed.
/// </remarks>
internal sealed partial class DiskWriter
{
    /// <summary>The values on the disk, or in the journal when they could not be replaced from it at the start.</summary>
    public Dictionary<string, object> LoadValues()
    {
        Dictionary<string, object>? values = null;
        if (unlanded.TryGetValue(PreferenceFile.Name, out var text) && (values = preferences.Parse(text, StepJournal.Name)) is null)
            unlanded.Remove(PreferenceFile.Name);
        values ??= preferences.Load();
        committedValues = [.. values];
        return values;
    }

    /// <summary>
    /// At the start, before anything reads the files: a journal that checks whole committed, and each of its files is
    /// replaced from it; a file that still can't be is read from it, and tried again. One that doesn't check never
    /// committed, and goes; one that is no regular file, or far too long, is set aside unread.
    /// </summary>
    private void RollForward()
    {
        string path = JournalPath;
        if (!DataFile.IsTaken(path))
            return;

        Dictionary<string, byte[]>? files;
        try
        {
            files = DataFile.Read(path, StepJournal.MostBytes) is { } bytes ? StepJournal.Decode(bytes) : null;
        }
        catch (InvalidDataException refused)
        {
            log.Error($"{StepJournal.Name} was set aside unread: {refused.Message}");
            TryOrLog(() => DataFile.SetAside(path), $"{StepJournal.Name} could not be set aside");
            isJournalStanding = DataFile.IsTaken(path);
            return;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It may hold a step that committed: whatever is written next replaces it with a journal of the newest.
            log.Error($"{StepJournal.Name} could not be read: {failure.Message}");
            isJournalStanding = true;
            return;
        }

        if (files is null)
        {
            log.Error($"{StepJournal.Name} did not check whole, so it never committed, and was dropped");
            TryOrLog(() => File.Delete(path), $"{StepJournal.Name} could not be dropped");
            isJournalStanding = DataFile.IsTaken(path);
            return;
        }

        foreach (var (name, bytes) in files)
        {
            if (!TryOrLog(() => Replace(name, bytes), $"{name} could not be replaced from {StepJournal.Name}"))
                unlanded[name] = bytes;
        }

        (isJournalStanding, isJournalCurrent) = (true, true);
        if (unlanded.Count == 0 && TryOrLog(() => File.Delete(path), $"{StepJournal.Name} could not be dropped"))
            isJournalStanding = false;
    }

    /// <summary>
    /// Drafts that a kill left, <c>*.new</c>, and those of the preferences that an earlier release named after the file
    /// they went with: none is ever read, and each would only take room.
    /// </summary>
    private void RemoveStrays()
    {
        if (!Directory.Exists(folder))
            return;

        string[] patterns = ["*.new", PreferenceFile.Name + ".with-*"];
        foreach (var stray in patterns.SelectMany(pattern => new DirectoryInfo(folder).EnumerateFiles(pattern)).ToList())
        {
            if (TryOrLog(stray.Delete, $"{stray.Name}, a draft left behind, could not be removed"))
                log.Info($"{stray.Name}, a draft left behind, was removed");
        }
    }

    private bool TryOrLog(Action action, string failed)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"{failed}: {failure.Message}");
            return false;
        }
    }
}
