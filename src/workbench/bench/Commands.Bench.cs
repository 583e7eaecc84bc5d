/*
 * Prints the figures of Benchmark.Measure as "name: value" lines with at most four decimals, once
 * the whole measurement is done.
 */
using System.CommandLine;

namespace Fennickard.Workbench;

internal static partial class Commands
{
    public static Command Bench()
    {
        var command = new Command("bench", "Measures what frames and sound cost.");
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Benchmark.Measure())
                Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.####}"));
        });
        return command;
    }
}
