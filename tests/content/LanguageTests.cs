using System.Text.Json;
using System.Text.RegularExpressions;
using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

public sealed class LanguageTests
{
    private const float SmallestReadablePixels = 11;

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
            foreach (var screen in new[] { RunOptions.Tall, RunOptions.Wide })
                exhibit.Visit(screen, Locale.Parse(code), run => faults.UnionWith(FaultsWithEveryText(run)));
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

        var labels = run.Scene.Root.Tree().OfType<Label>()
            .Where(label => label is { IsShown: true, Text.Length: > 0, Color.A: > 0 })
            .ToList();
        foreach (var (index, label) in labels.Index())
        {
            float pixels = label.Layout.FontSize * label.WorldRect.Size.Y / label.Extent.Y * run.Scene.Camera.PixelsPerUnit;
            var crowding = labels.Skip(index + 1)
                .FirstOrDefault(other => LayerOf(other) == LayerOf(label) && InkOf(other).Overlaps(InkOf(label)));

            if (label.Layout.HasMissingGlyphs)
                yield return $"{label} '{label.Text}' lacks glyphs";
            if (label.Layout.Overflows)
                yield return $"{label} '{label.Text}' overflows {label.Extent}";
            if (pixels < SmallestReadablePixels)
                yield return $"{label} '{label.Text}' is {pixels:0.0} pixels high";
            if (crowding is not null)
                yield return $"{label} '{label.Text}' overlaps '{crowding.Text}'";
        }
    }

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
