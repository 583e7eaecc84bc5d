namespace Fennickard.Content;

/// <summary>The print on a card's face. Rank and suit sit in the strip that stays in view when the card is covered.</summary>
internal static class CardFace
{
    private const float Middle = CardArt.Width / 2;
    private const float FieldMiddle = 85.5f;
    private const float ColumnOffset = 23;

    /// <summary>From the two to the ten. Rows run from -1 at the top of the field to 1 at its foot.</summary>
    private static readonly (float Size, float Reach, float[] SideRows, float[] MiddleRows)[] Layouts =
    [
        (35, 24, [], [-1, 1]),
        (27, 29, [], [-1, 0, 1]),
        (28, 26, [-1, 1], []),
        (26, 28, [-1, 1], [0]),
        (25, 30, [-1, 0, 1], []),
        (23, 31, [-1, 0, 1], [-0.5f]),
        (23, 31, [-1, 0, 1], [-0.5f, 0.5f]),
        (20.5f, 33, [-1, -1 / 3f, 1 / 3f, 1], [0]),
        (20.5f, 33, [-1, -1 / 3f, 1 / 3f, 1], [-2 / 3f, 2 / 3f]),
    ];

    public static void Paint(Sketch sketch, Card.CardType suit, int number)
    {
        using (sketch.At(9.5f, 7))
            RankLetters.Paint(sketch, number, Suits.ColorOf(suit));
        sketch.Pip(suit, 74.5f, 18, 27, Suits.ColorOf(suit));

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
        using var centred = sketch.At(Middle, FieldMiddle - 1);
        sketch.BothSides(() => Laurel(sketch));
        sketch.Fill(Shape.Star(0, -40, 4.5f, 1.4f, 4), Inks.GoldDeep);
        sketch.Dot(0, 38.5f, 1.7f, Inks.GoldDeep);

        using var enlarged = sketch.At(0, -2, scale: 0.57f);
        sketch.Fill(Suits.Outline(suit), Sheen(suit));
        using (sketch.Clip(Suits.Outline(suit)))
        {
            sketch.Stroke(Suits.Outline(suit), Inks.Gold, 9.5f);
            sketch.Stroke(Suits.Outline(suit), Sheen(suit), 7);
        }
        sketch.Stroke(Suits.Outline(suit), Suits.ColorOf(suit), 1);
        using (sketch.At(0, suit == Card.CardType.Heart ? 0 : -2, scale: suit == Card.CardType.Diamond ? 0.85f : 1))
            Palmette(sketch);
    }

    private static void Laurel(Sketch sketch)
    {
        const string Stem = "M-6 43C6 35 35 34 37 2C38-12 32-25 22-32";
        sketch.Stroke(Stem, Inks.GoldDeep, 0.7f);
        sketch.Along("M9 36.5C22 31.5 35.5 24 37 2C38-12 32-25 22-32", 11, i =>
        {
            sketch.Fill("M0 0Q2 5 8.5 4.2Q6 0 0 0Z", Inks.GoldDeep.Mix(Inks.Gold, 0.2f));
            sketch.Fill("M0 0Q2-4.5 7.5-4.6Q5.5-0.5 0 0Z", Inks.Gold);
        });
    }

    private static void Palmette(Sketch sketch)
    {
        sketch.Fill("M0-23C6-15 6-7 0 4C-6-7-6-15 0-23ZM0 10C3.5 13 3 17 0 21C-3 17-3.5 13 0 10Z", Inks.GoldLight);
        sketch.BothSides(() =>
        {
            sketch.Fill("M1.5 5C4-5 9-13 16-11C21-9 21-2 16-1C17-5 14-7 11-5C7-3 4 1 1.5 5Z", Inks.Gold);
            sketch.Stroke("M3 8C8 2 16 3 16 9C16 13 10 13.5 10 9.5", Inks.Gold, 1.6f);
        });
        sketch.Dot(0, 7, 2.4f, Inks.GoldLight);
    }

    private static Ink Sheen(Card.CardType suit) =>
        Ink.Linear(0, -50, 0, 50, Suits.ColorOf(suit).Lighter(0.06f), Suits.ColorOf(suit).Darker(0.08f));
}
