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

    /// <summary>
    /// Where start-up reads the texts from: <see cref="Folder"/>, unless another is named before then. Each launch names
    /// <see cref="Folder"/> again.
    /// </summary>
    public static string LoadFolder { get; set; } = Folder;

    /// <summary>
    /// A failure when the language's file could not be read whole. The English texts then stand in for it, and what the
    /// English file lacks in turn is empty.
    /// </summary>
    public static InitializeStatus initializeStatus { get; private set; } = InitializeStatus.Pending;

    public static void InitializeLocalizationManager() => InitializeLocalizationManager(LoadFolder);

    public static void InitializeLocalizationManager(string folder)
    {
        var locale = App.Host.Locale;
        GameData.LOC_IsRussian = locale.Language == "ru";

        var language = Language.Of(locale);
        bool isLoaded = Load(folder, language);
        bool isFallingBack = !isLoaded && language != Language.English;
        if (isFallingBack)
            Load(folder, language = Language.English);

        // The English texts are written left to right, even when they stand in for a language that is not.
        GameData.IsRTL = !isFallingBack && locale.Language is "ar" or "fa";
        App.Scene.Language = language.Tag;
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
        LoadFolder = Folder;
    }

    /// <summary>Fills the table afresh from a language's file. After a failure it keeps what was read before it.</summary>
    private static bool Load(string folder, Language language)
    {
        localizedText.Clear();
        string path = Path.Combine(folder, $"{language.FileName}.json");
        try
        {
            if (!File.Exists(path) || File.ReadAllText(path) is not { Length: > 0 } json)
            {
                LogError($"Cannot find file! ({path})");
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
            LogError($"LM50:{failure.Message} ({path})");
            return false;
        }
    }

    private static void LogError(string message) => App.Log.Error("--==LocalizationManager:\t" + message);
}
