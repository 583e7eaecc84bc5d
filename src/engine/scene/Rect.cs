/*
 * An axis-aligned rectangle held as two corners, which are stored as given, without being put in
 * order.
 */
namespace Fennickard.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Centred(Vector2 size) => new(-size / 2, size / 2);

    /// <summary>Borders included.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only share an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give Min beyond Max: 0 to 1 with 2 to 3 gives 2 to 1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values reach the farthest corner: 4 by 2 turned by 90 degrees reaches 1 by 2.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        var centre = Vector2.Transform(Centre, matrix);
        return new Rect(centre - reach, centre + reach);
    }
}
