using System.Globalization;

namespace Fennickard.Engine;

/// <summary>
/// As much of Unicode's bidirectional algorithm as labels need: one paragraph, with no explicit embeddings.
/// An odd level runs right to left, and an even one left to right.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>A text takes the direction of its first letter or direction mark.</summary>
    public static bool IsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    public static int[] Levels(string paragraph, bool isRightToLeft)
    {
        var outer = isRightToLeft ? Kind.Right : Kind.Left;
        var kinds = paragraph.Select(KindOf).ToArray();
        ResolveNumbers(paragraph, kinds, outer);
        ResolveNeutrals(paragraph, kinds, outer);
        return Array.ConvertAll(kinds, kind => kind == Kind.Right ? 1 : kind == Kind.Number || isRightToLeft ? 2 : 0);
    }

    /// <summary>Turns a line's runs from reading order into the order in which they stand from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < runs.Count; start = end = end + 1)
            {
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
            }
        }
    }

    private static Kind KindOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Kind.Number,
        TextLayout.RightToLeftMark => Kind.Right,
        TextLayout.LeftToRightMark => Kind.Left,
        _ when !char.IsLetter(letter) => Kind.Neutral,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
        _ => Kind.Left,
    };

    /// <summary>Signs join their number, marks their letter, and a number after Latin text is part of that text.</summary>
    private static void ResolveNumbers(string text, Kind[] kinds, Kind outer)
    {
        var lastStrong = outer;
        for (int i = 0; i < text.Length; i++)
        {
            if (IsSignOfNumber(text, i))
                kinds[i] = Kind.Number;
            else if (i > 0 && IsMark(text[i]))
                kinds[i] = kinds[i - 1];

            if (kinds[i] is Kind.Left or Kind.Right)
                lastStrong = kinds[i];
            else if (kinds[i] == Kind.Number && lastStrong == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    private static bool IsSignOfNumber(string text, int index)
    {
        var (before, after) = (text.ElementAtOrDefault(index - 1), text.ElementAtOrDefault(index + 1));
        return text[index] switch
        {
            '.' or ',' or ':' or '/' => char.IsDigit(before) && char.IsDigit(after),
            '%' => char.IsDigit(before),
            '+' => char.IsDigit(after),
            '-' or '−' => char.IsDigit(after) && !char.IsLetterOrDigit(before),
            _ => false,
        };
    }

    private static bool IsMark(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>Spaces and punctuation follow their neighbours when those agree, and the paragraph otherwise.</summary>
    private static void ResolveNeutrals(string text, Kind[] kinds, Kind outer)
    {
        var openBrackets = new Stack<Kind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            var (before, after) = (Side(i - 1), Side(Array.FindIndex(kinds, i, kind => kind != Kind.Neutral)));
            kinds[i] = text[i] is ')' or ']' && openBrackets.TryPop(out var opening) ? opening : before == after ? before : outer;
            if (text[i] is '(' or '[')
                openBrackets.Push(kinds[i]);
        }

        Kind Side(int index) => index < 0 ? outer : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
