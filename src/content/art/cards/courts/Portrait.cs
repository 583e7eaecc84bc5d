/*
 * Paints a court card's picture: a panel in the suit's wall colour with one figure clipped inside
 * it. Paint is the entry; it looks up the suit's Livery and the Sitter for the number, builds a
 * short-lived Portrait and calls Figure. Figure sets the origin for each part and runs the
 * sitter's four actions, which call back into this class's private painting methods. The instance
 * holds only what it was given, so everything passes through the sketch and its current position.
 * A new look is made by pairing other methods in Courts.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>
/// A Jack, Queen or King at half length. The figure is drawn looking left, in half card units,
/// from an origin level with its eyes.
/// </summary>
internal sealed partial class Portrait(Sketch sketch, Card.CardType suit, Portrait.Livery livery, Portrait.Sitter sitter)
{
    /// <summary>
    /// The lowest number Paint accepts. Subtracting it turns 11, 12 and 13 into places 0, 1 and 2
    /// in a suit's row.
    /// </summary>
    private const int Jack = 11;
    /// <summary>
    /// Where the figure's origin falls on the card. With the scale below, a point at figure height
    /// 92 lands at 67.5 + 92 * 0.535, about 116.7.
    /// </summary>
    private const float EyeLevel = 67.5f;
    private const float FigureScale = 0.535f;

    private static readonly Dictionary<Card.CardType, Livery> Liveries = new()
    {
        [Card.CardType.Spade] = new(Robe: 0x223C7A, Accent: 0x4F8CC4, Wall: 0xCFDDEC, LooksRight: false),
        [Card.CardType.Heart] = new(Robe: 0xBA1F35, Accent: 0x27427E, Wall: 0xF7D9D2, LooksRight: true),
        [Card.CardType.Club] = new(Robe: 0x1A5C4B, Accent: 0x63356E, Wall: 0xD4E5D2, LooksRight: true),
        [Card.CardType.Diamond] = new(Robe: 0xD4481F, Accent: 0x17697A, Wall: 0xF9E3B8, LooksRight: false),
    };

    /// <summary>Each suit's Jack, Queen and King.</summary>
    private static readonly Dictionary<Card.CardType, Sitter[]> Courts = new()
    {
        [Card.CardType.Spade] =
        [
            new(Hairs.Raven, Skins.Olive, p => p.CollaredDoublet(), p => p.Bob(), p => p.Helmet(), p => p.Halberd()),
            new(Hairs.Raven, Skins.Fair, p => p.CollaredGown(), p => p.Chignon(), p => p.RayedTiara(), p => p.Lily()),
            new(Hairs.Silver, Skins.Fair, p => p.ArmouredMantle(), p => p.LongBeard(), p => p.SpikedCrown(), p => p.Sword()),
        ],
        [Card.CardType.Heart] =
        [
            new(Hairs.Flaxen, Skins.Fair, p => p.CollaredDoublet(), p => p.Curls(), p => p.Beret(), p => p.Trumpet()),
            new(Hairs.Flaxen, Skins.Fair, p => p.GownOverHair(), p => p.Tresses(), p => p.Coronet(), p => p.Rose()),
            new(Hairs.Chestnut, Skins.Fair, p => p.ErmineMantle(), p => p.RoundBeard(), p => p.ArchedCrown(), p => p.Sceptre()),
        ],
        [Card.CardType.Club] =
        [
            new(Hairs.Auburn, Skins.Fair, p => p.HoodedDoublet(), p => p.Bob(), p => p.HuntingCap(), p => p.Arrows()),
            new(Hairs.Auburn, Skins.Fair, p => p.Gown(), p => p.Braids(), p => p.PearlDiadem(), p => p.Bough()),
            new(Hairs.Iron, Skins.Olive, p => p.ErmineMantle(), p => p.ForkedBeard(), p => p.LeafCrown(), p => p.Staff()),
        ],
        [Card.CardType.Diamond] =
        [
            new(Hairs.Chestnut, Skins.Olive, p => p.RuffedDoublet(), p => p.Curls(), p => p.Toque(), p => p.Pennant()),
            new(Hairs.Chestnut, Skins.Olive, p => p.GownOverVeil(), p => p.VeiledCoil(), p => p.FanTiara(), p => p.Fan()),
            new(Hairs.Flaxen, Skins.Olive, p => p.JewelledMantle(), p => p.PointedBeard(), p => p.LozengeCrown(), p => p.Axe()),
        ],
    };

    /// <summary>
    /// A number outside 11 to 13 fails on the array index, and a suit without an entry fails on the
    /// dictionary lookup.
    /// </summary>
    public static void Paint(Sketch sketch, Card.CardType suit, int number)
    {
        var livery = Liveries[suit];
        // The panel leaves a margin of 4 at the sides and the bottom: 32.5 + Height - 36.5 is
        // Height - 4.
        var panel = Shape.Rect(4, 32.5f, CardArt.Width - 8, CardArt.Height - 36.5f, radius: 4.5f);
        sketch.Fill(panel, livery.Wall);
        using (sketch.Clip(panel))
        using (sketch.At(CardArt.Width / 2, EyeLevel, FigureScale))
        {
            // Mirrors the whole figure about its own origin, so the painting methods need to know
            // only the version that looks left. It has to come after At has set that origin.
            sketch.Canvas.Scale(livery.LooksRight ? -1 : 1, 1);
            new Portrait(sketch, suit, livery, Courts[suit][number - Jack]).Figure();
        }
        // Drawn once the clip has ended, so the frame keeps its full width and covers the edge
        // where the figure is cut off.
        sketch.Stroke(panel, Inks.GoldDeep, 0.9f);
    }

    /// <summary>
    /// Paints from back to front: halo, dress, head, headwear, held object, hand. The hand and the
    /// object share one origin, and the hand comes second so that its fingers close over the shaft.
    /// </summary>
    private void Figure()
    {
        using (sketch.At(3, 0))
        {
            Halo();
            sitter.Dress(this);
        }
        sitter.Head(this);
        // Moves the origin up to the brow and tilts it by 3 degrees, so headwear is drawn as if
        // level.
        using (sketch.At(3, -19, angle: 3))
            sitter.Headwear(this);
        using (sketch.At(-53, 92, angle: -1.5f))
        {
            sitter.Attribute(this);
            Hand();
        }
    }


    private void Halo()
    {
        var ray = livery.Wall.Mix(livery.Robe, 0.07f);
        // The rays run between radii 50 and 135. The disc of radius 55, painted next, hides their
        // inner corners.
        sketch.Fill(Shape.Star(0, 0, 135, 50, 32), ray);
        sketch.Dot(0, 0, 55, livery.Wall.Lighter(0.55f));
        sketch.Ring(0, 0, 55, Inks.Gold, 1.6f);
        sketch.Ring(0, 0, 51.5f, Inks.Gold.WithAlpha(0.7f), 0.7f);
    }

    /// <summary>
    /// The highlight scales with the stone: for radius 3 it has radius 0.9 and sits 0.9 to the left
    /// and 1.05 up. In a mirrored figure it changes sides with everything else.
    /// </summary>
    private void Jewel(float x, float y, float radius, Color color)
    {
        sketch.Outlined(Shape.Circle(x, y, radius), color, 0.7f);
        sketch.Dot(x - 0.3f * radius, y - 0.35f * radius, 0.3f * radius, Color.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// Two passes with the same spacing, so light beads fall exactly on dark ones 0.6 larger, which
    /// become their outlines. Radius 2 gives a spacing of 4.6. All the dark beads must come first,
    /// as at 2.6 they overlap the neighbouring pearls' places.
    /// </summary>
    private void Pearls(string path, float radius, Color color)
    {
        var thread = Shape.Path(path);
        sketch.Beads(thread, radius + 0.6f, 2 * radius + 0.6f, Inks.Line);
        sketch.Beads(thread, radius, 2 * radius + 0.6f, color);
    }

    /// <summary>A suit's colours.</summary>
    internal sealed record Livery(Color Robe, Color Accent, Color Wall, bool LooksRight);

    /// <param name="Head">Paints the face with its hair.</param>
    /// <param name="Headwear">Paints about an origin in the middle of the brow.</param>
    /// <param name="Attribute">Paints what is held, about an origin in the hand.</param>
    internal sealed record Sitter(
        Color Hair,
        Color Skin,
        Action<Portrait> Dress,
        Action<Portrait> Head,
        Action<Portrait> Headwear,
        Action<Portrait> Attribute);

    private static class Hairs
    {
        public static readonly Color Raven = 0x38334A;
        public static readonly Color Silver = 0xDDDFE6;
        public static readonly Color Iron = 0x7C7C88;
        public static readonly Color Flaxen = 0xDFA548;
        public static readonly Color Chestnut = 0x7A4428;
        public static readonly Color Auburn = 0xB4532A;
    }

    private static class Skins
    {
        public static readonly Color Fair = 0xFCE3CB;
        public static readonly Color Olive = 0xF1CBA3;
    }
}
