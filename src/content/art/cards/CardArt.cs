using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Every picture that has a card's size: faces, backs, and the marks around and under them.</summary>
public static class CardArt
{
    public const float Width = 94;
    public const float Height = 136;
    public const float CornerRadius = 8;

    private const float ShadowBleed = 4;

    private static readonly Color Edge = Color.Hex(0x2B2418, 0.5f);
    private static readonly Color HintGlow = 0xFFB52E;
    private static readonly Color HintCore = 0xFFE28A;

    private static readonly Dictionary<Card.CardType, Sprite[]> Faces = Enum.GetValues<Card.CardType>().ToDictionary(
        suit => suit,
        suit => Enumerable.Range(1, Card.RunLength)
            .Select(number => Printed($"{suit} {number}", sketch => CardFace.Paint(sketch, suit, number)))
            .ToArray());

    /// <summary>A stored setting indexes this list, so the order is fixed.</summary>
    public static IReadOnlyList<Sprite> Backs { get; } =
        Array.ConvertAll(CardBack.Designs, design => Printed($"{design.Name} back", design.Paint));

    /// <summary>A warm glowing outline to lay over a card.</summary>
    public static Sprite HintHighlight { get; } = Sized("Hint highlight", bleed: 12, sketch =>
    {
        var outline = Outline(sketch, inset: -0.6f);
        sketch.Stroke(Outline(sketch, inset: -2), new Ink(HintGlow, Blur: 3), 6);
        sketch.Stroke(outline, HintGlow, 4.4f);
        sketch.Stroke(Outline(sketch, inset: -1.2f), HintCore, 1.8f);
    });

    /// <summary>The shadow under a card that has been picked up.</summary>
    public static Sprite LiftShadow { get; } =
        Sized("Lift shadow", bleed: 24, sketch => sketch.Shadow(Outline(sketch), blur: 6, drop: 6, opacity: 0.42f));

    public static Sprite ColumnSlot { get; } = Sized("Column slot", bleed: 0, sketch =>
    {
        Well(sketch);
        sketch.Stroke(Outline(sketch, inset: 7), Color.White.WithAlpha(0.1f), 1);
        sketch.Fill(Shape.Star(Width / 2, Height / 2, 13, 4, 4), Color.White.WithAlpha(0.16f));
    });

    public static Sprite FoundationSlot { get; } = Sized("Foundation slot", bleed: 0, sketch =>
    {
        sketch.Fill(Outline(sketch), Color.Black.WithAlpha(0.07f));
        sketch.Stroke(Outline(sketch, inset: 1), Color.White.WithAlpha(0.15f), 1.6f);
    });

    public static Sprite StockSlot { get; } = Sized("Stock slot", bleed: 0, sketch =>
    {
        Well(sketch);
        sketch.Stroke(Shape.Circle(Width / 2, Height / 2, 20), Color.White.WithAlpha(0.16f), 3);
    });

    /// <summary>A light outline that spreads and fades where a card has landed.</summary>
    public static Sprite LandingRing { get; } = Sized("Landing ring", bleed: 8, sketch =>
    {
        sketch.Stroke(Outline(sketch), new Ink(HintCore.WithAlpha(0.7f), Blur: 2), 4);
        sketch.Stroke(Outline(sketch), Palette.Ivory, 2.2f);
    });

    /// <param name="number">From 1, the Ace, to 13, the King.</param>
    public static Sprite Face(Card.CardType suit, int number) => Faces[suit][number - 1];

    /// <summary>A card's edge, or a line that runs parallel to it.</summary>
    internal static SKPath Outline(Sketch sketch, float inset = 0) => sketch.Frame(MathF.Max(CornerRadius - inset, 2), inset);

    private static Sprite Sized(string name, float bleed, Action<Sketch> painter) =>
        new(name, Width, Height, painter) { Bleed = bleed };

    /// <summary>Blank card with a print on it. The shadow shows above it too, to part it from the card that it covers.</summary>
    private static Sprite Printed(string name, Action<Sketch> print) => Sized(name, ShadowBleed, sketch =>
    {
        sketch.Shadow(Outline(sketch), blur: 1.3f, drop: 0.1f, opacity: 0.45f);
        sketch.Fill(Outline(sketch), Ink.Linear(0, 0, 0, Height, Inks.Paper, Inks.PaperShade));
        print(sketch);
        sketch.Stroke(Outline(sketch, inset: 0.3f), Edge, 0.6f);
    });

    private static void Well(Sketch sketch)
    {
        sketch.Fill(Outline(sketch), Ink.Linear(0, 0, 0, Height, Color.Black.WithAlpha(0.2f), Color.Black.WithAlpha(0.1f)));
        sketch.Stroke(Outline(sketch, inset: 1), Color.White.WithAlpha(0.24f), 1.8f);
    }
}
