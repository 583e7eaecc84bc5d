namespace Fennickard.Engine;

/// <summary>
/// Plays one clip at a time, while its node is shown. It keeps time by the scene's frames and never by a sound device,
/// so it behaves the same whether or not anything is heard.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null, MixerGroup? group = null) : Component
{
    private double endTime;
    private volatile int take;

    /// <summary>What the next <see cref="Play"/> starts. Changing it leaves the present sound alone.</summary>
    public AudioClip? Clip { get; set; } = clip;

    public MixerGroup? Group { get; } = group;

    /// <summary>From 0 to 1. A sound in progress glides to it within a few milliseconds.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; init; } = 1;

    public bool PlaysOnCreate { get; init; }

    /// <summary>From <see cref="Play"/>, through its delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => IsEnabled && Scene.Mixer.Time < endTime;

    /// <summary>Counts starts and stops. A voice that was started under an earlier number falls silent.</summary>
    internal int Take => take;

    /// <summary>Starts the clip afresh after <paramref name="delay"/> seconds, in place of the present sound.</summary>
    public void Play(float delay = 0)
    {
        if (!IsEnabled || Clip is null)
            return;

        delay = Math.Max(delay, 0);
        endTime = Scene.Mixer.Time + delay + Clip.Duration / Pitch;
        Scene.Mixer.Start(new Cue(this, Clip, delay) { Take = ++take });
    }

    public void Stop()
    {
        endTime = 0;
        take++;
    }

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();
}
