namespace Fennickard.Local;

/// <summary>What one installation has put in the cloud folder.</summary>
internal sealed record CloudRecord(string Id, string Name, long Score, Dictionary<string, int> Values);

/// <summary>
/// A folder that stands for the cloud. Each installation writes only a file of its own and reads them all,
/// so a program that syncs the folder never has to choose between two versions of a file.
/// </summary>
/// <param name="beforeRead">Runs before each reading of the folder, on the thread that reads.</param>
internal sealed class CloudFolder(string folder, Action? beforeRead = null)
{
    private const string Prefix = "fennickard-cloud-";
    private const int MostFiles = 100;

    /// <summary>Damaged files are passed over. A folder that cannot be read throws. It may take long, or never end.</summary>
    public List<CloudRecord> ReadAll()
    {
        beforeRead?.Invoke();
        return Directory.CreateDirectory(folder)
            .EnumerateFiles($"{Prefix}*.json").Take(MostFiles).Select(Read).OfType<CloudRecord>().ToList();
    }

    /// <summary>
    /// Replaces the installation's file. Its values follow what the installation stores, down as well as up, so that
    /// nobody adopts what it took back; its best score is never lowered.
    /// </summary>
    public void Write(CloudRecord record)
    {
        var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Prefix}{record.Id}.json"));
        if (Read(file) is { } old)
            record = record with { Score = Math.Max(record.Score, old.Score) };
        JsonFile.Write(file.FullName, record, Records.Default.CloudRecord);
    }

    public static Dictionary<string, int> Largest(IEnumerable<CloudRecord> records) => records
        .SelectMany(record => record.Values)
        .GroupBy(pair => pair.Key, pair => pair.Value)
        .ToDictionary(values => values.Key, values => values.Max());

    private static CloudRecord? Read(FileInfo file) => JsonFile.Read(file.FullName, Records.Default.CloudRecord);
}
