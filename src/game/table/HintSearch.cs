namespace BrenmoorSpider;

/// <summary>
/// Finds a good next step, trying five ideas in order. It is also the loss test: a table on which it finds nothing is lost.
/// </summary>
public sealed class HintSearch(Piles piles, TableRules rules)
{
    /// <summary>Every run that can move, with its tap target: column by column, the longer runs first.</summary>
    private readonly List<SmartMove> candidates = [];

    /// <summary>
    /// The empty column that the last general hint sent a run to. That column is not proposed as a whole again,
    /// which keeps hints from shuttling a run to and fro. The memory outlives a deal.
    /// </summary>
    public Pile? lastHintLinkedList { get; set; }

    /// <param name="loseCondition">The search only tests for a loss, and leaves the memory of the last hint alone.</param>
    public Hint? CheckHintOptions(bool loseCondition)
    {
        CollectCandidates();
        if ((First(CompletesRun) ?? Best(UncoversCard)) is { } strong)
            return new Hint(strong);

        if (Best(ImprovesOrder) is { } general)
        {
            if (!loseCondition)
                lastHintLinkedList = general.linkedListIsEmpty ? general.linkedList : null;
            return new Hint(general);
        }

        if (First(EmptiesColumn) is { } whole)
            return new Hint(whole);

        return piles.NextStockPile is { } stock ? new Hint(default, stock.Ordinal + 1) : null;
    }

    private void CollectCandidates()
    {
        candidates.Clear();
        foreach (var column in Piles.Columns)
        {
            for (int index = rules.FirstMovable(column); index < piles[column].Count; index++)
            {
                if (rules.CheckSmartestMove(column, index) is { HasDestination: true } move)
                    candidates.Add(move);
            }
        }
    }

    private bool CompletesRun(SmartMove move) =>
        rules.CheckForFutureGatherToStack(move.linkedList, move.fromList, move.fromListCardIndex);

    private bool UncoversCard(SmartMove move) =>
        move.fromListCardIndex > 0 && !piles[move.fromList][move.fromListCardIndex - 1].isFront;

    private bool EmptiesColumn(SmartMove move) =>
        move.fromListCardIndex == 0 && !move.linkedListIsEmpty && move.fromList != lastHintLinkedList;

    private bool ImprovesOrder(SmartMove move)
    {
        int index = move.fromListCardIndex;
        if (index == 0)
            return move.stackCount > 0 && move.fromList != lastHintLinkedList;

        var (under, card) = (piles[move.fromList][index - 1], piles[move.fromList][index]);
        bool findsBetterSuit = under.cardType != card.cardType && move.sameCardType != 0;
        bool findsLongerRun = under.cardType == card.cardType && move.sameCardType == 1
            && rules.GetCurrentStackCount(move.fromList, index) < move.stackCount;
        return findsBetterSuit || findsLongerRun || under.cardNumber != card.cardNumber + 1;
    }

    private SmartMove? First(Predicate<SmartMove> isWanted) =>
        candidates.FindIndex(isWanted) is >= 0 and var i ? candidates[i] : null;

    private SmartMove? Best(Predicate<SmartMove> isWanted)
    {
        SmartMove? best = null;
        foreach (var move in candidates)
        {
            if (isWanted(move) && (best is not { } leader || move.IsBetterThan(leader)))
                best = move;
        }

        return best;
    }
}
