namespace BrenmoorSpider;

/// <summary>
/// The curves and times of the win: the cards gather on the first foundation, then fly to the stock in two legs.
/// </summary>
public sealed record WinMotion
{
    public required float winAnimationStartDelay { get; init; }
    public required float afterGongDelay { get; init; }
    public required float timeBetweenGatheringCards_Win { get; init; }
    public required float timeBetweenMoveToDeck_Win { get; init; }
    public required float winEndingJuiceTime { get; init; }

    public required Curve gatheringPhaseCurve { get; init; }

    /// <summary>How fast time passes within a leg.</summary>
    public required Curve winSpeedCurve { get; init; }

    /// <summary>To the turning point, where the card turns face down, and from there to the stock.</summary>
    public required ByOrientation<IReadOnlyList<WinLeg>> Legs { get; init; }

    /// <summary>The shuffle sound starts when the first card begins to move across.</summary>
    public float winShuffleStartDelayTime => Legs.Portrait[0].X.LastZeroTime;
}

/// <summary>
/// The way along each axis, the rotation in degrees and the width as a factor. The X curve's length is the leg's.
/// </summary>
public sealed record WinLeg(Curve X, Curve Y, Curve Z, Curve Rotation, Curve ScaleX);
