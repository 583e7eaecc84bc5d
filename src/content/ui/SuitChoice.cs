namespace Fennickard.Content;

/// <summary>How a suits mode is offered to the player.</summary>
/// <param name="Name">The end of its controls' names.</param>
internal sealed record SuitChoice(SuitsMode Mode, string Name, string Key, Card.CardType[] Signs)
{
    public static IReadOnlyList<SuitChoice> All { get; } =
    [
        new(SuitsMode.OneSuit, "one-suit", "DIFFICULTY_ONE_SUIT", [Card.CardType.Spade]),
        new(SuitsMode.TwoSuits, "two-suits", "DIFFICULTY_TWO_SUITS", [Card.CardType.Spade, Card.CardType.Heart]),
        new(SuitsMode.FourSuits, "four-suits", "DIFFICULTY_FOUR_SUITS",
            [Card.CardType.Spade, Card.CardType.Heart, Card.CardType.Club, Card.CardType.Diamond]),
    ];

    /// <summary>The mode's signs side by side, in colours that show on a dark ground.</summary>
    public Box Picture(float size = 54, float gap = 0) => new Box("Signs")
        .Sized((size + gap) * Signs.Length - gap, size)
        .WithColumns(gap, [.. Signs.Select(suit => Widgets.Icon(Suits.Icon(suit), ColorOf(suit)))]);

    private static Color ColorOf(Card.CardType suit) =>
        suit is Card.CardType.Heart or Card.CardType.Diamond ? Palette.Coral : Palette.Ivory;
}
