/*
 * Describes the JSON that LocalizationManager.Load reads: a missing key fails the load, a missing
 * value becomes empty text.
 */
using System.Text.Json.Serialization;

namespace BrenmoorSpider;

/// <summary>A language file.</summary>
public sealed record LocalizationData(LocalizationItem?[]? items);

public sealed record LocalizationItem(string? key, string? value);

[JsonSerializable(typeof(LocalizationData))]
internal sealed partial class LocalizationJson : JsonSerializerContext;
