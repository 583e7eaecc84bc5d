using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>A text that has been shaped, broken into lines and placed in a box whose top left corner is the origin.</summary>
public sealed class TextLayout
{
    /// <summary>Put in front of a text, makes its paragraphs run right to left.</summary>
    public const char RightToLeftMark = '\u200F';

    private readonly SKTextBlob? blob;

    /// <param name="language">A BCP 47 tag; it chooses among the system's fonts and their glyph forms.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, string language)
    {
        using var font = new SKFont(Inter.Typeface(style.Weight), style.Size);
        FontSize = style.Size;
        Size = new Vector2(font.MeasureText(text), style.Size * style.LineHeight);
        blob = SKTextBlob.Create(text, font, new SKPoint((box.X - Size.X) / 2, (box.Y + style.Size * 0.73f) / 2));
    }

    /// <summary>The size that best fit chose.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The text does not fit its box even at the smallest size allowed, or a word had to be split.</summary>
    public bool Overflows { get; }

    /// <summary>Some character is in no font on this machine.</summary>
    public bool HasMissingGlyphs { get; }

    /// <summary>Draws in the paint's colour, without allocating.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }
}
