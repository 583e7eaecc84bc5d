/*
 * Builds a hidden stage that fills its parent, and attaches a NewBadgeAnimation that receives the
 * backdrop, the fanfare and the badge as separate parts.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The stage on which a new badge appears, in front of every panel.</summary>
internal static class BadgeCelebration
{
    private const float Dimming = 0.9f;

    public static Box Build()
    {
        var backdrop = Panels.Backdrop(Dimming);
        var fanfare = new Box("Fanfare").With(
            new Image("Rays", ProgressArt.Rays).Placed(new(1, (0, 80), (1080, 1080)), new(1, (0, 80), (1400, 1400))),
            Text("NEW_BADGE_TXT", TypeScale.Title with { Size = 76 }).Sized(960, 120)
                .Placed(new(1, (0, -360)), new(1.3f, (0, -470))));
        // It has the same centre as the rays, 80 above the middle, so the two heights must change
        // together. No sprite is set here.
        var badge = new Image("New badge").At(Anchor.Centre, y: 80);

        var stage = new Box("Badge celebration").Filling().Hidden().With(backdrop, fanfare, badge);
        stage.Attach(new NewBadgeAnimation(ProgressMotion.Badge, backdrop, fanfare, badge));
        return stage;
    }
}
