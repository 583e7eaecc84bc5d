namespace BrenmoorSpider;

/// <summary>One step that can be undone: a move of a run, a stock deal, or the gather of a completed run.</summary>
public sealed record Move
{
    /// <summary>The first card of a moved run; none for a stock deal or a gather.</summary>
    public Card? movedCard { get; init; }

    public Pile fromList { get; init; }

    public Pile toList { get; init; }

    /// <summary>The step uncovered a face-down card, which was turned up.</summary>
    public bool hasSetFront { get; init; }

    public bool deckMove { get; init; }

    public bool gatherMove { get; init; }
}
