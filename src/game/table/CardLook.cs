namespace BrenmoorSpider;

/// <summary>What cards look like.</summary>
public sealed record CardLook
{
    /// <summary>In world units, in portrait.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The face of a suit and a number.</summary>
    public required Func<Card.CardType, int, Sprite> Front { get; init; }

    public required IReadOnlyList<Sprite> cardsBackSprites { get; init; }

    public required Sprite HintHighlight { get; init; }

    public required Sprite LiftShadow { get; init; }

    /// <summary>Plays when the card turns face up to a flute note.</summary>
    public required ParticleStyle FluteBurst { get; init; }
}
