using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>One of the table's animations, started from a known table so that something can be done to it in any frame.</summary>
/// <param name="Before">Played to its end first.</param>
/// <param name="Table">Lays out the table to start from, if not the one that the others share.</param>
/// <param name="HasEnded">The animation's own end, where the game comes to rest only later.</param>
public sealed record Interruption(
    Action<Player> Start, Action<Player>? Before = null, Action<GameRun>? Table = null, Func<GameRun, bool>? HasEnded = null)
{
    public static readonly Dictionary<string, Interruption> All = new()
    {
        ["deal"] = new(player => player.Run.Table.NewGame(replay: true)),
        ["move"] = new(Uncover),
        ["undo"] = new(player => player.Undo(), Before: Uncover),
        ["refused tap"] = new(player => player.Tap(5, 1)),
        ["stock"] = new(player => player.Stock()),
        ["stock undo"] = new(player => player.Undo(), Before: player => player.Stock()),
        ["gather"] = new(CompleteRun),
        ["gather undo"] = new(player => player.Undo(), Before: CompleteRun),
        ["wand"] = new(player => player.PressKey(Key.W)),
        ["win"] = new(player => player.Tap(2, 1), Table: LayNearWonTable, HasEnded: run => run.UI.IsActiveWinPnl()),
    };

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>
    /// Interrupts the animation after so many frames, unless it has ended by then, and lets the game come to rest.
    /// </summary>
    public (string Table, bool WasInterrupted) Play(Player player, int frames, Action interrupt)
    {
        bool isUnderWay = PlayUntil(player, frames);
        if (isUnderWay)
            interrupt();
        player.Run.WaitForRest();
        return (player.Run.Describe(), isUnderWay);
    }

    /// <summary>Plays so many frames of the animation, and says whether it is still under way.</summary>
    public bool PlayUntil(Player player, int frames)
    {
        // Experience would add up over the repeats to a badge, whose celebration holds play.
        GameData.XP = 0;
        (Table ?? LaySharedTable)(player.Run);
        Before?.Invoke(player);

        Start(player.Hurried);
        for (int frame = 0; frame < frames && IsUnderWay(player.Run); frame++)
            player.Run.Step();
        return IsUnderWay(player.Run);
    }

    private bool IsUnderWay(GameRun run) => !run.IsAtRest && HasEnded?.Invoke(run) != true;

    private static void LaySharedTable(GameRun run) =>
        run.Arrange(["#9S KS-3S", "#5S 2S-AS", "#4S 7S", "8S", "KS", "#2S 6S", "QS", "QS", "QS", "QS"], stockPiles: 5);

    /// <summary>One move from a win. The panel of an earlier win is closed first.</summary>
    private static void LayNearWonTable(GameRun run)
    {
        run.Game.HideWinPnl(isClickedByUser: false);
        run.Arrange(["KS-2S", "AS"], foundations: 7);
    }

    private static void Uncover(Player player) => player.Tap(3, 2);

    private static void CompleteRun(Player player) => player.Tap(2, 2);
}
