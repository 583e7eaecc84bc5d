namespace Fennickard.Engine;

/// <summary>Part of a paragraph, without the spaces it broke at. The width is in ems.</summary>
/// <param name="SplitsWord">Nothing on it allowed a break, so it ends inside a word.</param>
internal readonly record struct Line(Paragraph Paragraph, int Start, int End, float Width, bool SplitsWord);

/// <summary>Breaks paragraphs after spaces and hyphens, and between the characters of scripts that have no spaces.</summary>
internal static class LineBreaker
{
    /// <summary>Marks the ends of words in Thai. Without any, a line may break between any two letters.</summary>
    private const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】〉》・ー～…%!?,.:;)ぁぃぅぇぉっゃゅょァィゥェォッャュョะาำๆฯ";
    private const string NeverLast = "（「『【〈《(เแโใไ\u0E31";

    public static IEnumerable<Line> Break(Paragraph paragraph, float maxWidth)
    {
        string text = paragraph.Text;
        int start = 0;
        do
        {
            var (next, splitsWord) = EndOfLine(paragraph, start, maxWidth);
            int end = start + text.AsSpan(start, next - start).TrimEnd(' ').Length;
            yield return new Line(paragraph, start, end, Enumerable.Range(start, end - start).Sum(paragraph.Advance), splitsWord);
            start = next;
        }
        while (start < text.Length);
    }

    private static (int Next, bool SplitsWord) EndOfLine(Paragraph paragraph, int start, float maxWidth)
    {
        string text = paragraph.Text;
        var (width, lastBreak, lastCluster) = (0f, start, start);
        for (int i = start; i < text.Length; i++)
        {
            if (i > start && paragraph.StartsCluster(i))
                (lastCluster, lastBreak) = (i, MayBreakBefore(text, i) ? i : lastBreak);

            width += paragraph.Advance(i);
            if (width > maxWidth && text[i] != ' ' && lastCluster > start)
                return lastBreak > start ? (lastBreak, false) : (lastCluster, true);
        }

        return (text.Length, false);
    }

    private static bool MayBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return before is ' ' or ZeroWidthSpace
            || (before is '-' or '–' && char.IsLetter(after))
            || (IsIdeographic(before) && after is not ('”' or '’'))
            || (IsIdeographic(after) && before is not ('“' or '‘'))
            || (IsThai(before) && IsThai(after) && !text.Contains(ZeroWidthSpace));
    }

    /// <summary>Chinese and Japanese. Korean is written with spaces, and breaks at them.</summary>
    private static bool IsIdeographic(char letter) =>
        letter is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';
}
