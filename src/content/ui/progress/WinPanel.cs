/*
 * Builds the win panel once, as a tree of boxes with a portrait and a landscape placing. Each
 * daily difficulty gets a row from TaskRows, whose box joins the tree while its view goes into the
 * WinView attached to the panel. Clicks on the rows and on the new game button go to the given
 * controller.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The emblem, the day's tasks and the way to the next game, straight on the darkened table.</summary>
internal static class WinPanel
{
    private const float Dimming = 0.86f;

    /// <summary>
    /// Indexed by the slot's number, so the order must match the difficulties. In portrait a row is
    /// 266 * 0.88, about 234 high, so steps of 250 leave a gap of some 16.
    /// </summary>
    private static readonly (float Portrait, float Landscape)[] RowHeights = [(251, 289), (1, 2), (-250, -286)];

    public static Box Build(UIOnClicksController clicks)
    {
        // Made a list because it is read twice below: a lazy query would build the rows again, and
        // the views would belong to boxes outside the panel.
        var rows = DailyChallenge.Difficulties.Select(slot => Row(slot, clicks)).ToList();
        var view = new WinView
        {
            winDailyChallengePnl = new Box("With tasks").With(
                Emblem().Placed(new(1, (0, 450)), new(1.2f, (0, 422))),
                new Box("Tasks").Placed(new(At: (0, -141)), new(At: (0, -232))).With(rows.Select(row => row.Box))),
            LoneEmblem = Emblem().Placed(new(1.2f), new(1.4f)),
            Tasks = [.. rows.Select(row => row.View)],
        };

        var panel = new Box("Win").Sized(1080, 1920).With(
            view.winDailyChallengePnl,
            view.LoneEmblem,
            Buttons.Primary("win-new-game", "NEW_GAME_TXT", clicks.OnGMNewGameBtnClick)
                .At(Anchor.Bottom)
                .Placed(new(1, (0, 358)), new(1.3f, (0, 206))));
        panel.Attach(view);
        return Panels.Covering(UIAnimationController.PanelName.Win, panel, rest: new(new(0, -70), new(0, -14)), Dimming);
    }

    private static Box Emblem() => new Box("Emblem").With(
        new Image("Rays", ProgressArt.Rays) { Opacity = 0.6f }.Sized(1000, 760).At(Anchor.Centre, y: 50),
        Picture(Illustrations.WinEmblem, 620).At(Anchor.Centre, y: 66),
        Text("WIN_TXT", TypeScale.Title with { Size = 80 }).Sized(900, 110).At(Anchor.Centre, y: -126));

    private static (Box Box, TaskRow View) Row(DailyChallengeDifficulty slot, UIOnClicksController clicks)
    {
        var (number, y) = ((int)slot + 1, RowHeights[(int)slot]);
        // Play and Collect share this handler, which gets the number negated: slot 0 is named
        // win-task-1 and sends -1.
        var row = TaskRows.Row(slot, $"win-task-{number}", wideText: 900, () => clicks.OnDailyChallengePlayBtnClick(-number));
        row.Box.Placed(new(0.88f, (0, y.Portrait), (906, TaskRows.Height)), new(1, (0, y.Landscape), (1400, TaskRows.Height)));
        return row;
    }
}
