namespace BrenmoorSpider;

/// <summary>The objects and pictures that the table is played on.</summary>
public sealed record TableStage
{
    public required ByOrientation<PlaceholderSet> placeHolders { get; init; }

    public required Template<Card> cardPrefab { get; init; }

    /// <summary>The parent of every card at rest.</summary>
    public required Node cardsParent { get; init; }

    /// <summary>Carries a run while it is dragged or moved.</summary>
    public required Node dragParent { get; init; }

    /// <summary>Carries the copies of hinted cards.</summary>
    public required Node hintParent { get; init; }

    /// <summary>Marks the height at which the table starts, below the top bar.</summary>
    public required Box targetFitter { get; init; }

    /// <summary>Marks the bottom of the table, which long columns are squeezed to stay above.</summary>
    public required Node belowBorderIdentifier { get; init; }

    /// <summary>The tint of a face-up card that can't be picked up.</summary>
    public required Color inactiveCardColor { get; init; }

    public required SpriteNode bgSpriteRenderer { get; init; }

    public required ByOrientation<IReadOnlyList<Sprite>> bgSprites { get; init; }

    public required ParticleEmitter bgParticle { get; init; }

    /// <summary>The camera's size on a screen of ordinary shape, from the ratio of its short side to its long one.</summary>
    public required Func<float, float> CameraSize { get; init; }
}

/// <summary>One orientation's anchors. Both hands list one for each pile, and share those of the columns.</summary>
/// <param name="WinCardTarget">Where the cards turn on their way to the stock after a win.</param>
public sealed record PlaceholderSet(Node Parent, IReadOnlyList<Node> RightHand, IReadOnlyList<Node> LeftHand, Node WinCardTarget);
