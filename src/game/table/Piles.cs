using System.Collections.Immutable;

namespace BrenmoorSpider;

/// <summary>The cards of the 23 piles. Index 0 of a pile is its deepest card.</summary>
public sealed class Piles
{
    public const int StockPileSize = 10;

    public static readonly ImmutableArray<Pile> All = [.. Enum.GetValues<Pile>()];
    public static readonly ImmutableArray<Pile> Columns = [.. All.Where(pile => pile.IsColumn)];
    public static readonly ImmutableArray<Pile> Foundations = [.. All.Where(pile => pile.IsFoundation)];
    public static readonly ImmutableArray<Pile> Stock = [.. All.Where(pile => pile.IsStock)];

    private readonly List<Card>[] lists = [.. All.Select(_ => new List<Card>(Card.Count))];

    public List<Card> this[Pile pile] => lists[(int)pile];

    /// <summary>The stock pile that is dealt next: the highest that holds cards.</summary>
    public Pile? NextStockPile
    {
        get
        {
            for (var pile = Pile.TopDeck5; pile >= Pile.TopDeck1; pile--)
            {
                if (this[pile].Count > 0)
                    return pile;
            }

            return null;
        }
    }

    public Pile FirstEmptyFoundation => Foundations.FirstOrDefault(pile => this[pile].Count == 0, Pile.TopA1);

    /// <summary>Any pile holds a card. Allocates nothing.</summary>
    public bool HasCards
    {
        get
        {
            foreach (var list in lists)
            {
                if (list.Count > 0)
                    return true;
            }

            return false;
        }
    }

    public bool IsWon => Foundations.All(pile => this[pile].Count == Card.RunLength);

    public Card? EndCard(Pile pile) => this[pile] is [.., var last] ? last : null;

    public void Clear()
    {
        foreach (var list in lists)
            list.Clear();
    }

    /// <summary>Moves the last cards of one pile to the end of another, keeping their order.</summary>
    public void MoveRun(Pile from, int count, Pile to)
    {
        var source = this[from];
        for (int i = source.Count - count; i < source.Count; i++)
            this[to].Add(source[i]);
        source.RemoveRange(source.Count - count, count);
    }

    /// <summary>
    /// Gives a stock pile's last card to the first column, and so on down to its first card and the last column.
    /// </summary>
    public void DealStock(Pile stock)
    {
        foreach (var column in Columns)
            MoveRun(stock, 1, column);
    }

    public void TakeBackStock(Pile stock)
    {
        for (var column = Pile.Game10; column >= Pile.Game1; column--)
            MoveRun(column, 1, stock);
    }

    /// <summary>Moves a completed run between a column and a foundation, which hold it in opposite orders.</summary>
    public void MoveCompletedRun(Pile from, Pile to)
    {
        MoveRun(from, Card.RunLength, to);
        this[to].Reverse(this[to].Count - Card.RunLength, Card.RunLength);
    }
}

public static class PileExtensions
{
    extension(Pile pile)
    {
        public bool IsColumn => pile is >= Pile.Game1 and <= Pile.Game10;

        public bool IsFoundation => pile is >= Pile.TopA1 and <= Pile.TopA8;

        public bool IsStock => pile is >= Pile.TopDeck1 and <= Pile.TopDeck5;

        /// <summary>The pile's place among its own kind, from 0.</summary>
        public int Ordinal => pile - (pile.IsStock ? Pile.TopDeck1 : pile.IsFoundation ? Pile.TopA1 : Pile.Game1);
    }
}
