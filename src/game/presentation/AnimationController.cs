namespace BrenmoorSpider;

/// <summary>
/// Plays the animations that move many cards. Each is started by one table operation, leaves the piles alone while it
/// runs, and reports its end exactly once.
/// </summary>
public sealed partial class AnimationController(CardMotion motion, WandAnimation wandAnimation) : Component
{
    public static AnimationController Instance => App.Scene.Single<AnimationController>();

    public CardMotion Motion { get; } = motion;

    internal SoundController Sounds => Scene.Single<SoundController>();

    private InGameController Table => Scene.Single<InGameController>();

    public bool isRunningBigAnimation() =>
        dealingPhase != DealingPhase.NoAnimating || winState != winShuffleState.NoAnimation || isWanding || isGathering;

    /// <summary>Abandons whatever is running, without any report.</summary>
    public void StopAll()
    {
        if (isRunningBigAnimation())
        {
            foreach (var sound in (ReadOnlySpan<SoundType>)[SoundType.MoveEachOther, SoundType.Shuffle, SoundType.ShuffleLow])
                Sounds.StopSound(sound);
        }

        StopSequences();
        wandAnimation.Hide();
        (dealingPhase, winState) = (DealingPhase.NoAnimating, winShuffleState.NoAnimation);
        isWanding = isGathering = isPlayingStackMelody = false;
    }

    protected override void OnEnable() => OrientationController.OnOrientationChange += ReplaceWaitingWinCards;

    protected override void OnDisable() => OrientationController.OnOrientationChange -= ReplaceWaitingWinCards;

    protected override float DueIn => DueWhile(isRunningBigAnimation() || isPlayingStackMelody);

    protected override void OnFrame(float elapsed)
    {
        AdvanceDeal(elapsed);
        AdvanceWin(elapsed);
        if (isPlayingStackMelody && IsDue(ref timePassed_StackMelody, elapsed, Motion.noteGap))
            PlayNextNote();
    }

    /// <summary>True at most once a frame, when more than the interval has passed. The next one then counts from zero.</summary>
    private static bool IsDue(ref float timePassed, float elapsed, float interval)
    {
        timePassed += elapsed;
        if (timePassed <= interval)
            return false;

        timePassed = 0;
        return true;
    }
}
