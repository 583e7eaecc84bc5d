/*
 * Builds the panel for a game with no moves left: a wand button that carries a counter, above a
 * row that starts a new game or replays the deal. Build lays out the sheet, sends its presses to
 * the click controller, attaches a LoseView and returns the sheet inside a covering panel.
 */
using static Fennickard.Content.Buttons;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

internal static class LosePanel
{
    public static Box Build(UIOnClicksController clicks)
    {
        // The wand button and the LoseView must share this one counter, or the view would hold a
        // label that is not on the sheet.
        var counter = Counter(out var count).Pinned(Anchor.Right, -Padding);
        var sheet = Panels.Sheet(920, 1020).ScaledInLandscape(1.3f).With(
            Picture(Illustrations.NoMoves, 480).Pinned(Anchor.Top, y: -80),
            Panels.CloseButton("lose-close", clicks.OnLosePnlCloseBtnClick),
            Text("NO_MORE_MOVES_TXT", TypeScale.Title).Below(420, 100, Margin),
            Text("NO_MOVES_TXT", TypeScale.Body, Palette.Mist).Below(524, 130, Margin),
            Quiet("lose-wand", "USE_WAND_TXT", clicks.OnLosePnlWandBtnClick)
                .Above(Margin + ButtonHeight + Gap, ButtonHeight, Margin)
                .With(Picture(Illustrations.Wand, 84).Pinned(Anchor.Left, Gap), counter),
            new Box("Deal").Above(Margin, ButtonHeight, Margin).WithColumns(
                Gap,
                Primary("lose-new-game", "NEW_GAME_TXT", clicks.OnLosePnlNewGameClick, Icons.Plus),
                Quiet("lose-replay", "REPLAY_TXT", clicks.OnLosePnlReplayBtnClick, Icons.Replay)));
        sheet.Attach(new LoseView { wandCounter = counter, wandCounterText = count });
        return Panels.Covering(UIAnimationController.PanelName.Lose, sheet);
    }
}
