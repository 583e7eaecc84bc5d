/*
 * Runs the tool that the command line names and returns its exit code, or 1 after an expected
 * failure.
 */
using System.CommandLine;
using Fennickard.Workbench;

var root = new RootCommand("Tools for working on Fennickard: the real game, without a window.")
{
    Commands.Play(),
    Commands.Gallery(),
    Commands.Sounds(),
    Commands.Banks(),
    Commands.Solve(),
    Commands.Soak(),
    Commands.Mutate(),
    Commands.Bench(),
};

try
{
    // With the library's own handler off, exceptions from a tool reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is StepException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"workbench: {failure.Message}");
    return 1;
}
