using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// Chooses the face for a character: Inter where it has one, or else one of the system's for the language.
/// </summary>
internal static class FontFallback
{
    private static readonly Lazy<FontFace>[] BuiltIn =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new FontFace(Inter.Typeface(weight))))];

    private static readonly Dictionary<(FontWeight, string Language), List<FontFace>> Found = [];
    private static readonly HashSet<int> InNoFont = [];

    /// <summary>Inter, when no font on the machine has the character.</summary>
    public static FontFace For(int character, FontWeight weight, string language)
    {
        var inter = BuiltIn[(int)weight].Value;
        if (inter.Has(character) || InNoFont.Contains(character))
            return inter;

        if (!Found.TryGetValue((weight, language), out var faces))
            Found[(weight, language)] = faces = [];
        if (faces.Find(face => face.Has(character)) is { } known)
            return known;

        var style = weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        var match = SKFontManager.Default.MatchCharacter(PreferredFamily(character, language), style, [language], character);
        if (match is null)
        {
            InNoFont.Add(character);
            return inter;
        }

        faces.Add(new FontFace(match));
        return faces[^1];
    }

    /// <summary>The family that sits best beside Inter. Where it is not installed, the system picks another.</summary>
    private static string? PreferredFamily(int character, string language) => character switch
    {
        >= 0x0600 and <= 0x06FF => "Noto Sans Arabic",
        >= 0x0900 and <= 0x097F => "Noto Sans Devanagari",
        >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
        _ => language.Split('-')[0] switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            "zh" => "Noto Sans CJK SC",
            _ => null,
        },
    };
}
