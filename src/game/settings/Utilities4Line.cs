namespace BrenmoorSpider;

/// <summary>Small geometry helpers. Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Utilities4Line
{
    public static float DegreeToRadian(float angle) => angle * MathF.PI / 180;

    public static float RadianToDegree(float angle) => angle * 57.295776f;

    public static Vector2 GetCircle(float centerX, float centerY, float radius, float degree) =>
        GetOvale(centerX, centerY, radius, radius, degree);

    public static Vector2 GetOvale(float centerX, float centerY, float radiusA, float radiusB, float degree)
    {
        var (sin, cos) = MathF.SinCos(DegreeToRadian(degree));
        return new Vector2(centerX + cos * radiusA, centerY + sin * radiusB);
    }

    /// <summary>Rotates an array in place, towards higher indices for a positive count.</summary>
    public static void Rotate<T>(T[]? array, int count)
    {
        if (array is not { Length: > 1 })
            return;

        int places = (count % array.Length + array.Length) % array.Length;
        Array.Reverse(array);
        Array.Reverse(array, 0, places);
        Array.Reverse(array, places, array.Length - places);
    }
}
