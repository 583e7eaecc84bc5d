using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Fennickard.Engine;

/// <summary>A glyph in its run. Lengths are in ems, and <paramref name="Cluster"/> is an index into the paragraph.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A typeface that can shape text. Faces live as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>In a text without words, digits of equal width keep a running clock from jittering.</summary>
    private static readonly Feature[] NumberFeatures = [Feature.Parse("tnum")];

    private readonly Font shaper;
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;

        // The blob points into the mapped font file, so even a large font is not copied.
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int character) => shaper.TryGetGlyph(character, out uint glyph) && glyph != 0;

    /// <summary>The glyphs of part of a paragraph, from left to right. The rest of it still decides how letters join.</summary>
    public Glyph[] Shape(string paragraph, int start, int end, bool isRightToLeft, string language)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(paragraph, start, end - start);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, paragraph.Any(char.IsLetter) ? [] : NumberFeatures);

        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new Glyph(
            (ushort)info.Codepoint,
            (int)info.Cluster,
            place.XAdvance / unitsPerEm,
            new Vector2(place.XOffset, -place.YOffset) / unitsPerEm))];
    }

    /// <summary>Unhinted, since a layout is drawn at whatever scale the window gives it.</summary>
    public static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
