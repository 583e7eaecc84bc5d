namespace BrenmoorSpider;

public sealed partial class Card
{
    public enum CardType
    {
        Spade,
        Heart,
        Club,
        Diamond,
    }

    public enum CardColor
    {
        Red,
        Black,
    }

    /// <summary>The 23 piles: ten columns, eight foundations and five stock piles.</summary>
    public enum LinkedList
    {
        Game1, Game2, Game3, Game4, Game5, Game6, Game7, Game8, Game9, Game10,
        TopA1, TopA2, TopA3, TopA4, TopA5, TopA6, TopA7, TopA8,
        TopDeck1, TopDeck2, TopDeck3, TopDeck4, TopDeck5,
    }

    /// <summary>A mark for each daily task. The saved game carries them; no rule reads them.</summary>
    public readonly record struct DailyMarks(bool Easy, bool Medium, bool Hard);
}
