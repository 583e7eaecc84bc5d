using System.Text.Json;

namespace Fennickard.Engine;

/// <summary>The preferences on disk: one flat JSON object, and a spare copy that stands in when it is damaged or gone.</summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    public const string Name = "preferences.json";

    /// <summary>A long-played game writes some two kilobytes; anything five hundred times as long was put there by something else.</summary>
    public const int MostBytes = 1 << 20;

    private readonly string path = Path.Combine(folder, Name);
    private bool isDamaged;

    private string SparePath => path + ".bak";

    public Dictionary<string, object> Load()
    {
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

        SetAsideIfDamaged();
        AtomicFile.Write(path, text.ToArray());
        AtomicFile.Write(SparePath, text.ToArray());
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
        var names = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}");
        if (isDamaged && DataFile.IsTaken(path))
        {
            string aside = names.First(name => !File.Exists(name));
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }

        isDamaged = false;
    }
}
