/*
 * Paints three scenes, each the painter of a sprite in Illustrations and laid out in that sprite's
 * units, such as 800 by 360 for Win. Every scene starts with its glow and adds the nearer things
 * over it. Laurel and Crown serve Win: Laurel paints one branch in the scene's coordinates and is
 * mirrored, while Crown draws about its own origin and relies on the caller's scope to place it.
 */
namespace Fennickard.Content;

/// <summary>The pictures for a game that is won, lost or shuffled.</summary>
internal static class OutcomeArt
{
    /// <summary>
    /// The stalk is at the origin, so a turn swings the leaf about it. LeafShade repeats the right
    /// half of these curves and must change with them.
    /// </summary>
    private const string Leaf = "M0 0 C-15-14-13-38 0-56 C13-38 15-14 0 0Z";
    private const string LeafShade = "M0 0 V-56 C13-38 15-14 0 0Z";

    private const string CrownPoints =
        "M-54 0 L-72-56 Q-52-30-40-32 Q-34-42-36-66 Q-24-36-14-38 Q-4-50 0-78 Q4-50 14-38 Q24-36 36-66 " +
        "Q34-42 40-32 Q52-30 72-56 L54 0Z";

    private static readonly Card.CardType[] Aces =
        [Card.CardType.Diamond, Card.CardType.Club, Card.CardType.Heart, Card.CardType.Spade];

    public static void Win(Sketch sketch)
    {
        using (sketch.At(400, 180))
        {
            // Stretches the round glow to 720 by 360. The scope ends right after it, so that
            // nothing else is stretched.
            sketch.Canvas.Scale(2, 1);
            sketch.Glow(0, 0, 180, Palette.Brass.WithAlpha(0.42f));
        }
        sketch.BothSides(400, Laurel);
        sketch.Inlay(Particles.Glint(400, 330, 17, waist: 0.32f), Props.Brass(390, 316, 410, 346), Props.BrassDark, 1);
        for (int i = 0; i < Aces.Length; i++)
        {
            // The cards turn about a point 312 units below their centres, outside the picture, by
            // -19.5, -6.5, 6.5 and 19.5 degrees, which spreads them as a fan.
            using (sketch.At(400, 516, angle: 13 * (i - 1.5f)))
                sketch.Lift(CardArt.Face(Aces[i], 1), 0, -312, scale: 1.3f);
        }
        using (sketch.At(400, 92))
            Crown(sketch);
        sketch.Twinkles(Props.BrassLight, (272, 66, 17), (536, 56, 21), (78, 196, 13), (726, 184, 15));
        sketch.Twinkles(Palette.Ivory.WithAlpha(0.8f), (232, 34, 8), (578, 92, 9), (48, 132, 7), (756, 244, 7), (108, 280, 8));
    }

    /// <summary>Cards put down for the night, under a moon.</summary>
    public static void NoMoves(Sketch sketch)
    {
        sketch.Glow(200, 130, 130, Palette.Slate.Lighter(0.15f));
        sketch.Glow(308, 62, 60, Palette.Brass.WithAlpha(0.22f));
        sketch.Fill("M314 22 A33 33 0 1 0 348 66 A27 27 0 0 1 314 22Z", Props.Brass(284, 30, 340, 96));
        sketch.Twinkles(Palette.Mist, (70, 62, 11), (112, 28, 7), (362, 122, 7), (42, 124, 6), (254, 24, 5));
        sketch.Fill(Shape.Ellipse(200, 236, 130, 8), new Ink(Color.Black.WithAlpha(0.45f), Blur: 6));
        sketch.Lift(CardArt.Backs[0], 134, 154, scale: 0.95f, angle: -17);
        sketch.Lift(CardArt.Face(Card.CardType.Spade, 13), 190, 138, scale: 0.98f, angle: -3);
        sketch.Lift(CardArt.Face(Card.CardType.Heart, 2), 256, 160, scale: 0.95f, angle: 16);
    }

