/*
 * Interpolates between two bounds by a random fraction below 1, whichever bound is greater.
 */
namespace Fennickard.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static float Between(this Random random, (float Min, float Max) range) => random.Between(range.Min, range.Max);
}
