using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Fennickard.Local;

/// <summary>A small record in a file of its own.</summary>
internal static class JsonFile
{
    private const int MostBytes = 64 * 1024;

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>None when the file is missing or damaged. A failure of the disk is thrown, since the file may be sound.</summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: > 0 and <= MostBytes }
                ? JsonSerializer.Deserialize(File.ReadAllText(path), type)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void Write<T>(string path, T value, JsonTypeInfo<T> type) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, type));
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    WriteIndented = true)]
[JsonSerializable(typeof(ProfileRecord))]
[JsonSerializable(typeof(CloudRecord))]
[JsonSerializable(typeof(ScheduledReminder[]))]
internal sealed partial class Records : JsonSerializerContext;
