namespace BrenmoorSpider;

/// <summary>
/// The curves and times of every card animation. Times are in seconds. A curve runs over seconds too, and its last key
/// ends the motion; one that gives the way from a source to a target runs from 0 to 1.
/// </summary>
public sealed record CardMotion
{
    // The run on the carrier: dropped, tapped, tapped in vain, and undone.
    public required Curve movingNormalCurve { get; init; }
    public required Curve movingNormalTapCurve { get; init; }
    public required Curve movingWrongTapCurve { get; init; }
    public required Curve movingUndoCurve { get; init; }

    // Deals. At most one card leaves in a frame, however short the interval.
    public required Curve dealMovingCurve { get; init; }
    public required Curve subdealMovingCurve { get; init; }
    public required Curve expandingTopDeckCurve { get; init; }
    public required float timeBetweenCards_Deal { get; init; }
    public required float timeBetweenCards_SubDeal { get; init; }
    public required float timeBetweenCards_UndoSubDeal { get; init; }
    public required float subdealSoundDelay { get; init; }

    // Flips: in a column to either face, and in the flight of a stock deal.
    public required FlipMotion columnSetFront { get; init; }
    public required FlipMotion columnSetBack { get; init; }
    public required FlipMotion wandSetFront { get; init; }

    /// <summary>The sideways offset of a refused tap's shake, in world units.</summary>
    public required ByOrientation<Curve> wrongTapCurve { get; init; }

    // A card's glide within its column: to a new spacing, and into a gap that the wand left.
    public required Curve glideCurve { get; init; }
    public required Curve wandGlideCurve { get; init; }

    // Thirteen cards' flights: to a foundation, back from one, and at the wand's call.
    public required StackFlightMotion gather { get; init; }
    public required StackFlightMotion gatherUndo { get; init; }
    public required StackFlightMotion wandFlight { get; init; }

    /// <summary>The way in depth of a card that comes back from a foundation, over its flight from 0 to 1.</summary>
    public required Curve zCurve_Undo { get; init; }

    public required Curve stackJuiceAlphaCurve { get; init; }
    public required Curve stackJuiceScaleCurve { get; init; }

    /// <summary>Between two notes of the cascade that a landing plays over the foundations.</summary>
    public required float noteGap { get; init; }

    /// <summary>Between the flips of the cards that the wand uncovers.</summary>
    public required float wandColumnRotationDelay { get; init; }

    public required WinMotion Win { get; init; }

    public float wrongTapAnimationTime => wrongTapCurve.Landscape.Duration;

    /// <summary>The turn sound starts at the key before the card is edge-on.</summary>
    public float columnSetFrontDelayTime => columnSetFront.Scale.Keys.Last(key => key.Time < columnSetFront.Phase1Time).Time;
}

/// <param name="Scale">The card's width as a factor. The face changes at its last key of value 0.</param>
/// <param name="Slide">The card's sideways offset, in world units.</param>
public sealed record FlipMotion(Curve Scale, ByOrientation<Curve> Slide)
{
    public float Phase1Time { get; } = Scale.LastZeroTime;
}

/// <param name="Stagger">From one card's start to the next one's.</param>
public sealed record StackFlightMotion(Curve Way, float Stagger);
