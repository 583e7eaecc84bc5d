namespace BrenmoorSpider;

/// <summary>Writes the running game to its file when focus is lost, and restores it at the start of a session.</summary>
public sealed class SaveLoadController : Component
{
    /// <summary>Far beyond any real game, whose undo list takes fifteen bytes a move.</summary>
    private const int MaxFileBytes = 16 << 20;

    private GameSave? tempGameSave;

    public static SaveLoadController instance => App.Scene.Single<SaveLoadController>();

    private static string defaultSavePath => App.Host.DataFolder + "/Data.dat";

    /// <summary>Keeps, in memory, what is to be written while the table is in the middle of a step.</summary>
    public void SaveTempData(GameSave data) => tempGameSave = data;

    /// <summary>Writes a record, or else the table as it stands. A failure is logged, and leaves the earlier file.</summary>
    public bool SaveData(GameSave? data)
    {
        try
        {
            AtomicFile.Write(defaultSavePath, (data ?? InGameController.instance.GetCurrentGameSaveData()).ToBytes());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Fail(failure);
        }
    }

    /// <summary>Restores the saved game and starts play. False, with the table untouched, when there is no usable one.</summary>
    public bool LoadData()
    {
        GameSave save;
        try
        {
            long length = new FileInfo(defaultSavePath).Length;
            if (length is 0 or > MaxFileBytes)
                return false;
            save = GameSave.FromBytes(File.ReadAllBytes(defaultSavePath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Fail(failure);
        }

        InGameController.instance.LoadSaveGame(save);
        return true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Before the first deal there is no table to save, whatever the stored flag says.
        var table = InGameController.instance;
        if (!hasFocus && GameData.GameIsRunning && Piles.All.Any(pile => table.Piles[pile].Count > 0))
            SaveData(table.IsSnapshotInForce ? tempGameSave : null);
    }

    private static bool Fail(Exception failure)
    {
        App.Log.Error("Exception in SaveTempData() - SaveLoadController: " + failure.Message);
        return false;
    }
}
