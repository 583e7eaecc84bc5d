/*
 * Paints card backs that each show a single scene, on a Sketch whose origin is the middle of the
 * card and whose y grows downwards. Every scene is built from back to front: glows and grounds
 * first, then the larger shapes, then details and highlights, so moving a call changes what hides
 * what. Symmetrical parts are written for one side and mirrored with BothSides, and round ones are
 * written once and turned with Around. Scatter and variety come from arithmetic on an index or a
 * position, so a back comes out the same each time.
 */
namespace Fennickard.Content;

/// <summary>Backs that show a scene or a living thing.</summary>
internal static class PictureBacks
{
    private static readonly Color Silk = 0xD9DDF2;
    private static readonly Color Twilight = 0x62489A;
    private static readonly Color Foliage = 0x6FAE72;
    private static readonly Color Orange = 0xF39A2E;
    private static readonly Color Honey = 0xEDAA2A;
    private static readonly Color Bark = 0x3A2018;
    private static readonly Color Petal = 0xFFE4EA;
    private static readonly Color Sunset = 0xF08A62;
    private static readonly Color Ridge = 0x1F1A3E;

    /// <summary>
    /// The scale sets the size of a flower, and X also sets its turn, so moving a flower sideways
    /// rotates it too.
    /// </summary>
    private static readonly (float X, float Y, float Scale)[] Blossoms =
    [
        (-22, 30, 1.15f), (-2, 14, 0.9f), (20, 22, 1.1f), (-17, -4, 0.8f), (10, -14, 1.2f), (31, -30, 0.85f),
        (-8, -36, 1), (-27, -49, 0.8f), (15, -52, 0.9f), (33, 38, 0.65f),
    ];

    /// <summary>
    /// Ordered from the farthest range to the nearest, since each is painted over the one before.
    /// Each path runs down to y = 65 and closes along the foot of the card.
    /// </summary>
    private static readonly string[] Skylines =
    [
        "M-45 12L-30-2L-23 4L-8-14L4 2L10-2L22 10L34-1L45 8V65H-45Z",
        "M-45 16L-36 11L-16 27L-4 19L4 23L22 9L45 28V65H-45Z",
        "M-45 36L-28 27L-8 38L10 33L26 39L45 31V65H-45Z",
        "M-45 47Q-20 44 0 52Q24 56 45 48V65H-45Z",
    ];

    public static void Web(Sketch sketch)
    {
        const int Spokes = 14;
        sketch.Dot(0, 0, 64, Ink.Radial(0, 0, 64, Twilight, Twilight.WithAlpha(0)));
        sketch.Around(Spokes, () => sketch.Stroke(Shape.Line(0, 0, 0, -80), Silk.WithAlpha(0.7f), 0.5f));
        // Each ring is a tenth larger than the last plus 4, so the gaps widen outwards: 9, 13.9,
        // 19.3, 25.2 and on to about 75.6, ten rings in all.
        for (float radius = 9; radius < 84; radius = 1.1f * radius + 4)
        {
            var end = Shape.Polar(0, 0, radius, 360f / Spokes);
            // The control point lies halfway between two spokes and nearer the centre than the
            // straight line joining them, so the thread bows inwards. Midway it comes to about
            // 0.93 of the radius. Both angles depend on Spokes, which keeps the ends on the
            // spokes.
            var sag = Shape.Polar(0, 0, 0.88f * radius, 180f / Spokes);
            var thread = Shape.Build(path =>
            {
                path.MoveTo(0, -radius);
                path.QuadTo(sag.X, sag.Y, end.X, end.Y);
            });
            sketch.Around(Spokes, () => sketch.Stroke(thread, Silk.WithAlpha(0.6f), 0.45f));
        }
        // This dark glow mutes the middle of the web, so it must follow the threads and precede
        // the gold figure.
        sketch.Dot(0, 0, 28, Ink.Radial(0, 0, 28, Ridge, Ridge.WithAlpha(0.8f), Ridge.WithAlpha(0)));
        // Four strokes on one side become eight legs when mirrored. The body is painted afterwards
        // and covers their inner ends.
        sketch.BothSides(() => sketch.Stroke(
            "M2-6Q6-10 9-16Q8-21 5-26M3-4Q10-6 15-10Q17-14 17-19M3-2Q11-2 16 2Q18 7 18 12M2 0Q9 3 12 10Q12 18 8 25",
            Inks.Gold,
            1.3f));
        sketch.Fill("M0-1C10 1 8 13 0 18C-8 13-10 1 0-1Z", Inks.Gilt(14));
        sketch.Fill(Shape.Ellipse(0, -5, 3.8f, 5), Inks.GoldLight);
        sketch.Pip(Card.CardType.Spade, 0, 7.5f, 8, Ridge);
    }

