/*
 * Turns the program's arguments into Options and hands them to the game. Run declares the options
 * with their checks, parses, and throws a StartException on the first error before anything is
 * invoked. Otherwise the invocation runs the game, or prints the help or the version.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Fennickard.Desktop;

/// <summary>
/// Run parses these names from the option's text, ignoring case, so a new member also needs its
/// word in the list accepted there.
/// </summary>
internal enum RendererChoice
{
    /// <summary>OpenGL where there is a hardware driver, and the processor otherwise.</summary>
    Auto,
    Gl,
    Cpu,
}

internal sealed record Options(
    string DataFolder, (int Width, int Height) Size, RendererChoice Renderer, bool IsVerbose, bool HasDeveloperKeys);

internal static class CommandLine
{
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>Runs the game with the options, or prints the help or the version, and returns the exit code.</summary>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the game keeps its files.", HelpName = "DIR" };
        // Nullable, so that an absent option reads as null and takes the default below, not a size
        // of 0 by 0.
        var size = new Option<(int, int)?>("--size") { Description = "The window's size (default 1280x720).", HelpName = "WxH" };
        var renderer = new Option<string>("--renderer") { Description = "What draws the game (default auto)." };
        var verbose = new Option<bool>("--verbose") { Description = "Write the log to stderr." };
        var developerKeys = new Option<bool>("--developer-keys") { Description = "Turn on the keys that exist for development." };
        size.CustomParser = ParseSize;
        folder.Validators.Add(given =>
        {
            // An empty name is not null, so it would slip past the fallback to the usual folder.
            if (given.GetValueOrDefault<string>() is "")
                given.AddError("--data-dir takes the name of a folder, and was given an empty one.");
        });
        // Enum.Parse also takes numbers, and throws on unknown words; this list turns both into
        // ordinary parse errors first.
        renderer.AcceptOnlyFromAmong("auto", "gl", "cpu");

        var root = new RootCommand("Fennickard: Spider patience in one, two or four suits.")
        {
            folder, size, renderer, verbose, developerKeys,
        };
        root.SetAction(given => play(new Options(
            given.GetValue(folder) ?? DataFolder.UsualPath,
            given.GetValue(size) ?? (1280, 720),
            Enum.Parse<RendererChoice>(given.GetValue(renderer) ?? "auto", ignoreCase: true),
            given.GetValue(verbose),
            given.GetValue(developerKeys))));

        var parsed = root.Parse(arguments);
        // With the default handler off, an exception from the game reaches Run's caller.
        return parsed.Errors is [var error, ..]
            ? throw new StartException($"{error.Message.Replace("\t", "")} (see --help)")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// "800x600" gives two numbers. "800", "800x600x1" and "800x9000" fail the pattern, which needs
    /// exactly two sides, neither of them null.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x').Select(Side).ToArray() is [int width, int height])
            return (width, height);

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
