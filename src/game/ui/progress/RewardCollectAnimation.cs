namespace BrenmoorSpider;

/// <summary>
/// Shows the daily reward being collected: the gift shakes, particles burst out of it and fly into the wand counter, the
/// counter pulses, and the countdown takes the gift's place. However it ends, it leaves the block as its last frame would.
/// </summary>
public sealed partial class RewardCollectAnimation(RewardMotion motion, DailyRewardView view) : Component
{
    private readonly List<Phase> phases = [];

    public bool isAnimating { get; private set; }

    /// <summary>From the start to the end of the wand's pulse.</summary>
    public bool isRewardCollecting { get; private set; }

    private SoundController sounds => Scene.Single<SoundController>();

    /// <summary>Does nothing unless the gift is on show.</summary>
    public void Animate()
    {
        if (isAnimating || !view.collectDailyRewardPanel.IsShown)
            return;

        isAnimating = isRewardCollecting = true;
        Begin(motion.boxAnim, part => view.Gift.Shake(motion.Shake, part));
        Begin(motion.particleEmitAnim, EmitParticles, start: Burst, end: OnBurstEnded);
    }

    public void ForceStop()
    {
        if (!isAnimating)
            return;

        isAnimating = isRewardCollecting = false;
        StopSequences();
        phases.Clear();
        ResetParticles();
        view.Gift.ResetTransform();
        (view.wand.Scale, view.wandCounterShadow.Opacity) = (Vector2.One, 0);
        view.UpdateWandText();
        view.HideRewardButton();
        view.ShowRewardTimer(faded: false);
    }

    protected override void OnDisable() => ForceStop();

    protected override float DueIn => DueWhile(phases.Count > 0);

    protected override void OnFrame(float elapsed)
    {
        for (int i = 0; i < phases.Count; i++)
        {
            var phase = phases[i];
            phase.Timer += elapsed;
            phase.Show(Math.Min(phase.Timer / phase.MaxTime, 1));
            if (phase.Timer < phase.MaxTime)
                continue;

            phases.RemoveAt(i--);
            phase.End?.Invoke();
        }
    }

    /// <param name="show">Is told in every frame how much of the phase has passed.</param>
    private void Begin(PhaseTime time, Action<float> show, Action? start = null, Action? end = null) => After(time.Delay, () =>
    {
        start?.Invoke();
        phases.Add(new Phase(time.MaxTime, show, end));
    });

    private void Burst()
    {
        SpawnParticles();
        sounds.PlaySound(SoundType.Flute);
        sounds.PlaySound(SoundType.Piano);
    }

    private void OnBurstEnded()
    {
        ChangeParticlesDestination();
        Begin(motion.particleAbsorbAnim, AbsorbParticles, end: ResetParticles);
        Begin(motion.wandFocusAnim, PulseWand, start: PlayChord, end: OnPulseEnded);
        Begin(motion.giftDisappearAnim, ShrinkGift, end: view.HideRewardButton);
        Begin(motion.timerAppearAnim, FadeTimerIn, start: () => view.ShowRewardTimer(faded: true));
    }

    private void PlayChord()
    {
        sounds.PlaySound(SoundType.PianoChord);
        sounds.PlaySound(SoundType.Flute);
    }

    private void PulseWand(float part) => view.wand.Scale = new Vector2(1 + motion.wandScaleCurve.At(part));

    private void ShrinkGift(float part) => view.collectDailyRewardPanel.Scale = new Vector2(motion.rewardScaleCurve.At(part));

    private void FadeShadow(float part) => view.wandCounterShadow.Opacity = motion.wandShadowFadeCurve.At(part);

    private void FadeTimerIn(float part) => view.counterDailyRewardPanel.Opacity = motion.timerFadeInCurve.At(part);

    private void OnPulseEnded()
    {
        isRewardCollecting = false;
        view.UpdateWandText();
        view.wandCounterShadow.Text = $"+{RemoteConfigsManager.DAILY_WAND_REWARD}";
        Begin(motion.wandShadowAnim, FadeShadow, end: ForceStop);
    }

    private sealed record Phase(float MaxTime, Action<float> Show, Action? End)
    {
        public float Timer { get; set; }
    }
}
