namespace Fennickard.Content;

/// <summary>An Ace's one large pip, inlaid with gold and set in a wreath.</summary>
internal static class AceEmblem
{
    private const float PipScale = 0.55f;

    private static readonly Dictionary<Card.CardType, Inlay> Inlays = new()
    {
        [Card.CardType.Spade] = new(-3, 1, -5, 0, 0.92f),
        [Card.CardType.Heart] = new(2, 1, 5, 0, 0.95f),
        [Card.CardType.Club] = new(-3, 3, -1.5f, 26, 0.62f),
        [Card.CardType.Diamond] = new(-2, 1, 0, 0, 0.88f),
    };

    /// <summary>Paints about the origin. The ink is laid out for a pip 100 units high.</summary>
    public static void Paint(Sketch sketch, Card.CardType suit, Ink ink)
    {
        sketch.BothSides(() => Laurel(sketch));
        sketch.Dot(0, 39.5f, 1.7f, Inks.GoldDeep);

        var inlay = Inlays[suit];
        var outline = Suits.Outline(suit);
        using var enlarged = sketch.At(0, inlay.Drop, PipScale);
        sketch.Fill(outline, ink);
        using (sketch.Clip(outline))
        {
            sketch.Stroke(outline, Inks.Gold, 9.5f);
            sketch.Stroke(outline, ink, 7);
        }
        sketch.Stroke(outline, ink, 1);

        using var centred = sketch.At(0, inlay.Centre);
        sketch.Around(inlay.Palmettes, () =>
        {
            using (sketch.At(0, -inlay.Reach, inlay.Scale))
                Palmette(sketch);
        });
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

    /// <param name="Drop">How far the pip is lowered to look centred in the wreath.</param>
    /// <param name="Centre">The height within the pip about which the palmettes are turned.</param>
    /// <param name="Reach">Each palmette's distance from that point.</param>
    private sealed record Inlay(float Drop, int Palmettes, float Centre, float Reach, float Scale);
}
