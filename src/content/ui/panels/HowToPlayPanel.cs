/*
 * Builds the rules as a scrolling column on a sheet with a size for each orientation. Build turns
 * each entry of Sections into a heading followed by its paragraphs, puts these labels in one box,
 * and gives the same labels with their spacing to a TextColumn. Headings and paragraphs share one
 * indent, which leaves room for the icons.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The rules, as one text that scrolls.</summary>
internal static class HowToPlayPanel
{
    private const float Indent = Margin + IconSize + Gap;

    private static readonly (Sprite Icon, string Title, string[] Paragraphs)[] Sections =
    [
        (Icons.Target, "TUT_PNL_OVERVIEW_TITLE", ["TUT_PNL_OVERVIEW", "TUT_PNL_COLUMNS"]),
        (Icons.Moves, "TUT_PNL_MOVING_CARDS_TITLE", ["TUT_PNL_MOVING_CARDS"]),
        (Icons.Plus, "TUT_PNL_EMTY_COLUMNS_TITLE", ["TUT_PNL_EMPTY_COLUMNS"]),
        (Icons.Crown, "TUT_PNL_FOUNDATION_PILES_TITLE", ["GDPRTUT_PNL_RUNS_NO"]),
        (Icons.Cards, "TUT_PNL_STOCKPILES_TITLE", ["TUT_PNL_STOCKPILES"]),
        (Icons.Hint, "TUT_PNL_ACTION_BAR_TITLE", ["TUT_PNL_ACTION_BAR"]),
        (Icons.Wand, "MAGIC_WAND_PANEL_TITLE", ["TUT_PNL_ITEMS_WAND"]),
        (Icons.Score, "SCORING_MODE_TXT", ["TUT_PNL_SCORING_STANDARD"]),
        (Icons.Trophy, "TUT_PNL_XP_CALCULATION_TITLE", ["TUT_PNL_XP_CALCULATION"]),
    ];

    public static Box Build(UIOnClicksController clicks)
    {
        // The array matters because the rows are read twice, as children and by the TextColumn. A
        // lazy query would make a second set of labels, and the column would hold ones that were
        // never added.
        var rows = Sections
            .SelectMany(section => section.Paragraphs
                .Select(key => (Paragraph(key), Gap * 0.75f))
                .Prepend((Heading(section), Margin)))
            .ToArray();
        var text = new Box("Rules").Below(0, 0).With(rows.Select(row => row.Item1));
        // The 80 units below let the last line scroll clear of the veil, which covers the lowest
        // 78 of the body.
        text.Attach(new TextColumn(rows, spaceBelow: Margin + Gap));

        var sheet = Panels.Sheet().Placed(new(1, Size: (1000, 1500)), new(1.23f, Size: (1750, 1500))).With(
            Panels.Title("HOW_TO_PLAY_TXT"),
            Panels.CloseButton("how-to-close", clicks.OnSettingsHowToCloseBtnClick),
            Panels.ScrollingBody(text));
        return Panels.Covering(UIAnimationController.PanelName.HowToPlay, sheet);
    }

    /// <summary>
    /// The icon's centre lies 52 left of the text, which begins at 136. At 56 wide it spans 56 to
    /// 112, from the margin to one gap before the text.
    /// </summary>
    private static Label Heading((Sprite Icon, string Title, string[]) section) =>
        Indented(Text(section.Title, TypeScale.Heading.AtStart with { Size = 48, Wraps = true }, Palette.Brass))
            .With(Icon(section.Icon, Palette.Brass).At(Anchor.Left, -Gap - IconSize / 2));

    private static Label Paragraph(string key) =>
        Indented(Text(key, TypeScale.Body.AtStart, kind: key == "TUT_PNL_XP_CALCULATION" ? TextKind.XPTutorial : TextKind.Plain))
            .Placed(new(1) { FontSize = 40 }, new(1) { FontSize = 45 });

    /// <summary>
    /// The label is 192 narrower than its parent. Moving its centre 40 to the right splits that
    /// into 136 on the left and 56 on the right.
    /// </summary>
    private static Label Indented(Label label) =>
        label.Sized(-Indent - Margin, 0).Pinned(Anchor.AcrossTop, x: (Indent - Margin) / 2);
}
