namespace Fennickard.Engine;

/// <summary>What an emitter throws out. Lengths are in the emitter's own units; each range is drawn from per particle.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>How many are thrown at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second are thrown while the emitter is shown.</summary>
    public float Rate { get; init; }

    /// <summary>The rectangle around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public required (float Min, float Max) Lifetime { get; init; }

    public required (float Min, float Max) Size { get; init; }

    /// <summary>Units a second, in any direction.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>Degrees a second, either way.</summary>
    public float MaxSpin { get; init; }

    /// <summary>Over a life that runs from 0 to 1.</summary>
    public Curve Opacity { get; init; } = Curve.Through((0, 0), (0.1f, 1), (0.5f, 1), (1, 0));

    /// <summary>A factor on the size, over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.Constant(1);
}
