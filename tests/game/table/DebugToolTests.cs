using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class DebugToolTests : GameTest
{
    [Fact]
    public void TheLogKeyListsTheColumnsAndTheFoundations()
    {
        Start();
        Table.LoadANearWinDeck();
        Run.Host.LogLines.Clear();

        Player.PressKey(Key.L);
        Table.LogCard();

        Assert.Equal(18, Run.Host.LogLines.Count);
        Assert.Equal(("Game2: 4 Spade, 3 Spade, 2 Spade, 1 Spade, ", "topA8: "), (Run.Host.LogLines[1], Run.Host.LogLines[17]));
    }

    [Fact]
    public void ATableLaidOneMoveFromAWinHasNoStepsToTakeBack()
    {
        Start();
        Player.FollowHint();
        Player.Stock();
        Table.LoadANearWinDeck();
        string laid = Run.Describe();

        Player.Undo();

        Assert.Equal((laid, 0), (Run.Describe(), Table.moveList.Count));
    }

    [Fact]
    public void TheCalibrationPanelAppliesWhatIsTypedAndFallbacksForTheRest()
    {
        Start();
        Player.PressKey(Key.F2);

        Player.Press("calibration-5");
        Run.Scene.Input.ReportText("0.55");
        Player.PressKey(Key.Backspace);
        Player.Press("calibration-apply");

        Assert.Equal([4, 6, 7.2f, 16.2f, 0.5f, 1], Table.GetGestureCalibrationVariables());
    }
}
