using System.CommandLine;
using System.Diagnostics;

namespace Fennickard.Workbench;

// A process holds one run at a time, so a long job is cut into blocks, each with its own seed and its own process.
internal static partial class Commands
{
    private const int GamesPerBlock = 25;
    private const int MutationsPerBlock = 500;

    public static Command Soak()
    {
        var (games, seed) = (new Option<int>("--games") { Required = true }, SeedOption());
        var command = new Command("soak", "Plays at random against the table's invariants.") { games, seed };

        command.SetAction(arguments =>
        {
            if (arguments.GetValue(games) > GamesPerBlock)
                return InBlocks(["soak", "--games"], arguments.GetValue(games), GamesPerBlock, arguments.GetValue(seed));

            using var soak = new Soak(arguments.GetValue(seed));
            soak.Play(arguments.GetValue(games));
            Console.WriteLine($"seed {arguments.GetValue(seed)}: {arguments.GetValue(games)} games, {soak.Wins} won, {soak.Losses} lost");
            return 0;
        });
        return command;
    }

    public static Command Mutate()
    {
        var file = new Argument<string>("FILE").AcceptOnlyFromAmong("Data.dat", "preferences.json");
        var (count, seed) = (new Option<int>("--count") { Required = true }, SeedOption());
        var command = new Command("mutate", "Starts the game on many damaged copies of a stored file.") { file, count, seed };

        command.SetAction(arguments =>
        {
            string name = arguments.GetRequiredValue(file);
            if (arguments.GetValue(count) > MutationsPerBlock)
                return InBlocks(["mutate", name, "--count"], arguments.GetValue(count), MutationsPerBlock, arguments.GetValue(seed));

            Mutations.Try(name, arguments.GetValue(count), arguments.GetValue(seed));
            Console.WriteLine($"seed {arguments.GetValue(seed)}: {arguments.GetValue(count)} mutations of {name}");
            return 0;
        });
        return command;
    }

    /// <param name="command">The arguments that come before a block's size.</param>
    private static int InBlocks(string[] command, int total, int blockSize, int firstSeed)
    {
        int failures = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, (total + blockSize - 1) / blockSize, options, block =>
        {
            int size = Math.Min(blockSize, total - block * blockSize);
            using var child = Process.Start("dotnet", [typeof(Commands).Assembly.Location, .. command, $"{size}", "--seed", $"{firstSeed + block}"]);
            child.WaitForExit();
            if (child.ExitCode != 0)
                Interlocked.Increment(ref failures);
        });

        return failures == 0 ? 0 : throw new StepException($"{failures} blocks failed.");
    }
}
