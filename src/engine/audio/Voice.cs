using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennickard.Engine;

/// <summary>A cue as it sounds. Its level only ever glides, so neither a change of volume nor a stop clicks.</summary>
internal struct Voice(Cue cue)
{
    private const float GlideSamples = 0.003f * Mixer.SampleRate;
    private const float Inaudible = 2e-4f;

    private readonly short[] samples = cue.Clip.Samples;
    private int wait = (int)(cue.Delay * Mixer.SampleRate);
    private double position;
    private float gain;

    /// <summary>
    /// Adds the next <paramref name="length"/> samples to a whole block each of the direct sound and of the
    /// reverberation's input. False once the voice has ended.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTo(Span<float> dry, Span<float> send, int length)
    {
        var source = cue.Source;
        bool isStopped = source.Take != cue.Take;
        float target = isStopped ? 0 : source.Volume * (source.Group?.Volume ?? 1);
        if (position == 0 || Math.Abs(target - gain) < Inaudible)
            gain = target;
        if (isStopped && gain == 0)
            return false;

        int skipped = Math.Min(wait, length);
        wait -= skipped;
        if (skipped == length)
            return true;

        Span<float> sound = stackalloc float[Mixer.BlockLength];
        Read(sound[skipped..length], source.Pitch);

        float slope = (target - gain) / GlideSamples;
        Add(sound, dry, gain * cue.Clip.Scale, slope * cue.Clip.Scale);
        float room = cue.Clip.Scale * (source.Group?.Room ?? 0);
        Add(sound, send, gain * room, slope * room);
        gain += slope * length;
        return position < samples.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> sound, Span<float> bus, float level, float slope)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(sound);
        var to = MemoryMarshal.Cast<float, Vector<float>>(bus);
        var levels = Vector.CreateSequence(level, slope);
        var stride = new Vector<float>(slope * Vector<float>.Count);
        for (int i = 0; i < from.Length; i++, levels += stride)
            to[i] += from[i] * levels;
    }

    // Whatever lies beyond the clip's end stays silent.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Read(Span<float> sound, double pitch)
    {
        if (pitch == 1)
        {
            var rest = samples.AsSpan((int)position);
            for (int i = 0; i < sound.Length && i < rest.Length; i++)
                sound[i] = rest[i];
        }
        else
        {
            double at = position;
            for (int i = 0; i < sound.Length && at < samples.Length - 1; i++, at += pitch)
                sound[i] = float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1));
        }

        position += sound.Length * pitch;
    }
}
