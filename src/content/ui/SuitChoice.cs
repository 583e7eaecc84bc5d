namespace Fennickard.Content;

/// <summary>How a suits mode is offered to the player.</summary>
/// <param name="Name">The end of its controls' names.</param>
internal sealed record SuitChoice(SuitsMode Mode, string Name, string Key, Card.CardType[] Signs)
{
    private const float SignSize = 54;

    public static IReadOnlyList<SuitChoice> All { get; } =
    [
        new(SuitsMode.OneSuit, "one-suit", "DIFFICULTY_ONE_SUIT", [Card.CardType.Spade]),
        new(SuitsMode.TwoSuits, "two-suits", "DIFFICULTY_TWO_SUITS", [Card.CardType.Spade, Card.CardType.Heart]),
        new(SuitsMode.FourSuits, "four-suits", "DIFFICULTY_FOUR_SUITS",
            [Card.CardType.Spade, Card.CardType.Heart, Card.CardType.Club, Card.CardType.Diamond]),
    ];

    /// <summary>A suit's sign in colours that show on a dark ground.</summary>
    public static Image Sign(Card.CardType suit, float size) =>
        Widgets.Icon(Suits.Icon(suit), suit is Card.CardType.Heart or Card.CardType.Diamond ? Palette.Coral : Palette.Ivory, size);

    /// <summary>The mode's signs side by side.</summary>
    public Box Picture() =>
        new Box("Signs").Sized(SignSize * Signs.Length, SignSize).WithColumns(gap: 0, [.. Signs.Select(suit => Sign(suit, SignSize))]);
}
