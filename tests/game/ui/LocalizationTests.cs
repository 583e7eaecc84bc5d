/*
 * Checks which language file a locale leads to, what is left of the texts when a file is broken or
 * absent, and how labels fill in their numbers. Tests either call Load, which starts the game and
 * then initializes the texts again from a folder with one file, or write a folder of their own and
 * hand it over inside Start. The outcome is read from static members of LocalizationManager, so a
 * check sees the latest initialization. The locale has to be in Options before the game starts.
 */
using System.Reflection;
using static BrenmoorSpider.LocalizationManager;

namespace Fennickard.Tests;

public sealed class LocalizationTests : GameTest
{
    /// <summary>
    /// The same language can lead to different files by region, as pt_BR and pt_AO do, and codes
    /// are matched by case: "ru" is Russian, "RU" falls to English. With "fa" the texts are
    /// English, yet the direction is still right to left.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "german", "de", false)]
    [InlineData("pt_BR", "brazil", "pt-BR", false)]
    [InlineData("pt_AO", "portuguese", "pt-PT", false)]
    [InlineData("in", "indonesian", "id", false)]
    [InlineData("vie", "vietnamese", "vi", false)]
    [InlineData("zh_CN", "chinese", "zh-Hans", false)]
    [InlineData("ru", "russian", "ru", false)]
    [InlineData("RU", "english", "en", false)]
    [InlineData("ar_EG", "arabic", "ar", true)]
    [InlineData("fa", "english", "en", true)]
    [InlineData("C", "english", "en", false)]
    public void TheSystemsLanguageChoosesTheFileAndTheDirection(string locale, string file, string tag, bool isRightToLeft)
    {
        Options = Options with { Locale = Locale.Parse(locale) };

        // The extra "note" member, a number among strings, must not make the reading fail.
        Load(file, """{ "items": [{ "key": "OK_TXT", "value": "Fine", "note": 1 }] }""");

        Assert.Equal((InitializeStatus.Success, tag), (initializeStatus, Run.Scene.Language));
        // U+200F is the right-to-left mark, an invisible character that Shape puts in front of the
        // text.
        Assert.Equal(isRightToLeft ? "\u200FFine" : "Fine", LocalizationManager.Shape(OK_TXT));
        Assert.Equal(locale == "ru", GameData.LOC_IsRussian);
    }

    /// <summary>
    /// In the first case the folder holds only thai.json, so the English file isn't found; an empty
    /// file gives the same message. Items ahead of a faulty one, be it null or without a value,
    /// stay readable, so "Fine" is kept although the status is Fail.
    /// </summary>
    [Theory]
    [InlineData("thai", "{}", "Cannot find file!", "")]
    [InlineData("english", "", "Cannot find file!", "")]
    [InlineData("english", """{ "items": [""", "LM50:", "")]
    [InlineData("english", "{}", "LM50:", "")]
    [InlineData("english", """{ "items": [{ "key": "OK_TXT", "value": "Fine" }, null] }""", "LM50:", "Fine")]
    [InlineData("english", """{ "items": [{ "key": "OK_TXT", "value": "Fine" }, { "key": "OK_TXT" }] }""", "LM50:", "Fine")]
    public void ABrokenFileKeepsWhatWasReadAndLeavesTheGamePlayable(string file, string content, string error, string kept)
    {
        Load(file, content);

        Assert.Equal((InitializeStatus.Fail, kept), (initializeStatus, OK_TXT));
        Assert.Contains(Run.Host.LogLines, line => line.StartsWith("--==LocalizationManager:\t" + error));
        // Panels must open and close even when their texts are empty.
        Player.Press("settings");
        Player.Press("settings-how-to");
        Player.Press("how-to-close");
        Assert.True(Game.IsState_Playing());
    }

