/*
 * Builds two console commands on top of BankRecipe: one writes a level file for each recipe into
 * the content folder, the other prints a winning line of steps for one deal of a named bank.
 */
using System.CommandLine;

namespace Fennickard.Workbench;

internal static partial class Commands
{
    public static Command Banks()
    {
        var command = new Command("banks", "Makes the level banks again from their fixed seeds.");
        command.SetAction(_ =>
        {
            foreach (var bank in BankRecipe.All)
            {
                string path = Path.Combine(Repository.Root, "src", "content", "levels", $"{bank.Name}.txt");
                // Repeats are dropped before Take counts, so a duplicate deal uses up no place. If
                // fewer than Size distinct deals come, the file is just shorter.
                File.WriteAllText(path, string.Concat(bank.Deals().Distinct().Take(BankRecipe.Size).Select(deal => deal + "\n")));
                Console.WriteLine(path);
            }
        });
        return command;
    }

    public static Command Solve()
    {
        var (bank, line) = (new Argument<string>("BANK"), new Argument<int>("N"));
        var command = new Command("solve", "Prints steps that win line N of a bank.") { bank, line };
        command.SetAction(arguments =>
        {
            foreach (var step in BankRecipe.Named(arguments.GetRequiredValue(bank)).Solve(arguments.GetValue(line)))
                Console.WriteLine(step);
        });
        return command;
    }
}
