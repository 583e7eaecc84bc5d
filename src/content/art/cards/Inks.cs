namespace Fennickard.Content;

/// <summary>The colours that the whole deck is printed in.</summary>
internal static class Inks
{
    public static readonly Color Paper = 0xFFFEFA;
    public static readonly Color PaperShade = 0xF9F4E8;
    public static readonly Color Cream = 0xFBF3DF;
    public static readonly Color Line = 0x2A1E2B;
    public static readonly Color Gold = 0xE6B84F;
    public static readonly Color GoldLight = 0xFAE5A2;
    public static readonly Color GoldDeep = 0xB5812A;
    public static readonly Color Steel = 0x9FB0C2;
    public static readonly Color Wood = 0x8A5530;
    public static readonly Color Leaf = 0x3E8A55;
    public static readonly Color Crimson = 0xB81F33;
    public static readonly Color Navy = 0x1F3870;

    /// <summary>Gold that catches the light at the top left of a figure drawn about its origin.</summary>
    public static Ink Gilt(float radius) => Ink.Linear(-radius, -radius, radius, radius, Gold, GoldLight, Gold, GoldDeep);
}
