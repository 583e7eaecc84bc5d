using System.Text.Json;

namespace Fennickard.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, and a spare copy that stands in when it is damaged or gone.
/// </summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    public const string Name = "preferences.json";

    /// <summary>A long-played game writes some two kilobytes; anything five hundred times as long was put there by something else.</summary>
    public const int MostBytes = 1 << 20;

    private readonly string path = Path.Combine(folder, Name);
    private bool isDamaged;

    private string SparePath => path + ".bak";

    /// <summary>The values on the disk, or those of the spare copy when the file is damaged or gone.</summary>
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

    /// <summary>Replaces the file, and then the spare copy, with <paramref name="text"/> from <see cref="Serialize"/>.</summary>
    /// <exception cref="IOException">The file stands as it stood.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public void Save(ReadOnlySpan<byte> text)
    {
        SetAsideIfDamaged();
        AtomicFile.Write(path, text);
        AtomicFile.Write(SparePath, text);
    }

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values)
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

    /// <summary>The values of a text that <see cref="Serialize"/> made; none, with a log line, when it is no such text.</summary>
    public Dictionary<string, object>? Parse(ReadOnlySpan<byte> text, string from)
    {
        try
        {
            using var document = JsonDocument.Parse(text.ToArray());
            return ValuesOf(document);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            log.Error($"{from} could not be read: {failure.Message}");
            return null;
        }
    }

    private static Dictionary<string, object> ValuesOf(JsonDocument document)
    {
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

    private Dictionary<string, object>? Read(string from)
    {
        try
        {
            if (DataFile.ReadText(from, MostBytes) is not { } text)
                return null;

            using var document = JsonDocument.Parse(text);
            return ValuesOf(document);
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
