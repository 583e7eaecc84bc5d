namespace BrenmoorSpider;

/// <summary>
/// Writes the running game to its file, together with the preferences that its steps changed, and restores it at the
/// start of a session.
/// </summary>
/// <remarks>
/// A step lasts from the player's action until nothing that it started moves. During it the file keeps the table from
/// before it, and the preferences are held as they stood then. At the end of the frame in which it is over, the table is
/// queued for the disk and the preferences right behind it, on the one thread that writes: a kill at any moment leaves a
/// table and counters that agree, but for the instant between the two files' renames, when the table is on the disk and
/// the counters are not yet.
/// </remarks>
public sealed class SaveLoadController : Component
{
    private GameSave? tempGameSave;

    /// <summary>
    /// The <see cref="InGameController.Fingerprint"/> of the table that a save stores while the snapshot is in force.
    /// </summary>
    private int snapshotFingerprint;

    /// <summary>The fingerprint of the table that was last queued for the disk; none before the first.</summary>
    private int? queued;

    public static SaveLoadController instance => App.Scene.Single<SaveLoadController>();

    /// <summary>
    /// A step of several frames is under way, so a save stores the snapshot taken before it instead of the table.
    /// </summary>
    public bool IsSnapshotInForce { get; private set; }

    private static string defaultSavePath => GameSave.FilePath;

    private static InGameController table => InGameController.instance;

    /// <summary>
    /// Keeps, in memory, what is to be written while the table is in the middle of a step, until nothing that the step
    /// started moves. The snapshot of a step that is under way stands.
    /// </summary>
    /// <param name="fingerprint">That of the table which the snapshot holds.</param>
    /// <param name="holdsPreferences">
    /// The snapshot holds the table from before the step: the preferences are then held as they stand until the step ends,
    /// so that what the step changes reaches the disk only with what it leaves on the table.
    /// </param>
    public void SaveTempData(GameSave data, int fingerprint, bool holdsPreferences)
    {
        if (IsSnapshotInForce)
            return;

        (tempGameSave, snapshotFingerprint, IsSnapshotInForce) = (data, fingerprint, true);
        if (holdsPreferences)
            App.Preferences.Hold();
    }

    /// <summary>The step is over or given up: from here on a save stores the table and the preferences as they stand.</summary>
    public void EndTempData()
    {
        IsSnapshotInForce = false;
        App.Preferences.Release();
    }

    /// <summary>
    /// Has a record, or else the table as it stands, written on the thread that commits the preferences: after every write
    /// asked for before, and ahead of every later commit. A failure is logged there, and leaves the earlier file.
    /// </summary>
    public void SaveData(GameSave? data)
    {
        var log = App.Log;
        byte[] bytes = (data ?? table.GetCurrentGameSaveData()).ToBytes();
        App.Preferences.QueueFile(defaultSavePath, bytes, failure => Fail(log, failure));
    }

    /// <summary>Restores the saved game and starts play. False, with the table untouched, when there is no usable one.</summary>
    public bool LoadData()
    {
        GameSave? save;
        try
        {
            save = GameSave.ReadFile();
            if (save is null)
                return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Fail(App.Log, failure);
            return false;
        }

        table.LoadSaveGame(save);
        return true;
    }

    /// <summary>
    /// A step that is over, or one that changed the table in this frame: the table goes to the disk, and the preferences
    /// behind it.
    /// </summary>
    protected override void OnFrameEnd()
    {
        if (IsSnapshotInForce && table.IsStepOver)
            EndTempData();
        if (IsGameOnTable && Fingerprint != queued)
        {
            Save();
            App.Preferences.QueueCommit();
        }
    }

    /// <summary>The scene then waits until the save is on the disk, together with all that was queued before it.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && IsGameOnTable)
            Save();
    }

    /// <summary>
    /// A game runs, and has been dealt: before the first deal there is no table to save, whatever the flag says.
    /// </summary>
    private static bool IsGameOnTable => GameData.GameIsRunning && table.Piles.HasCards;

    private int Fingerprint => IsSnapshotInForce ? snapshotFingerprint : table.Fingerprint();

    private void Save()
    {
        queued = Fingerprint;
        SaveData(IsSnapshotInForce ? tempGameSave : null);
    }

    private static void Fail(Log log, Exception failure) =>
        log.Error("Exception in SaveTempData() - SaveLoadController: " + failure.Message);
}
