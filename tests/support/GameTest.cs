using Fennickard.Workbench;

// The game's static state allows one run at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Fennickard.Tests;

/// <summary>A test of the real game on the workbench host, in a data folder of its own.</summary>
public abstract class GameTest : IDisposable
{
    private readonly ScratchFolder folder = new();
    private GameRun? run;

    protected GameTest() => Options = new RunOptions(folder.Path);

    /// <summary>What the next launch uses.</summary>
    protected RunOptions Options { get; set; }

    protected string DataFolder => folder.Path;

    protected GameRun Run => run ?? throw new InvalidOperationException("The game has not been launched.");

    protected Player Player => new(Run);

    protected GameController Game => Run.Game;

    protected InGameController Table => Run.Table;

    protected UIController UI => Run.UI;

    public void Dispose()
    {
        Quit();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits any run and launches again on the same folder, without stepping a frame.</summary>
    /// <param name="prepare">Writes stored values before the first frame.</param>
    protected void Launch(Action? prepare = null)
    {
        Quit();
        run = new GameRun(Options with { Prepare = prepare });
    }

    /// <summary>Launches, and goes past the tutorial or the daily panel to a table in play.</summary>
    protected void Start(Action? prepare = null)
    {
        Launch(prepare);
        Player.ReachTable();
    }

    protected void Start(SuitsMode suits) => Start(() => GameData.SuitsMode = suits);

    protected void Quit() => run?.Dispose();
}
