/*
 * Carries colours as floats through tinting and mixing, where channels may leave the 0 to 1 range,
 * until ToSkia clamps them to bytes.
 */
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Bits above the low 24 are dropped, so 0x7FFF0000 gives opaque red.
    /// </summary>
    public static implicit operator Color(int rgb) => Hex(rgb);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Channels mix without premultiplying: Clear to White at 0.5 gives a half-transparent grey.
    /// </summary>
    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount),
        float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    public Color Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
