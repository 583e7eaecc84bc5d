namespace Fennickard.Engine;

/// <remarks>
/// The files that must agree, the table and the preferences with its spare copy, land through one journal when more than
/// one of them is due, or while a journal stands: the journal is written whole with a checksum, flushed, and renamed into
/// place, which commits them; then each file is replaced from it on its own, and once all have landed it goes. So the
/// journal always holds the newest, and a start that rolls it forward can never bring back anything older than what is on
/// the disk. One file due alone, with no journal standing, is just replaced, and kept in a journal if the disk refuses it.
/// </remarks>
internal sealed partial class DiskWriter
{
    private readonly PreferenceFile preferences;

    /// <summary>
    /// The newest bytes of each file that must agree and is not yet on the disk, by name; changed only during a pass, and
    /// read under <see cref="gate"/> by <see cref="Read"/>.
    /// </summary>
    private readonly Dictionary<string, byte[]> unlanded = [];

    /// <summary>Told of the first refusal of a file, by name.</summary>
    private readonly Dictionary<string, Action<Exception>> onFailures = [];

    /// <summary>The files whose refusal has been told, until they land.</summary>
    private readonly HashSet<string> toldRefused = [];

    /// <summary>What waits for all queued before it to commit, oldest first.</summary>
    private readonly List<Action> waitingForCommit = [];

    /// <summary>
    /// The values that the player chose (<see cref="NoteChoice"/>) and that have not yet committed; under
    /// <see cref="gate"/>.
    /// </summary>
    private readonly Dictionary<string, int> choices = [];

    /// <summary>A journal stands in the folder, or may: whatever is written next goes through a new one.</summary>
    private bool isJournalStanding;

    /// <summary>The journal that stands holds the newest bytes of every file that has not landed.</summary>
    private bool isJournalCurrent;

    /// <summary>The values in the newest preferences taken for the disk, until they commit.</summary>
    private KeyValuePair<string, object>[]? takenValues;

    /// <summary>The values of the newest preferences that committed, on which the player's choices alone may land.</summary>
    private KeyValuePair<string, object>[] committedValues = [];

    private string JournalPath => Path.Combine(folder, StepJournal.Name);

    /// <summary>All that was queued has committed, through a journal that stands or by landing.</summary>
    private bool IsCommitted => unlanded.Count == 0 || (isJournalStanding && isJournalCurrent);

    private bool IsLanded
    {
        get
        {
            lock (gate)
                return unlanded.Count == 0;
        }
    }

    /// <summary>
    /// What a reader of a file of the folder takes, as <see cref="DataFile.Read"/> does: the file's bytes in the journal
    /// while they have not landed, so that a file that can't be replaced is read as the step left it.
    /// </summary>
    /// <inheritdoc cref="DataFile.Read" path="/exception"/>
    public byte[]? Read(string path, int mostBytes)
    {
        if (IsInFolder(path))
        {
            byte[]? journaled;
            lock (gate)
                journaled = unlanded.GetValueOrDefault(Path.GetFileName(path));
            if (journaled is not null)
            {
                return journaled.Length is > 0 && journaled.Length <= mostBytes
                    ? journaled
                    : throw new InvalidDataException($"it is empty, or longer than {mostBytes} bytes, in {StepJournal.Name}");
            }
        }

        return DataFile.Read(path, mostBytes);
    }

