/*
 * Draws the disc and builds the wand button with its counter, moved by two separate motions. The
 * button's own motion goes with the bottom bar, while the box around it slides in from the side as
 * a panel. Their offsets add up, so each can run without disturbing the other.
 */
using static BrenmoorSpider.PanelAnimation;

namespace Fennickard.Content;

/// <summary>The wand and how many the player has: above the bottom bar in portrait, and below the stock in landscape.</summary>
internal static class WandButton
{
    private const float Size = 144;

    /// <summary>The line that the stock lies on in landscape, as a fraction of the screen's width.</summary>
    private const float StockLine = 0.948f;

    private static readonly Sprite Disc = new("Wand disc", Size, Size, sketch =>
    {
        const float Radius = Size / 2;
        sketch.Shadow(sketch.Frame(Radius), blur: 5, drop: 4, opacity: 0.4f);
        sketch.Fill(
            sketch.Frame(Radius),
            Ink.Radial(Radius, Radius * 0.6f, Size * 0.7f, Palette.Violet.Darker(0.45f), Palette.Night));
        // A stroke 4 wide, centred 2 inside the edge, ends just at the edge of the disc.
        sketch.Stroke(sketch.Frame(Radius - 2, inset: 2), Ink.Linear(0, 0, 0, Size, Palette.Brass, Palette.BrassDeep), 4);
    })
    { Bleed = 20 };

    public static Box Build(UIOnClicksController clicks)
    {
        var button = new Button("wand", Disc) { Silhouette = Plates.Pill, OnClick = clicks.OnOverlayWandBtnClick }
            .Sized(Size, Size)
            .ScaledInLandscape(1.6f)
            .With(
                Widgets.Picture(Illustrations.Wand, 108),
                Widgets.Counter(out var count, size: 54).At(Anchor.BottomRight, -20, 20));

        // In portrait the box's 890 and this -620 put the button 270 above the bottom edge, or 185
        // when the bar is away. In landscape both places are 695, so it doesn't move. An alpha of
        // 1 keeps it from fading.
        var withBar = button.Attach(new PanelAnimation(PanelAnimationType.Bottom)
        {
            visiblePosition = new(new(0, -620), new(0, 695)),
            invisiblePosition = new(new(0, -705), new(0, 695)),
            invisibleAlpha = 1,
        });
        button.Attach(new WandButtonView { wandBtn = button, wandCountTxt = count, Motion = withBar });

        var fromSide = new PanelAnimation(PanelAnimationType.Overlay)
        {
            visiblePosition = new(new(-40, 890), new(0, 0)),
            invisiblePosition = new(new(160, 890), new(360, 0)),
        };
        var items = new Box("Items").At(Anchor.Point(StockLine, 0)).With(button);
        return Panels.Moving(UIAnimationController.PanelName.Item, items, fromSide);
    }
}
