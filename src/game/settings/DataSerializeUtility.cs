namespace BrenmoorSpider;

/// <summary>Keeps single values in files of their own in the data folder, each as one MS-NRBF record.</summary>
public static class DataSerializeUtility
{
    /// <summary>The library that the game's stored records say they belong to.</summary>
    public const string LibraryName = "Fennickard.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string Member = "Value";

    /// <summary>One value, with the names of its record around it, is far shorter.</summary>
    private const int MostBytes = 64 * 1024;

    public static void SetDataBool(string fileName, bool value) => Set(fileName, "DataBool", value);

    public static void SetDataInt(string fileName, int value) => Set(fileName, "DataInt", value);

    public static void SetDataFloat(string fileName, float value) => Set(fileName, "DataFloat", value);

    public static void SetDataString(string fileName, string value) => Set(fileName, "DataString", value);

    public static bool GetDataBool(string fileName, bool defaultValue) => Get(fileName, "DataBool", defaultValue);

    public static int GetDataInt(string fileName, int defaultValue) => Get(fileName, "DataInt", defaultValue);

    public static float GetDataFloat(string fileName, float defaultValue) => Get(fileName, "DataFloat", defaultValue);

    public static string GetDataString(string fileName, string defaultValue) => Get(fileName, "DataString", defaultValue);

    private static string PathOf(string fileName) => $"{App.Host.DataFolder}/{fileName}.dat";

    private static void Set(string fileName, string typeName, object value) =>
        AtomicFile.Write(PathOf(fileName), Nrbf.Write(new NrbfObject(typeName, [new(Member, value)]), LibraryName));

    /// <summary>A file that is missing, empty, not a regular file, unreadable or of another record gives the default.</summary>
    private static T Get<T>(string fileName, string typeName, T defaultValue)
    {
        try
        {
            return DataFile.Read(PathOf(fileName), MostBytes) is { } bytes && Nrbf.Read(bytes) is var record
                && record.TypeName == typeName
                ? record.Get<T>(Member)
                : defaultValue;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return defaultValue;
        }
    }
}
