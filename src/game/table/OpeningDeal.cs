using System.Collections.Immutable;

namespace BrenmoorSpider;

/// <summary>Where the opening deal puts each card of the deck. The deck is dealt from its last position down.</summary>
public static class OpeningDeal
{
    /// <summary>The deck position of the last card that goes to a column; those below it stay in the stock.</summary>
    public const int LastDealtPosition = 50;

    /// <summary>The place of each deck position.</summary>
    public static readonly ImmutableArray<Place> Places = Plan();

    /// <summary>Refills the piles from a whole deck, setting each card's face flag but not its picture.</summary>
    public static void Distribute(IReadOnlyList<Card> deck, Piles piles)
    {
        piles.Clear();
        foreach (int position in DeepestFirst)
        {
            var (card, place) = (deck[position], Places[position]);
            (card.linkedList, card.listIndex, card.isFront) = place;
            piles[place.Pile].Add(card);
        }
    }

    /// <summary>The deck positions in an order that fills every pile from its deepest card.</summary>
    public static ImmutableArray<int> DeepestFirst { get; } = [.. Enumerable.Range(0, Card.Count).OrderBy(p => Places[p].Index)];

    private static ImmutableArray<Place> Plan()
    {
        var dealt = new List<Place>();
        foreach (var column in Piles.Columns)
        {
            int size = column <= Pile.Game4 ? 6 : 5;
            dealt.AddRange(Enumerable.Range(0, size).Select(index => new Place(column, index, IsFront: index == size - 1)));
        }

        foreach (var stock in Piles.Stock)
        {
            // The last stock pile is what is left of the deck, so it alone keeps the deck's order.
            var indices = Enumerable.Range(0, Piles.StockPileSize);
            if (stock == Pile.TopDeck5)
                indices = indices.Reverse();
            dealt.AddRange(indices.Select(index => new Place(stock, index, IsFront: false)));
        }

        dealt.Reverse();
        return [.. dealt];
    }

    public readonly record struct Place(Pile Pile, int Index, bool IsFront);
}
