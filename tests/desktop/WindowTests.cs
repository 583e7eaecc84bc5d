using System.Diagnostics;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>The real program, beside a twin on the workbench that says where to click and what should be seen.</summary>
public sealed class WindowTests : GameTest
{
    /// <summary>Far sooner than anything is due behind a panel.</summary>
    private static readonly TimeSpan QuitAtOnce = TimeSpan.FromSeconds(3);

    /// <summary>The opening deal, with time to spare.</summary>
    private static readonly TimeSpan DealTime = TimeSpan.FromSeconds(2.5);

    [Theory]
    [InlineData("cpu", "the processor")]
    [InlineData("gl", "OpenGL")]
    public void AQuickClickActsOnceAndTheWindowsShapeIsTheOrientation(string renderer, string drawer)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var program = new RealProgram(display, folder.Path, "--renderer", renderer);
        program.WaitForLog($"Drawing with {drawer}.");
        ReachTutorial(program);

        Press(program, "tutorial-next");
        Place(program, RunOptions.Tall);
        Press(program, "tutorial-next");
    }

    [Fact]
    public void InTheBackgroundTheWindowIsStillDrawnAndTheClickThatReturnsCounts()
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var program = new RealProgram(display, Path.Combine(folder.Path, "first"));
        ReachTutorial(program);

        using var other = new RealProgram(display, Path.Combine(folder.Path, "other"), "--size", "300x300");
        other.Place(left: 1600, new Screen(200, 200));
        program.WaitUntil(() => program.Process.Errors.Last() == "In the background.", "the loss of focus");

        Place(program, RunOptions.Tall);
        Press(program, "tutorial-next");
    }

    /// <summary>Started from a menu again, the game is the window that is already there, even minimised.</summary>
    [Theory]
    [InlineData("minimised")]
    [InlineData("behind")]
    public void ASecondLaunchBringsTheRunningWindowForward(string place)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var program = new RealProgram(display, Path.Combine(folder.Path, "game"));
        ReachTutorial(program);
        if (place == "minimised")
            program.Minimise();
        using var other = place == "behind"
            ? new RealProgram(display, Path.Combine(folder.Path, "other"), "--size", "300x300")
            : null;
        other?.Place(left: 1600, new Screen(200, 200));

        program.WaitUntil(() => program.IsInFront == false, "the loss of focus");

        using var second = RealProgram.Start(display, "--data-dir", Path.Combine(folder.Path, "game"));
        Assert.Equal(0, second.WaitForExit());
        program.WaitUntil(() => program.IsInFront == true, "the window to come to the front");
        Assert.Equal(program.Window, display.Run("xdotool getactivewindow")[0]);
        program.WaitToLookLike(Run);
    }

    [Theory]
    [InlineData("cpu", "close")]
    [InlineData("gl", "close")]
    [InlineData("cpu", "TERM")]
    [InlineData("gl", "TERM")]
    [InlineData("cpu", "minimise")]
    public void HoweverThePlayerLeavesTheGameIsKept(string renderer, string way)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var program = new RealProgram(display, folder.Path, "--renderer", renderer);
        ReachTutorial(program);
        program.PressKey("Escape");
        string preferences = Path.Combine(folder.Path, "preferences.json");
        program.WaitUntil(() => File.ReadAllText(preferences).Contains("\"IGRNNS\": 1"),
            "the deal");

        string savePath = Path.Combine(folder.Path, "Data.dat");
        Leave(program, way, savePath);
        Assert.Equal(0, program.Process.WaitForExit());
        Assert.DoesNotContain(program.Process.Errors, line => line.Contains("   at "));

        var saved = GameSave.FromBytes(File.ReadAllBytes(savePath));
        Options = new RunOptions(folder.Path);
        Start();
        Assert.Equal(2, GameData.SessionNumber);
        Assert.Equal(saved.cardsIDs, Table.cards.Select(card => card.ID));
        Quit();
    }

    /// <summary>
    /// Behind the tutorial or a panel nothing is due for many seconds, and a minimised window waits in the background; a
    /// quit still ends the program at once, and what it had is stored.
    /// </summary>
    [Theory]
    [InlineData("tutorial", "close")]
    [InlineData("tutorial", "TERM")]
    [InlineData("menu", "close")]
    [InlineData("menu", "TERM")]
    [InlineData("menu", "INT")]
    [InlineData("menu", "HUP")]
    [InlineData("minimised", "TERM")]
    public void AQuitEndsTheProgramAtOnceFromAnyScreen(string place, string way)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var program = new RealProgram(display, folder.Path, "--renderer", "cpu");
        ReachTutorial(program);
        string savePath = Path.Combine(folder.Path, "Data.dat");
        if (place != "tutorial")
        {
            CloseTutorial(program, savePath);
        }

        if (place == "menu")
        {
            program.Click(Run.Scene.Camera.ToWindow(Assert.NotNull(Player.FindControl("menu"))));
            program.WaitForLog("--==UIOnClicks: GameBtnClick");
        }
        else if (place == "minimised")
        {
            program.Minimise();
            program.WaitUntil(() => program.Process.Errors.Last() == "In the background.", "the loss of focus");
        }

        // Long enough for the panel to come to rest, and for the window to fall asleep behind it.
        Thread.Sleep(1500);
        var asked = Stopwatch.StartNew();
        if (way == "close")
            program.Close();
        else
            program.Process.Signal(way);
        Assert.Equal(0, program.Process.WaitForExit());
        Assert.True(asked.Elapsed < QuitAtOnce, $"The program took {asked.Elapsed.TotalSeconds:0.0} s to end.");

        var saved = place == "tutorial" ? null : GameSave.FromBytes(File.ReadAllBytes(savePath));
        Options = new RunOptions(folder.Path);
        Start();
        Assert.Equal(2, GameData.SessionNumber);
        if (saved is not null)
            Assert.Equal(saved.cardsIDs, Table.cards.Select(card => card.ID));
        Quit();
    }

    /// <summary>The keys that exist for development do nothing in the program unless its switch asks for them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersKeysWorkOnlyWithTheirSwitch(bool isAskedFor)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        string[] options = isAskedFor ? ["--renderer", "cpu", "--developer-keys"] : ["--renderer", "cpu"];
        using var program = new RealProgram(display, folder.Path, options);
        ReachTutorial(program);
        CloseTutorial(program, Path.Combine(folder.Path, "Data.dat"));

        // The program takes events in turn, so once the click after it is answered, so is the key that writes the piles.
        program.PressKey("l");
        program.Click(Run.Scene.Camera.ToWindow(Assert.NotNull(Player.FindControl("menu"))));
        program.WaitForLog("--==UIOnClicks: GameBtnClick");
        Assert.Equal(isAskedFor, program.Process.Errors.Any(line => line.Contains("Game1: ", StringComparison.Ordinal)));
        Quit();
    }

    private static void Leave(RealProgram program, string way, string savePath)
    {
        switch (way)
        {
            case "close":
                program.Close();
                break;
            case "minimise":
                program.Minimise();
                program.WaitUntil(() => File.Exists(savePath), "the save");
                program.Process.Signal("TERM");
                break;
            default:
                program.Process.Signal(way);
                break;
        }
    }

    private void ReachTutorial(RealProgram program)
    {
        Launch();
        Run.WaitForRest();
        program.WaitToLookLike(Run);
    }

    /// <summary>Closes the tutorial in the program and its twin, and waits for the first deal to be stored and laid.</summary>
    private void CloseTutorial(RealProgram program, string savePath)
    {
        program.PressKey("Escape");
        program.WaitUntil(() => File.Exists(savePath), "the deal's save");
        Player.PressKey(Key.Back);
        Thread.Sleep(DealTime);
    }

    private void Press(RealProgram program, string control)
    {
        program.Click(Run.Scene.Camera.ToWindow(Assert.NotNull(Player.FindControl(control))));
        Player.Press(control);
        program.WaitToLookLike(Run);
    }

    private void Place(RealProgram program, Screen screen)
    {
        program.Place(left: 0, screen);
        Run.Scene.Resize(screen);
        Run.Step();
        Run.WaitForRest();
        program.WaitToLookLike(Run);
    }
}
