/*
 * Paints card backs that repeat one motif over the whole card, on a Sketch handed in by the
 * caller. Coordinates start from the middle of the card, with y growing downwards. Some backs give
 * their motif to Diaper, which repeats it over an area, while others step through rows and columns
 * themselves and place each copy with At. The backs share only fixed colours and charts. Within a
 * back the order of calls matters, because later paint covers earlier paint.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>Backs of one motif, repeated.</summary>
internal static class PatternBacks
{
    private static readonly Color Sky = 0x8DB8F2;
    private static readonly Color Indigo = 0x173A6B;
    private static readonly Color Surf = 0x3E7FBE;
    private static readonly Color Pine = 0x0F3328;
    private static readonly Color Plumage = 0x14806F;
    private static readonly Color Turquoise = 0x3CC4C0;
    private static readonly Color Aubergine = 0x2A1240;
    private static readonly Color Orchid = 0x8A49B0;
    private static readonly Color Glaze = 0x17707C;

    /// <summary>The tartan's stripes, from the middle of the sett outwards.</summary>
    private static readonly (float From, float To, Color Yarn)[] Sett =
    [
        (0, 0.5f, Inks.Cream.WithAlpha(0.8f)),
        (2.5f, 3.5f, Pine.WithAlpha(0.5f)),
        (12, 14, Inks.Navy.WithAlpha(0.7f)),
        (14, 19.5f, Pine.WithAlpha(0.62f)),
        (19.5f, 20, Inks.Gold.WithAlpha(0.85f)),
    ];

    /// <summary>One quarter of the knitted star, with its middle stitch first.</summary>
    private static readonly string[] StarChart =
    [
        "#........",
        "..####...",
        ".#.####..",
        ".##.####.",
        ".###.####",
        ".####....",
        "..###....",
        "...##..#.",
        "....#....",
    ];

    public static void Lattice(Sketch sketch)
    {
        // The wide cream lines go down before the narrow navy ones, which leaves a cream edge of
        // (2.5 - 1.1) / 2 = 0.7 on either side of the navy.
        sketch.Trellis(CardBack.Field, 20.4f, 24.7f, Inks.Cream, 2.5f);
        sketch.Trellis(CardBack.Field, 20.4f, 24.7f, Inks.Navy, 1.1f);
        // The row step of 12.35 is half the trellis height of 24.7, so the dots keep step with the
        // lattice. Change the two together.
        sketch.Diaper(CardBack.Field, 20.4f, 12.35f, () =>
        {
            sketch.Dot(0, 0, 2.6f, Inks.Navy);
            sketch.Dot(0, 0, 1.7f, Inks.Cream);
            // A shift of 10.2 is half the column step, which sets the flower midway between two
            // dots.
            using var cell = sketch.At(10.2f, 0);
            sketch.Around(4, () => sketch.Fill("M0-0.8Q3-3 0-5.6Q-3-3 0-0.8Z", Sky));
        });
    }

    /// <summary>
    /// A scale spans -13.6 to 13.6, exactly the 27.2 step, so neighbours in a row touch. The area
    /// is 7 taller at each end to let in scales centred just past the edge.
    /// </summary>
    public static void Waves(Sketch sketch) => sketch.Diaper(SKRect.Inflate(CardBack.Field, 0, 7), 27.2f, 7.5f, () =>
    {
        sketch.Fill("M-13.6 0A13.6 13.6 0 0 1 13.6 0L0 9Z", Indigo);
        Arc(13, Inks.Cream, 1);
        Arc(9.8f, Sky, 1.3f);
        Arc(6.6f, Surf, 1.6f);
        sketch.Dot(0, 0, 3.8f, Surf);

        // Skia counts angles clockwise from the right, so starting at 180 and sweeping 180 draws
        // the upper half circle. The widest arc reaches 13 + 0.5 = 13.5, just inside the scale.
        void Arc(float radius, Color color, float width) =>
            sketch.Stroke(Shape.Build(path => path.AddArc(new SKRect(-radius, -radius, radius, radius), 180, 180)), color, width);
    });

    public static void Tartan(Sketch sketch)
    {
        const float SettWidth = 40;
        // Sett covers only 0 to 20 of the 40 wide repeat. The half turn supplies the mirrored
        // half, so the stripe from 12 to 14 also appears from -14 to -12. The other two quarter
        // turns lay the crossing stripes, and the yarns' alpha lets both show where they meet.
        sketch.Around(4, () =>
        {
            for (float x = -2 * SettWidth; x <= SettWidth; x += SettWidth)
            {
                foreach (var (from, to, yarn) in Sett)
                    sketch.Fill(Shape.Rect(x + from, -70, to - from, 140), yarn);
            }
        });
        // Each line goes 130 across for 130 up, a slope of 45 degrees, so the lines must start far
        // to the left to reach the top of the card.
        for (float x = -170; x < 45; x += 2.2f)
            sketch.Stroke(Shape.Line(x, 65, x + 130, -65), Color.Black.WithAlpha(0.16f), 0.55f);
    }

    /// <summary>
    /// A feather reaches 19 above and below its middle, further than the row step of 17, so it runs
    /// past the middle of the next row.
    /// </summary>
    public static void Peacock(Sketch sketch) => sketch.Diaper(SKRect.Inflate(CardBack.Field, 0, 4), 27.2f, 17, () =>
    {
        var vane = Shape.Path("M0-19C4-12 13.6-10 13.6 0S4 12 0 19C-4 12-13.6 10-13.6 0S-4-12 0-19Z");
        sketch.Fill(vane, Plumage.Darker(0.3f));
        sketch.Stroke("M0 14L-12-1M0 14L-9-8M0 14L-4-12M0 14V-17M0 14L4-12M0 14L9-8M0 14L12-1", Plumage.Lighter(0.1f), 0.5f);
        sketch.Stroke(vane, Inks.Gold, 0.55f);
        sketch.Fill("M0-10C9-3 8 8 0 8S-9-3 0-10Z", Inks.GoldDeep);
        sketch.Fill(Shape.Ellipse(0, 1.8f, 4.8f, 5), Turquoise);
        sketch.Fill("M0-1.4C4-1 4 4.6 1 5L0 3.6L-1 5C-4 4.6-4-1 0-1.4Z", Inks.Navy);
    });

    /// <summary>
    /// Only the gold and orchid lozenges are painted. The ones between them are the aubergine
    /// ground showing through, so the ground must come first.
    /// </summary>
    public static void Harlequin(Sketch sketch)
    {
        const float Across = 20.4f;
        const float Down = 30.9f;
        sketch.Fill(Shape.Rect(-45, -65, 90, 130), Aubergine);
        for (int row = -2; row <= 2; row++)
        {
            for (int column = -2; column <= 2; column++)
            {
                using var placed = sketch.At(column * Across, row * Down);
                // Odd sums may give -1 as well as 1 here, so the test is against 0. Row -2 with
                // column 1 gives -1 and takes orchid.
                bool isGold = (row + column) % 2 == 0;
                sketch.Fill("M0-15.45L10.2 0L0 15.45L-10.2 0Z", isGold ? Inks.Gold : Orchid);
                sketch.Fill("M0-15.45L10.2 0L0 15.45Z", Color.Black.WithAlpha(0.12f));
                // Half a step across and down from a lozenge's middle is the middle of a ground
                // lozenge.
                sketch.Fill(Shape.Star(Across / 2, Down / 2, 4.4f, 1.3f, 4), Inks.GoldLight);
            }
        }
        sketch.Trellis(CardBack.Field, Across, Down, Inks.Cream, 0.45f);
    }

    public static void StarTiles(Sketch sketch)
    {
        const float Radius = 13.6f;
        // This is cos 45 / cos 22.5. At that ratio the edges of an eight-pointed star line up as
        // two crossed squares.
        const float Notch = 0.7654f;
        for (int row = -2; row <= 2; row++)
        {
            // The small star hangs at the lower right corner of its tile, so column -2 is needed
            // to put one at x = -40.8, matching the one at 40.8 from column 1.
            for (int column = -2; column <= 1; column++)
            {
                using var placed = sketch.At(2 * Radius * column, 2 * Radius * row);
                sketch.Fill(Shape.Star(0, 0, Radius, Radius * Notch, 8), Glaze);
                sketch.Stroke(Shape.Star(0, 0, Radius, Radius * Notch, 8), Inks.Cream, 1.1f);
                sketch.Around(8, () => sketch.Fill("M0-3L2-6.5L0-10L-2-6.5Z", Inks.Cream));
                sketch.Dot(0, 0, 2.2f, Inks.Gold);
                sketch.Fill(Shape.Star(Radius, Radius, 5.5f, 1.8f, 4, 45), Inks.GoldLight);
            }
        }
    }

    public static void Knit(Sketch sketch)
    {
        const float Gauge = 3.3f;
        var stitch = Shape.Path("M0 2.5L-1.6 0.6L-1.4-2.2L0-0.4L1.4-2.2L1.6 0.6Z");
        for (int column = -12; column <= 12; column++)
        {
            sketch.Fill(Shape.Rect(Gauge * column - 1.2f, -65, 2.4f, 130), Sky.WithAlpha(0.12f));
            for (int row = -18; row <= 18; row++)
            {
                // Absolute values mirror one quarter of the chart into all four and keep the
                // indexes from going negative. A null means no stitch. In rows 13 to 15 columns 0
                // to 4 are filled at rows 15, 14, 13, 14 and 15, which makes a zigzag.
                if (Yarn(Math.Abs(row), Math.Abs(column)) is not { } yarn)
                    continue;
                using (sketch.At(Gauge * column, Gauge * row))
                    sketch.Fill(stitch, yarn);
            }
        }
    }

    /// <summary>The colour of a stitch, counted from the middle, or null where the ground shows.</summary>
    private static Color? Yarn(int row, int column) => row switch
    {
        <= 8 when column <= 8 && StarChart[row][column] == '#' => Inks.Cream,
        <= 8 when column == 11 && row % 2 == 0 => Inks.Cream,
        11 or 17 => Palette.Coral,
        >= 13 and <= 15 when Math.Abs(column % 4 - 2) == row - 13 => Inks.Cream,
        _ => (Color?)null,
    };
}
