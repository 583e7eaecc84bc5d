using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The player's badge, level and progress, on a strip above the daily panel, the win panel and the badge list.</summary>
internal static class XpPanel
{
    /// <summary>The height of a sheet that fills the screen below the strip.</summary>
    public const float RoomBelow = 1600;

    /// <summary>Where such a sheet rests.</summary>
    public static readonly ByOrientation<Vector2> RestBelow = new(new(0, -132), new(0, -132));

    /// <summary>In portrait, where the heading and the level begin, and where the Badges link ends.</summary>
    private const float TextLeft = -243, LinkRight = 445;

    /// <summary>In portrait, room for the longest level ("Уровень 100") on one line at the smallest size.</summary>
    private const float LevelWidth = 190;

    public static Box Build(UIOnClicksController clicks)
    {
        var badge = Picture(BadgeArt.Badges[0], 176).At(Anchor.Centre, y: -10);
        var level = Blank("Level", TypeScale.Caption with { Align = TextAlign.Left, Wraps = false }, Palette.Brass)
            .Pivoted(0, 0.5f);

        // The panel reaches above the screen; its strip is the part that stays in view.
        var panel = new Box("Experience").Placed(new(Size: (1000, 400)), new(Size: (2000, 400))).With(
            Panels.Sheet().Above(15, 240),
            Buttons.Bare("xp-badge", face: null, clicks.OnXPBadgeClick).Sized(200, 200)
                .With(badge)
                .Placed(new(At: (-359, -56)), new(At: (-824, -45))),
            Heading().Placed(new(At: (TextLeft, -26)), new(1.15f, (-670, -20))),
            BadgesLink(clicks).Placed(new(At: (LinkRight, -26)), new(1.15f, (894, -20))),
            level.Placed(new(1, (TextLeft, -111), (LevelWidth, 80)) { FontSize = 38 }, new(1, (-670, -100), (220, 80)) { FontSize = 48 }),
            Bar(out var progress));
        panel.Attach(new XpPanelView { Experience = new XpDisplay(progress, level, badge, ProgressMotion.Experience) });

        var motion = new PanelAnimation(PanelAnimation.PanelAnimationType.Top)
        {
            visiblePosition = new(new(0, 877), new(0, 877)),
            invisiblePosition = new(new(0, 1040), new(0, 1040)),
        };
        return Panels.Moving(UIAnimationController.PanelName.XP, panel, motion);
    }

    /// <summary>
    /// In portrait it runs from a gap after the level's box to the end of the Badges link. Landscape stretches the bar's
    /// place to its own length. The bar undoes that and grows instead, to keep its ends round.
    /// </summary>
    private static Box Bar(out Image progress)
    {
        const float Start = TextLeft + LevelWidth + 20, Length = LinkRight - Start, LandscapeLength = 1321;
        const float Stretch = LandscapeLength / Length, Thickening = 1.2f;

        var bar = ProgressBar(out progress, Palette.Brass)
            .Pinned(Anchor.Left, y: 6)
            .Placed(new(Size: (Length, 26)), new(Thickening / Stretch, Size: (Length * Stretch / Thickening, 26)) { ScaleY = 1 });
        return new Box("Bar").Placed(new(1, (Start, -118)), new(Stretch, (-427, -107)) { ScaleY = Thickening }).With(bar);
    }

    private static Label Heading() =>
        Text("TUT_PNL_XP_CALCULATION_TITLE", TypeScale.Heading with { Align = TextAlign.Left }).Sized(380, 70).Pivoted(0, 0.5f);

    private static Button BadgesLink(UIOnClicksController clicks) =>
        Buttons.Bare("xp-badge", face: null, clicks.OnXPBadgeClick).Sized(290, 76).Pivoted(1, 0.5f).With(
            Text("BADGES_TXT", TypeScale.Caption with { Align = TextAlign.Right }, Palette.Mist).Filling(left: 12, right: 48),
            Icon(Icons.ChevronRight, Palette.Mist, size: 34).Pinned(Anchor.Right, -6));
}
