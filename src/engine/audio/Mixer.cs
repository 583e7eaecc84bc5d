using System.Collections.Concurrent;

namespace Fennickard.Engine;

/// <summary>
/// Turns what a scene's sources play into stereo samples. <see cref="Mix"/> belongs to one thread of the host's choice,
/// and all else to the main thread; neither ever waits for the other.
/// </summary>
public sealed partial class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Cue> cues = new();
    private float transitionLeft;

    /// <summary>Raised by every start of a source, heard or not.</summary>
    public event Action<Cue>? Played;

    /// <summary>Set by a host that will call <see cref="Mix"/>. What is played while it is off is never heard.</summary>
    public bool IsHeard { get; set; }

    /// <summary>The snapshot that the groups are at, or on their way to.</summary>
    public MixerSnapshot? Snapshot { get; private set; }

    /// <summary>The groups are on their way to a snapshot, which takes a frame at a time.</summary>
    internal bool IsFading => transitionLeft > 0;

    /// <summary>Seconds of frames so far.</summary>
    internal double Time { get; private set; }

    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        transitionLeft = seconds;
    }

    internal void Advance(float elapsed)
    {
        Time += elapsed;
        Snapshot?.Approach(elapsed < transitionLeft ? elapsed / transitionLeft : 1);
        transitionLeft = Math.Max(transitionLeft - elapsed, 0);
    }

    internal void Start(Cue cue)
    {
        if (IsHeard)
            cues.Enqueue(cue);
        Played?.Invoke(cue);
    }
}
