namespace Fennickard.Engine;

/// <summary>A cue as it sounds. Its level only ever glides, so neither a change of volume nor a stop clicks.</summary>
internal struct Voice(Cue cue)
{
    private const float GlideSamples = 0.004f * Mixer.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly short[] samples = cue.Clip.Samples;
    private int wait = (int)(cue.Delay * Mixer.SampleRate);
    private double position;
    private float gain;

    /// <summary>Adds the next samples to the direct sound and to the reverberation's input. False once it has ended.</summary>
    public bool AddTo(Span<float> dry, Span<float> send)
    {
        var source = cue.Source;
        float volume = source.Volume * (source.Group?.Volume ?? 1);
        bool isStopped = source.Take != cue.Take;
        if (isStopped && (position == 0 || gain < Inaudible))
            return false;

        int skipped = Math.Min(wait, dry.Length);
        wait -= skipped;
        if (position == 0)
            gain = volume;

        float slope = ((isStopped ? 0 : volume) - gain) / GlideSamples;
        return Render(dry[skipped..], send[skipped..], slope);
    }

    private bool Render(Span<float> dry, Span<float> send, float slope)
    {
        float scale = cue.Clip.Scale;
        float room = cue.Source.Group?.Room ?? 0;
        double pitch = cue.Source.Pitch;
        var (at, level) = (position, gain);
        for (int i = 0; i < dry.Length; i++, at += pitch, level += slope)
        {
            int index = (int)at;
            if (index + 1 >= samples.Length)
                return false;

            float sample = (samples[index] + (samples[index + 1] - samples[index]) * (float)(at - index)) * scale * level;
            dry[i] += sample;
            send[i] += sample * room;
        }

        // A level left to shrink for ever would become denormal, and slow.
        (position, gain) = (at, level < Inaudible && slope < 0 ? 0 : level);
        return true;
    }
}
