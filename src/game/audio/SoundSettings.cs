namespace BrenmoorSpider;

/// <summary>
/// The sources serve one <see cref="SoundController"/>. A source with a number is the template of a pool of that many
/// copies, which take its clip, group and pitch but not its volume.
/// </summary>
public sealed record SoundSettings
{
    public required AudioSource pickUpSource { get; init; }

    public required int pickUpSourceNumber { get; init; }

    public required AudioSource placeSource { get; init; }

    public required int placeSourceNumber { get; init; }

    public required AudioSource dealingSource { get; init; }

    public required int dealSourceNumber { get; init; }

    public required AudioSource rotatingSource { get; init; }

    public required int rotatingSourceNumber { get; init; }

    public required AudioSource undoSource { get; init; }

    public required AudioSource wrongTapSource { get; init; }

    public required int wrongTapSourceNumber { get; init; }

    public required AudioSource buttonSource { get; init; }

    public required AudioSource closeSource { get; init; }

    public required AudioSource hintButtonSource { get; init; }

    public required AudioSource moveEachOtherSource { get; init; }

    public required int moveEachOtherSourceNumber { get; init; }

    public required AudioSource gongSource { get; init; }

    public required AudioSource shuffleSource { get; init; }

    public required AudioSource shuffleLowSource { get; init; }

    /// <summary>At least two. The last is for a card that is dealt face up, and the others take turns.</summary>
    public required IReadOnlyList<AudioClip> dealClips { get; init; }

    /// <summary>The volume over the seconds since a shuffle was stopped.</summary>
    public required Curve fadeOutCurve { get; init; }

    public required MelodyBank melodyBank { get; init; }

    /// <inheritdoc cref="SoundController.placeOffset"/>
    public required float placeOffset { get; init; }

    /// <inheritdoc cref="SoundController.undoOffset"/>
    public required float undoOffset { get; init; }

    /// <inheritdoc cref="SoundController.delayActionTime"/>
    public required float delayActionTime { get; init; }
}
