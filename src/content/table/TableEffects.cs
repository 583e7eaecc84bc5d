/*
 * Defines the particle styles, colours and ring that the table's effects are made from. Landing
 * and WandTip are copies of Flute with some values replaced, and Finale is a copy of Landing, so a
 * change to Flute reaches them wherever they don't set that value themselves. NightSky stands
 * alone.
 */
namespace Fennickard.Content;

/// <summary>The table's sparks and glows. Lengths are world units in portrait.</summary>
internal static class TableEffects
{
    /// <summary>Multiplies a face-up card that can't be picked up.</summary>
    public static readonly Color InactiveCard = 0xC3C6CB;

    private static readonly Color PaleGold = 0xFFE9B0;
    private static readonly Color[] Gold = [Palette.Brass, PaleGold, Palette.Ivory];
    private static readonly Curve Twinkle = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0.2f));

    /// <summary>
    /// Static fields are set in the order they are written. The colours and the curve must stay
    /// above this style, and this style above its copies, or they would be read before they are
    /// set.
    /// </summary>
    public static readonly ParticleStyle Flute = new()
    {
        Sprite = Particles.Sparkle,
        Colors = Gold,
        Burst = 7,
        Area = TableLayout.CardSize * 0.8f,
        Lifetime = (0.4f, 0.7f),
        Size = (1.6f, 3.2f),
        Speed = (6, 14),
        Drag = 3,
        Acceleration = new(0, 10),
        MaxSpin = 120,
        Growth = Twinkle,
    };

    public static readonly ParticleStyle Landing =
        Flute with { Burst = 14, Speed = (16, 34), Size = (1.8f, 4), Lifetime = (0.5f, 0.9f) };

    /// <summary>
    /// The pull is turned round, from 10 upwards to 40 downwards, while colours, drag, spin and
    /// growth still come from Flute by way of Landing.
    /// </summary>
    public static readonly ParticleStyle Finale = Landing with
    {
        Sprite = Particles.Star,
        Burst = 40,
        Speed = (20, 70),
        Size = (1.5f, 3.4f),
        Lifetime = (0.7f, 1.3f),
        Acceleration = new(0, -40),
    };

    public static readonly ParticleStyle WandTip = Flute with
    {
        Colors = [Palette.Violet, Palette.Brass, Palette.Ivory],
        Burst = 26,
        Rate = 36,
        Area = new(2),
        Size = (1.2f, 3),
        Speed = (6, 26),
        Acceleration = new(0, -12),
    };

    public static readonly ParticleStyle NightSky = new()
    {
        Sprite = Particles.Sparkle,
        Colors = [Color.Hex(0xFFFFFF, 0.8f), Color.Hex(0xBFD8FF, 0.7f), PaleGold.WithAlpha(0.6f)],
        Rate = 6,
        Area = new(170, 220),
        Lifetime = (3, 6),
        Size = (1.2f, 3.2f),
        Speed = (0.2f, 0.9f),
        MaxSpin = 12,
        Opacity = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
    };

    public static readonly Template<SpriteNode> LandingRing = new("Ring", () =>
        new SpriteNode("Ring", CardArt.LandingRing, TableLayout.CardSize) { Tint = PaleGold }.AtDepth(-Depth.Effects));

    /// <summary>Puts a node behind its parent, or in front of it for a negative depth.</summary>
    public static T AtDepth<T>(this T node, float depth) where T : Node
    {
        // Z alone is replaced, so a position set earlier keeps its X and Y; setting the whole
        // position afterwards would lose the depth.
        node.LocalPosition = node.LocalPosition with { Z = depth };
        return node;
    }
}