    public static void NightSky(Sketch sketch)
    {
        sketch.Dot(0, 0, 56, Ink.Radial(0, 0, 56, Twilight.Mix(Inks.Navy, 0.4f), Inks.Navy.WithAlpha(0)));
        for (int i = 0; i < 130; i++)
        {
            // Turning by 137.5 degrees, close to the golden angle, keeps successive points from
            // lining up in spokes. The distance grows from 31 to about 73.6, so the scatter stays
            // outside the gold ring and beads.
            var place = Shape.Polar(0, 0, 31 + 0.33f * i, 137.5f * i);
            // Every sixth point is a four-pointed star, 22 of the 130. The rest are dots that
            // cycle through the radii 0.35, 0.49, 0.63 and 0.77.
            if (i % 6 == 0)
                sketch.Fill(Shape.Star(place.X, place.Y, 3.6f, 0.9f, 4), Inks.GoldLight);
            else
                sketch.Dot(place.X, place.Y, 0.35f + 0.14f * (i % 4), Silk);
        }
        sketch.Ring(0, 0, 25, Inks.Gold, 0.6f);
        sketch.Beads(Shape.Circle(0, 0, 27.5f), 0.5f, 3, Inks.Gold);
        // The crescent lies between an arc of radius 21 about the centre and a return arc of 16.5.
        // Its hollow faces right, where the star is set.
        sketch.Fill("M7-19.7A21 21 0 1 0 18.5 10A16.5 16.5 0 1 1 7-19.7Z", Inks.Gilt(22));
        // The smaller star is turned by 45 degrees and painted first, so its rays show between
        // those of the larger one.
        sketch.Fill(Shape.Star(7, -3, 5.5f, 1.6f, 4, 45), Inks.Gold);
        sketch.Fill(Shape.Star(7, -3, 9, 2, 4), Inks.GoldLight);
    }

    public static void OrangeTree(Sketch sketch)
    {
        string[] boughs =
        [
            "M0 56C8 46 22 44 36 52", "M0 42C6 26 22 22 35 28", "M0 20C6 2 22-2 35 2",
            "M0-4C6-22 22-27 35-24", "M0-28C5-46 20-52 34-51",
        ];
        sketch.Stroke("M0 64V-50", Inks.Gold, 1.3f);
        sketch.BothSides(() =>
        {
            foreach (string bough in boughs)
            {
                sketch.Stroke(bough, Inks.Gold, 0.7f);
                // The index varies the growth along a bough. Number 3 bears a fruit in place of
                // its second leaf, 0 and 4 have one leaf only, and the others have two.
                sketch.Along(bough, 6, i =>
                {
                    sketch.Fill("M0 0Q1-6.5 8-7Q7-1 0 0Z", Foliage.Darker(0.12f * (i % 3)));
                    if (i == 3)
                        Fruit(sketch, 1, 6);
                    else if (i % 4 != 0)
                        sketch.Fill("M0 0Q1 6 7.5 6.5Q6.5 1 0 0Z", Foliage.Darker(0.3f));
                });
            }
        });
        // The top fruit is outside BothSides because it sits on the axis and needs painting only
        // once.
        Fruit(sketch, 0, -53);
    }

    public static void Honeycomb(Sketch sketch)
    {
        int cell = 0;
        // The row step of 11.78 is 13.6 times the sine of 60 degrees, the spacing of a hexagonal
        // grid whose alternate rows shift by half a step.
        sketch.Diaper(CardBack.Field, 13.6f, 11.78f, () =>
        {
            // The counter lives outside the motif and goes up with each cell. Its shade steps run
            // 0, 3, 1, 4, 2 and repeat, so cells painted one after another differ in tone.
            sketch.Fill(Shape.Polygon(0, 0, 6.9f, 6), Honey.Darker(0.05f * (cell++ * 3 % 5)));
            sketch.Stroke("M-4.2 0V-2.4L-1-4.3", Inks.GoldLight.WithAlpha(0.7f), 0.6f);
        });
        sketch.Fill(Shape.Polygon(0, 0, 31, 6), Bark);
        sketch.Stroke(Shape.Polygon(0, 0, 28.5f, 6), Inks.GoldLight, 0.8f);
        // Feelers, legs and wings come before the body, which then hides their roots.
        sketch.BothSides(() =>
        {
            sketch.Stroke("M1-13Q2-19 7-19M3-8L8-11L9-15M3 0L9 9L9 15", Inks.Gold, 0.8f);
            sketch.Fill("M3-4C10 0 18 4 15 8C11 10 6 3 3-4Z", Inks.GoldLight.Darker(0.15f));
            sketch.Fill("M3-6C12-10 23-8 22-2C20 3 9-1 3-6Z", Inks.Cream);
            sketch.Stroke("M5-6Q13-6 19-3.5", Inks.GoldDeep, 0.5f);
        });
        sketch.Fill("M0-2C9 0 7 13 0 19C-7 13-9 0 0-2Z", Honey);
        sketch.Stroke("M-6 3Q0 5 6 3M-6 7.5Q0 9.5 6 7.5M-4.5 12Q0 14 4.5 12", Bark, 1.9f);
        sketch.Dot(0, -5, 4.6f, Inks.Gold);
        sketch.Fill(Shape.Ellipse(0, -11.5f, 3.3f, 2.6f), Inks.GoldLight);
    }