    /// <summary>
    /// Here an English file stands by. The German "Gut" was read before the faulty item, yet "Fine"
    /// is shown, so texts of two languages are not mixed. In the Arabic case "Fine" comes without
    /// the right-to-left mark, so the direction goes back along with the language.
    /// </summary>
    [Theory]
    [InlineData("de", "german", "", "Fine")]
    [InlineData("de", "german", "{ \"items\": [", "Fine")]
    [InlineData("de", "german", """{ "items": [{ "key": "OK_TXT", "value": "Gut" }, { "key": "OK_TXT" }] }""", "Fine")]
    [InlineData("ar", "arabic", "{}", "Fine")]
    [InlineData("en", "english", """{ "items": [{ "key": "OK_TXT", "value": "Fine" }, { "key": "OK_TXT" }] }""", "Fine")]
    [InlineData("de", "english", null, "")]
    public void ALanguageThatFailsToLoadShowsTheEnglishTexts(string locale, string failing, string? content, string shown)
    {
        // The folder holds a short English file and the failing one, which is absent when it has no content.
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "languages")).FullName;
        // When English is the failing file, the lines below write its content, or nothing at all;
        // in that last case no file can be read and the text is empty.
        if (failing != "english")
            File.WriteAllText(Path.Combine(folder, "english.json"), """{ "items": [{ "key": "OK_TXT", "value": "Fine" }] }""");
        if (content is not null)
            File.WriteAllText(Path.Combine(folder, $"{failing}.json"), content);
        Options = Options with { Locale = Locale.Parse(locale) };

        Start(() => LoadFolder = folder);

        // The status stays Fail although English texts were found: it tells of the language asked
        // for, not of the one shown.
        Assert.Equal((InitializeStatus.Fail, "en"), (initializeStatus, Run.Scene.Language));
        Assert.Equal(shown, LocalizationManager.Shape(OK_TXT));
        Assert.Contains(Run.Host.LogLines, line => line.StartsWith("--==LocalizationManager:\t") && line.Contains(failing));
        Player.Press("settings");
        Player.Press("settings-close");
        Assert.True(Game.IsState_Playing());
    }

    /// <summary>
    /// The kind decides which numbers go into the text, and a plain text keeps its braces. A text
    /// that asks for more numbers than its kind has, "{0} {1}" with one, or that has an unclosed
    /// brace is shown unchanged instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Plain, "{0}", "{0}")]
    [InlineData(TextKind.XPTutorial, "{0} {1} {2} {3} {4}", "10 50 80 250 20")]
    [InlineData(TextKind.DailyChallengeTutorial2, "{0} {1} {2}", "50 80 120")]
    [InlineData(TextKind.DailyChallengeTutorial3, "{0}", "100")]
    [InlineData(TextKind.DailyChallengeTutorial3, "{0} {1}", "{0} {1}")]
    [InlineData(TextKind.DailyChallengeTutorial3, "{0", "{0")]
    public void ALabelHasItsTextAndRewardsAsSoonAsItIsShown(TextKind kind, string text, string expected)
    {
        Load("english", $$"""{ "items": [{ "key": "KEY", "value": "{{text}}" }] }""");
        var label = Content.Widgets.Text("KEY", Content.TypeScale.Body, kind: kind);

        // No frame is run between adding the label and the check, so the text has to be there at
        // once.
        Run.Scene.Root.Add(label);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void EveryTextThatTheCodeNamesIsInEnglish()
    {
        Start();

        // Reflection takes in a new public static property without a change here. The
        // notifications are reached through a method with a number from 1 up, so they are added by
        // hand. A text that is missing reads as an empty string, which is what the check looks
        // for.
        var texts = typeof(LocalizationManager).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .Concat(Enumerable.Range(1, LocalNotificationCount).Select(LOCAL_NOTIFICATION));

        Assert.DoesNotContain("", texts);
    }

    /// <summary>Starts a game, then has it read its language from a folder that holds just one file.</summary>
    private void Load(string file, string content)
    {
        // Start has already loaded texts once; the initialization below replaces that outcome with
        // the one under test.
        Start();
        File.WriteAllText(Path.Combine(DataFolder, $"{file}.json"), content);
        InitializeLocalizationManager(DataFolder);
    }
}
