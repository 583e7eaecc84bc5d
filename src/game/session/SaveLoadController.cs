namespace BrenmoorSpider;

/// <summary>Writes the running game to its file when focus is lost, and restores it at the start of a session.</summary>
public sealed class SaveLoadController : Component
{
    private GameSave? tempGameSave;

    public static SaveLoadController instance => App.Scene.Single<SaveLoadController>();

    private static string defaultSavePath => GameSave.FilePath;

    /// <summary>Keeps, in memory, what is to be written while the table is in the middle of a step.</summary>
    public void SaveTempData(GameSave data) => tempGameSave = data;

    /// <summary>
    /// Has a record, or else the table as it stands, written on the thread that commits the preferences: after every write
    /// asked for before, and ahead of every later commit. A failure is logged there, and leaves the earlier file.
    /// </summary>
    public void SaveData(GameSave? data)
    {
        var log = App.Log;
        byte[] bytes = (data ?? InGameController.instance.GetCurrentGameSaveData()).ToBytes();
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

        InGameController.instance.LoadSaveGame(save);
        return true;
    }

    /// <summary>The scene then waits until the save is on the disk, together with all that was queued before it.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        // Before the first deal there is no table to save, whatever the stored flag says.
        var table = InGameController.instance;
        if (!hasFocus && GameData.GameIsRunning && Piles.All.Any(pile => table.Piles[pile].Count > 0))
            SaveData(table.IsSnapshotInForce ? tempGameSave : null);
    }

    private static void Fail(Log log, Exception failure) =>
        log.Error("Exception in SaveTempData() - SaveLoadController: " + failure.Message);
}
