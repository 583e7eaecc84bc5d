using System.Runtime.CompilerServices;

namespace Fennickard.Engine;

/// <summary>A warm room: eight damped delay lines that feed one another, heard half on the left and half on the right.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds in which the sound dies away by 60 dB.</summary>
    private const float DecayTime = 1.3f;

    /// <summary>The share of each new sample that passes a line's low-pass filter.</summary>
    private const float Brightness = 0.45f;

    private const float OutputLevel = 0.3f;
    private const int TailSamples = (int)(1.6f * DecayTime * Mixer.SampleRate);

    // Primes, so that the echoes never line up; each is longer than a block.
    private readonly Line[] lines = [new(887), new(1129), new(1361), new(1613), new(1879), new(2141), new(2423), new(2719)];
    private int tailLeft;

    public bool IsRinging => tailLeft > 0;

    /// <summary>Takes a block of mono input, and adds the room's answer to a block of stereo output.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> output)
    {
        tailLeft = input.ContainsAnyExcept(0f) ? TailSamples : Math.Max(tailLeft - input.Length, 0);
        if (!IsRinging)
            return;

        Span<float> sum = stackalloc float[input.Length];
        for (int i = 0; i < lines.Length; i++)
            lines[i].Read(sum, output[(i % Mixer.Channels)..], i % 4 < 2 ? OutputLevel : -OutputLevel);

        // A Householder reflection: it scatters each line into all the others and loses no energy.
        for (int i = 0; i < sum.Length; i++)
            sum[i] = input[i] - sum[i] * 2 / lines.Length;
        foreach (var line in lines)
            line.Write(sum);
    }

    private sealed class Line(int length)
    {
        private readonly float[] delayed = new float[length];
        private readonly float feedback = MathF.Pow(0.001f, length / (DecayTime * Mixer.SampleRate));
        private int position;
        private float filtered;

        /// <summary>Damps the oldest samples where they lie, and adds them to the sum and to one channel.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read(Span<float> sum, Span<float> channel, float level)
        {
            for (int i = 0, at = position; i < sum.Length; i++, at = Next(at))
            {
                filtered += (delayed[at] * feedback - filtered) * Brightness;
                delayed[at] = filtered;
                sum[i] += filtered;
                channel[i * Mixer.Channels] += filtered * level;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Write(ReadOnlySpan<float> input)
        {
            for (int i = 0; i < input.Length; i++, position = Next(position))
                delayed[position] += input[i];
        }

        private int Next(int at) => at + 1 == delayed.Length ? 0 : at + 1;
    }
}
