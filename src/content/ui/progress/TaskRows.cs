using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The three daily tasks, as both the daily panel and the win panel show them.</summary>
internal static class TaskRows
{
    public const float Height = 266;

    private const float ActionWidth = 214;

    /// <summary>Room for two lines of the task at its size, and no more: a longer task shrinks, clear of the bar.</summary>
    private const float TextHeight = 92;

    /// <summary>Landscape enlarges the grade. Its box is narrowed as much, to end where the task's text does.</summary>
    private const float GradeEnlargement = 1.1f;

    private static readonly (string Key, Color Color)[] Grades =
        [("DC_EASY_TXT", Palette.Jade), ("DC_MEDIUM_TXT", Palette.Brass), ("DC_HARD_TXT", Palette.Coral.Lighter(0.25f))];

    /// <param name="control">The name of the row's Play and Collect buttons.</param>
    /// <param name="wideText">The width of the text and the bar in landscape.</param>
    public static (Box Box, TaskRow View) Row(DailyChallengeDifficulty slot, string control, float wideText, Action onClick)
    {
        var grade = Grades[(int)slot];
        var bar = new Box("Bar").Pinned(Anchor.BottomLeft, Padding, 24)
            .With(ProgressBar(out var fill).Filling(top: 8, bottom: 8));
        var view = new TaskRow(
            slot,
            Text: Blank("Task", TypeScale.Body.AtStart with { LineHeight = 1.15f }).Pinned(Anchor.TopLeft, Padding, -92),
            Reward: Blank("Reward", TypeScale.Caption with { Wraps = false }, Palette.Brass),
            Progress: fill,
            BtnPlay: Buttons.Quiet(control, "PLAY_TXT", onClick),
            BtnCollect: Buttons.Primary(control, "COLLECT_TXT", onClick),
            BtnCollected: Collected());

        var action = new Box("Action").Sized(ActionWidth, 112).Pinned(Anchor.Right, 4 - Padding, -26)
            .With(view.BtnPlay.Filling(), view.BtnCollect.Filling(), view.BtnCollected.Filling(), view.Reward.Below(-60, 48));
        var box = Plate(Plates.Block).With(
            Text(grade.Key, TypeScale.Caption.AtStart with { Size = 32 }, grade.Color)
                .Pinned(Anchor.TopLeft, Padding, -24)
                .Placed(new(Size: (600, 48)), new(GradeEnlargement, Size: (wideText / GradeEnlargement, 48))),
            view.Text.Placed(new(Size: (600, TextHeight)) { FontSize = 40 }, new(Size: (wideText, TextHeight)) { FontSize = 42 }),
            bar.Placed(new(Size: (595, 38)), new(Size: (wideText, 38))),
            action.ScaledInLandscape(1.15f));
        return (box, view);
    }

    private static Box Collected() => new Box("Collected").With(
        Plate(Plates.Pill, Palette.Jade).Sized(68, 68).Pinned(Anchor.Top, y: -4).With(Icon(Icons.Check, Palette.Night, size: 42)),
        Text("COLLECTED_TXT", TypeScale.Caption with { Size = 32, Wraps = false }, Palette.Mist).Above(-12, 48));
}
