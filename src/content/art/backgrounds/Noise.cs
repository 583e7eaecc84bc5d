using System.Runtime.CompilerServices;

namespace Fennickard.Content;

/// <summary>Repeatable irregularity for natural materials. Noise lies between -1 and 1.</summary>
/// <remarks>A picture is painted only once, too soon for the runtime to optimise its inner loops unasked.</remarks>
internal static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (int)hash / (float)int.MaxValue;
    }

    /// <summary>Rolling values with about one hill or dip for each unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Ease(x - column);
        float above = float.Lerp(At(column, row), At(column + 1, row), across);
        float below = float.Lerp(At(column, row + 1), At(column + 1, row + 1), across);
        return float.Lerp(above, below, Ease(y - row));
    }

    /// <summary>Layers of ever finer and fainter <see cref="Smooth"/> noise, each turned so that no grid shows.</summary>
    public static float Cloud(float x, float y, int layers)
    {
        float sum = 0;
        for (float weight = 0.5f; layers > 0; layers--, weight /= 2)
        {
            sum += weight * Smooth(x, y);
            (x, y) = (1.6f * x + 1.2f * y + 17, 1.6f * y - 1.2f * x + 5);
        }
        return sum;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
