using Fennickard.Content;

namespace Fennickard.Workbench;

/// <summary>How one level bank is made: fair shuffles from a fixed seed, of which the first to pass a test are kept.</summary>
public sealed record BankRecipe(string Name, SuitsMode Suits, int Seed, Func<BareTable, IReadOnlyList<int>, bool> Accepts)
{
    public const int Size = 1000;

    /// <summary>
    /// Shuffles are drawn in order and then judged side by side, so the number of cores doesn't change the result.
    /// </summary>
    private const int Batch = 512;

    public static IReadOnlyList<BankRecipe> All { get; } =
    [
        new(LevelFiles.OneSuitEasy, SuitsMode.OneSuit, Seed: 1101, HintFollower.AlwaysWins),
        new(LevelFiles.OneSuitMedium, SuitsMode.OneSuit, Seed: 1202,
            (table, deck) => HintFollower.Win(table, deck) is null && Solver.Solve(table, deck) is not null),
        new(LevelFiles.TwoSuitEasy, SuitsMode.TwoSuits, Seed: 2101, HintFollower.AlwaysWins),
    ];

    private static string Names => string.Join(", ", All.Select(bank => bank.Name));

    public static BankRecipe Named(string name) => All.FirstOrDefault(bank => bank.Name == name)
        ?? throw new StepException($"There is no bank named '{name}'; there are {Names}.");

    /// <summary>The bank's lines, without end.</summary>
    public IEnumerable<string> Deals()
    {
        var random = new Random(Seed);
        using var tables = new ThreadLocal<BareTable>();
        while (true)
        {
            var decks = Enumerable.Range(0, Batch).Select(_ => Shuffled(random)).ToList();
            var accepted = decks.AsParallel().AsOrdered().Where(deck => Accepts(tables.Value ??= new BareTable(Suits), deck));
            foreach (int[] deck in accepted.ToList())
                yield return string.Concat(deck.Select(id => $"{id},"));
        }
    }

    /// <summary>Steps that win a line of the bank that is built into the game, counting from 1.</summary>
    public List<Step> Solve(int line)
    {
        var deck = LevelBankCompressed.Parse(LevelFiles.Read(Name).levelBank.ElementAtOrDefault(line - 1) ?? "")
            ?? throw new StepException($"{Name} has no deal on line {line}.");
        var table = new BareTable(Suits);
        return HintFollower.Win(table, deck) ?? Solver.Solve(table, deck)
            ?? throw new StepException("No winning line was found.");
    }

    private static int[] Shuffled(Random random)
    {
        int[] deck = [.. Enumerable.Range(0, Card.Count)];
        ListUtility.Shuffle(deck, random);
        return deck;
    }
}
