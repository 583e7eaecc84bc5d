/*
 * Paints the hair and beards, and places the face among them. Each method named in a sitter's Head
 * action paints the hair behind, calls the face that suits it, and then paints the hair in front,
 * so the face call cannot be moved without changing what it hides. The beards share this sequence
 * through Bearded, which takes the beard itself as an action. Nearly all of it is built from Lock
 * and Ringlets, which take their colours from the sitter's hair.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    private void Bob()
    {
        Lock("M-14-24C-29-18-25-2-28 9C-31 20-24 26-15 24", "M-4-24C-10-10-12 10-15 24", 4);
        JackFace();
        Lock("M8-24C17-14 15 0 17 10C18 18 17 22 14 25", "M24-26C34-16 31-2 35 9C39 22 26 30 14 25", 6);
        Fringe();
    }

    /// <summary>
    /// The first curls go behind the face and the later ones over its near side. Neighbours are
    /// about 10 apart with a radius of 6.4, so they overlap in the order listed.
    /// </summary>
    private void Curls()
    {
        Ringlets((-22, -12), (-25, -2), (-25, 9), (-22, 18));
        JackFace();
        Lock("M10-22C17-12 16 0 18 16", "M26-24C34-12 34 4 28 20", 3);
        Ringlets((29, -11), (32, -1), (32, 10), (27, 19), (20, -9), (22, 1), (22, 11));
        Fringe();
    }

    private void Fringe() => Lock("M20-22C12-11-6-9-14-14C-17-12-20-10-23-9", "M20-24C6-28-22-30-23-9", 4);

    private void Tresses()
    {
        Lock("M-12-26C-32-20-26 0-31 14C-36 28-28 36-34 48C-38 58-32 66-26 70", "M-4-20C-10 0-8 22-13 36C-18 48-24 52-26 70", 5);
        QueenFace();
        Parting();
        Lock(
            "M12-16C20-6 18 6 17 16C15 30 24 36 22 48C20 62 30 68 27 84",
            "M22-26C38-16 32 2 38 14C44 28 38 34 44 46C50 62 40 74 27 84",
            7);
    }

    private void Braids()
    {
        Braid("M-20 8C-22 30-26 50-22 76");
        QueenFace();
        Braid("M23 6C23 30 32 52 28 88");
        Parting();
    }

    private void Chignon()
    {
        // The knot at the back of the head comes before the face, which covers its inner edge.
        Lock("M22-14C18 0 20 14 27 19", "M22-14C46-18 50 16 27 19", 6);
        QueenFace();
        Parting();
        Pearls("M29-12C35-6 35 6 29 15", 1.5f, Inks.Paper);
        Earring();
    }

    private void VeiledCoil()
    {
        Veil("M14-22C16 10 20 40 38 76", "M24-28C44-14 42 22 62 62");
        // The cord joins the ends of the veil's two edges, 38,76 and 62,62, and so hems it. Those
        // points have to match the paths above.
        sketch.Cord("M38 76L62 62", Inks.Gold, 2.5f);
        QueenFace();
        Parting();
        using (sketch.At(25, 3))
        {
            sketch.Outlined(Engraving.Scalloped(9, 0.6f, 9), sitter.Hair);
            sketch.Around(4, () => sketch.Stroke("M-8 3H8", Inks.Gold, 0.8f), firstAngle: 45);
            Jewel(0, 0, 2.4f, livery.Accent);
        }
        Earring();
    }

    private void Parting()
    {
        // Both locks start from the same line at x -6, between y -30 and -22, and fall to either
        // side, which makes the parting.
        Lock("M-6-22C-10-14-17-12-19.5-4C-20.5 0-20 4-21 8", "M-6-30C-22-30-30-10-21 8", 3);
        Lock("M-6-22C0-13 11-12 15-4C17.5 1 17 8 21 13", "M-6-30C20-38 39-14 21 13", 6);
    }

    private void Earring()
    {
        Jewel(19.5f, 16, 1.5f, Inks.Gold);
        // The drop starts at y 17.5, exactly the lower edge of the jewel above it: 16 + 1.5.
        sketch.Outlined("M19.5 17.5C24 23 22 26 19.5 26S15 23 19.5 17.5Z", Inks.Paper, 0.6f);
    }

    private void Braid(string course) => sketch.Along(course, 11, i =>
    {
        // The eleven steps are numbered from 0, so 10 is the last: it paints a loose tuft and a
        // gold tie where the others paint two crossing strands. Change this number together with
        // the count passed to Along.
        if (i == 10)
        {
            Lock("M0-2C6-7 12-4 17 0", "M0 2C6 7 12 4 17 0", 3);
            sketch.Outlined(Shape.Rect(-1, -4, 4, 8, 1), Inks.Gold, 0.7f);
            return;
        }
        Lock("M-3-5.5C3-8 8-4 9 1.5", "M-3-5.5C-2-1 3 2 9 1.5", 1);
        Lock("M1 5.5C7 8 12 4 13-1.5", "M1 5.5C2 1 7-2 13-1.5", 1);
    });

    private void LongBeard() => Bearded(() =>
        Lock("M-20.5 8C-26 22-20 32-21 42C-21 56-10 62-8 76", "M20 0C25 18 18 28 16 40C13 56 0 60-8 76", 10));

    private void PointedBeard() => Bearded(() => Lock("M-20.5 8C-22 24-18 42-11 56", "M20 0C23 24 8 42-11 56", 9));

    private void ForkedBeard() => Bearded(() =>
    {
        // The two prongs overlap slightly at the top, with inner edges starting at x -5 and -6 and
        // y 20. The face, painted later, reaches y 26.5 there and hides the start of the fork.
        Lock("M-20.5 8C-26 26-24 44-18 64", "M-5 20C-2 38-6 52-18 64", 5);
        Lock("M-6 20C-8 38-2 52 6 65", "M20 0C25 22 18 44 6 65", 7);
    });

    private void RoundBeard() => Bearded(() =>
    {
        // Goes under the main lock, so the curls show only around its edge.
        Ringlets((-18, 33), (14, 30), (-13, 41), (7, 39), (-4, 44));
        Lock("M-20.5 8C-25 22-21 38-5 41", "M20 0C24 20 14 38-5 41", 9);
    });

    /// <summary>
    /// The order matters: far hair, dark underlayer, beard, face, near hair. The underlayer keeps
    /// the background from showing between the high edge of the king's face and the beard, and the
    /// face hides the tops of the beard locks.
    /// </summary>
    private void Bearded(Action beard)
    {
        Lock("M-18-22C-30-12-25 0-29 10C-32 18-30 26-24 28", "M-8-22C-10-4-14 14-24 28", 4);
        sketch.Fill("M-22 10H28V32Q0 44-22 30Z", sitter.Hair.Darker(0.45f));
        Ringlets((-27, 25));
        beard();
        KingFace();
        Lock("M13-22C18-10 15 0 18 10C20 18 20 26 27 32", "M27-24C35-12 31-2 36 8C41 18 38 28 27 32", 6);
        Ringlets((36, 22), (27, 29));
    }

    /// <summary>
    /// The two edges run from the same root to the same tip, and the strands are combed between
    /// them. Strands 2, 5, 8 and so on are lighter and thicker, the rest dark and thin, so a lock
    /// with only one strand gets no highlight.
    /// </summary>
    private void Lock(string oneEdge, string otherEdge, int strands) => sketch.Combed(oneEdge, otherEdge, sitter.Hair, strands,
        i => i % 3 == 2 ? (sitter.Hair.Lighter(0.3f), 1.1f) : (sitter.Hair.Darker(0.36f), 0.65f));

    private void Ringlets(params ReadOnlySpan<(float X, float Y)> places)
    {
        foreach (var (x, y) in places)
        {
            // Turning by 9 degrees per unit of height makes curls at different heights look
            // different: y -12 gives -108 degrees and y 18 gives 162.
            using var placed = sketch.At(x, y, angle: 9 * y);
            sketch.Outlined(Shape.Circle(0, 0, 6.4f), sitter.Hair, 0.85f);
            sketch.Stroke(
                "M-6 1C-4-6 4-5 3.6 0C3.3 3.6-1.8 3.6-1.8 0.4C-1.8-1.4 0.6-1.6 0.8 0", sitter.Hair.Darker(0.42f), 0.75f);
        }
    }
}
