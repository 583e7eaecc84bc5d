/*
 * Builds the soak and mutate commands. A job that fits one block is done in this process by Soak
 * or Mutations; a larger one goes to InBlocks, which starts this same program once for each block,
 * with the block's size and seed added to the arguments. Failure travels as a StepException inside
 * a process, and as a nonzero exit code from a child to its parent.
 */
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
        var (gamesOption, seedOption) = (new Option<int>("--games") { Required = true }, SeedOption());
        var command = new Command("soak", "Plays at random against the table's invariants.") { gamesOption, seedOption };

        command.SetAction(arguments =>
        {
            var (games, seed) = (arguments.GetValue(gamesOption), arguments.GetValue(seedOption));
            // A full block of 25 must be played here: if it were split too, a child given 25 games
            // would start another child for 25, without end.
            if (games > GamesPerBlock)
                return InBlocks(["soak", "--games"], games, GamesPerBlock, seed);

            using var soak = new Soak(seed);
            soak.Play(games);
            Console.WriteLine($"seed {seed}: {games} games, {soak.Wins} won, {soak.Losses} lost");
            return 0;
        });
        return command;
    }

    public static Command Mutate()
    {
        var file = new Argument<string>("FILE").AcceptOnlyFromAmong(Mutations.FileNames);
        var (countOption, seedOption) = (new Option<int>("--count") { Required = true }, SeedOption());
        var keepOption = new Option<string>("--keep") { Description = "Where to copy the files of a mutation that fails." };
        var command = new Command("mutate", "Starts the game on many damaged copies of a stored file.")
        {
            file, countOption, seedOption, keepOption,
        };

        command.SetAction(arguments =>
        {
            string name = arguments.GetRequiredValue(file);
            var (count, seed) = (arguments.GetValue(countOption), arguments.GetValue(seedOption));
            string? keep = arguments.GetValue(keepOption) is { } folder ? Path.GetFullPath(folder) : null;
            // Without a folder the children get no --keep at all.
            string[] keeping = keep is null ? [] : ["--keep", keep];
            // "--count" comes last because InBlocks puts the block's size straight after these
            // arguments.
            if (count > MutationsPerBlock)
                return InBlocks(["mutate", name, .. keeping, "--count"], count, MutationsPerBlock, seed);

            Mutations.Try(name, count, seed, keep);
            Console.WriteLine($"seed {seed}: {count} mutations of {name}");
            return 0;
        });
        return command;
    }

    /// <param name="command">The arguments that come before a block's size.</param>
    private static int InBlocks(string[] command, int total, int blockSize, int firstSeed)
    {
        int failures = 0;
        string program = typeof(Commands).Assembly.Location;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The division rounds up: 60 games in blocks of 25 give (60 + 24) / 25 = 3 blocks, of 25,
        // 25 and 10. Each iteration waits for its child, so the degree of parallelism also limits
        // how many children run at once.
        Parallel.For(0, (total + blockSize - 1) / blockSize, options, block =>
        {
            int size = Math.Min(blockSize, total - block * blockSize);
            // Seeds count up from the first, so that a block can be repeated alone: from seed 7,
            // three blocks get 7, 8 and 9.
            using var child = Process.Start("dotnet", [program, .. command, $"{size}", "--seed", $"{firstSeed + block}"]);
            child.WaitForExit();
            // Blocks end on several threads, hence the interlocked count. A failed block doesn't
            // stop the others.
            if (child.ExitCode != 0)
                Interlocked.Increment(ref failures);
        });

        return failures == 0 ? 0 : throw new StepException($"{failures} blocks failed.");
    }
}