    private bool IsInFolder(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.GetDirectoryName(path) ?? ""))
        == Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>
    /// The player chose this value, on which no other file depends: where not even a journal can be written, it lands in
    /// the preferences on its own, on the values that last committed.
    /// </summary>
    public void NoteChoice(string key, int value)
    {
        lock (gate)
            choices[key] = value;
    }

    /// <summary>Takes the newest bytes of what the work replaces; they land at the end of the pass.</summary>
    private void Take(Work work)
    {
        lock (gate)
        {
            if (work is { Path: { } path, Bytes: { } bytes })
            {
                string name = Path.GetFileName(path);
                unlanded[name] = bytes;
                if (work.OnFailure is { } onFailure)
                    onFailures[name] = onFailure;
            }

            if (work.Values is { } values)
            {
                unlanded[PreferenceFile.Name] = PreferenceFile.Serialize(values);
                takenValues = values;
            }

            isJournalCurrent = false;
        }
    }

    /// <summary>
    /// Commits what has not landed, through a journal where it must, and replaces each file on its own. One file due
    /// alone is just replaced; if the disk refuses it, a journal keeps it, so that a start still finds the newest.
    /// </summary>
    private void Land()
    {
        // The table lands ahead of the preferences, and they ahead of their spare copy, in the journal as on the disk.
        KeyValuePair<string, byte[]>[] due;
        lock (gate)
            due = [.. unlanded.OrderBy(file => file.Key == PreferenceFile.Name).ThenBy(file => file.Key, StringComparer.Ordinal)];

        bool isAlone = due.Length == 1 && !isJournalStanding;
        if (isAlone && TryReplace(due[0].Key, due[0].Value) is not false)
        {
            if (IsLanded)
                Committed();
            else
                ScheduleRetry();
            return;
        }

        if (due.Length > 0 && !isJournalCurrent && !TryWriteJournal(due))
            return;

        foreach (var (name, bytes) in due)
        {
            // A file alone that was refused a moment ago waits for its retry.
            if (!isAlone)
                TryReplace(name, bytes);
        }

        if (!IsLanded)
            ScheduleRetry();
        DropJournal();
    }

    /// <summary>True when the file landed, false when the disk refused it, none after a fault.</summary>
    private bool? TryReplace(string name, byte[] bytes)
    {
        if (Attempt(name, () => Replace(name, bytes), out bool isRefusal) is { } failure)
        {
            if (!isRefusal)
                return null;

            Refused(name, failure, [name]);
            return false;
        }

        toldRefused.Remove(name);
        lock (gate)
            unlanded.Remove(name);
        return true;
    }

    /// <summary>Writes and renames the journal, which commits what it holds; false when it could not be written.</summary>
    private bool TryWriteJournal(KeyValuePair<string, byte[]>[] due)
    {
        if (Attempt(StepJournal.Name, () => AtomicFile.Write(JournalPath, StepJournal.Encode(due)), out bool isRefusal)
            is { } failure)
        {
            if (isRefusal)
                Refused(StepJournal.Name, failure, [.. due.Select(file => file.Key)]);
            LandChoicesAlone();
            ScheduleRetry();
            return false;
        }

        toldRefused.Remove(StepJournal.Name);
        (isJournalStanding, isJournalCurrent) = (true, true);
        Committed();
        return true;
    }

    /// <summary>Logs the first refusal of a write, and tells those whose files it kept off the disk.</summary>
    private void Refused(string name, Exception failure, string[] files)
    {
        if (!toldRefused.Add(name))
            return;

        log.Error($"{name} could not be written: {failure.Message}");
        foreach (string file in files)
        {
            if (onFailures.GetValueOrDefault(file) is { } onFailure)
                onFailure(failure);
        }
    }

    /// <summary>Once every file has landed, the journal that carried them goes.</summary>
    private void DropJournal()
    {
        if (!isJournalStanding || !IsLanded)
            return;

        if (Attempt(StepJournal.Name, () => File.Delete(JournalPath), out _) is null)
            isJournalStanding = false;
        else
            ScheduleRetry();
    }

    /// <summary>What was taken is on the disk, whatever happens next: the work that waited for it runs.</summary>
    private void Committed()
    {
        if (takenValues is { } values)
        {
            committedValues = values;
            takenValues = null;
            DropChoicesIn(values);
        }

        var due = waitingForCommit.ToArray();
        waitingForCommit.Clear();
        foreach (var then in due)
            Run(then);
    }

    private void AfterCommit(Action then)
    {
        if (IsCommitted)
            Run(then);
        else
            waitingForCommit.Add(then);
    }

    private void Run(Action then)
    {
        try
        {
            then();
        }
        catch (Exception fault)
        {
            Fault("the work that followed a commit", fault);
        }
    }

    /// <summary>
    /// Where the journal could not be written, the player's own choices land in the preferences alone, on the values that
    /// last committed: no other file depends on them, so they leave none at odds.
    /// </summary>
    private void LandChoicesAlone()
    {
        Dictionary<string, object> alone;
        lock (gate)
        {
            if (choices.Count == 0)
                return;

            alone = new(committedValues);
            foreach (var (key, value) in choices)
                alone[key] = value;
        }

        byte[] text = PreferenceFile.Serialize(alone);
        if (Attempt(PreferenceFile.Name, () => preferences.Save(text), out _) is not null)
            return;

        committedValues = [.. alone];
        DropChoicesIn(committedValues);
    }

    private void DropChoicesIn(KeyValuePair<string, object>[] values)
    {
        lock (gate)
        {
            foreach (var (key, value) in values)
            {
                if (value is int number && choices.GetValueOrDefault(key, ~number) == number)
                    choices.Remove(key);
            }
        }
    }

    private void Replace(string name, byte[] bytes)
    {
        if (name == PreferenceFile.Name)
            preferences.Save(bytes);
        else
            AtomicFile.Write(Path.Combine(folder, name), bytes);
    }
}
