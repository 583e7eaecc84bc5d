namespace BrenmoorSpider;

/// <summary>A developer's panel, opened with F2, that shows and changes the table's six touch thresholds for one run.</summary>
/// <param name="entries">One for each threshold, in the table's order.</param>
public sealed class GestureCalibrate(Node gestureCalibrationPnl, IReadOnlyList<GestureCalibrate.Entry> entries) : Component
{
    /// <summary>What an entry that is not a number stands for.</summary>
    private static readonly float[] Fallbacks = [4, 6, 7.2f, 16.2f, 0.2f, 1];

    public void ShowGestureCalibrationPnl()
    {
        foreach (var (entry, value) in entries.Zip(InGameController.instance.GetGestureCalibrationVariables()))
            entry.InUse.Text = $"{value}";
        gestureCalibrationPnl.IsActive = true;
    }

    public void HideGestureCalibrationPnl() => gestureCalibrationPnl.IsActive = false;

    public void ApplyCalibrations()
    {
        var values = entries.Zip(Fallbacks, (entry, fallback) => entry.Value ?? fallback);
        InGameController.instance.SetGestureCalibrationVariables([.. values]);
        HideGestureCalibrationPnl();
    }

    protected override float DueIn => NotDue;

    protected override void OnFrame(float elapsed)
    {
        if (Scene.Input.WasPressed(Key.F2))
            ShowGestureCalibrationPnl();
    }

    public sealed record Entry(Label Typed, Label InUse)
    {
        /// <summary>None unless what is typed is a number.</summary>
        public float? Value => float.TryParse(Typed.Text, out float typed) ? typed : null;
    }
}
