/*
 * Builds a hidden canvas where six thresholds can be typed, and the GestureCalibrate component
 * that works it. Build makes two labels for each caption, hands them to the component, then lays
 * the same labels out through Row. The component sits on a holder above the canvas, so hiding the
 * canvas does not hide it too.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The developers' panel for the table's touch thresholds. Players never meet it, so it is in English only.</summary>
internal static class CalibrationPanel
{
    /// <summary>
    /// Six rows take 660 units, from 190 to 850 below the sheet's top, and the Apply button begins
    /// at 924. A seventh row would reach 960 and overlap it, unless the sheet grows.
    /// </summary>
    private const float RowHeight = 110;

    private static readonly string[] Captions =
    [
        "Stock margin x, portrait", "Stock margin y, portrait", "Stock margin x, landscape", "Stock margin y, landscape",
        "Longest tap, seconds", "Furthest tap, units",
    ];

    public static Node Build()
    {
        var canvas = new Canvas("Calibration", order: 15).Hidden();
        // The list has to be made here, once: a lazy query would make new labels for the rows, and
        // the component would hold labels that are not on the screen.
        var entries = Captions
            .Select(_ => new GestureCalibrate.Entry(Blank("Typed", TypeScale.Button), Blank("In use", TypeScale.Caption)))
            .ToList();
        var calibrate = new GestureCalibrate(canvas, entries);

        canvas.With(
            Panels.Backdrop(),
            Panels.Sheet(1000, 1100).With(
                Fixed("Touch thresholds", TypeScale.Title).Below(50, 100, Metrics.HeaderHeight),
                Panels.CloseButton("calibration-close", calibrate.HideGestureCalibrationPnl),
                new Box().Below(Metrics.HeaderHeight, entries.Count * RowHeight, Metrics.Margin)
                    .WithRows(Metrics.Gap, [.. entries.Select(Row)]),
                Buttons.Primary("calibration-apply", Fixed("Apply", TypeScale.Button), calibrate.ApplyCalibrations)
                    .Above(Metrics.Margin, Metrics.ButtonHeight, Metrics.Margin)));

        // The component listens for its key while the panel is hidden.
        var holder = new Node("Calibration");
        holder.Attach(calibrate);
        holder.Add(canvas);
        return holder;
    }

    private static Box Row(GestureCalibrate.Entry entry, int index)
    {
        var field = Buttons.Bare($"calibration-{index + 1}", Plates.Well, onClick: null).With(entry.Typed.Filling());
        field.Attach(new TextField(entry.Typed));
        // Measured from the right, the field ends at 210 and the value in use lies between 230 and
        // 370, so the caption stops at 380.
        return new Box().With(
            Fixed(Captions[index], TypeScale.Caption.AtStart).Filling(right: 380),
            entry.InUse.Sized(140, 80).Pinned(Anchor.Right, -230),
            field.Sized(210, 84).Pinned(Anchor.Right));
    }

    private static Label Fixed(string text, TextStyle style)
    {
        var label = Blank(text, style);
        label.Text = text;
        return label;
    }
}
