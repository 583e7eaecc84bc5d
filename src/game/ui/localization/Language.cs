namespace BrenmoorSpider;

/// <summary>A language that the game has texts in.</summary>
/// <param name="FileName">Its file, without the extension.</param>
/// <param name="Tag">Its BCP 47 tag, which chooses fonts and glyph forms.</param>
public readonly record struct Language(string FileName, string Tag)
{
    /// <summary>The language whose texts are complete, and so the one to fall back on.</summary>
    public static readonly Language English = new("english", "en");

    /// <summary>Codes are matched exactly; any other gives English.</summary>
    public static Language Of(Locale locale) => locale.Language switch
    {
        "ar" => new("arabic", "ar"),
        "da" => new("danish", "da"),
        "de" => new("german", "de"),
        "es" => new("spanish", "es"),
        "fi" => new("finnish", "fi"),
        "fr" => new("french", "fr"),
        "hi" => new("hindi", "hi"),
        "id" or "in" or "ind" => new("indonesian", "id"),
        "it" => new("italian", "it"),
        "ja" => new("japanese", "ja"),
        "ko" => new("korean", "ko"),
        "nl" => new("dutch", "nl"),
        "pt" => locale.Region == "BR" ? new("brazil", "pt-BR") : new("portuguese", "pt-PT"),
        "ru" => new("russian", "ru"),
        "th" => new("thai", "th"),
        "tr" => new("turkish", "tr"),
        "vi" or "vie" => new("vietnamese", "vi"),
        "zh" => new("chinese", "zh-Hans"),
        _ => English,
    };
}
