using static BrenmoorSpider.PanelAnimation;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Content;

/// <summary>What every panel has: a sheet, a title, a close button, and a way to come and go.</summary>
public static class Panels
{
    /// <summary>How dark the table is behind a panel.</summary>
    public const float Dimming = 0.66f;

    private static readonly Color Shade = Palette.Night.Darker(0.4f);

    /// <summary>How far a sheet rises as it fades in.</summary>
    private static readonly Vector2 Rise = new(0, 140);

    public static PanelTransitions Transitions { get; } = new(
        Bottom: new(Curve.EaseOut(0.24f), Curve.EaseIn(0.16f)),
        Top: new(Curve.EaseOut(0.24f), Curve.EaseIn(0.16f)),
        Overlay: new(Curve.EaseOut(0.28f), Curve.EaseIn(0.18f)),
        Fade: new(Curve.EaseOut(0.24f), Curve.EaseIn(0.16f)));

    public static Image Sheet(float width = 0, float height = 0) =>
        new("Sheet", Plates.Sheet) { Size = new Vector2(width, height), BlocksPointer = true };

    /// <summary>Dims the whole window, and keeps the pointer from all that lies behind.</summary>
    public static Image Backdrop(float dimming = Dimming) =>
        new Image("Backdrop") { Color = Shade.WithAlpha(dimming), CoversWindow = true, BlocksPointer = true }.Filling();

    /// <summary>A title in the top left corner of a sheet, level with the close button.</summary>
    /// <param name="width">The room that it has.</param>
    public static Label Title(string key, float width = 720) => Widgets.Text(key, TypeScale.Title with { Align = TextAlign.Left })
        .Sized(width, 100)
        .Pivoted(0, 0.5f)
        .At(Anchor.TopLeft, Metrics.Margin, -100);

    /// <summary>In the top right corner of a sheet.</summary>
    public static Button CloseButton(string name, Action? onClick) =>
        Buttons.Round(name, Icons.Close, onClick).At(Anchor.TopRight, -100, -100);

    /// <summary>All of a sheet below its header, for content that scrolls. The content should end in a margin.</summary>
    public static Box ScrollingBody(Box content, float top = Metrics.HeaderHeight) =>
        new Box("Body").Filling(top: top, bottom: Metrics.Gap).With(
            Widgets.Scrolling(Axis.Vertical, content).Filling(),
            Widgets.Plate(Plates.Veil).Above(-2, Metrics.Margin + Metrics.Gap, Metrics.Padding),
            Widgets.Rule().Below(-3, 3));

    /// <summary>A hidden panel whose sheet rises into place over a backdrop.</summary>
    /// <param name="rest">Where the sheet comes to rest, from its anchor.</param>
    public static Box Covering(PanelName name, Box sheet, ByOrientation<Vector2> rest = default, float dimming = Dimming) =>
        Moving(name, sheet, Rising(rest), Backdrop(dimming));

    /// <summary>The way that a sheet comes and goes.</summary>
    public static PanelAnimation Rising(ByOrientation<Vector2> rest = default) => new(PanelAnimationType.Bottom)
    {
        visiblePosition = rest,
        invisiblePosition = new(rest.Portrait - Rise, rest.Landscape - Rise),
    };

    /// <summary>A panel whose one box moves as it is told. It starts hidden, unless it is to be there from the start.</summary>
    public static Box Moving(PanelName name, Box box, PanelAnimation motion, Image? backdrop = null, bool isShown = false)
    {
        var panel = new Box($"{name}").Filling();
        var fade = backdrop is null ? null : panel.Add(backdrop).Attach(new PanelAnimation(PanelAnimationType.Fade));
        panel.Attach(new ScreenPanel(name, panel.Add(box).Attach(motion), fade)).Jump(isShown);
        return panel;
    }
}
