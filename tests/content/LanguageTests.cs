using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

public sealed class LanguageTests
{
    private const float SmallestReadablePixels = 11;

    /// <summary>Around a text's lines, as a share of its size, where no control or bar may come.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Above and below a text, where no bar may come: a bar nearer reads as a line drawn under or over it.</summary>
    private const float BarClearance = 0.65f;

    /// <summary>Between texts side by side, as a share of the larger. About a word space apart, they read as one.</summary>
    private const float Apart = 0.5f;

    public static TheoryData<string> Languages =>
        [.. "en ar da de es fi fr hi id it ja ko nl pt pt-BR ru th tr vi zh".Split(' ')];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEveryKeyWithTheEnglishPlaceholders(string code)
    {
        var items = Items(Locale.Parse(code));

        Assert.Equal(Items(Locale.English).Select(Outline), items.Select(Outline));
        Assert.DoesNotContain(items, item => string.IsNullOrWhiteSpace(item.value));

        static string Outline(LocalizationItem item) =>
            item.key + string.Concat(Regex.Matches(item.value ?? "", "{.*?}").Select(placeholder => placeholder.Value).Order());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOnEveryScreenFitsAndCanBeRead(string code)
    {
        bool hasFonts = SKFontManager.Default.FontFamilies.Intersect(["Noto Sans Arabic", "Noto Sans CJK JP"]).Count() == 2;
        Assert.SkipUnless(hasFonts || code is not ("ar" or "hi" or "ja" or "ko" or "th" or "zh"), "This needs the Noto fonts.");

        var faults = new SortedSet<string>();
        foreach (var exhibit in Gallery.Exhibits.Where(exhibit => !exhibit.Name.StartsWith("table-")))
        {
            foreach (var (screen, orientation) in new[] { (RunOptions.Tall, "portrait"), (RunOptions.Wide, "landscape") })
            {
                exhibit.Visit(screen, Locale.Parse(code), run => faults.UnionWith(
                    FaultsWithEveryText(run).Select(fault => $"{exhibit.Name} in {orientation}: {fault}")));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<LocalizationItem> Items(Locale locale)
    {
        string json = File.ReadAllText(Path.Combine(LocalizationManager.Folder, $"{Language.Of(locale).FileName}.json"));
        return [.. JsonSerializer.Deserialize<LocalizationData>(json)?.items?.OfType<LocalizationItem>() ?? []];
    }

    /// <summary>A screen shows only some of the daily tasks and the tips, so each label is tried with the rest too.</summary>
    private static List<string> FaultsWithEveryText(GameRun run)
    {
        var faults = FaultsOf(run).ToList();
        foreach (string family in new[] { "^DC_(Moves|Complete|Win|Clear|FlipOver)_", @"^TIP_\d" })
        {
            var texts = Items(run.Host.Locale).FindAll(item => Regex.IsMatch(item.key ?? "", family))
                .ConvertAll(item => item.value ?? "");
            var label = run.Scene.Root.Tree().OfType<Label>().FirstOrDefault(label => label.IsShown
                && texts.Contains(Regex.Replace(label.Text.TrimStart(TextLayout.RightToLeftMark), @"\d+", "{0}")));

            foreach (string text in label is null ? [] : texts)
            {
                label?.Text = text.Replace("{0}", "210");
                faults.AddRange(FaultsOf(run));
            }
        }

        return faults;
    }

    private static IEnumerable<string> FaultsOf(GameRun run)
    {
        foreach (string line in run.Host.LogLines.Where(line => line.Contains("LocalizationManager:\t")))
            yield return line;

        var shown = run.Scene.Root.Tree().OfType<Box>().Where(box => box.IsShown).ToList();
        var labels = shown.OfType<Label>().Where(label => label is { Text.Length: > 0, Color.A: > 0 }).ToList();
        var controls = shown.OfType<Button>().Where(button => button is { Sprite: not null, Color.A: > 0 }).ToList<Image>();
        var bars = shown.OfType<Image>().Where(IsBar).ToList();
        foreach (var (index, label) in labels.Index())
        {
            var (ink, size) = (InkOf(label), SizeOf(label));
            float pixels = size * run.Scene.Camera.PixelsPerUnit;
            var crowding = labels.Skip(index + 1).FirstOrDefault(other => LayerOf(other) == LayerOf(label)
                && Gap(ink, InkOf(other)) is var (x, y) && y < 0 && x < Apart * MathF.Max(size, SizeOf(other)));
            var astray = labels.Skip(index + 1).FirstOrDefault(other => other.Parent == label.Parent
                && label.Style.Align == TextAlign.Start && other.Style.Align == TextAlign.Start
                && Gap(ink, InkOf(other)) is var (x, y) && x < 0 && y > 0
                && !IsInLine(ink.Min.X, InkOf(other).Min.X) && !IsInLine(ink.Max.X, InkOf(other).Max.X));
            var pressing = controls.Concat(bars).FirstOrDefault(shape => LayerOf(shape) == LayerOf(label)
                && (ControlOf(label) is not { } own || ControlOf(shape) != own)
                && Gap(ink, shape.WorldRect) is var (x, y)
                && x < Clearance * size && y < (bars.Contains(shape) ? BarClearance : Clearance) * size);

            if (label.Layout.HasMissingGlyphs)
                yield return $"{label} '{label.Text}' lacks glyphs";
            if (label.Layout.Overflows)
                yield return $"{label} '{label.Text}' overflows {label.Extent}";
            if (label.Layout.IsWrapped && label.Extent.Y < (label.Style.LineHeight + 1) * label.Style.Size)
                yield return $"{label} '{label.Text}' wraps in a box for one line {label.Extent}";
            if (pixels < SmallestReadablePixels)
                yield return $"{label} '{label.Text}' is {pixels:0.0} pixels high";
            if (crowding is not null)
                yield return $"{label} '{label.Text}' touches '{crowding.Text}'";
            if (pressing is not null)
                yield return $"{label} '{label.Text}' touches the {(bars.Contains(pressing) ? "bar" : "control")} {pressing}";
            if (astray is not null)
                yield return $"{label} '{label.Text}' begins out of line with '{astray.Text}' in the same block";
            if (IsCutAstray(label.Text, label.Layout))
                yield return $"{label} '{label.Text}' shows its ellipsis away from where it was cut";
        }

        bool IsInLine(float edge, float other) => MathF.Abs(edge - other) < 1;
    }

    /// <summary>A progress bar: a long, thin track that a fill of the same shape covers.</summary>
    private static bool IsBar(Image image) =>
        image.Color.A > 0 && image.Extent.X > 4 * image.Extent.Y && image.Children.OfType<Image>()
            .Any(fill => fill.Sprite == image.Sprite && fill.FillMode == FillMode.Horizontal && fill.Extent == image.Extent);

    /// <summary>The parts of one control are drawn together, such as a badge beside its level.</summary>
    private static Button? ControlOf(Node? node) => node as Button ?? (node is null ? null : ControlOf(node.Parent));

    /// <summary>The space between two rectangles from side to side and from top to bottom, negative where they overlap.</summary>
    private static (float X, float Y) Gap(Rect one, Rect other) => (
        MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X),
        MathF.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y));

    /// <summary>An ellipsis stands beside the letter that it follows in the text, whichever way the line runs.</summary>
    private static bool IsCutAstray(string text, TextLayout layout)
    {
        int cut = text.IndexOf('…');
        if (cut < 1)
            return false;

        char before = text[cut - 1];
        return layout.VisualLines
            .Select(line => string.Concat(line.Where(letter => char.GetUnicodeCategory(letter) != UnicodeCategory.Format)))
            .Any(line => line.IndexOf('…') is var at and >= 0
                && line.ElementAtOrDefault(at - 1) != before && line.ElementAtOrDefault(at + 1) != before);
    }

    /// <summary>The text's size in the world.</summary>
    private static float SizeOf(Label label) => label.Layout.FontSize * label.WorldRect.Size.Y / label.Extent.Y;

    /// <summary>Panels lie over each other, and scrolled content passes under its panel's header.</summary>
    private static Node? LayerOf(Node? node) =>
        node is null or ScrollArea or Canvas or Image { Name: "Sheet" } || node.TryGet<ScreenPanel>() is not null
            ? node
            : LayerOf(node.Parent);

    private static Rect InkOf(Label label)
    {
        var (box, ink) = (label.Rect, label.Layout.Bounds);
        return new Rect(InWorld(ink.Min.X, ink.Max.Y), InWorld(ink.Max.X, ink.Min.Y));

        Vector2 InWorld(float x, float y) => label.ToWorld(new Vector3(box.Min.X + x, box.Max.Y - y, 0)).XY;
    }
}
