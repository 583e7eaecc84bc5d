namespace BrenmoorSpider;

/// <summary>
/// How a new badge appears, flies to its place and lands. Times are in seconds and lengths in canvas units;
/// each curve runs from 0 to 1 of the time that it stands with.
/// </summary>
public sealed record BadgeMotion
{
    public required float badgeAnimationDelay { get; init; }
    public required ByOrientation<float> badgeSizeInitialGame { get; init; }
    public required ByOrientation<float> badgeSizeInitialXP { get; init; }

    public required float appearMaxTime { get; init; }
    public required Curve appearFadeCurve { get; init; }
    public required Curve appearFadeCurveBG { get; init; }

    public required float flyMaxTime { get; init; }
    public required Curve flyMoveCurve { get; init; }
    public required Curve flyScaleCurve { get; init; }
    public required Curve FanfareFade { get; init; }

    public required float landingMaxTime { get; init; }
    public required Curve landFadeCurve { get; init; }
    public required Curve landScaleCurve { get; init; }

    public required Template<Image> landJuicePrefabInGame { get; init; }
    public required Template<Image> landJuicePrefabInXP { get; init; }
    public required float landJuiceTimeMax { get; init; }
    public required Curve landJuiceScaleAnimCurve { get; init; }
    public required Curve landJuiceFadeAnimCurve { get; init; }

    public required Template<Image> landParticlePrefab { get; init; }
    public required float landParticlesTimeMax { get; init; }
    public required Curve landParticlesMoveAnimCurve { get; init; }
    public required Curve landParticlesScaleAnimCurve { get; init; }
    public required Curve landParticlesFadeAnimCurve { get; init; }

    /// <summary>The upper bound is never drawn.</summary>
    public required (int Min, int Max) landParticleCount { get; init; }
    public required (float Min, float Max) landParticleSize { get; init; }
    public required (float Min, float Max) landParticlesMoveAmplifier { get; init; }
    public required (float Min, float Max) landParticleOpacity { get; init; }

    /// <summary>The top bar's badge is the smaller one, so its particles are smaller and fly less far by these factors.</summary>
    public required ByOrientation<(float Size, float Distance)> InGameParticleFactors { get; init; }

    /// <summary>The colours of the ring and the particles, each for an equal share of the badges.</summary>
    public required IReadOnlyList<Color> juiceColors { get; init; }
}
