/*
 * Holds the fixed list of playing tips, each a text key with the card pictures that illustrate it.
 * The pictures are fanned from left to right in array order, so their order within a tip matters.
 */
using static BrenmoorSpider.Card.CardType;
using static Fennickard.Content.CardArt;

namespace Fennickard.Content;

/// <summary>A piece of advice, and the cards that are fanned out above it.</summary>
internal sealed record Tip(string Key, Sprite[] Cards)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("TIP_1", [Face(Spade, 9), Face(Spade, 8), Face(Spade, 7), Face(Spade, 6)]),
        new("TIP_2", [Backs[0], Backs[0], Backs[0], Backs[0], Backs[0]]),
        new("TIP_3", [Face(Heart, 8), Face(Spade, 7), Face(Heart, 6), Face(Spade, 5)]),
        new("TIP_4", [Backs[0], Backs[0], Face(Diamond, 12)]),
        new("TIP_5", [Face(Heart, 12), Face(Club, 11), Face(Club, 10)]),
        new("TIP_6", [Face(Club, 13), Face(Heart, 13), Face(Spade, 13)]),
    ];
}
