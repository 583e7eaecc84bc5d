/*
 * Builds the statistics sheet: tabs for the suits modes, seven figures and a reset button. The
 * figures start blank; each label is stored with a function that picks its text from a
 * StatisticDataContainer, and the StatisticsView receives these pairs along with the tabs. Tab,
 * reset and close presses go to the click controller.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>A tab for each suits mode, over the win rate, the counts and the bests.</summary>
internal static class StatisticsPanel
{
    private const float LandscapeScale = 1.2f;

    public static Box Build(UIOnClicksController clicks)
    {
        // Taking 1 from the index centres three tabs: sides -1, 0 and 1 give -305, 0 and 305 in
        // portrait, with 17 between tabs 288 wide. A fourth would land at 610, beyond the sheet's
        // half width of 500.
        var tabs = SuitChoice.All.Index()
            .ToDictionary(each => each.Item.Mode, each => Tab(clicks, each.Item, side: each.Index - 1));
        // Filled as a side effect of the Figure calls while the sheet is being built, so the view
        // is attached only afterwards. The pairs follow the order of those calls.
        var figures = new List<(Label, Func<StatisticDataContainer, string>)>();

        var sheet = Panels.Sheet().Placed(new(Size: (1000, 1350)), new(Size: (1500, 1500))).With(
        [
            Panels.Title("STATISTICS_TXT").ScaledInLandscape(LandscapeScale),
            Panels.CloseButton("statistics-close", clicks.On_Statistics_Close_BtnClick).ScaledInLandscape(LandscapeScale),
            .. tabs.Values,
            new Box("Figures").Placed(new(1, (0, -85), (898, 720)), new(LandscapeScale, (0, -72), (1156, 700))).WithRows(
                Gap,
                Figure("WIN_RATE_TXT", data => data.winRate, size: 104, Palette.Brass),
                new Box("Counts").WithColumns(
                    Gap, Figure("TOTAL_GAMES_TXT", data => data.totalGames), Figure("WINS_COUNT_TXT", data => data.wins),
                    Figure("LOSSES_TXT", data => data.losses)),
                new Box("Bests").WithColumns(
                    Gap, Figure("BEST_SCORE_TXT", data => data.bestScore), Figure("BEST_MOVE_TXT", data => data.bestMoves),
                    Figure("BEST_TIME_TXT", data => data.bestTime))),
            Buttons.Quiet("statistics-reset", "RESET_STATISTICS_TXT", clicks.On_Statistics_Reset_BtnClick, Icons.Reset)
                .Sized(660, 108).At(Anchor.Bottom, y: 124).ScaledInLandscape(LandscapeScale),
        ]);
        sheet.Attach(new StatisticsView { Tabs = tabs, Figures = figures });
        return Panels.Covering(UIAnimationController.PanelName.Stats, sheet);

        // Makes one plate and records its label. The function is stored, not called, since there
        // is no data yet at this point.
        Image Figure(string key, Func<StatisticDataContainer, string> figure, float size = 64, Color? color = null)
        {
            var value = Blank(key, TypeScale.Figure with { Size = size }, color).Below(14, 132, Gap / 2);
            figures.Add((value, figure));
            return Plate(Plates.Well)
                .With(value, Text(key, TypeScale.Caption with { Size = 32 }, Palette.Mist).Above(14, 76, Gap / 2));
        }
    }

    /// <param name="side">-1 at the left, 1 at the right.</param>
    private static Toggle Tab(UIOnClicksController clicks, SuitChoice suits, int side) =>
        Buttons.Tab($"statistics-{suits.Name}", suits.Key, () => clicks.On_Statistics_Suit_BtnClick(suits.Mode))
            .Sized(288, 100)
            .Placed(new(1, (305 * side, 361)), new(LandscapeScale, (370 * side, 451)));
}
