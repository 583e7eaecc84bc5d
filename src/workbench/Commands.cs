/*
 * Builds the commands that Program puts under its root. Each method declares its options, lists
 * them in a command and sets an action, which reads the parsed values only when that command is
 * invoked. Bad input found inside an action is thrown as a StepException, which Program turns into
 * a message and an exit code.
 */
using System.CommandLine;

namespace Fennickard.Workbench;

/// <summary>The command line of each tool.</summary>
internal static partial class Commands
{
    public static Command Play()
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the game keeps its files.", Required = true };
        var size = new Option<string>("--size") { Description = "The window, as WxH.", DefaultValueFactory = _ => "1280x720" };
        var (language, seed) = (LanguageOption(), SeedOption());
        var command = new Command("play", "Launches the game, plays the steps on stdin, and quits.")
        {
            folder, size, language, seed,
        };

        command.SetAction(arguments =>
        {
            // Disposed even when a step throws, so a failed script still ends its run.
            using var run = new GameRun(new RunOptions(arguments.GetRequiredValue(folder))
            {
                Screen = ScreenOf(arguments.GetRequiredValue(size)),
                Locale = Locale.Parse(arguments.GetValue(language)),
                Seed = arguments.GetValue(seed),
            });

            // All that is logged before the first frame is a complaint, such as about a broken settings file.
            run.Host.LogLines.ForEach(Console.Error.WriteLine);
            // Both waits come before the first step is read from stdin.
            run.WaitForFetch();
            run.WaitForRest();
            Script.Play(new Player(run), Console.In);
        });
        return command;
    }

    public static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Just the pictures whose names contain this." };
        var language = LanguageOption();
        var command = new Command("gallery", "Writes a PNG of every screen in both orientations, and sheets of all art.")
        {
            folder, language, only,
        };

        // The namespace is needed, since plain Gallery would mean this method.
        command.SetAction(arguments => Workbench.Gallery.Write(
            arguments.GetRequiredValue(folder), Locale.Parse(arguments.GetValue(language)), arguments.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// It has no default, so when left out both commands pass null to Locale.Parse.
    /// </summary>
    private static Option<string> LanguageOption() =>
        new("--language") { Description = "The system's language, such as de or pt-BR." };

    private static Option<int> SeedOption() =>
        new("--seed") { Description = "What all chance follows from.", DefaultValueFactory = _ => 1 };

    private static Screen ScreenOf(string size)
    {
        // A side that is no number, or too large for an int, becomes 0 and is refused below. So
        // "1280x720" gives 1280 and 720, while "1280x", "1280X720" and "1x2x3" all throw.
        int[] sides = Array.ConvertAll(size.Split('x'), side => int.TryParse(side, out int pixels) ? pixels : 0);
        return sides is [> 0, > 0]
            ? new Screen(sides[0], sides[1])
            : throw new StepException($"'{size}' is not a size such as 1280x720.");
    }
}
