using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>A text that has been shaped, broken into lines and placed in a box whose top left corner is the origin.</summary>
public sealed class TextLayout
{
    /// <summary>Put in front of a text, makes its paragraphs run right to left.</summary>
    public const char RightToLeftMark = '\u200F';

    /// <summary>An invisible letter that runs left to right, for punctuation beside it to follow.</summary>
    public const char LeftToRightMark = '\u200E';

    /// <summary>Inter's, in ems. Lines are centred on their capitals.</summary>
    private const float CapHeight = 0.727f;

    private const float ShrinkFactor = 0.96f;

    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly bool isRightToLeft;
    private readonly Paragraph[] paragraphs;
    private readonly List<Line> lines;
    private readonly SKTextBlob? blob;

    /// <param name="language">A BCP 47 tag; it chooses among the system's fonts and their glyph forms.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, string language)
    {
        (this.style, this.box, isRightToLeft) = (style, box, Bidi.IsRightToLeft(text));
        paragraphs = [.. text.Split('\n').Select(paragraph => new Paragraph(paragraph, isRightToLeft, style.Weight, language))];

        FontSize = style.Size;
        lines = Break(box.X);
        while (Overflows && style.MinSize > 0 && FontSize > style.MinSize)
        {
            FontSize = MathF.Max(FontSize * ShrinkFactor, style.MinSize);
            lines = Break(box.X);
        }

        if (style.Align == TextAlign.Center && lines.Count > paragraphs.Length)
            lines = Balanced();
        blob = Place();
        InkBounds = blob is null ? default : new Rect(new Vector2(blob.Bounds.Left, blob.Bounds.Top), new Vector2(blob.Bounds.Right, blob.Bounds.Bottom));
    }

    /// <summary>A rectangle around every glyph as drawn, which may reach outside the box.</summary>
    public Rect InkBounds { get; }

    /// <summary>The size that best fit chose.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size => new Vector2(lines.Max(line => line.Width), lines.Count * style.LineHeight) * FontSize;

    /// <summary>The text does not fit its box even at the smallest size allowed, or a word had to be split.</summary>
    public bool Overflows =>
        Size.X > box.X + 1 || Size.Y - (style.LineHeight - 1) * FontSize > box.Y + 1 || lines.Exists(line => line.SplitsWord);

    /// <summary>A line ends somewhere other than at a line feed of the text.</summary>
    public bool IsWrapped => lines.Count > paragraphs.Length;

    /// <summary>Some character is in no font on this machine.</summary>
    public bool HasMissingGlyphs => paragraphs.Any(paragraph => paragraph.HasMissingGlyphs);

    /// <summary>The part of the box that the lines take up, without the spacing above the first and below the last.</summary>
    public Rect Bounds
    {
        get
        {
            var (corner, spacing) = (new Vector2(lines.Min(LeftOf), Top), new Vector2(0, (style.LineHeight - 1) * FontSize / 2));
            return new Rect(corner + spacing, corner + Size - spacing);
        }
    }

    /// <summary>The characters of each line in the order in which they stand from left to right, one for each cluster.</summary>
    public IEnumerable<string> VisualLines => lines.Select(line => string.Concat(line.Paragraph.RunsOf(line)
        .SelectMany(run => run.Glyphs, (_, glyph) => glyph.Cluster).Distinct().Select(cluster => line.Paragraph.Text[cluster])));

    private float Top =>
        (box.Y - Size.Y) * style.VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 0.5f, _ => 1 };

    /// <summary>Draws in the paint's colour, without allocating.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    private List<Line> Break(float width) =>
        [.. paragraphs.SelectMany(paragraph => LineBreaker.Break(paragraph, style.Wraps ? width / FontSize : float.MaxValue))];

    /// <summary>The narrowest setting with no more lines, so that a centred text doesn't end on one stray word.</summary>
    private List<Line> Balanced()
    {
        var best = lines;
        for (float width = box.X * ShrinkFactor; width > box.X / 2; width *= ShrinkFactor)
        {
            var narrower = Break(width);
            if (narrower.Count > lines.Count || narrower.Exists(line => line.SplitsWord))
                break;
            best = narrower;
        }

        return best;
    }

    private float LeftOf(Line line) => (box.X - line.Width * FontSize) * style.Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => 0.5f,
        TextAlign.Right => 1,
        _ => style.Align == TextAlign.End != isRightToLeft ? 1 : 0,
    };

    private SKTextBlob? Place()
    {
        using var builder = new SKTextBlobBuilder();
        float baseline = Top + (style.LineHeight + CapHeight) / 2 * FontSize;
        foreach (var line in lines)
        {
            var pen = new Vector2(LeftOf(line), baseline);
            foreach (var run in line.Paragraph.RunsOf(line).Where(run => run.Glyphs.Length > 0))
            {
                var places = new SKPoint[run.Glyphs.Length];
                foreach (var (index, glyph) in run.Glyphs.Index())
                {
                    var place = pen + glyph.Offset * FontSize;
                    places[index] = new SKPoint(place.X, place.Y);
                    pen.X += glyph.Advance * FontSize;
                }

                using var font = FontFace.Unhinted(run.Face.Typeface, FontSize);
                builder.AddPositionedRun(Array.ConvertAll(run.Glyphs, glyph => glyph.Id), font, places);
            }

            baseline += style.LineHeight * FontSize;
        }

        return builder.Build();
    }
}
