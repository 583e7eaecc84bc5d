/*
 * Holds each suit's sign as path data about the origin, and its printing colour. Outline parses
 * the data afresh on each call, so a caller gets a path of its own, and callers scale it from its
 * height of about 100 units, as Pip does with size / 100. Icons holds one white sprite per suit,
 * built once and painted through Outline.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The four suits' signs and colours.</summary>
public static class Suits
{
    private const string Spade =
        "M0-51C10-31 45-15 45 11C45 25 35 33 24 33C15 33 8 28 4 21C5 35 9 44 18 48V50H-18V48C-9 44-5 35-4 21" +
        "C-8 28-15 33-24 33C-35 33-45 25-45 11C-45-15-10-31 0-51Z";

    private const string Heart =
        "M0 49C-11 26-48 6-48-22C-48-37-38-47-25-47C-12-47-3-39 0-27C3-39 12-47 25-47C38-47 48-37 48-22C48 6 11 26 0 49Z";

    private const string Club =
        "M0-50C13-50 22-40 22-28C22-20 17-13 11-6C16-9 21-11 27-11C40-11 49-1 49 11C49 24 39 33 27 33C17 33 9 28 4 19" +
        "C4 34 9 44 18 48V50H-18V48C-9 44-4 34-4 19C-9 28-17 33-27 33C-39 33-49 24-49 11C-49-1-40-11-27-11" +
        "C-21-11-16-9-11-6C-17-13-22-20-22-28C-22-40-13-50 0-50Z";

    private const string Diamond = "M0-52Q17-23 41 0Q17 23 0 52Q-17 23-41 0Q-17-23 0-52Z";

    private static readonly Color Red = 0xC8202F;
    private static readonly Color Black = 0x171C28;

    private static readonly Dictionary<Card.CardType, Sprite> Icons = Enum.GetValues<Card.CardType>().ToDictionary(
        suit => suit,
        suit => new Sprite($"{suit} icon", 100, 100, sketch =>
        {
            // The diamond is the tallest sign, from -52 to 52, so 0.96 brings its 104 units to
            // 99.84, just inside the sprite.
            using (sketch.At(50, 50, scale: 0.96f))
                sketch.Fill(Outline(suit), Color.White);
        }));

    /// <summary>A new outline, centred on the origin and about 100 units high.</summary>
    public static SKPath Outline(Card.CardType suit) => Shape.Path(suit switch
    {
        Card.CardType.Spade => Spade,
        Card.CardType.Heart => Heart,
        Card.CardType.Club => Club,
        _ => Diamond,
    });

    /// <summary>
    /// Hearts and diamonds are red, and any other value falls through to black.
    /// </summary>
    public static Color ColorOf(Card.CardType suit) => suit is Card.CardType.Heart or Card.CardType.Diamond ? Red : Black;

    /// <summary>The sign in white, for tinting.</summary>
    public static Sprite Icon(Card.CardType suit) => Icons[suit];
}
