/*
 * Checks TextLayout by its results: where lines break, how mixed scripts are ordered, how text
 * shrinks to fit and which pixels it inks. Set builds the layout under test in a box five ems high
 * and skips the test when the installed fonts lack a glyph. Shown turns the lines into one string
 * with a bar between them, and Coverage draws the layout into bytes for the tests that look at
 * pixels.
 */
using SkiaSharp;

namespace Fennickard.Tests;

public sealed class TextLayoutTests
{
    private const float Em = 40;

    private static readonly TextStyle Wrapping = new(Em) { Wraps = true, Align = TextAlign.Start };

    /// <summary>
    /// The empty part in "One||Two" is the blank line. At 6.2 ems six full-width characters would
    /// fit, but the full stop may not begin a line, so the character before it moves down too. At
    /// 5.2 ems an opening bracket would fit as the fifth, but may not end a line.
    /// </summary>
    [Theory]
    [InlineData("Deal a new game", 5.5f, "Deal a new|game")]
    [InlineData("Spiel-Einstellungen", 7, "Spiel-|Einstellungen")]
    [InlineData("Tu as gagné !", 5.8f, "Tu as|gagné !")]
    [InlineData("One\n\nTwo", 20, "One||Two")]
    [InlineData("完成每日挑战。好", 6.2f, "完成每日挑|战。好")]
    [InlineData("完成每日「挑戦」", 5.2f, "完成每日|「挑戦」")]
    [InlineData("完成“每日挑”战", 5.6f, "完成“每日|挑”战")]
    [InlineData("完成每日“挑战”", 4.8f, "完成每日|“挑战”")]
    [InlineData("일일 도전과제", 5, "일일|도전과제")]
    [InlineData("เกม\u200Bของเรา", 3.4f, "เกม|ของเรา")]
    [InlineData("กกกกเกม", 3, "กกกก|เกม")]
    public void LinesBreakWhereTheScriptAllows(string text, float widthInEms, string lines)
    {
        var layout = Set(text, Wrapping, widthInEms);

        Assert.Equal(lines, Shown(layout));
        Assert.False(layout.Overflows);
    }

    // The expected lines are as they stand from left to right, with digits for numbers and A, B and C for Arabic letters.
    [Theory]
    [InlineData("AB 12 C", 20, "C 12 BA")]
    [InlineData("A new game B", 20, "B new game A")]
    [InlineData("A 05:30 B 3/10 C 75%", 20, "75% C 3/10 B 05:30 A")]
    [InlineData("A: -20 B +5", 20, "+5 B -20 :A")]
    [InlineData("A xp [en] B", 20, "B xp [en] A")]
    [InlineData("A xp (en)", 20, "xp (en) A")]
    [InlineData("go AB now!", 20, "go BA now!")]
    [InlineData("\u200Fgo AB now!", 20, "!now BA go")]
    [InlineData("AB first second C", 5.2f, "first BA|C second")]
    public void NumbersAndLatinWordsKeepTheirOrderInArabic(string text, float widthInEms, string lines) =>
        Assert.Equal(InArabic(lines), Shown(Set(InArabic(text), Wrapping, widthInEms, "ar")));

    [Fact]
    public void ArabicJoinsAndStartsAtTheRight()
    {
        // U+200C keeps neighbouring letters from joining, so the second text takes the wider
        // separate forms. Without joining, both would be equally wide.
        var (joined, apart) = (Set("ببب", Wrapping, 10, "ar"), Set("ب\u200Cب\u200Cب", Wrapping, 10, "ar"));

        Assert.True(joined.Size.X < 0.8f * apart.Size.X);
        // The box is 10 ems or 400 units wide, so text that starts at the right has its edge at
        // 400.
        Assert.Equal(10 * Em, joined.Bounds.Max.X, tolerance: 0.01f);
    }

