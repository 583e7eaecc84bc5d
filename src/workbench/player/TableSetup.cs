namespace Fennickard.Workbench;

/// <summary>
/// Lays out a table from a description, as a restored game. A column is written deepest card first, such as
/// "#4S 9H KS-2S": # marks face down, and a dash a descending run. Ranks are A 2..9 T J Q K, and suits S H C D.
/// </summary>
public static class TableSetup
{
    private const string Ranks = "A23456789TJQK";
    private const string Suits = "SHCD";

    /// <summary>
    /// The cards that the columns don't name fill the foundations, then the stock piles from the first up;
    /// those still left lie face down at the bottom of the last column.
    /// </summary>
    public static void Arrange(this GameRun run, IReadOnlyList<string> columns, int foundations = 0, int stockPiles = 0)
    {
        var spare = run.Table.cards.OrderBy(card => card.ID).ToList();
        var named = Piles.Columns.Select(column => Parse(columns.ElementAtOrDefault(column.Ordinal) ?? "", spare)).ToList();
        var save = new GameSave
        {
            cardsIDs = [.. Enumerable.Range(0, Card.Count)],
            cardsIsDoneDailyChallenge = [.. new Card.DailyMarks[Card.Count]],
            score = 500,
        };

        foreach (var foundation in Piles.Foundations.Take(foundations))
        {
            var suit = spare.GroupBy(card => card.cardType).First(HoldsEveryRank);
            for (int number = 1; number <= Card.RunLength; number++)
                save.AddCard(foundation, Take(spare, suit.Key, number), isFront: true);
        }

        foreach (var (index, card) in spare.Index())
        {
            int stockPile = index / Piles.StockPileSize;
            save.AddCard(stockPile < stockPiles ? Piles.Stock[stockPile] : Pile.Game10, card.ID, isFront: false);
        }

        foreach (var (column, cards) in Piles.Columns.Zip(named))
            cards.ForEach(card => save.AddCard(column, card.ID, card.IsFront));

        run.Do(() => run.Table.LoadSaveGame(save));
        run.WaitForRest();
    }

    /// <summary>A pile written card by card in the same notation, without runs.</summary>
    public static string Describe(this GameRun run, Pile pile) => string.Join(' ', run.Table.Piles[pile].Select(Written));

    /// <summary>Every pile, a line each.</summary>
    public static string Describe(this GameRun run) =>
        string.Join('\n', Piles.All.Select(pile => $"{pile}: {run.Describe(pile)}"));

    private static string Written(Card card) =>
        $"{(card.isFront ? "" : "#")}{Ranks[card.cardNumber - 1]}{Suits[(int)card.cardType]}";

    private static bool HoldsEveryRank(IEnumerable<Card> cards) =>
        cards.DistinctBy(card => card.cardNumber).Count() == Card.RunLength;

    private static List<(int ID, bool IsFront)> Parse(string column, List<Card> spare)
    {
        var cards = new List<(int, bool)>();
        foreach (string word in column.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] ends = word.TrimStart('#').Split('-');
            for (int rank = Ranks.IndexOf(ends[0][0]); rank >= Ranks.IndexOf(ends[^1][0]); rank--)
                cards.Add((Take(spare, (Card.CardType)Suits.IndexOf(ends[0][1]), rank + 1), word[0] != '#'));
        }

        return cards;
    }

    private static int Take(List<Card> spare, Card.CardType suit, int number)
    {
        var card = spare.Find(card => card.cardType == suit && card.cardNumber == number)
            ?? throw new StepException($"The deck has no further {number} of {suit}.");
        spare.Remove(card);
        return card.ID;
    }
}
