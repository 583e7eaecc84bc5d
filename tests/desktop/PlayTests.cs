using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>
/// A game in the real window. Its twin on the workbench takes the same deal from the saved game, and makes the same
/// moves.
/// </summary>
public sealed class PlayTests : GameTest
{
    [Fact]
    public void FirstMovesAreThereAgainAfterClosingAndRelaunching()
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        string savePath = Path.Combine(folder.Path, "Data.dat");

        using (var first = new RealProgram(display, folder.Path))
        {
            Launch();
            Run.WaitForRest();
            first.WaitToLookLike(Run);
            first.PressKey("Escape");
            first.WaitUntil(() => File.Exists(savePath), "the deal");
            Player.ReachTable();
            Table.LoadSaveGame(GameSave.FromBytes(File.ReadAllBytes(savePath)));

            for (int moves = 0; moves < 3; moves++)
                MakeHintedMove(first);
            first.Close();
            Assert.Equal(0, first.Process.WaitForExit());
        }

        var saved = GameSave.FromBytes(File.ReadAllBytes(savePath));
        Assert.Equal(Table.GetCurrentGameSaveData().Moves, saved.Moves);

        using var second = new RealProgram(display, folder.Path);
        second.WaitForLog("--==InitializeController: Disabling Splash Screen");
        second.PressKey("Escape");
        second.WaitToLookLike(Run);
    }

    /// <summary>The table looks ready a moment before it takes input, hence the pause.</summary>
    private void MakeHintedMove(RealProgram program)
    {
        Run.Wait(1);
        program.WaitToLookLike(Run);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var hint = Assert.NotNull(Table.Hints.CheckHintOptions(loseCondition: true));
        var point = hint.deckHint
            ? Table.AnchorOf(hint.StockPile).XY
            : Player.GripOn(Table.Piles[hint.Move.fromList][hint.Move.fromListCardIndex]);
        program.Click(Run.Scene.Camera.ToWindow(point));
        Player.Click(point);

        Run.Wait(1);
        program.WaitToLookLike(Run);
    }
}