    public static void Shuffle(Sketch sketch)
    {
        sketch.Glow(100, 100, 100, Palette.Violet.WithAlpha(0.5f));
        sketch.Lift(CardArt.Backs[0], 81, 99, scale: 0.66f, angle: -14);
        sketch.Lift(CardArt.Face(Card.CardType.Spade, 1), 118, 101, scale: 0.66f, angle: 12);
        for (int half = 0; half < 2; half++)
        {
            // The bend only pulls at the curve: it lies at y = -16 of the sprite, yet the middle
            // of the shaft peaks near 13, inside the picture.
            using (sketch.At(100, 100, angle: 180 * half))
                sketch.Arrow(new(-68, -52), new(0, -116), new(72, -50), width: 8);
        }
    }

    /// <summary>The left branch of the wreath, whose leaves grow smaller towards its tip.</summary>
    private static void Laurel(Sketch sketch)
    {
        const int Pairs = 9;
        Vector2 root = new(400, 330), bend = new(100, 330), tip = new(152, 92);
        // A quadratic curve made of nested lerps. Lerp does not clamp, so t may pass 1, which the
        // heading at the tip needs.
        Vector2 Along(float t) => Vector2.Lerp(Vector2.Lerp(root, bend, t), Vector2.Lerp(bend, tip, t), t);
        sketch.Stroke(Shape.Lines(Enumerable.Range(0, 41).Select(i => Along(i / 40f)), close: false), Palette.BrassDeep, 4);
        // Goes from tip to root, so that lower leaves overlap higher ones. Nine pairs and a single
        // leaf at the tip make 19.
        for (int pair = Pairs; pair >= 0; pair--)
        {
            float t = float.Lerp(0.08f, 1, (float)pair / Pairs);
            var at = Along(t);
            var heading = Along(t + 0.01f) - at;
            // Zero is straight up, the way the leaf is drawn: a heading of (0, -1) gives 0 and (1,
            // 0) gives 90.
            float angle = float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y));
            foreach (float splay in pair == Pairs ? [0] : new[] { 32, -26 })
            {
                using var leaf = sketch.At(at.X, at.Y, scale: 1.1f - 0.22f * t, angle + splay);
                sketch.Inlay(Shape.Path(Leaf), Props.Brass(0, -60, 0, 14), Props.BrassDark, 0.8f);
                sketch.Fill(LeafShade, Props.BrassDark.WithAlpha(0.26f));
            }
        }
    }

    private static void Crown(Sketch sketch)
    {
        sketch.Inlay(Shape.Path(CrownPoints), Props.Brass(-30, -70, 30, 14), Props.BrassDark, 1);
        // These patches shade the right flank of three points along the curves of CrownPoints, so
        // both must change together.
        sketch.Fill("M0-78 Q4-50 14-38 L11 0 H0Z M36-66 Q34-42 40-32 L34 0 H25Z M-36-66 Q-24-36-14-38 L-11 0 H-25Z",
            Props.BrassDark.WithAlpha(0.2f));
        foreach (var (x, y) in new[] { (-72, -58), (-36, -68), (0, -82), (36, -68), (72, -58) })
            sketch.Fill(Shape.Circle(x, y, 6.5f), Ink.Radial(x - 2, y - 2, 9, Color.White, Palette.Ivory, 0xC2B28E));
        sketch.Inlay(Shape.Path("M-58-8 Q0-18 58-8 L55 11 Q0 2-55 11Z"), Props.Brass(-50, -30, 50, 30), Props.BrassDark, 1);
        // The middle gem sits 2 units higher because the band arches.
        foreach (var (x, y, gem) in new[] { (-36, -1.5f, Palette.Jade), (0, -3.5f, Palette.Coral), (36, -1.5f, Palette.Jade) })
        {
            var shine = Ink.Radial(x - 2, y - 2, 8, gem.Lighter(0.5f), gem, gem.Darker(0.4f));
            sketch.Inlay(Shape.Ellipse(x, y, 7, 5.2f), shine, Props.BrassDark, 0.8f);
        }
    }
}
