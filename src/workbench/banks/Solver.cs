namespace Fennickard.Workbench;

/// <summary>A best-first search for a winning line of ordinary moves and stock deals. It sees the face-down cards.</summary>
public static class Solver
{
    /// <summary>A deal that takes more positions than this counts as not solved.</summary>
    private const int MaxExpansions = 3000;

    // What makes a position look bad.
    private const int FaceDownCost = 10;
    private const int BreakCost = 8;
    private const int StockPileCost = 45;
    private const int FilledColumnCost = 6;
    private const int StepCost = 1;

    public static List<Step>? Solve(BareTable table, IReadOnlyList<int> deck)
    {
        table.Deal(deck);
        var seen = new HashSet<ulong> { Fingerprint(table.Piles) };
        var open = new PriorityQueue<Position, (int Cost, int Newness)>([(new Position(table.Pack(), null, default, 0), (0, 0))]);

        for (int expanded = 0; expanded < MaxExpansions && open.TryDequeue(out var position, out _); expanded++)
        {
            table.Unpack(position.Cards);

            // The game would end here, even if some pointless move were still allowed.
            if (table.Hints.CheckHintOptions(loseCondition: true) is null)
                continue;

            foreach (var step in StepsOn(table).ToList())
            {
                table.Unpack(position.Cards);
                table.Play(step);
                if (!seen.Add(Fingerprint(table.Piles)))
                    continue;

                var next = new Position(table.Pack(), position, step, position.Depth + 1);
                if (table.Piles.IsWon)
                    return next.Line();
                open.Enqueue(next, (Cost(table.Piles) + StepCost * next.Depth, -seen.Count));
            }
        }

        return null;
    }

    /// <summary>A run is only ever moved whole: splitting one multiplies the positions and seldom helps.</summary>
    private static IEnumerable<Step> StepsOn(BareTable table)
    {
        foreach (var from in Piles.Columns.Where(column => table.Piles[column].Count > 0))
        {
            int index = table.Rules.FirstMovable(from);
            foreach (var to in Piles.Columns.Where(to => table.Rules.CheckMoveValidGame(to, table.Piles[from][index])))
                yield return new Step(from, index, to);
        }

        if (table.Piles.NextStockPile is not null)
            yield return Step.Stock;
    }

    private static int Cost(Piles piles)
    {
        int cost = StockPileCost * (piles.NextStockPile?.Ordinal + 1 ?? 0);
        foreach (var column in Piles.Columns)
        {
            Card? under = null;
            foreach (var card in piles[column])
            {
                cost += under is null ? FilledColumnCost
                    : !under.isFront ? FaceDownCost
                    : under.cardNumber == card.cardNumber + 1 && under.cardType == card.cardType ? 0
                    : BreakCost;
                under = card;
            }
        }

        return cost;
    }

    /// <summary>
    /// The same for positions that differ only in which copy of a card lies where, or in the order of the columns.
    /// </summary>
    private static ulong Fingerprint(Piles piles)
    {
        const ulong Multiplier = 0x9E3779B97F4A7C15;
        ulong sum = (ulong)(piles.NextStockPile ?? 0);
        foreach (var column in Piles.Columns)
        {
            ulong hash = 0;
            foreach (var card in piles[column])
                hash = ulong.RotateLeft((hash + CodeOf(card)) * Multiplier, 29);
            sum += hash;
        }

        return sum;

        static ulong CodeOf(Card card) => (ulong)(card.cardNumber + 16 * (int)card.cardType + (card.isFront ? 64 : 0));
    }

    private sealed record Position(byte[] Cards, Position? Before, Step Step, int Depth)
    {
        public List<Step> Line() => Before is null ? [] : [.. Before.Line(), Step];
    }
}
