/*
 * Paints the crowns, tiaras and caps about an origin in the middle of the brow, where Figure has
 * already moved and tilted the sketch. Each crown lays Velvet first, then its gold and ornaments,
 * and ends with Circlet, which covers the lower edges of the rest. Tiaras pass a crest action to
 * Tiara, which paints it and then lays the band over its foot; most crests spread a motif through
 * Rays. The soft hats and the helmet begin with Plume, so that the body of the hat hides the
 * quill. The suit appears as a flat pip or as a gold Finial.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    /// <summary>
    /// A property, so the gradient is built anew at each read. It runs from x -30 to 32, enough to
    /// span the circlet from -27 to 27.
    /// </summary>
    private static Ink CrownGold => Ink.Linear(-30, 0, 32, 0, Inks.Gold, Inks.GoldLight, Inks.Gold, Inks.GoldDeep);

    private void SpikedCrown()
    {
        Velvet("M-25-4C-28-30 28-30 25-4Z");
        // The points at 34,-30, 17,-35 and 0,-39 are where the pearls below are set, so the two
        // have to be moved together.
        sketch.Outlined("M-26-2L-34-30Q-26-18-21-15Q-18-22-17-35Q-12-20-8-17Q-3-24 0-39Q3-24 8-17Q12-20 17-35Q18-22 21-15Q26-18 34-30L26-2Z", CrownGold);
        sketch.BothSides(() =>
        {
            Jewel(34, -31, 2.3f, Inks.Paper);
            Jewel(17, -35, 2.3f, Inks.Paper);
            Jewel(15.5f, -13, 2, livery.Robe);
        });
        // Pieces on the centre line stay outside BothSides, which would paint them twice.
        Jewel(0, -39, 2.5f, Inks.Paper);
        sketch.Pip(suit, 0, -16, 10, livery.Robe);
        Circlet();
    }

    private void ArchedCrown()
    {
        Velvet("M-25-4C-44-30-14-36 0-30C14-36 44-30 25-4Z");
        sketch.BothSides(() =>
        {
            sketch.Cord("M26-6C43-31 14-37 0-30", Inks.Gold, 3);
            Pearls("M14-8C22-24 12-32 2-30", 1.5f, Inks.GoldLight);
        });
        sketch.Cord("M0-8V-32", Inks.Gold, 4);
        sketch.Outlined("M-26-2L-29-16L-20-10L-14-18L-7-10L0-21L7-10L14-18L20-10L29-16L26-2Z", CrownGold, 0.8f);
        Finial(0, -37, 11);
        Circlet();
    }

    private void LeafCrown()
    {
        Velvet("M-25-4C-28-34 28-34 25-4Z");
        // The stems and outer finials go on before the gold band, which covers their lower ends.
        sketch.BothSides(() =>
        {
            sketch.Cord("M13-10L15-23", Inks.Gold, 1.4f);
            Jewel(15, -25, 2.4f, Inks.Paper);
            Finial(29, -26, 17, angle: 16);
        });
        Finial(0, -31, 21);
        sketch.Outlined("M-26-2L-29-19Q-14-3-2-22H2Q14-3 29-19L26-2Z", CrownGold);
        Jewel(0, -13, 2.4f, livery.Robe);
        Circlet();
    }

    private void BattlementCrown()
    {
        Velvet("M-25-4C-26-38 26-38 25-4Z");
        sketch.Outlined("M-26-2L-33-27L-22-17L-18-30L-9-18L0-33L9-18L18-30L22-17L33-27L26-2Z", CrownGold);
        sketch.BothSides(() =>
        {
            Finial(18.5f, -32, 9, angle: 8);
            Finial(34, -29, 9, angle: 22);
            sketch.Pip(suit, 16, -15, 9, livery.Accent, angle: 8);
        });
        Finial(0, -36, 12);
        sketch.Pip(suit, 0, -17, 13, livery.Robe);
        Circlet();
    }

    private void RayedTiara() => Tiara(() => Rays(9, (i, fall) =>
    {
        // Even rays are tall and odd ones short, and all shrink towards the ends: ray 4, in the
        // middle, is 30 high, ray 1 is 20 - 11 * 0.75 = 11.75 and ray 0 is 19. Nine rays give the
        // middle an even number; with seven it would be ray 3, a short one.
        float height = (i % 2 == 0 ? 30 : 20) - 11 * fall;
        sketch.Outlined(Shape.Lines([new(-3.4f, 0), new(0, -height), new(3.4f, 0)]), Inks.Gold, 0.7f);
        Jewel(0, -height, 1.9f, i % 2 == 0 ? Inks.Paper : livery.Accent);
    }));

    private void Coronet() => Tiara(() =>
    {
        sketch.Outlined("M-22 0L-28-19Q-19-9-14-22Q-6-10 0-24Q6-10 14-22Q19-9 28-19L22 0Z", CrownGold, 0.9f);
        sketch.BothSides(() =>
        {
            Jewel(28, -21, 2.4f, Inks.Paper);
            Jewel(14, -24, 2.4f, Inks.Paper);
        });
        Finial(0, -29, 13);
        sketch.Pip(suit, 0, -29.5f, 7, livery.Robe);
    });

    private void PearlDiadem() => Tiara(() =>
    {
        Rays(5, (_, fall) =>
        {
            // Shrinks the whole motif with its jewel, from full size in the middle to 0.68 at the
            // ends.
            using var sized = sketch.At(0, 0, scale: 1 - 0.32f * fall);
            sketch.Outlined("M-4 0C-12-12-4-19 0-27C4-19 12-12 4 0Z", Inks.Gilt(14), 0.9f);
            sketch.Fill("M0-5C-5-11-2-15 0-19C2-15 5-11 0-5Z", livery.Robe);
            Jewel(0, -29, 2.6f, Inks.Paper);
        });
    });

    private void FanTiara() => Tiara(() =>
    {
        const string Arch = "M-24 0C-34-14-14-26 0-33C14-26 34-14 24 0";
        Pearls(Arch, 2.2f, Inks.Paper);
        // The same arch, reduced to 0.92 and laid over the pearls, leaves them showing as a border
        // around it.
        using (sketch.At(0, 0, scale: 0.92f))
        {
            sketch.Outlined(Arch, livery.Accent);
            sketch.Cord(Arch, Inks.Gold, 2);
        }
        // Pips shrink from 13 to 7 and sink from y -16 to -8 towards the ends. A spread of 0.8
        // draws them in to x 15.2, while their tilt stays the same.
        Rays(7, (_, fall) => sketch.Pip(suit, 0, -16 + 8 * fall, 13 - 6 * fall, Inks.Gold), spread: 0.8f);
    });

    /// <summary>
    /// The crest is drawn in the raised position and the band after it, so motifs may start at y 0
    /// without showing a raw foot.
    /// </summary>
    private void Tiara(Action crest)
    {
        using var raised = sketch.At(-1, -5);
        crest();
        sketch.Outlined("M-23-2Q0-9 23-2L22.5 3.5Q0-3-22.5 3.5Z", CrownGold, 0.9f);
        sketch.Beads(Shape.Path("M-19-0.3Q0-5.4 19-0.3"), 1.2f, 4.7f, livery.Robe);
    }

    /// <summary>Fans a motif out along a tiara. It is told its number, and how far it is from the middle, up to 1.</summary>
    private void Rays(int count, Action<int, float> motif, float spread = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -1 to 1: five motifs get -1, -0.5, 0, 0.5 and 1. The count must be
            // at least 2, since a single motif would divide zero by zero and have no position.
            float side = 2f * i / (count - 1) - 1;
            // The middle motif stands upright at y -4, while the end ones sit at y -1 and lean
            // outwards by 26 degrees, following the curve of the band.
            using (sketch.At(19 * side * spread, 3 * side * side - 4, angle: 26 * side))
                motif(i, MathF.Abs(side));
        }
    }

    private void Helmet()
    {
        Plume("M4-28C8-48 44-48 52-14", "M4-28C18-32 38-32 52-14", livery.Accent);
        sketch.Outlined("M-18-18C-14-42 18-42 22-16Z", CrownGold);
        var steel = Ink.Linear(-26, 0, 30, 0, Inks.Steel, Inks.Paper, Inks.Steel, Inks.Steel.Darker(0.3f));
        sketch.Outlined("M-26 2C-28-36 28-36 28 2Z", steel);
        sketch.Stroke("M-3-26Q-8-16-8-2", Inks.Steel.Darker(0.3f), 0.8f);
        Galloon("M-25-3Q0-8 27-3");
        // The brim comes last, over the lower edge of the dome and the near end of the braid. It
        // shares the dome's gradient, so both catch the light at the same x.
        sketch.Outlined("M-40-6Q-30 1-22-1Q0-5 24-1Q34 2 43-3Q38 10 24 7Q0 1-22 6Q-34 7-40-6Z", steel);
    }

    private void Beret()
    {
        Plume("M14-8C8-44 44-50 58-20", "M14-8C26-24 42-30 58-20", Inks.Paper);
        sketch.Combed("M-24 0C-48-4-42-24-8-27", "M26 0C44-8 30-28-8-27", livery.Robe, 5, _ => (livery.Robe.Darker(0.35f), 0.9f));
        sketch.Outlined("M-26-3Q0-9 28-3V4Q0-2-25 4Z", livery.Accent);
        sketch.Beads(Shape.Path("M-22-0.3Q0-5.5 24-0.3"), 1.3f, 5, Inks.Gold);
        Brooch(19, -7);
    }

    private void HuntingCap()
    {
        Plume("M12-6C14-28 32-42 56-42", "M12-6C32-12 48-24 56-42", Inks.Gold);
        sketch.Outlined("M-30 0C-18-16-2-32 12-31C22-28 28-12 29 2Z", Ink.Linear(0, -30, 20, 0, livery.Robe.Lighter(0.15f), livery.Robe));
        sketch.Outlined("M-44 5C-20-2 8-6 34-18C35-8 33 2 29 8C8 1-20 2-44 5Z", livery.Accent);
        sketch.Cord("M-43 4.5C-20-2 8-6 34-18", Inks.Gold, 1.5f);
        Brooch(22, -4);
    }

    private void Toque()
    {
        Plume("M-8-10C-10-42 26-54 46-32", "M-8-10C4-26 24-36 46-32", Inks.Paper);
        sketch.Combed("M-24 0C-32-12-32-24-20-26", "M27 0C36-12 32-26 16-26", livery.Accent, 6, _ => (Inks.Gold, 0.9f));
        sketch.Outlined("M-27-6Q0-12 30-6C34-3 33 4 29 5Q0-1-26 5C-31 4-31-3-27-6Z", livery.Robe);
        Pearls("M-26-0.5Q0-6.5 29-0.5", 1.4f, Inks.GoldLight);
        Brooch(-8, -7);
    }

    /// <summary>
    /// The two edges must start and end at the same points. Barbs are set along the upper edge
    /// first, then the body is combed over their roots, with its third strand darker to suggest the
    /// shaft.
    /// </summary>
    private void Plume(string upper, string lower, Color color)
    {
        sketch.Along(upper, 14, _ => sketch.Outlined("M-4 3Q-1-4 7-3Q5 1 3 4", color, 0.6f));
        sketch.Combed(upper, lower, color, 3, i => (color.Darker(i == 2 ? 0.4f : 0.14f), 0.7f));
    }

    private void Brooch(float x, float y)
    {
        sketch.Outlined(Shape.Star(x, y, 6.5f, 4.6f, 8), Inks.Gold, 0.7f);
        Jewel(x, y, 2.8f, livery.Robe);
    }

    private void Velvet(string outline) => sketch.Outlined(outline, Ink.Linear(0, -32, 0, -8, livery.Robe, livery.Robe.Darker(0.35f)));

    /// <summary>The suit's sign, cast in gold.</summary>
    private void Finial(float x, float y, float size, float angle = 0)
    {
        // The line width is divided by the size because the scale multiplies it again: size 11
        // gives 7.27 * 0.11 = 0.8, and the same 0.8 results for any other size.
        using (sketch.At(x, y, size / 100, angle))
            sketch.Outlined(Suits.Outline(suit), Inks.Gilt(40), 80 / size);
    }

    private void Circlet()
    {
        sketch.Outlined("M-27-5Q0-10 27-5V4Q0-1-27 4Z", CrownGold);
        // Five jewels at x -21 to 21, rising from y -1.4 at the ends to -3 in the middle with the
        // curve of the band. The middle one is larger. In C# -1 % 2 is -1, not 0, so both odd
        // places take the accent colour.
        for (int i = -2; i <= 2; i++)
            Jewel(10.5f * i, 0.4f * i * i - 3, i == 0 ? 2.8f : 2.1f, i % 2 == 0 ? livery.Robe : livery.Accent);
        sketch.Cord("M-27 4Q0-1 27 4", Inks.GoldLight, 1.2f);
    }
}
