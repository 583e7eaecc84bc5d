using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The things that several illustrations show. All are lit from the top left.</summary>
internal static class Props
{
    public static readonly Color BrassLight = 0xFFEDB5;
    public static readonly Color BrassDark = 0x7A5217;

    private const string PointingHand =
        "M-11 11 A11 11 0 0 1 11 11 V44 C13 35 29 35 31 47 C34 40 49 41 50 54 C54 48 67 50 67 62 V88 C67 104 59 110 58 124 " +
        "H2 C0 112-10 106-18 94 L-36 68 C-42 57-29 49-21 58 L-11 70Z";

    /// <summary>Polished brass, from its lit side to its shaded one.</summary>
    public static Ink Brass(float x0, float y0, float x1, float y1) =>
        Ink.Linear(x0, y0, x1, y1, BrassLight, Palette.Brass, Palette.BrassDeep);

    extension(Sketch sketch)
    {
        /// <summary>A card, or a mark of a card's size, placed by its centre.</summary>
        public void Lay(Sprite card, float x, float y, float scale = 1, float angle = 0)
        {
            using (sketch.At(x, y, scale, angle))
                sketch.Draw(card, -CardArt.Width / 2, -CardArt.Height / 2, CardArt.Width, CardArt.Height);
        }

        /// <summary>A card held above whatever is behind it.</summary>
        public void Lift(Sprite card, float x, float y, float scale = 1, float angle = 0)
        {
            sketch.Lay(CardArt.LiftShadow, x, y, scale, angle);
            sketch.Lay(card, x, y, scale, angle);
        }

        /// <summary>An arrow that sets out towards <paramref name="bend"/> and curves round to its tip.</summary>
        public void Arrow(Vector2 from, Vector2 bend, Vector2 tip, float width)
        {
            var heading = Vector2.Normalize(tip - bend) * width;
            var across = new Vector2(-heading.Y, heading.X);
            var neck = tip - 2.4f * heading;
            var head = Shape.Lines([tip, neck + 1.4f * across, neck - 1.4f * across]);
            var shaft = Shape.Build(path =>
            {
                path.MoveTo(from.X, from.Y);
                path.QuadTo(bend.X, bend.Y, neck.X, neck.Y);
            });
            void Paint(Ink ink)
            {
                sketch.Stroke(shaft, ink, width);
                sketch.Stroke(head, ink, width / 2);
                sketch.Fill(head, ink);
            }

            using (sketch.At(0, width / 3))
                Paint(new Ink(Color.Black.WithAlpha(0.22f), Blur: width / 3));
            Paint(Ink.Linear(from.X, from.Y, tip.X, tip.Y, Palette.Brass.Darker(0.08f), Palette.Brass, BrassLight));
        }

        /// <summary>A gloved hand that presses the given point.</summary>
        public void Pointer(float x, float y)
        {
            sketch.Fill(Shape.Circle(x, y, 24), Palette.Brass.WithAlpha(0.5f));
            sketch.Stroke(Shape.Circle(x, y, 33), Palette.Brass.WithAlpha(0.85f), 3);
            using var scope = sketch.At(x - 3, y - 5, scale: 0.82f, angle: -28);
            var hand = Shape.Path(PointingHand);
            var cuff = Shape.Rect(-4, 120, 68, 22, 6);
            sketch.Shadow(hand, blur: 7, drop: 9, opacity: 0.45f);
            sketch.Fill(hand, Ink.Linear(-20, 20, 70, 120, Color.White, Color.White, 0xD5DCE6));
            sketch.Stroke(hand, Palette.Panel, 4);
            sketch.Stroke("M11 44 V62 M31 47 V64 M50 54 V67 M-11 70 V79", Palette.Panel, 3.2f);
            sketch.Fill(cuff, Brass(0, 120, 60, 150));
            sketch.Stroke(cuff, Palette.Panel, 4);
        }

        /// <summary>A five-pointed star cut in facets, centred on the origin.</summary>
        public void CutStar(float radius, Color lit, Color shaded)
        {
            const float Waist = 0.47f;
            var outline = Shape.Star(0, 0, radius, radius * Waist, 5);
            sketch.Stroke(outline, shaded.Darker(0.3f), radius * 0.1f);
            sketch.Fill(outline, lit.Mix(shaded, 0.5f));
            for (int facet = 0; facet < 10; facet++)
            {
                float point = facet / 2 * 72;
                float side = facet % 2 == 0 ? -1 : 1;
                float shade = 0.45f - 0.45f * MathF.Cos(float.DegreesToRadians(point + 65 * side + 40));
                var notch = Shape.Polar(0, 0, radius * Waist, point + 36 * side);
                sketch.Fill(Shape.Lines([default, Shape.Polar(0, 0, radius, point), notch]), lit.Mix(shaded, shade));
            }
            sketch.Stroke(outline, lit.WithAlpha(0.8f), radius * 0.025f);
        }

        /// <summary>A scatter of glints, each given as its centre and radius.</summary>
        public void Twinkles(Color color, params ReadOnlySpan<(float X, float Y, float Radius)> glints)
        {
            foreach (var (x, y, radius) in glints)
                sketch.Twinkle(x, y, radius, color);
        }

        /// <summary>Paints a half, and then its mirror image about the vertical line at <paramref name="x"/>.</summary>
        public void BothSides(float x, Action<Sketch> half)
        {
            half(sketch);
            using (sketch.Mirror(x))
                half(sketch);
        }

        /// <summary>Fills an outline and gives it a fine edge.</summary>
        public void Inlay(SKPath outline, Ink fill, Ink edge, float width)
        {
            sketch.Fill(outline, fill);
            sketch.Stroke(outline, edge, width);
        }
    }
}
