using SkiaSharp;
using static Fennickard.Content.Material;

namespace Fennickard.Content;

/// <summary>The look that five badges in a row share. Outlines are centred on the origin.</summary>
/// <param name="Outline">The medal's silhouette, reaching about 62 units from its centre.</param>
/// <param name="Field">What the rim holds.</param>
internal sealed record BadgeTier(string Name, Material Metal, Material Field, Func<SKPath> Outline, Func<SKPath> Emblem)
{
    private const string Shield = "M0-62C16-52 34-49 53-50C57 6 44 44 0 66C-44 44-57 6-53-50C-34-49-16-52 0-62Z";
    private const string StepCut = "M-30-61H30L53-38V38L30 61H-30L-53 38V-38Z";
    private const string Kite = "M-36-57H36L65-20L44 34L0 68L-44 34L-65-20Z";

    public static IReadOnlyList<BadgeTier> All { get; } =
    [
        new("Wood", Oak, Heartwood, () => Shape.Circle(0, 0, 57), () => Emblems.Suit(Card.CardType.Club))
        {
            Finish = Finish.Sawn,
            Cloth = Moss,
        },
        new("Bronze", Bronze, Verdigris, () => Shape.Polygon(0, 0, 64, 6), () => Emblems.Suit(Card.CardType.Diamond)),
        new("Silver", Silver, Steel, () => Shape.Path(Shield), () => Emblems.Suit(Card.CardType.Heart)),
        new("Gold", Gold, Amber, () => Shape.Star(0, 0, 65, 56, 16), () => Emblems.Suit(Card.CardType.Spade)) { Well = Round },
        new("Emerald", Gold, Emerald, () => Shape.Path(StepCut), Emblems.Lily) { Finish = Finish.Cut },
        new("Sapphire", Silver, Sapphire, () => Shape.Star(0, 0, 71, 57, 4), Emblems.Web) { Finish = Finish.Cut },
        new("Ruby", Gold, Ruby, () => Shape.Path(Kite), Emblems.Crown) { Finish = Finish.Cut },
        new("Amethyst", Gold, Amethyst, () => Shape.Star(0, 0, 72, 55, 8), Emblems.Compass)
        {
            Well = () => Shape.Polygon(0, 0, 48, 8, 22.5f),
            Finish = Finish.Cut,
        },
        new("Diamond", Platinum, Diamond, Starburst, Emblems.Spider)
        {
            Well = () => Shape.Polygon(0, 0, 48, 12),
            Finish = Finish.Cut,
            Inlay = Jet,
            Trim = Gold,
            Cloth = Sapphire,
        },
    ];

    /// <summary>The field's outline, where it does not follow the rim's.</summary>
    public Func<SKPath>? Well { get; private init; }

    public Finish Finish { get; private init; }

    /// <summary>What the emblem is made of.</summary>
    public Material Inlay { get; private init; } = Metal;

    /// <summary>What the stars, laurels, wings and crown are made of.</summary>
    public Material Trim { get; private init; } = Metal;

    /// <summary>The colour of the ribbons.</summary>
    public Material Cloth { get; private init; } = Field;

    private static SKPath Round() => Shape.Circle(0, 0, 45);

    private static SKPath Starburst() =>
        Shape.Lines(Enumerable.Range(0, 24).Select(i => Shape.Polar(0, 0, i % 2 == 1 ? 54 : i % 4 == 0 ? 75 : 66, 15 * i)));
}
