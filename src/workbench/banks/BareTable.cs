using Fennickard.Content;

namespace Fennickard.Workbench;

/// <summary>One step of a game: a stock deal, or the move of the run that starts at an index of a column.</summary>
public readonly record struct Step(Pile From, int Index, Pile To)
{
    public static readonly Step Stock = new(Pile.TopDeck1, 0, Pile.TopDeck1);

    public static Step Of(Hint hint) =>
        hint.deckHint ? Stock : new Step(hint.Move.fromList, hint.Move.fromListCardIndex, hint.Move.linkedList);

    /// <summary>As a line for <c>play</c>.</summary>
    public override string ToString() => this == Stock ? "stock" : $"drag {From.Ordinal + 1} {Index + 1} {To.Ordinal + 1}";
}

/// <summary>The game's own piles, rules and hints without a scene, where every step takes effect at once.</summary>
public sealed class BareTable
{
    /// <summary>Added to a card's identifier in a position when it is face up.</summary>
    private const byte FaceUp = 0x80;

    private const byte EndOfPile = 0xFF;

    private readonly Card[] byID = [.. Enumerable.Range(0, Card.Count).Select(_ => new Card(TableRig.CardLook))];

    public BareTable(SuitsMode suits)
    {
        Rules = new TableRules(Piles);
        Hints = new HintSearch(Piles, Rules);
        for (int id = 0; id < Card.Count; id++)
            byID[id].Become(id, suits);
    }

    public Piles Piles { get; } = new();

    public TableRules Rules { get; }

    public HintSearch Hints { get; }

    public void Deal(IReadOnlyList<int> deck)
    {
        OpeningDeal.Distribute([.. deck.Select(id => byID[id])], Piles);
        Hints.lastHintLinkedList = null;
    }

    public void Play(Step step)
    {
        if (step != Step.Stock)
            Piles.MoveRun(step.From, Piles[step.From].Count - step.Index, step.To);
        else if (Piles.NextStockPile is { } stock)
            Piles.DealStock(stock);

        TurnUpEndCards();
        while (Rules.FindCompletedRun() is { } column)
        {
            Piles.MoveCompletedRun(column, Piles.FirstEmptyFoundation);
            TurnUpEndCards();
        }
    }

    /// <summary>The position, packed small enough to keep many thousands of.</summary>
    public byte[] Pack()
    {
        byte[] position = new byte[Card.Count + Piles.All.Length];
        int at = 0;
        foreach (var pile in Piles.All)
        {
            foreach (var card in Piles[pile])
                position[at++] = (byte)(card.ID | (card.isFront ? FaceUp : 0));
            position[at++] = EndOfPile;
        }

        return position;
    }

    public void Unpack(byte[] position)
    {
        Piles.Clear();
        var pile = Pile.Game1;
        foreach (byte entry in position)
        {
            if (entry == EndOfPile)
            {
                pile++;
                continue;
            }

            var card = byID[entry & ~FaceUp];
            card.isFront = entry >= FaceUp;
            Piles[pile].Add(card);
        }
    }

    private void TurnUpEndCards()
    {
        foreach (var column in Piles.Columns)
            Piles.EndCard(column)?.isFront = true;
    }
}
