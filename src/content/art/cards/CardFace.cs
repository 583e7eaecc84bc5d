namespace Fennickard.Content;

/// <summary>The print on a card's face. Rank and suit sit in the strip that stays in view when the card is covered.</summary>
internal static class CardFace
{
    private const float Middle = CardArt.Width / 2;
    private const float FieldMiddle = 87.5f;
    private const float ColumnOffset = 24.5f;

    /// <summary>From the two to the ten. Rows run from -1 at the top of the field to 1 at its foot.</summary>
    private static readonly (float Size, float Reach, float[] SideRows, float[] MiddleRows)[] Layouts =
    [
        (35, 23.5f, [], [-1, 1]),
        (25, 29.5f, [], [-1, 0, 1]),
        (28, 26, [-1, 1], []),
        (26, 27.5f, [-1, 1], [0]),
        (24.5f, 29, [-1, 0, 1], []),
        (22.5f, 30.5f, [-1, 0, 1], [-0.5f]),
        (22.5f, 30.5f, [-1, 0, 1], [-0.5f, 0.5f]),
        (19, 32.7f, [-1, -1 / 3f, 1 / 3f, 1], [0]),
        (19, 32.7f, [-1, -1 / 3f, 1 / 3f, 1], [-2 / 3f, 2 / 3f]),
    ];

    public static void Paint(Sketch sketch, Card.CardType suit, int number)
    {
        using (sketch.At(9.5f, 5.9f, scale: 0.96f))
            RankLetters.Paint(sketch, number, Suits.ColorOf(suit));
        sketch.Pip(suit, 75.5f, 16.6f, 25, Suits.ColorOf(suit));

        if (number == 1)
            Ace(sketch, suit);
        else if (number <= 10)
            Pips(sketch, suit, number);
        else
            Portrait.Paint(sketch, suit, number);
    }

    private static void Pips(Sketch sketch, Card.CardType suit, int number)
    {
        var (size, reach, sideRows, middleRows) = Layouts[number - 2];
        Column(-ColumnOffset, sideRows);
        Column(0, middleRows);
        Column(ColumnOffset, sideRows);

        void Column(float offset, float[] rows)
        {
            foreach (float row in rows)
                sketch.Pip(suit, Middle + offset, FieldMiddle + row * reach, size, Sheen(suit), angle: row > 0 ? 180 : 0);
        }
    }

    private static void Ace(Sketch sketch, Card.CardType suit)
    {
        using (sketch.At(Middle, FieldMiddle - 3))
            AceEmblem.Paint(sketch, suit, Sheen(suit));
    }

    private static Ink Sheen(Card.CardType suit) =>
        Ink.Linear(0, -50, 0, 50, Suits.ColorOf(suit).Lighter(0.06f), Suits.ColorOf(suit).Darker(0.08f));
}
