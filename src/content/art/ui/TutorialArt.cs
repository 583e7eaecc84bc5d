using static BrenmoorSpider.Card.CardType;

namespace Fennickard.Content;

/// <summary>Three scenes on green felt that teach the rules without words.</summary>
internal static class TutorialArt
{
    private const float CornerRadius = 32;

    // How much of a covered card shows, in a card's own units.
    private const float BackStep = 14;
    private const float FaceStep = 44;

    private static Sprite Back => CardArt.Backs[0];

    public static Sprite Slide(string name, Action<Sketch> scene) => new(name, 820, 560, sketch =>
    {
        using (sketch.Clip(sketch.Frame(CornerRadius)))
            Cloths.Baize(sketch);
        sketch.Stroke(sketch.Frame(CornerRadius - 12, inset: 12), Palette.Brass.WithAlpha(0.35f), 1.5f);
        scene(sketch);
    });

    /// <summary>One card goes on a card of another suit, and a run on a card of its own.</summary>
    public static void Move(Sketch sketch)
    {
        const float Scale = 1.4f;
        sketch.Stroke("M410 60 V500", Palette.Ivory.WithAlpha(0.14f), 2);

        sketch.Lay(CardArt.HintHighlight, 118, Column(sketch, 118, 160, Scale, backs: 2, CardArt.Face(Spade, 7)), Scale);
        sketch.Lift(CardArt.Face(Heart, 6), 282, 350, Scale, angle: 7);
        sketch.Arrow(new(192, 412), new(118, 410), new(118, 316), width: 11);
        sketch.Pointer(282, 396);

        sketch.Lay(CardArt.HintHighlight, 520, Column(sketch, 520, 160, Scale, backs: 2, CardArt.Face(Spade, 10)), Scale);
        using (sketch.At(694, 272, Scale, angle: 5))
        {
            for (int i = 0; i < 3; i++)
                sketch.Lift(CardArt.Face(Spade, 9 - i), 0, i * FaceStep);
        }
        sketch.Arrow(new(596, 412), new(520, 410), new(520, 316), width: 11);
    }

    /// <summary>A whole suit leaves for the next of the eight foundations, which lead up to a trophy.</summary>
    public static void Run(Sketch sketch)
    {
        const float Small = 0.76f;
        Card.CardType[] finished = [Spade, Heart, Spade, Heart];
        for (int i = 0; i < 8; i++)
            sketch.Lay(i < finished.Length ? CardArt.Face(finished[i], 13) : CardArt.ColumnSlot, 78 + 83 * i, 100, Small);
        sketch.Lay(CardArt.HintHighlight, 410, 100, Small);
        Trophy(sketch, 744, 100);
        for (int i = 0; i < 13; i++)
        {
            // The Ten's two digits need more room than the other ranks.
            using (sketch.At(410, 1700, angle: 2.1f * (i - 6) + (13 - i < 10 ? 0.3f : -0.3f)))
                sketch.Lift(CardArt.Face(Spade, 13 - i), 0, -1320, scale: 1.16f);
        }
        sketch.Arrow(new(410, 272), new(410, 220), new(410, 176), width: 12);
        sketch.Twinkles(Props.BrassLight, (318, 230, 15), (506, 216, 19), (556, 252, 9), (268, 256, 8));
    }

    /// <summary>A press on the stock sends a card to each of the ten columns.</summary>
    public static void Deal(Sketch sketch)
    {
        const float Scale = 0.74f;
        (int Stuck, int Dealt)[] ranks = [(9, 4), (3, 12), (13, 7), (5, 1), (11, 10), (7, 2), (3, 8), (9, 13), (1, 6), (5, 11)];
        for (int i = 0; i < ranks.Length; i++)
        {
            float x = 68 + 76 * i;
            var stuck = CardArt.Face(i % 3 == 1 ? Heart : Spade, ranks[i].Stuck);
            var dealt = CardArt.Face(i % 2 == 0 ? Heart : Spade, ranks[i].Dealt);
            Column(sketch, x, 92, Scale, backs: 2, stuck, dealt);
            var from = Shape.Polar(410, 456, 116, 18 * (i - 4.5f));
            sketch.Arrow(from, new(x, from.Y - 34), new(x, 214), width: 6);
        }
        for (int pile = 0; pile < 4; pile++)
            sketch.Lift(Back, 389 + 14 * pile, 448, scale: 1.05f);
        sketch.Lay(CardArt.HintHighlight, 431, 448, scale: 1.05f);
        sketch.Pointer(446, 432);
    }

    /// <returns>The height of the last card's centre.</returns>
    private static float Column(Sketch sketch, float x, float y, float scale, int backs, params ReadOnlySpan<Sprite> faces)
    {
        for (int i = 0; i < backs; i++, y += BackStep * scale)
            sketch.Lay(Back, x, y, scale);
        for (int i = 0; i < faces.Length; i++)
            sketch.Lay(faces[i], x, y + i * FaceStep * scale, scale);
        return y + (faces.Length - 1) * FaceStep * scale;
    }

    private static void Trophy(Sketch sketch, float x, float y)
    {
        using var centre = sketch.At(x, y, scale: 0.9f);
        var brass = Props.Brass(-24, -20, 28, 10);
        sketch.Glow(0, 0, 66, Palette.Brass.WithAlpha(0.5f));
        sketch.BothSides(0, half => half.Stroke("M22-28 H37 C37-12 31-4 18-2", Palette.Brass, 5));
        sketch.Fill("M-25-38 H25 V-16 C25 2 14 9 5 12 Q4 26 17 29 V31 H-17 V29 Q-4 26-5 12 C-14 9-25 2-25-16Z", brass);
        sketch.Fill(Shape.Rect(-22, 30, 44, 10, 3), brass);
        sketch.Fill(Shape.Star(0, -16, 12, 5.5f, 5), Props.BrassDark.WithAlpha(0.7f));
    }
}
