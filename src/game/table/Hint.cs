namespace BrenmoorSpider;

/// <summary>What the player is advised to do: move a run, or deal a stock pile.</summary>
/// <param name="deckHintIndex">The stock pile to deal, 1 to 5; 0 for a move.</param>
public readonly record struct Hint(SmartMove Move, int deckHintIndex = 0)
{
    public bool deckHint => deckHintIndex > 0;

    public Pile StockPile => Pile.TopDeck1 + deckHintIndex - 1;
}
