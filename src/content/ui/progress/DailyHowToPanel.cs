/*
 * Builds a sheet with a title, a close button and three paragraphs, each an icon beside a text.
 * Only the close press leads to the click controller, and no view is attached because nothing here
 * changes after it is built.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>Three short paragraphs on what the daily challenges are and what they pay.</summary>
internal static class DailyHowToPanel
{
    public static Box Build(UIOnClicksController clicks)
    {
        // The paragraphs hang from the bottom edge with a fixed height of 800 in both layouts, so
        // a lower sheet takes the room from the title above them.
        var sheet = Panels.Sheet().Placed(new(Size: (920, 1080)), new(Size: (1600, 1060))).With(
            Panels.Title("DAILY_CHALLENGES_TXT")
                .Placed(new(1, (Margin, -100), (690, 100)), new(1.2f, (Margin, -120), (1050, 100))),
            DailyPanel.CloseButton("daily-help-close", clicks.OnDailyChallengeHowToCloseBtnClick),
            new Box("Paragraphs").Above(Margin, 800, Margin).WithRows(
                Gap,
                Paragraph(Icons.Calendar, "TUT_PNL_DAILYCHALLENGE_TXT1", TextKind.DailyChallengeTutorial1),
                Paragraph(Icons.Target, "TUT_PNL_DAILYCHALLENGE_TXT2", TextKind.DailyChallengeTutorial2),
                Paragraph(Icons.Crown, "TUT_PNL_DAILYCHALLENGE_TXT3", TextKind.DailyChallengeTutorial3)));
        return Panels.Covering(UIAnimationController.PanelName.DailyTutorial, sheet, XpPanel.RestBelow);
    }

    /// <summary>
    /// The text starts after the icon's 72 and a padding on either side of it, so both uses of 72
    /// must agree. The font size is set per layout: 38 in portrait, 48 in landscape.
    /// </summary>
    private static Box Paragraph(Sprite icon, string key, TextKind kind) => Plate(Plates.Block).With(
        Icon(icon, Palette.Brass, size: 72).Pinned(Anchor.Left, Padding),
        Text(key, TypeScale.Body, kind: kind)
            .Filling(left: 2 * Padding + 72, top: Gap / 2, right: Padding, bottom: Gap / 2)
            .Placed(new(1) { FontSize = 38 }, new(1) { FontSize = 48 }));
}
