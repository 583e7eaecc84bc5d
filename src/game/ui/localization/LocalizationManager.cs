using System.Globalization;
using System.Text.Json;

namespace BrenmoorSpider;

/// <summary>The texts of the system's language, by key. They are loaded once, at start-up.</summary>
public static partial class LocalizationManager
{
    private const string missingTextString = "Localized text not found";

    private static readonly Dictionary<string, string> localizedText = [];

    /// <summary>Where the language files lie: beside the program.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Localization");

    /// <summary>After a failure the texts that could not be loaded are empty.</summary>
    public static InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    public static void InitializeLocalizationManager() => InitializeLocalizationManager(Folder);

    public static void InitializeLocalizationManager(string folder)
    {
        var locale = App.Host.Locale;
        GameData.LOC_IsRussian = locale.Language == "ru";
        GameData.IsRTL = locale.Language is "ar" or "fa";

        var language = Language.Of(locale);
        App.Scene.Language = language.Tag;
        localizedText.Clear();
        bool isLoaded = Load(Path.Combine(folder, $"{language.FileName}.json"));
        initializeStatus = isLoaded ? InitializeStatus.Success : InitializeStatus.Fail;
    }

    /// <summary>The text of a key; empty when the language has none.</summary>
    public static string GetLocalizedValue(string key)
    {
        if (localizedText.TryGetValue(key, out string? text))
            return text;

        LogError($"LOCALIZED TEXT NOT FOUND: {key}:{missingTextString}");
        return "";
    }

    /// <summary>Fills a text's numbered placeholders. A text that cannot be filled is returned as it is.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException failure)
        {
            LogError($"{format}: {failure.Message}");
            return format;
        }
    }

    /// <summary>Gives a finished text the language's writing direction: the last step before it goes into a label.</summary>
    public static string Shape(string text) => GameData.IsRTL && text.Length > 0 ? TextLayout.RightToLeftMark + text : text;

    internal static void Reset()
    {
        localizedText.Clear();
        initializeStatus = InitializeStatus.Pending;
    }

    private static bool Load(string path)
    {
        try
        {
            if (!File.Exists(path) || File.ReadAllText(path) is not { Length: > 0 } json)
            {
                LogError("Cannot find file!");
                return false;
            }

            var data = JsonSerializer.Deserialize(json, LocalizationJson.Default.LocalizationData);
            foreach (var item in data?.items ?? throw new JsonException("The file has no items."))
                localizedText.Add(item?.key ?? throw new JsonException("An item has no key."), item.value ?? "");
            return true;
        }
        catch (Exception failure)
            when (failure is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            LogError($"LM50:{failure.Message}");
            return false;
        }
    }

    private static void LogError(string message) => App.Log.Error("--==LocalizationManager:\t" + message);
}
