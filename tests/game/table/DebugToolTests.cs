/*
 * Presses the developers' keys, loads the near-win table and fills in the calibration panel in a
 * running game. Each test starts a game, acts through Player or the table, and reads the result
 * from the table, the UI or the host's log. The log is cleared just before the action under test,
 * so earlier lines don't count.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class DebugToolTests : GameTest
{
    /// <summary>
    /// The enum's order decides the cases: a key declared after Backspace joins them by itself,
    /// once with the keys off and once on.
    /// </summary>
    public static readonly TheoryData<Key, bool> DeveloperKeys = new(
        from key in Enum.GetValues<Key>()
        where key > Key.Backspace
        from isTurnedOn in new[] { false, true }
        select (key, isTurnedOn));

    /// <summary>A player never reaches the developers' keys; with them turned on, each does its work.</summary>
    [Theory]
    [MemberData(nameof(DeveloperKeys))]
    public void EachDeveloperKeyActsOnlyWhenTheKeysAreTurnedOn(Key key, bool isTurnedOn)
    {
        Options = Options with { HasDeveloperKeys = isTurnedOn };
        Start();
        // K-8, 7, 6 and 5-A make a whole suit for W to gather, the six can go on the seven for H,
        // and Game1 starts with the six that L's line must name.
        Run.Arrange(["6S", "7S", "KS-8S", "5S-AS 9S"], stockPiles: 5);
        if (key is Key.A or Key.B)
            Player.Press("daily");

        // The gift calls for attention as soon as the panel shows it, so the key is seen to start the call again.
        Run.Scene.Single<RewardCallToAction>().ForceStop();
        Run.Host.LogLines.Clear();

        // Hurried doesn't wait for rest, so the animation flags are still up when read; W's check
        // counts landed cards and needs the wait.
        Player.Hurried.PressKey(key);
        if (key == Key.W)
            Run.WaitForRest();

        bool hasActed = key switch
        {
            Key.A => Run.Scene.Single<RewardCallToAction>().isAnimating,
            Key.B => UI.uiAnimation.isRewardCollecting,
            Key.G or Key.X => UI.uiAnimation.isBadgeAnimation,
            Key.H => Table.isHinting,
            Key.L => Run.Host.LogLines.Any(line => line.StartsWith("Game1: 6 Spade", StringComparison.Ordinal)),
            Key.W => Table.Piles[Pile.TopA1].Count == 13,
            _ => Player.FindControl("calibration-apply") is not null,
        };
        Assert.Equal(isTurnedOn, hasActed);
    }

    [Fact]
    public void TheLogKeyListsTheColumnsAndTheFoundations()
    {
        Start();
        Table.LoadANearWinDeck();
        Run.Host.LogLines.Clear();

        Player.PressKey(Key.L);
        Table.LogCard();

        // Ten columns and eight foundations make 18 lines, so index 1 is Game2 and index 17 is
        // topA8, empty and therefore only a name.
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
        // Backspace cuts 0.55 to 0.5 in the fifth field; the other five values are the fallbacks.
        Run.Scene.Input.ReportText("0.55");
        Player.PressKey(Key.Backspace);
        Player.Press("calibration-apply");

        Assert.Equal([4, 6, 7.2f, 16.2f, 0.5f, 1], Table.GetGestureCalibrationVariables());
    }
}
