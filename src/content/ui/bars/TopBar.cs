/*
 * Builds the bar that shows the player's progress and the game's figures. The helpers each return
 * a box to place and hand back, through out parameters, the parts inside it that are needed later.
 * Build collects these in a TopBarView, so the boxes must be made before the view. The whole bar
 * is then wrapped in a panel that slides it above the screen.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>
/// Two slips of dark glass above the table: the player's level on one; score, moves, time and pause on the other.
/// </summary>
internal static class TopBar
{
    /// <summary>
    /// This also divides the pivot of the figures' slip: 140 / SlipHeight sets its centre 140 below
    /// the given position, so a portrait -180 comes out at -320, level with the figures at -319.
    /// </summary>
    private const float SlipHeight = 124;

    private static readonly TextStyle FigureStyle = TypeScale.Figure with { Size = 46 };

    public static Box Build(UIOnClicksController clicks)
    {
        // The bar lies above the screen, and its parts hang from its top edge.
        var bar = new Box("Top bar").Sized(0, 183).At(Anchor.Top).Pivoted(0.5f, 0).With(
            Experience(clicks, out var slip, out var badge, out var level, out var progress),
            new Image("Figures", Plates.GlassPill) { Anchor = Anchor.Top, BlocksPointer = true }
                .Pivoted(0.565f, 0.5f + 140 / SlipHeight)
                .Placed(new(1, (198, -180), (742, SlipHeight)), new(1.2f, (520, -140), (855, 133))),
            Figure("SCORE_TXT", out var score).Placed(new(1, (-117, -319)), new(1.3f, (167, -324))),
            Figure("MOVE_TXT", out var moves).Placed(new(1, (70, -319)), new(1.3f, (384, -324))),
            Clock("TIME_TXT", out var time).Placed(new(1, (261, -319)), new(1.3f, (630, -324))),
            Pause(clicks, out var pause).Placed(new(1, (472, -320)), new(1.5f, (890, -316))));

        var view = bar.Attach(new TopBarView
        {
            scoreTxt = score,
            moveTxt = moves,
            timeTxt = time,
            Experience = new XpDisplay(progress, level, badge, ProgressMotion.Experience),
            badgeBtn = slip,
            pauseBtn = pause,
        });
        view.ShowScore(0);
        view.ShowMoves(0);
        view.ShowTime(0);

        // The bar is 183 tall and its bottom is on the screen's top edge. A portrait figure at
        // -319 is centred 319 - 183 - 45 = 91 below that edge when shown, and 99 above it when
        // away.
        var motion = new PanelAnimation(PanelAnimation.PanelAnimationType.Top)
        {
            visiblePosition = new(new(0, 45), new(0, 45)),
            invisiblePosition = new(new(0, 235), new(0, 235)),
        };
        return Panels.Moving(UIAnimationController.PanelName.TopMenu, bar, motion, isShown: true);
    }

    private static Box Experience(
        UIOnClicksController clicks, out Button slip, out Image badge, out Label level, out Image progress)
    {
        const float TextStart = 122;

        badge = Picture(BadgeArt.Badges[0], 104).At(Anchor.Left, 64);
        level = Blank("Level", TypeScale.Small with { Size = 32, Align = TextAlign.Left })
            .Sized(160, 44).Pinned(Anchor.Left, TextStart, 17);
        var track = ProgressBar(out progress, Palette.Brass, Palette.Slate).Sized(150, 14).Pinned(Anchor.Left, TextStart, -23);
        // The slip widens from 298 to 468 in landscape. The track there is stretched to twice its
        // width but not its height, so it runs from 122 to 422 and still fits.
        slip = new Button("badge", Plates.GlassPill) { Silhouette = Plates.Pill, OnClick = clicks.OnBadgeClick }
            .Pinned(Anchor.Left, -139, 13)
            .Placed(new(Size: (298, SlipHeight)), new(Size: (468, SlipHeight)))
            .With(badge, level, track.Placed(new(1), new(2) { ScaleY = 1 }));
        // The anchor lies 0.12 of 183, about 22, above the bar's top. With the slip's own 13, a
        // portrait -355 becomes about -320, the same line as the figures.
        return new Box("Experience") { Anchor = Anchor.Point(0.5f, 1.12f) }
            .Placed(new(1, (-390, -355)), new(1.3f, (-820, -359)))
            .With(slip);
    }

    private static Box Figure(string key, out Label value)
    {
        value = Blank(key, FigureStyle).Below(42, 60);
        return new Box(key).Sized(170, 104).At(Anchor.Top)
            .With(Text(key, TypeScale.Small with { Size = 26 }, Palette.Mist).Below(6, 38), value);
    }

    /// <summary>A figure that changes every second, and so is set a character at a time.</summary>
    private static Box Clock(string key, out FigureLabel value)
    {
        value = new FigureLabel(key, FigureStyle) { Color = Palette.Ivory }.Below(42, 60);
        return new Box(key).Sized(170, 104).At(Anchor.Top)
            .With(Text(key, TypeScale.Small with { Size = 26 }, Palette.Mist).Below(6, 38), value);
    }

    /// <summary>
    /// Pause shares its handler with the bottom bar's menu button. The outer box takes the place
    /// and scale of each orientation, while the button keeps a fixed offset inside it.
    /// </summary>
    private static Box Pause(UIOnClicksController clicks, out Button pause) => new Box("Pause").At(Anchor.Top).With(
        (pause = Buttons.Round("pause", Icons.Pause, clicks.OnGameMenuBtnClick, size: 84)).At(Anchor.Centre, -12, -2));
}
