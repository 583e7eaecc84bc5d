namespace Fennickard.Content;

/// <summary>What a part of a badge is made of, as its colour in full light, half light and shade.</summary>
internal sealed record Material(Color Light, Color Mid, Color Dark)
{
    public static readonly Material Oak = new(0xF0CC98, 0xBA844A, 0x5E3A1B);
    public static readonly Material Heartwood = new(0x93602F, 0x6B421F, 0x3A220F);
    public static readonly Material Moss = new(0xA6C070, 0x5F8038, 0x283C18);
    public static readonly Material Bronze = new(0xFFCFA6, 0xCE7C45, 0x6E3318);
    public static readonly Material Verdigris = new(0x3C8A80, 0x1F5753, 0x0E2B2C);
    public static readonly Material Silver = new(0xFFFFFF, 0xB9C6D4, 0x56657C);
    public static readonly Material Steel = new(0x6C8BB0, 0x3C5678, 0x1B2A42);
    public static readonly Material Gold = new(0xFFF5BE, 0xF0BB42, 0x985C14);
    public static readonly Material Amber = new(0xE08F24, 0xA85812, 0x572608);
    public static readonly Material Emerald = new(0x86F7BE, 0x12A060, 0x04402A);
    public static readonly Material Sapphire = new(0x8CC8FF, 0x2562DC, 0x0C1F6E);
    public static readonly Material Ruby = new(0xFF96A0, 0xD41C3E, 0x5C061C);
    public static readonly Material Amethyst = new(0xE2B4FF, 0x8D3FD8, 0x36126A);
    public static readonly Material Platinum = new(0xFFFFFF, 0xCDEBFA, 0x5B88B8);
    public static readonly Material Diamond = new(0xFFFFFF, 0xA4E8FB, 0x3F95DA);
    public static readonly Material Jet = new(0x46639C, 0x1B2C58, 0x0A1230);

    /// <summary>The thin line that parts one piece from the next.</summary>
    public Color Edge => Dark.Darker(0.45f);

    /// <summary>The colour of a face, from -1 when it is turned away from the light to 1 when it is turned towards it.</summary>
    public Color Facing(float light) => Mid.Mix(light > 0 ? Light : Dark, MathF.Min(1, MathF.Abs(light)));

    /// <summary>A polished surface lit from above and a little to the left.</summary>
    public Ink Sheen(float top, float bottom)
    {
        float lean = 0.2f * (bottom - top);
        return Ink.Linear(-lean, top, lean, bottom, Light, Facing(0.6f), Mid, Facing(-0.5f), Facing(-0.1f));
    }
}
