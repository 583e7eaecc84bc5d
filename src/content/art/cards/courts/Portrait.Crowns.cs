/*
 * Draws the crowns and tiaras, using the portrait's sketch, livery and suit. A crown lays its
 * velvet first, then the gold and ornaments, and ends with Circlet, whose jewelled band covers the
 * lower edges. A tiara passes its ornament to Tiara, which moves the origin, runs the ornament and
 * then lays the band over its foot. Rays spreads a repeated motif along that band, and Finial
 * places the suit's sign.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    /// <summary>
    /// The gradient has fixed ends rather than following each shape, so separate pieces of one
    /// crown share the same light.
    /// </summary>
    private static Ink CrownGold => Ink.Linear(-30, 0, 32, 0, Inks.Gold, Inks.GoldLight, Inks.Gold, Inks.GoldDeep);

    private void SpikedCrown()
    {
        Velvet("M-25-4C-28-30 28-30 25-4Z");
        sketch.Outlined(
            "M-26-2L-34-30Q-26-18-21-15Q-18-22-17-35Q-12-20-8-17Q-3-24 0-39Q3-24 8-17Q12-20 17-35Q18-22 21-15Q26-18 34-30L26-2Z",
            CrownGold);
        sketch.BothSides(() =>
        {
            // These jewels sit on the tips of the gold outline above, so their places must follow
            // any change to it.
            Jewel(34, -31, 2.3f, Inks.Paper);
            Jewel(17, -35, 2.3f, Inks.Paper);
            Jewel(15.5f, -13, 2, livery.Robe);
        });
        Jewel(0, -39, 2.5f, Inks.Paper);
        sketch.Pip(suit, 0, -16, 10, livery.Robe);
        Circlet();
    }

    private void ArchedCrown()
    {
        Velvet("M-25-4C-44-30-14-36 0-30C14-36 44-30 25-4Z");
        sketch.BothSides(() =>
        {
            // The arch follows the right-hand edge of the velvet, from the band up to the middle.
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
        sketch.BothSides(() =>
        {
            sketch.Cord("M13-10L15-23", Inks.Gold, 1.4f);
            Jewel(15, -25, 2.4f, Inks.Paper);
            Finial(29, -26, 17, angle: 16);
        });
        Finial(0, -31, 21);
        // The gold comes after the finials here and hides their feet.
        sketch.Outlined("M-26-2L-29-19Q-14-3-2-22H2Q14-3 29-19L26-2Z", CrownGold);
        Jewel(0, -13, 2.4f, livery.Robe);
        Circlet();
    }

    private void LozengeCrown()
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
        // Even rays are tall and odd ones short, and all shrink towards the ends. The middle ray
        // is 30 high, its neighbours 20 - 2.75 = 17.25 and the outermost 30 - 11 = 19.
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
            Jewel(13, -10.5f, 2, livery.Accent);
        });
        Jewel(0, -12, 2.8f, livery.Robe);
        Finial(0, -29, 13);
        sketch.Pip(suit, 0, -29.5f, 7, livery.Robe);
    });

    private void PearlDiadem() => Tiara(() =>
    {
        Rays(5, (_, fall) =>
        {
            // Scaling about the foot keeps each leaf on the band. The five sizes are 0.68, 0.84,
            // 1, 0.84 and 0.68.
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
        // The same arch at 0.92 covers the inner part of the pearls, which leaves them as a
        // border.
        using (sketch.At(0, 0, scale: 0.92f))
        {
            sketch.Outlined(Arch, livery.Accent);
            sketch.Cord(Arch, Inks.Gold, 2);
        }
        // A large gold sign under a smaller coloured one makes it look inlaid.
        sketch.Pip(suit, 0, -16.5f, 18, Inks.GoldLight);
        sketch.Pip(suit, 0, -16.5f, 10, livery.Robe);
        sketch.BothSides(() => sketch.Stroke("M4-8C10-8 10-18 16-16C21-14 18-8 14.5-10.5", Inks.Gold, 1.3f));
    });

    private void Tiara(Action crest)
    {
        using var raised = sketch.At(-1, -5);
        crest();
        sketch.Outlined("M-23-2Q0-9 23-2L22.5 3.5Q0-3-22.5 3.5Z", CrownGold, 0.9f);
        sketch.Beads(Shape.Path("M-19-0.3Q0-5.4 19-0.3"), 1.2f, 4.7f, livery.Robe);
    }

    /// <summary>Fans a motif out along a tiara. It is told its number, and how far it is from the middle, up to 1.</summary>
    private void Rays(int count, Action<int, float> motif)
    {
        // The side runs evenly from -1 to 1, so the count must be at least 2. The feet follow the
        // band's curve: the middle one is at 0, -4, and the right-hand one at 19, -1, leaning 26
        // degrees.
        for (int i = 0; i < count; i++)
        {
            float side = 2f * i / (count - 1) - 1;
            using (sketch.At(19 * side, 3 * side * side - 4, angle: 26 * side))
                motif(i, MathF.Abs(side));
        }
    }

    private void Velvet(string outline) =>
        sketch.Outlined(outline, Ink.Linear(0, -32, 0, -8, livery.Robe, livery.Robe.Darker(0.35f)));

    /// <summary>The suit's sign, cast in gold.</summary>
    private void Finial(float x, float y, float size, float angle = 0)
    {
        // The stroke width cancels the scale: 80 / size times size / 100 is 0.8, so signs of every
        // size have the same line. The size must not be zero.
        using (sketch.At(x, y, size / 100, angle))
            sketch.Outlined(Suits.Outline(suit), Inks.Gilt(40), 80 / size);
    }

    private void Circlet()
    {
        sketch.Outlined("M-27-5Q0-10 27-5V4Q0-1-27 4Z", CrownGold);
        // The places follow the curve of the band: x runs from -21 to 21, and y is -3 in the
        // middle, -2.6 beside it and -1.4 at the ends. The middle jewel is larger, and the colours
        // alternate on both sides of it.
        for (int i = -2; i <= 2; i++)
            Jewel(10.5f * i, 0.4f * i * i - 3, i == 0 ? 2.8f : 2.1f, i % 2 == 0 ? livery.Robe : livery.Accent);
        sketch.Cord("M-27 4Q0-1 27 4", Inks.GoldLight, 1.2f);
    }
}
