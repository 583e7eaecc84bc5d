/*
 * Builds the badges sheet with an empty scrolling list between two rules, and a close button at
 * its foot. The list gets its rows later: the BadgesView receives the badge sprites, the scroll
 * and Row itself, as the function that makes one row.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>Every badge with the level that earns it, in a list that scrolls.</summary>
internal static class BadgesPanel
{
    private const float ListWidth = 960;

    /// <summary>It may lie over the daily panel or the win panel, which must not show through.</summary>
    private const float Dimming = 0.85f;

    public static Box Build(UIOnClicksController clicks)
    {
        var scroll = Scrolling(Axis.Vertical, new Box("Badges").Below(0, 0), barInset: 8).Pinned(Anchor.Top, y: -HeaderHeight);
        // The list is scaled in landscape but the lower rule is not, so the rule's offset repeats
        // the list's height times its scale: 870 * 1.3 = 1131. Change these numbers together, or
        // the rule leaves the list's end.
        var sheet = Panels.Sheet().Placed(new(Size: (1000, XpPanel.RoomBelow)), new(Size: (1320, XpPanel.RoomBelow))).With(
            Panels.Title("BADGES_TXT").ScaledInLandscape(1.2f),
            scroll.Placed(new(1, Size: (ListWidth, 1200)), new(1.3f, Size: (ListWidth, 870))),
            Rule().Below(HeaderHeight - 3, 3),
            Rule().Below(0, 3).Placed(new(At: (0, -HeaderHeight - 1200)), new(At: (0, -HeaderHeight - 870 * 1.3f))),
            new Box("Foot").At(Anchor.Bottom, y: -183).With(
                Buttons.Quiet("badges-close", "CLOSE_TXT", clicks.OnBadgeCloseClick)
                    .Placed(new(1, (0, 288)), new(1.3f, (0, 350)))));
        sheet.Attach(new BadgesView { badgeSprites = BadgeArt.Badges, badgeScroll = scroll, MakeRow = Row });
        return Panels.Covering(UIAnimationController.PanelName.Badges, sheet, XpPanel.RestBelow, Dimming);
    }

    /// <summary>
    /// Makes a new set of parts on each call. The first badge serves as the initial picture, so the
    /// badge list must not be empty. The level's left inset is the picture's 164 with a padding on
    /// either side.
    /// </summary>
    private static BadgeRow Row()
    {
        var row = new BadgeRow(
            Box: Plate(Plates.Block).Below(0, 186, Padding),
            Picture: Picture(BadgeArt.Badges[0], 164).Pinned(Anchor.Left, Padding),
            Level: Blank("Level", TypeScale.Heading with { Align = TextAlign.Left }).Filling(left: 2 * Padding + 164, right: 140),
            Frame: Plate(Plates.Outline, Palette.Brass).Filling(),
            Lock: Icon(Icons.Lock, Palette.Mist.WithAlpha(0.6f)).Pinned(Anchor.Right, -Margin));
        row.Box.With(row.Picture, row.Level, row.Frame, row.Lock);
        return row;
    }
}
