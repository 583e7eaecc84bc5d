/*
 * Supplies the gallery's card table pictures, each pairing steps with any stored values to set
 * before the launch. Exhibit.Visit draws whatever stands when the steps end, so each list stops at
 * the moment to show. Hurried steps skip the wait for rest, leaving an animation for the Wait
 * after them to time.
 */
namespace Fennickard.Workbench;

public static partial class Gallery
{
    private static IEnumerable<Exhibit> TableExhibits =>
    [
        new("table-dealing", player =>
        {
            player.Run.WaitForRest();
            // ReachTable would press Back and wait for rest; FromLaunch leaves the key to this
            // step, which stops partway.
            player.Hurried.PressKey(Key.Back);
            player.Run.Wait(0.75f);
        })
        { FromLaunch = true },
        new("table-dealt", _ => { }) { Prepare = () => GameData.SuitsMode = SuitsMode.FourSuits },
        new("table-midgame", player => FollowHints(player, 70)) { Prepare = () => GameData.SuitsMode = SuitsMode.TwoSuits },
        new("table-left-hand", player => FollowHints(player, 90))
        {
            Prepare = () =>
            {
                (GameData.LeftHandMode, GameData.BGSelected, GameData.CardBackSelected) = (true, 4, 5);
                GameData.HasPlayerChanged_BG = GameData.HasPlayerChanged_BackCard = true;
            },
        },
        new("table-long-column", player => player.Run.Arrange(
            ["#2S #3S #4S #5S #6S QS-3S KS-2S", "KS-4S", "#9S 7S", "", "#AS 5S", "JS", "#KS 8S-6S", "AS", "TS", "9S"],
            foundations: 1,
            stockPiles: 4)),
        new("table-hint", player =>
        {
            player.Press("hint");
            player.Run.Wait(0.4f);
        }),
        new("table-calibration", player => player.PressKey(Key.F2)),
        new("table-wand", player =>
        {
            player.Hurried.PressKey(Key.W);
            player.Run.Wait(1.15f);
        }),
        new("table-win", player =>
        {
            player.Run.Table.LoadANearWinDeck();
            // A tap that settled would wait until the win animation had ended.
            player.Hurried.Tap(2, 1);
            player.Run.Wait(4);
        }),
    ];

    /// <summary>
    /// The count is an upper limit: a win or loss ends the loop early, and a turn without a hint
    /// still uses one up.
    /// </summary>
    private static void FollowHints(Player player, int count)
    {
        for (int i = 0; i < count && !player.Run.IsWon && !player.Run.IsLost; i++)
            player.FollowHint();
    }
}
