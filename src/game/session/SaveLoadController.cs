namespace BrenmoorSpider;

/// <summary>
/// The one owner of a step (a move, a deal, an undo, the wand, a completed run, a win): it begins it, ends it, and holds
/// back what the step changes in every file the game writes until the step is stored whole. Those are the table, the
/// preferences, and what is handed over only once they are on the disk: the shared experience and the profile.
/// </summary>
/// <remarks>
/// A step lasts from the player's action until nothing that it started moves. During it every save stores the table from
/// before it, with the preferences as they stood then. It ends at the end of the frame in which the table has come to
/// rest, under a panel too, or in which a fault escaped a step of the scene, since what the fault cut off may never end;
/// a new deal gives it up. The table then goes to the disk as one with the preferences. Going to the background and
/// quitting store what stands: a step under way stays out of the files until it ends.
/// </remarks>
public sealed class SaveLoadController : Component
{
    /// <summary>The table from before the step under way, which a save stores until the step ends; none between steps.</summary>
    private GameSave? before;

    /// <summary>The <see cref="InGameController.Fingerprint"/> of <see cref="before"/>.</summary>
    private int beforeFingerprint;

    /// <summary>The fingerprint of the table that was last queued for the disk; none before the first.</summary>
    private int? queued;

    /// <summary>The preferences are held as they stood before the step under way.</summary>
    private bool holds;

    private bool isFaulted;

    /// <summary>What waits for the step under way to be stored.</summary>
    private readonly List<Action> afterStep = [];

    public static SaveLoadController instance => App.Scene.Single<SaveLoadController>();

    /// <summary>A step of several frames is under way, so a save stores the table from before it.</summary>
    public bool IsUnderWay => before is not null;

    private static InGameController table => InGameController.instance;

    /// <summary>
    /// A game runs, and has been dealt: before the first deal there is no table to save, whatever the flag says.
    /// </summary>
    private static bool IsGameOnTable => GameData.GameIsRunning && table.Piles.HasCards;

    private int Fingerprint => IsUnderWay ? beforeFingerprint : table.Fingerprint();

    /// <summary>
    /// Begins a step: until it ends, a save stores <paramref name="data"/>. The step under way, if any, goes on instead.
    /// </summary>
    /// <param name="fingerprint">That of <paramref name="data"/>.</param>
    /// <param name="holdsPreferences">
    /// The table is the one from before the step: the preferences are then held as they stand until the step ends.
    /// </param>
    public void SaveTempData(GameSave data, int fingerprint, bool holdsPreferences)
    {
        if (IsUnderWay)
            return;

        (before, beforeFingerprint, holds) = (data, fingerprint, holdsPreferences);
        if (holds)
            App.Preferences.Hold();
    }

    /// <summary>The step is over or given up: from here on a save stores the table and the preferences as they stand.</summary>
    public void EndTempData()
    {
        (before, holds) = (null, false);
        App.Preferences.Release();
    }

    /// <summary>
    /// Hands over what a step earned outside the game's own files, the shared experience or an achievement, once the
    /// step is being stored: at the end of the frame in which it ends, or of this frame between steps; never if the
    /// program ends before. What is handed over then reads the values that are queued for the disk, and the services
    /// write their own files only once the journal that carries those has committed
    /// (<see cref="PreferenceStore.QueueAfterCommit"/>).
    /// </summary>
    public void WhenStored(Action work) => afterStep.Add(work);

    /// <summary>
    /// Stores what stands for a window that goes to the background, where it may be closed or killed before another frame,
    /// and waits until it is on the disk.
    /// </summary>
    public void StoreForBackground()
    {
        if (IsGameOnTable)
            Store();
        HandOver();
        App.Preferences.Commit();
    }

    /// <summary>
    /// Stores what stands at a quit. A step under way in a running game stays out of the files; one whose game is over is
    /// ended, since nothing that it owes is waited for any more.
    /// </summary>
    public void StoreAtQuit()
    {
        if (!GameData.GameIsRunning)
            EndTempData();
        if (IsGameOnTable && Fingerprint != queued)
            Store();
        HandOver();
        App.Preferences.Commit();
    }

    /// <summary>
    /// Restores the saved game and starts play. False, with the table untouched, when there is no usable one.
    /// </summary>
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
            SetAside(App.Log);
            Scene.Single<GameController>().TellSavedGameLost();
            return false;
        }

        table.LoadSaveGame(save);
        return true;
    }

    /// <summary>
    /// Has a record, or else the table as it stands, written as one with the preferences that are due, on the thread that
    /// writes: after every write asked for before, and ahead of every later one. The disk's first refusal of the table is
    /// logged there; the preferences land all the same, and the table is tried again from the journal until it lands.
    /// </summary>
    public void SaveData(GameSave? data)
    {
        var log = App.Log;
        byte[] bytes = (data ?? table.GetCurrentGameSaveData()).ToBytes();
        App.Preferences.QueueWithValues(GameSave.FilePath, bytes, failure => Fail(log, failure));
    }

    protected override void OnEnable() => Scene.Faulted += OnFault;

    protected override void OnDisable() => Scene.Faulted -= OnFault;

    /// <summary>
    /// A step that is over, or one that changed the table in this frame: the table goes to the disk with the preferences.
    /// </summary>
    protected override void OnFrameEnd()
    {
        if (IsUnderWay && (isFaulted || table.IsStepOver))
            EndTempData();
        isFaulted = false;
        if (IsGameOnTable && Fingerprint != queued)
            Store();
        HandOver();
    }

    private void OnFault() => isFaulted = true;

    private void Store()
    {
        queued = Fingerprint;
        SaveData(before);
    }

    /// <summary>
    /// What waited for the step reads what is stored, unless the preferences are held for a step under way: the values
    /// go to the disk first, and what the work hands over goes behind them.
    /// </summary>
    private void HandOver()
    {
        if (holds || afterStep.Count == 0)
            return;

        App.Preferences.QueueCommit();
        var due = afterStep.ToArray();
        afterStep.Clear();
        foreach (var work in due)
            work();
    }

    /// <summary>
    /// Moves a saved game that could not be read out of the way of the next deal's, so that its owner keeps it. A disk that
    /// refuses the move leaves it where it is: nothing can be written over it there either.
    /// </summary>
    private static void SetAside(Log log)
    {
        try
        {
            if (DataFile.SetAside(GameSave.FilePath) is { } aside)
                log.Info($"The saved game that could not be read is kept as {aside}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"The saved game that could not be read could not be moved aside: {failure.Message}");
        }
    }

    private static void Fail(Log log, Exception failure) =>
        log.Error("Exception in SaveTempData() - SaveLoadController: " + failure.Message);
}
