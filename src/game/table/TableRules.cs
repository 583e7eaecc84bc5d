namespace BrenmoorSpider;

/// <summary>The rules of Spider, as questions about the piles. Nothing here changes a pile or needs a scene.</summary>
public sealed class TableRules(Piles piles)
{
    /// <summary>A card can be picked up when it is face up in a column and all after it run down in its suit.</summary>
    public bool CheckDragValid(Pile pile, int index) => pile.IsColumn && index < piles[pile].Count && index >= FirstMovable(pile);

    /// <summary>The index of the deepest card of a column that can be picked up; the column's length when none can.</summary>
    public int FirstMovable(Pile column) => piles[column].Count - GetCurrentStackCount(column, piles[column].Count - 1);

    /// <summary>A column accepts any card when it is empty, and otherwise a card one rank lower, of any suit.</summary>
    public bool CheckMoveValidGame(Pile list, Card guestCard) =>
        list.IsColumn && (piles.EndCard(list) is not { } end || end.cardNumber == guestCard.cardNumber + 1);

    /// <summary>Where a tapped run goes: the best column that accepts it, and the lowest of equally good ones.</summary>
    public SmartMove CheckSmartestMove(Pile from, int index)
    {
        var card = piles[from][index];
        var best = new SmartMove(from, index, from);
        foreach (var column in Piles.Columns)
        {
            if (column == from || !CheckMoveValidGame(column, card))
                continue;

            int suitMatch = piles.EndCard(column) is not { } end ? -1 : end.cardType == card.cardType ? 1 : 0;
            var move = new SmartMove(from, index, column, GetCurrentStackCount(column, piles[column].Count - 1), suitMatch);
            if (!best.HasDestination || move.IsBetterThan(best))
                best = move;
        }

        return best;
    }

    /// <summary>The length of the face-up run of one suit that rises from a card towards the column's first card.</summary>
    public int GetCurrentStackCount(Pile column, int index)
    {
        var cards = piles[column];
        int i = index;
        while (i >= 0 && cards[i].isFront && (i == index || Continues(cards[i], cards[i + 1])))
            i--;
        return index - i;
    }

    /// <summary>The column ends in a face-up run of one suit from King down to Ace.</summary>
    public bool CheckForGatherToStack(Pile checkList) =>
        checkList.IsColumn && GetCurrentStackCount(checkList, piles[checkList].Count - 1) == Card.RunLength;

    /// <summary>The column would end in a completed run once the run that starts at a card had been moved onto it.</summary>
    public bool CheckForFutureGatherToStack(Pile checkList, Pile from, int index)
    {
        int length = piles[from].Count - index;
        if (piles.EndCard(checkList) is { } end && Continues(end, piles[from][index]))
            length += GetCurrentStackCount(checkList, piles[checkList].Count - 1);
        return checkList.IsColumn && length == Card.RunLength;
    }

    /// <summary>The first column that ends in a completed run.</summary>
    public Pile? FindCompletedRun()
    {
        foreach (var column in Piles.Columns)
        {
            if (CheckForGatherToStack(column))
                return column;
        }

        return null;
    }

    private static bool Continues(Card under, Card over) =>
        under.cardType == over.cardType && under.cardNumber == over.cardNumber + 1;
}
