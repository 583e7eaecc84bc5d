namespace BrenmoorSpider;

/// <summary>One kind of motion of one card. It is idle until it is started, and stops by itself.</summary>
public abstract class CardAnimation(Card card) : Component
{
    protected Card Card { get; } = card;

    protected InGameController Table => Scene.Single<InGameController>();

    protected AnimationController Controller => Scene.Single<AnimationController>();

    protected CardMotion Motion => Controller.Motion;

    /// <summary>Goes back to idle at once, without any report.</summary>
    public abstract void Initialize();

    protected override float DueIn => DueWhile(IsMoving);

    /// <summary>The card is under way, and needs every frame.</summary>
    protected abstract bool IsMoving { get; }

    // A table has seven of these for each card, nearly all idle: each sleeps once it stops, and its start wakes it.
    protected sealed override void OnFrame(float elapsed)
    {
        Advance(elapsed);
        IsAsleep = !IsMoving;
    }

    /// <summary>A frame's step, while awake.</summary>
    protected abstract void Advance(float elapsed);

    /// <summary>Takes the card's steps again from this frame on, or the next if this one's are done: it is under way.</summary>
    protected void Wake() => IsAsleep = false;

    protected override void OnEnable() => OrientationController.OnOrientationChange += OnOrientationChange;

    protected override void OnDisable() => OrientationController.OnOrientationChange -= OnOrientationChange;

    /// <summary>The table has just laid every card out from the piles, which don't yet hold a card that has flown.</summary>
    protected virtual void OnOrientationChange(Orientation orientation)
    {
    }
}
