using System.Security.Cryptography;
using System.Text.Json;

namespace Fennickard.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, and a spare copy that stands in when it is damaged or gone. They can
/// land as one with another file of the folder, through a draft that names that file's bytes.
/// </summary>
/// <remarks>
/// A draft, <c>preferences.json.with-NAME-HASH</c>, holds the preferences whole and is on the disk before the file NAME
/// is renamed into place with the bytes whose hash it carries; then the draft is renamed to <c>preferences.json</c>. A
/// kill between the two renames leaves a draft naming the file that stands: the next load finishes its rename. Any other
/// draft was left before its file landed, and is dropped.
/// </remarks>
internal sealed class PreferenceFile(string folder, Log log)
{
    public const string Name = "preferences.json";

    /// <summary>A long-played game writes some two kilobytes; anything five hundred times as long was put there by something else.</summary>
    public const int MostBytes = 1 << 20;

    private const string DraftPrefix = Name + ".with-";

    /// <summary>Far above any file that a draft is written with; a larger one is not read to be compared.</summary>
    private const int MostCompanionBytes = 16 << 20;

    private readonly string path = Path.Combine(folder, Name);
    private bool isDamaged;

    /// <summary>A draft whose rename failed after its companion landed; it goes once the preferences land again.</summary>
    private string? strandedDraft;

    private string SparePath => path + ".bak";

    /// <summary>The values on the disk, after finishing a pair of files whose second rename a kill cut off.</summary>
    public Dictionary<string, object> Load()
    {
        FinishDrafts();
        if (Read(path) is { } values)
            return values;

        isDamaged = DataFile.IsTaken(path);
        try
        {
            SetAsideIfDamaged();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"The damaged preferences could not be set aside: {failure.Message}");
        }

        return Read(SparePath) ?? [];
    }

    public void Save(IEnumerable<KeyValuePair<string, object>> values)
    {
        byte[] text = Serialize(values);
        SetAsideIfDamaged();
        AtomicFile.Write(path, text);
        DropStrandedDraft();
        AtomicFile.Write(SparePath, text);
    }

    /// <summary>
    /// Writes the draft of the values, and the companion file's own, both whole, ahead of any rename; the companion has not
    /// changed yet. Returns the draft of the values, for <see cref="LandWith"/>.
    /// </summary>
    /// <exception cref="IOException">Nothing is then left behind, and neither file has changed.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public StepDrafts StageWith(
        IEnumerable<KeyValuePair<string, object>> values, string companion, ReadOnlySpan<byte> bytes)
    {
        byte[] text = Serialize(values);
        string companionDraft = AtomicFile.Stage(companion, bytes);
        try
        {
            return new StepDrafts(companionDraft, AtomicFile.Stage(path, text, DraftFor(companion, bytes)), text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            File.Delete(companionDraft);
            throw;
        }
    }

    /// <summary>
    /// Renames the companion's draft into place, the first of the two renames: from here a load takes the values' draft.
    /// </summary>
    /// <exception cref="IOException">The drafts are then gone, and neither file has changed.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public void LandCompanion(StepDrafts drafts, string companion)
    {
        try
        {
            SetAsideIfDamaged();
            AtomicFile.Land(drafts.Companion, companion);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            File.Delete(drafts.Values);
            throw;
        }

        strandedDraft = drafts.Values;
    }

    /// <summary>
    /// Renames the values' draft to the preferences, the second rename. A draft that can't be renamed stays, since a load
    /// would take it, until the values land again.
    /// </summary>
    public void LandValues(StepDrafts drafts)
    {
        File.Move(drafts.Values, path, overwrite: true);
        strandedDraft = null;
        AtomicFile.Write(SparePath, drafts.Text);
    }

    private static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return text.ToArray();
    }

    private string DraftFor(string companion, ReadOnlySpan<byte> bytes) =>
        Path.Combine(folder, $"{DraftPrefix}{Path.GetFileName(companion)}-{Hash(bytes)}");

    private static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes)[..16]);

    private void DropStrandedDraft()
    {
        if (strandedDraft is { } draft)
            File.Delete(draft);
        strandedDraft = null;
    }

    /// <summary>Takes the newest draft that names the file as it stands, whole, and drops every other.</summary>
    private void FinishDrafts()
    {
        if (!Directory.Exists(folder))
            return;

        try
        {
            var drafts = new DirectoryInfo(folder).EnumerateFiles(DraftPrefix + "*").OrderBy(draft => draft.LastWriteTimeUtc);
            foreach (var draft in drafts.ToList())
            {
                if (BelongsWithItsFile(draft.Name) && Read(draft.FullName) is not null)
                    Finish(draft.FullName);
                else
                    draft.Delete();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"A draft of the preferences could not be finished: {failure.Message}");
        }
    }

    private bool BelongsWithItsFile(string draft)
    {
        string named = draft[DraftPrefix.Length..];
        int dash = named.LastIndexOf('-');
        if (dash <= 0)
            return false;

        string companion = named[..dash];
        try
        {
            return companion == Path.GetFileName(companion)
                && DataFile.Read(Path.Combine(folder, companion), MostCompanionBytes) is { } bytes
                && Hash(bytes) == named[(dash + 1)..];
        }
        catch (InvalidDataException)
        {
            // What stands there now is no file that a draft was written with.
            return false;
        }
    }

    private void Finish(string draft)
    {
        isDamaged = DataFile.IsTaken(path) && Read(path) is null;
        SetAsideIfDamaged();
        File.Move(draft, path, overwrite: true);
        AtomicFile.Write(SparePath, File.ReadAllBytes(path));
    }

    private Dictionary<string, object>? Read(string from)
    {
        try
        {
            if (DataFile.ReadText(from, MostBytes) is not { } text)
                return null;

            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString() ?? "";
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out int number))
                    values[member.Name] = number;
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException
            or IOException or UnauthorizedAccessException)
        {
            log.Error($"{Path.GetFileName(from)} could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps a damaged file, or whatever else stands in its place, under a name of its own. Nothing is saved in its place
    /// until that has worked.
    /// </summary>
    private void SetAsideIfDamaged()
    {
        if (isDamaged)
            DataFile.SetAside(path);
        isDamaged = false;
    }
}

/// <summary>The drafts of a file and of the values that land with it, and the values' text.</summary>
internal sealed record StepDrafts(string Companion, string Values, byte[] Text);
