namespace Fennickard.Content;

internal static class CardFace
{
    public static void Paint(Sketch sketch, Card.CardType suit, int number)
    {
        string rank = number switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => $"{number}" };
        using (sketch.At(6, 31))
            sketch.Fill(Shape.Text(rank, 36), Suits.ColorOf(suit));
        using (sketch.At(74, 18, 0.27f))
            sketch.Fill(Suits.Outline(suit), Suits.ColorOf(suit));
        using (sketch.At(47, 86, 0.6f))
            sketch.Fill(Suits.Outline(suit), Suits.ColorOf(suit));
    }
}
