namespace BrenmoorSpider;

/// <summary>When a phase starts after the event that it follows, and how long it lasts, in seconds.</summary>
public readonly record struct PhaseTime(float Delay, float MaxTime);

/// <summary>
/// How the daily reward is collected. Lengths are in canvas units, and each curve runs from 0 to 1 of the phase that it
/// stands with. The counter's shadow is the last phase to end.
/// </summary>
public sealed record RewardMotion
{
    // From the press

    public required PhaseTime boxAnim { get; init; }
    public required GiftShake Shake { get; init; }

    public required PhaseTime particleEmitAnim { get; init; }
    public required Curve particleEmitCurve { get; init; }
    public required Template<Image> particlePrefab { get; init; }

    /// <summary>The upper bound is never drawn.</summary>
    public required (int Min, int Max) particlesCount { get; init; }
    public required (float Min, float Max) particlesScale { get; init; }
    public required (float Min, float Max) spawnDegree { get; init; }
    public required (float Min, float Max) spawnRadius { get; init; }

    // From the end of the burst

    public required PhaseTime particleAbsorbAnim { get; init; }
    public required Curve particleAbsorbCurve { get; init; }

    /// <summary>What a particle's scale grows by in a second.</summary>
    public required Curve particleAbsorbScaleCurve { get; init; }
    public required float finalDestinationRandomness { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public required float finalRotationRandomness { get; init; }

    public required PhaseTime wandFocusAnim { get; init; }

    /// <summary>What is added to a scale of 1.</summary>
    public required Curve wandScaleCurve { get; init; }

    public required PhaseTime giftDisappearAnim { get; init; }
    public required Curve rewardScaleCurve { get; init; }

    public required PhaseTime timerAppearAnim { get; init; }
    public required Curve timerFadeInCurve { get; init; }

    // From the end of the wand's pulse

    public required PhaseTime wandShadowAnim { get; init; }
    public required Curve wandShadowFadeCurve { get; init; }
}
