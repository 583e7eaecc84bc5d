using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The strokes that card ornament is made of: outlined shapes, beading, hatching and repeats.</summary>
internal static class Engraving
{
    private const float LineWidth = 1;
    private const float CombStep = 3;

    extension(Sketch sketch)
    {
        public void Outlined(string path, Ink ink, float line = LineWidth) => sketch.Outlined(Shape.Path(path), ink, line);

        public void Outlined(SKPath path, Ink ink, float line = LineWidth) => sketch.Inlay(path, ink, Inks.Line, line);

        /// <summary>A thick line with an outline of its own.</summary>
        public void Cord(string path, Ink ink, float width)
        {
            sketch.Stroke(path, Inks.Line, width + 1.7f * LineWidth);
            sketch.Stroke(path, ink, width);
        }

        public void Pip(Card.CardType suit, float x, float y, float size, Ink ink, float angle = 0)
        {
            using (sketch.At(x, y, size / 100, angle))
                sketch.Fill(Suits.Outline(suit), ink);
        }

        public void Dot(float x, float y, float radius, Ink ink) => sketch.Fill(Shape.Circle(x, y, radius), ink);

        public void Ring(float x, float y, float radius, Ink ink, float width) =>
            sketch.Stroke(Shape.Circle(x, y, radius), ink, width);

        /// <summary>Dots spread evenly along a path, about <paramref name="pitch"/> apart.</summary>
        public void Beads(SKPath path, float radius, float pitch, Color color)
        {
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            foreach (var point in Sample(path, length => length / pitch))
                sketch.Canvas.DrawCircle(point.X, point.Y, radius, paint);
        }

        /// <summary>Draws a motif at even steps along a path, with its x axis pointing the way that the path runs.</summary>
        public void Along(string path, int count, Action<int> motif)
        {
            using var measure = new SKPathMeasure(Shape.Path(path));
            for (int i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent(measure.Length * i / (count - 1), out var point, out var tangent);
                using (sketch.At(point.X, point.Y, angle: float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X))))
                    motif(i);
            }
        }

        /// <summary>Draws a motif several times, turned evenly about the origin.</summary>
        public void Around(int count, Action motif, float firstAngle = 0)
        {
            for (int i = 0; i < count; i++)
            {
                using (sketch.At(0, 0, angle: firstAngle + 360f * i / count))
                    motif();
            }
        }

        /// <summary>Draws one half of a figure, then its mirror image.</summary>
        public void BothSides(Action half) => sketch.BothSides(0, _ => half());

        /// <summary>Covers an area with a motif, every other row shifted by half and lower rows on top.</summary>
        public void Diaper(SKRect area, float across, float down, Action motif)
        {
            for (int row = (int)MathF.Floor(area.Top / down); row <= MathF.Ceiling(area.Bottom / down); row++)
            {
                float shift = row % 2 == 0 ? 0 : 0.5f;
                float first = MathF.Round(area.Left / across - shift) + shift;
                for (float column = first; (column - 0.5f) * across < area.Right; column++)
                {
                    using (sketch.At(column * across, row * down))
                        motif();
                }
            }
        }

        /// <summary>Covers an area with crossing diagonals, which leave lozenges of the given size.</summary>
        public void Trellis(SKRect area, float across, float down, Color color, float width)
        {
            float slope = across / down;
            float reach = MathF.Max(-area.Left, area.Right) + slope * MathF.Max(-area.Top, area.Bottom);
            sketch.BothSides(() =>
            {
                for (float x = -across * MathF.Floor(reach / across); x <= reach; x += across)
                    sketch.Stroke(Shape.Line(x + slope * area.Top, area.Top, x + slope * area.Bottom, area.Bottom), color, width);
            });
        }

        /// <summary>Fills the space between two edges that run the same way, and combs it with lines that follow them.</summary>
        public void Combed(string oneEdge, string otherEdge, Ink ink, int lines, Func<int, (Color Color, float Width)> lineAt)
        {
            var other = Sample(Shape.Path(otherEdge), length => length / CombStep + 3);
            var one = Sample(Shape.Path(oneEdge), _ => other.Length - 1);
            var outline = Shape.Lines(one.Concat(Enumerable.Reverse(other)));
            sketch.Fill(outline, ink);
            for (int i = 1; i <= lines; i++)
            {
                float share = i / (lines + 1f);
                var (color, width) = lineAt(i);
                sketch.Stroke(Shape.Lines(one.Zip(other, (a, b) => Vector2.Lerp(a, b, share)), close: false), color, width);
            }
            sketch.Stroke(outline, Inks.Line, LineWidth);
        }
    }

    /// <summary>A closed curve about the origin whose radius swells and shrinks <paramref name="lobes"/> times.</summary>
    public static SKPath Scalloped(float radius, float depth, int lobes, float phase = 0) => Shape.Lines(
        Enumerable.Range(0, 10 * lobes).Select(i =>
            Shape.Polar(0, 0, radius + depth * MathF.Cos(MathF.Tau * (i / 10f + phase)), 36f * i / lobes)));

    private static Vector2[] Sample(SKPath path, Func<float, float> stepsForLength)
    {
        using var measure = new SKPathMeasure(path);
        int steps = Math.Max(1, (int)stepsForLength(measure.Length));
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var point = measure.GetPosition(measure.Length * i / steps);
            points[i] = new Vector2(point.X, point.Y);
        }
        return points;
    }
}