    [Fact]
    public void ChineseJapaneseAndKoreanEachHaveTheirOwnForms()
    {
        string[] languages = ["zh-Hans", "ja", "ko"];
        // The code points are the same for each tag, so only the language can change the picture.
        // Hex strings compare by content, which byte arrays do not.
        var pictures = languages.Select(tag => Convert.ToHexString(Coverage(Set("直骨遍海", new TextStyle(Em), 5, tag))));

        Assert.Distinct(pictures);
    }

    [Fact]
    public void BestFitShrinksNoFurtherThanItMustOrMay()
    {
        const string Word = "Herausforderungen";
        var style = Wrapping with { MinSize = Em / 2 };
        // At half size in 3 ems the word still overflows, so at full size it is wider than 6 ems
        // and the middle case has to shrink.
        var (roomy, tight, hopeless) = (Set(Word, style, 12), Set(Word, style, 6), Set(Word, style, 3));

        Assert.Equal((Em, false), (roomy.FontSize, roomy.Overflows));
        Assert.Equal(Word, Shown(tight));
        Assert.InRange(tight.Size.X, 5.6f * Em, 6 * Em);
        Assert.Equal((Em / 2, true), (hopeless.FontSize, hopeless.Overflows));
        // Two lines of 40 units cannot fit into a height of 60. Set is passed over because its
        // height is fixed.
        Assert.True(new TextLayout("One\nTwo", new TextStyle(Em), new Vector2(10 * Em, 1.5f * Em), "en").Overflows);
    }

    [Fact]
    public void CapitalsSitInTheMiddleOfTheirBox()
    {
        byte[] pixels = Coverage(Set("HEH", new TextStyle(Em), 5));
        // An index is row * 200 + column. The threshold drops the faint pixels at the edges of
        // strokes.
        int[] inked = [.. Enumerable.Range(0, pixels.Length).Where(index => pixels[index] > 128)];

        // Rows run from 0 to 199, so ink in the middle has a first and last row that add up to
        // 199, such as 85 and 114. A tolerance of 1 in the sum is half a pixel off centre.
        Assert.Equal(199, inked.Min(index => index / 200) + inked.Max(index => index / 200), tolerance: 1.0);
        Assert.Equal(199, inked.Min(index => index % 200) + inked.Max(index => index % 200), tolerance: 1.0);
    }

    [Fact]
    public void ARunningClockKeepsItsWidth() => Assert.Equal(Set("00:00", Wrapping, 10).Size, Set("11:47", Wrapping, 10).Size);

    [Fact]
    public void OnlyACharacterThatNoFontHasCountsAsMissing()
    {
        // The invisible marks U+200F and U+200B must not count as missing. Both layouts are made
        // without Set, which would skip the test on the very result that the next line expects.
        Assert.False(new TextLayout("\u200FThử\u200B Ёж", Wrapping, new Vector2(400), "en").HasMissingGlyphs);
        Assert.True(new TextLayout("a\U000DFFF0", Wrapping, new Vector2(400), "en").HasMissingGlyphs);
    }

    private static TextLayout Set(string text, TextStyle style, float widthInEms, string language = "en")
    {
        var layout = new TextLayout(text, style, new Vector2(widthInEms, 5) * Em, language);
        Assert.SkipWhen(layout.HasMissingGlyphs, "This needs the packages fonts-noto-core and fonts-noto-cjk.");
        return layout;
    }

    private static string Shown(TextLayout layout) =>
        string.Join('|', layout.VisualLines).Replace("\u200B", "").Replace("\u200F", "");

    /// <summary>
    /// Serves both the input and the expected lines. It replaces every capital A, B and C, so Latin
    /// words in the cases must do without them.
    /// </summary>
    private static string InArabic(string text) => text.Replace('A', 'ب').Replace('B', 'ت').Replace('C', 'ث');

    /// <summary>How much ink each pixel of a box of 200 by 200 gets.</summary>
    private static byte[] Coverage(TextLayout layout)
    {
        // Alpha8 has one byte for each pixel, and 5 ems of 40 units make the box as large as the
        // bitmap.
        using var bitmap = new SKBitmap(200, 200, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();
        layout.Draw(canvas, paint);
        return bitmap.Bytes;
    }
}
