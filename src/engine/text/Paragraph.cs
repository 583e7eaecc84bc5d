using System.Globalization;
using System.Text;

namespace Fennickard.Engine;

/// <summary>A stretch of a paragraph in one face and one direction, with its glyphs from left to right.</summary>
internal sealed record TextRun(int Start, int End, int Level, FontFace Face, Glyph[] Glyphs);

/// <summary>A text without line feeds, shaped once for every size. Widths are in ems.</summary>
internal sealed class Paragraph
{
    private readonly List<TextRun> runs = [];
    private readonly float[] advances;
    private readonly bool[] startsCluster;

    public Paragraph(string text, bool isRightToLeft, FontWeight weight, string language)
    {
        Text = text;
        int[] levels = Bidi.Levels(text, isRightToLeft);
        var faces = FacesOf(text, weight, language);
        for (int start = 0, end = 1; start < text.Length; start = end++)
        {
            while (end < text.Length && faces[end] == faces[start] && levels[end] == levels[start])
                end++;
            var glyphs = faces[start].Shape(text, start, end, levels[start] == 1, language);
            runs.Add(new TextRun(start, end, levels[start], faces[start], glyphs));
        }

        (advances, startsCluster) = (new float[text.Length], new bool[text.Length]);
        foreach (var glyph in runs.SelectMany(run => run.Glyphs))
        {
            advances[glyph.Cluster] += glyph.Advance;
            startsCluster[glyph.Cluster] = true;
            HasMissingGlyphs |= glyph.Id == 0;
        }
    }

    public string Text { get; }

    public bool HasMissingGlyphs { get; }

    /// <summary>The character is not joined to the one before it in a single shape.</summary>
    public bool StartsCluster(int index) => startsCluster[index];

    public float Advance(int index) => advances[index];

    /// <summary>The runs of one line, cut to it and in their order from left to right.</summary>
    public List<TextRun> RunsOf(Line line)
    {
        var cut = runs.Where(run => run.Start < line.End && run.End > line.Start)
            .Select(run => run with { Glyphs = Array.FindAll(run.Glyphs, IsOnLine) })
            .ToList();
        Bidi.Reorder(cut, run => run.Level);
        return cut;

        bool IsOnLine(Glyph glyph) => glyph.Cluster >= line.Start && glyph.Cluster < line.End;
    }

    private static FontFace[] FacesOf(string text, FontWeight weight, string language)
    {
        var faces = new List<FontFace>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            // Invisible controls draw nothing in any face, and must not cut a run in two.
            bool isControl = Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
            var face = isControl && faces.Count > 0
                ? faces[^1]
                : FontFallback.For(isControl ? ' ' : rune.Value, weight, language);
            faces.AddRange(Enumerable.Repeat(face, rune.Utf16SequenceLength));
        }

        return [.. faces];
    }
}
