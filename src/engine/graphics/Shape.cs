/*
 * Makes SKPath outlines from coordinates, SVG data or text, a new path per call, for the caller to
 * dispose. The geometric ones all end in Build, which lends a builder to a callback and returns
 * what was traced. Polygons and stars take their corners from Polar and join them through Lines.
 */
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>Outlines for a <see cref="Sketch"/>. Angles are in degrees, clockwise, with 0 pointing up.</summary>
public static class Shape
{
    /// <summary>An outline written as SVG path data.</summary>
    public static SKPath Path(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not valid path data: {data}");

    public static SKPath Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static SKPath Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Line(float x0, float y0, float x1, float y1) => Lines([new(x0, y0), new(x1, y1)], close: false);

    public static SKPath Lines(IEnumerable<Vector2> points, bool close = true) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close));

    /// <summary>
    /// Corners run clockwise from the given angle, 360 / corners degrees apart: 4 of them at angle
    /// 0 lie up, right, down and left.
    /// </summary>
    public static SKPath Polygon(float x, float y, float radius, int corners, float angle = 0) =>
        Lines(Enumerable.Range(0, corners).Select(i => Polar(x, y, radius, angle + 360f * i / corners)));

    /// <summary>
    /// Even corners lie on the outer radius and odd ones on the inner: 5 points give 10 corners, 36
    /// degrees apart.
    /// </summary>
    public static SKPath Star(float x, float y, float outerRadius, float innerRadius, int points, float angle = 0) =>
        Lines(Enumerable.Range(0, 2 * points)
            .Select(i => Polar(x, y, i % 2 == 0 ? outerRadius : innerRadius, angle + 180f * i / points)));

    /// <summary>The outline of a short Latin text, with its baseline starting at the origin.</summary>
    public static SKPath Text(string text, float size, FontWeight weight = FontWeight.Bold)
    {
        using var font = FontFace.Unhinted(Inter.Typeface(weight), size);
        return font.GetTextPath(text);
    }

    public static Vector2 Polar(float x, float y, float radius, float angle)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        // As y grows downwards, subtracting the cosine makes 0 point up; radius 10 at 90 degrees
        // gives (x + 10, y).
        return new Vector2(x + radius * sin, y - radius * cos);
    }

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        // Detach hands the path over before the builder is disposed.
        return builder.Detach();
    }
}