    public static void Blossom(Sketch sketch)
    {
        sketch.Dot(6, -12, 29, Petal.WithAlpha(0.2f));
        sketch.Stroke("M-44 60Q-26 44-18 28T0 2", Bark, 3.4f);
        sketch.Stroke("M0 2Q12-10 14-22T16-56M-16 25Q4 16 20 24T40 40", Bark, 2);
        sketch.Stroke("M-6 9Q-20 0-30-18M12-15Q24-20 38-40M13-25Q-6-32-32-54M4 20Q8 36 4 46", Bark, 1.2f);
        // The first three buds sit on the ends of twigs drawn just above, so a change to those
        // paths must be carried over here.
        foreach (var (x, y) in new (float, float)[] { (-30, -18), (38, -40), (4, 46), (-17, -42), (15, -36), (22, -22), (7, 34) })
            sketch.Dot(x, y, 2.1f, Petal.Mix(Inks.Crimson, 0.15f));
        foreach (var (x, y, scale) in Blossoms)
        {
            // The turn is taken from x, so the flowers do not all face alike: x = 10 gives 70
            // degrees and x = -2 gives -14.
            using var placed = sketch.At(x, y, scale, angle: 7 * x);
            sketch.Around(5, () => sketch.Fill("M0 0C-6-3-4.5-9-1.2-9L0-7.8L1.2-9C4.5-9 6-3 0 0Z", Petal));
            sketch.Around(5, () => sketch.Stroke(Shape.Line(0, 0, 0, -4), Inks.Crimson.Lighter(0.3f), 0.55f));
            sketch.Dot(0, 0, 1.4f, Inks.Gold);
        }
    }

    public static void Mountains(Sketch sketch)
    {
        // The sky goes down to y = 30, below the lowest point of the first skyline at y = 12, so
        // no gap opens between them.
        sketch.Fill(
            Shape.Rect(-45, -65, 90, 95),
            Ink.Linear(0, -62, 0, 10, Twilight.Darker(0.25f), Twilight.Mix(Sunset, 0.5f), Sunset, Inks.Gold));
        sketch.Dot(12, -14, 21, Inks.GoldLight.WithAlpha(0.22f));
        // The disc reaches y = 1, and the first range, painted later, rises to -2 at x = 10, so
        // the sun sits slightly behind it.
        sketch.Dot(12, -14, 15, Inks.GoldLight);
        sketch.Stroke("M-26-38q3-2.5 5 1q2-3.5 5-1.5M-13-46q2-2 4 0.8q2-2.8 4-1.2M-14-31q2-1.5 3 0.6q1-2.1 3-1", Ridge, 0.7f);
        for (int i = 0; i < Skylines.Length; i++)
        {
            // The divisor fits four skylines: i / 3 runs from 0 to 1, so the nearest range is pure
            // Ridge. The lighter foot fades out as well, by 0.36, 0.24, 0.12 and 0. Adding a range
            // means reworking both.
            var rock = Twilight.Mix(Sunset, 0.25f).Mix(Ridge, i / 3f);
            sketch.Fill(Skylines[i], Ink.Linear(0, 14 * i - 8, 0, 14 * i + 24, rock, rock.Mix(Sunset, 0.36f - 0.12f * i)));
        }
        foreach (var (x, scale) in new (float, float)[] { (-33, 1.3f), (-24, 0.95f), (-16, 0.65f), (26, 0.7f), (34, 1.05f) })
        {
            using (sketch.At(x, 53, scale))
                sketch.Fill("M0-25L3-17H1.6L4.6-10H2.6L6-2L0 4L-6-2L-2.6-10H-4.6L-1.6-17H-3Z", Ridge);
        }
    }

    /// <summary>
    /// Three dots, each smaller and further to the upper left, leave a dark rim at the lower right
    /// and a glint opposite.
    /// </summary>
    private static void Fruit(Sketch sketch, float x, float y)
    {
        sketch.Dot(x, y, 4.6f, Orange.Darker(0.15f));
        sketch.Dot(x - 0.4f, y - 0.6f, 3.8f, Orange);
        sketch.Dot(x - 1.3f, y - 1.6f, 1, Inks.GoldLight);
    }
}
