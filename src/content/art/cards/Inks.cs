namespace Fennickard.Content;

/// <summary>The colours that the whole deck is printed in.</summary>
internal static class Inks
{
    public static readonly Color Paper = 0xFFFEFA;
    public static readonly Color PaperShade = 0xF7F1E3;
    public static readonly Color Cream = 0xFBF3DF;
    public static readonly Color Gold = 0xE3B54F;
    public static readonly Color GoldLight = 0xF8E09A;
    public static readonly Color GoldDeep = 0xB07E26;
}
