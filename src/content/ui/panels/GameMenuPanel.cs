/*
 * Builds the game menu: buttons for a new game or a replay, a tile for each suit choice, and tiles
 * for the records. Build lays them out on one sheet, wires their presses to the
 * UIOnClicksController and returns the hidden panel that Panels.Covering makes around the sheet.
 */
using static Fennickard.Content.Buttons;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

internal static class GameMenuPanel
{
    public static Box Build(UIOnClicksController clicks)
    {
        // The rows are placed by hand. From the top of the 930 units they span 190 to 310, 345 to
        // 405, 416 to 616, the rule at 652, and 690 to 874, so a taller row means moving its
        // neighbours.
        var sheet = Panels.Sheet(960, 930).ScaledInLandscape(1.6f).With(
            Panels.Title("MENU_TXT"),
            Panels.CloseButton("menu-close", clicks.OnGameMenuCloseBtnClick),
            new Box("Deal").Below(HeaderHeight, ButtonHeight, Margin).WithColumns(
                Gap,
                Primary("menu-new-game", "NEW_GAME_TXT", clicks.OnGMNewGameBtnClick, Icons.Plus),
                Quiet("menu-replay", "REPLAY_TXT", clicks.OnGMReplayBtnClick, Icons.Replay)),
            Text("NEW_GAME_WITH_TXT", TypeScale.Caption.AtStart, Palette.Mist).Below(345, 60, Margin),
            new Box("Suits").Below(416, 200, Margin).WithColumns(Gap, [.. SuitChoice.All.Select(NewGameTile)]),
            Rule().Below(652, 3, Margin),
            new Box("Records").Above(Margin, 184, Margin).WithColumns(
                Gap,
                Tile("menu-statistics", "STATISTICS_TXT", Emblem(Icons.Statistics), clicks.OnGMStatisticsBtnClick),
                Tile("menu-achievements", "ACHIEVEMENTS_TXT", Emblem(Icons.Trophy), clicks.OnGMAchievementBtnClick),
                Tile("menu-leaderboard", "LEADERBOARD_TXT", Emblem(Icons.Leaderboard), clicks.OnGMLeaderboardBtnClick)));
        return Panels.Covering(UIAnimationController.PanelName.GameMenu, sheet);

        // The lambda captures this tile's own choice, so a press starts the mode of the tile that
        // was pressed.
        Button NewGameTile(SuitChoice suits) =>
            Tile($"menu-{suits.Name}", suits.Key, suits.Picture(), () => clicks.OnGMSuitsBtnClick(suits.Mode));
    }

    private static Image Emblem(Sprite icon) => Icon(icon, Palette.Brass, size: 62);
}
