/*
 * Picks the curve that a PanelAnimation plays, first by its animation type and then by its
 * direction.
 */
using static BrenmoorSpider.PanelAnimation;

namespace BrenmoorSpider;

/// <summary>How each kind of element comes and goes: curves from 0 to 1, over seconds.</summary>
public sealed record PanelTransitions(
    PanelTransitions.Pair Bottom, PanelTransitions.Pair Top, PanelTransitions.Pair Overlay, PanelTransitions.Pair Fade)
{
    public Curve Of(PanelAnimationType kind, PanelEnterType direction)
    {
        var pair = kind switch
        {
            PanelAnimationType.Bottom => Bottom,
            PanelAnimationType.Top => Top,
            PanelAnimationType.Overlay => Overlay,
            _ => Fade,
        };
        return direction == PanelEnterType.Enterance ? pair.Entrance : pair.Exit;
    }

    /// <summary>
    /// Both curves rise from 0 to 1; PanelAnimation takes the exit's value from 1, so 0.25 leaves
    /// the box 0.75 shown.
    /// </summary>
    public sealed record Pair(Curve Entrance, Curve Exit);
}
