using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Fennickard.Local;

/// <summary>A small record in a file of its own.</summary>
internal static class JsonFile
{
    /// <summary>Each of these records takes a few kilobytes at most, a profile with every badge among them.</summary>
    private const int MostBytes = 64 * 1024;

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// None when the file is missing, damaged or no regular file. A failure of the disk is thrown, since the file may be
    /// sound.
    /// </summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return DataFile.ReadText(path, MostBytes) is { } text ? JsonSerializer.Deserialize(text, type) : null;
        }
        catch (Exception damaged) when (damaged is JsonException or InvalidDataException)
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
