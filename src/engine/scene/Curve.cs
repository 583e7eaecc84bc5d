namespace Fennickard.Engine;

/// <summary>A key of a <see cref="Curve"/>, with the curve's slope on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic pieces between keys, and constant before the first key and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float EndValue => keys[^1].Value;

    /// <summary>The time of the last key whose value is exactly 0; 0 when there is none.</summary>
    public float LastZeroTime => keys.LastOrDefault(key => key.Value == 0).Time;

    public static Curve Constant(float value, float duration = 1) => new(new(0, value), new(duration, value));

    public static Curve Linear(float duration = 1) => Ease(duration, 1, 1);

    public static Curve EaseIn(float duration = 1) => Ease(duration, 0, 2.4f);

    public static Curve EaseOut(float duration = 1) => Ease(duration, 2.6f, 0);

    public static Curve EaseInOut(float duration = 1) => Ease(duration, 0, 0);

    /// <summary>From 0 to 1, leaving and arriving at multiples of the mean speed. Leaving at more than 3 overshoots.</summary>
    public static Curve Ease(float duration, float startSpeed, float endSpeed) =>
        new(new(0, 0, SlopeOut: startSpeed / duration), new(duration, 1, SlopeIn: endSpeed / duration));

    /// <summary>
    /// A smooth curve through points. It is level at both ends and at every turning point, and never overshoots.
    /// </summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i), Slope(i)))]);

        float Rise(int from) => (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        float Slope(int i) =>
            i == 0 || i == points.Length - 1 || Rise(i - 1) * Rise(i) <= 0 ? 0 : 2 / (1 / Rise(i - 1) + 1 / Rise(i));
    }

    /// <summary>The same curve with every value multiplied.</summary>
    public Curve Times(float factor) =>
        new([.. keys.Select(key => new CurveKey(key.Time, key.Value * factor, key.SlopeIn * factor, key.SlopeOut * factor))]);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return EndValue;
    }

    /// <summary>The value, kept between 0 and 1.</summary>
    public float Fraction(float time) => Math.Clamp(At(time), 0, 1);

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float s = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * s * (from.SlopeOut * s - to.SlopeIn * t);
    }
}
