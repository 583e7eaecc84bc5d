using Fennickard.Local;

namespace Fennickard.Workbench;

/// <summary>One picture of the gallery: how to get there from a fresh installation's first deal.</summary>
public sealed record Exhibit(string Name, Action<Player> Reach)
{
    /// <summary>Writes stored values before the launch.</summary>
    public Action? Prepare { get; init; }

    /// <summary>What the data folder's settings file holds.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>The steps start at the launch instead of at the table.</summary>
    public bool FromLaunch { get; init; }

    /// <summary>Launches the game, goes to the exhibit, and lets something look at it.</summary>
    public void Visit(Screen screen, Locale locale, Action<GameRun> look) =>
        Visit(folder => new RunOptions(folder) { Screen = screen, Locale = locale }, _ => { }, look);

    /// <param name="options">The run's options, given its data folder: a fresh one, holding only the settings file.</param>
    /// <param name="launched">Sees the run before its first frame.</param>
    public void Visit(Func<string, RunOptions> options, Action<GameRun> launched, Action<GameRun> look)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, AppSettings.FileName), Settings);
        using var run = new GameRun(options(folder.Path) with { Prepare = Prepare });
        launched(run);
        var player = new Player(run);
        if (!FromLaunch)
            player.ReachTable();

        Reach(player);
        look(run);
    }
}

/// <summary>A picture of every screen in both orientations, and sheets of all the art.</summary>
public static partial class Gallery
{
    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. TableExhibits,
        .. ScreenExhibits,
        .. ProgressExhibits,
        .. ServiceExhibits,
    ];

    /// <param name="only">Draws just the pictures whose names contain it.</param>
    public static void Write(string folder, Locale locale, string only)
    {
        foreach (var exhibit in Exhibits.Where(exhibit => exhibit.Name.Contains(only)))
        {
            exhibit.Visit(RunOptions.Wide, locale, run => run.SavePicture(Path.Combine(folder, $"{exhibit.Name}-landscape.png")));
            exhibit.Visit(RunOptions.Tall, locale, run => run.SavePicture(Path.Combine(folder, $"{exhibit.Name}-portrait.png")));
        }

        foreach (var sheet in ArtSheet.All.Where(sheet => sheet.Name.Contains(only)))
            sheet.Write(Path.Combine(folder, $"{sheet.Name}.png"));
    }
}
