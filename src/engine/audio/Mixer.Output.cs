using System.Runtime.CompilerServices;

namespace Fennickard.Engine;

public sealed partial class Mixer
{
    /// <summary>No sample of the output is louder than this.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>The most samples that are mixed with one reading of the sources' volumes: a whole number of vectors.</summary>
    internal const int BlockLength = 64;

    private const int MaxVoices = 128;
    private const float LimiterRecoveryPerSample = 1 / (0.15f * SampleRate);

    private readonly Voice[] voices = new Voice[MaxVoices];
    private int voiceCount;
    private Reverb? reverb;
    private float limiterGain = 1;
    private volatile bool isSilent = true;

    /// <summary>
    /// Nothing sounds, rings on or waits to start: a host may pause its device until it next plays something. Read on the
    /// main thread, about a mixing thread that may be busy; a cue makes it false at once.
    /// </summary>
    public bool IsSilent => cues.IsEmpty && isSilent;

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn. Once it has run and the clips are warm, it
    /// allocates nothing.
    /// </summary>
    public void Mix(Span<float> output)
    {
        reverb ??= new Reverb();
        if (!cues.IsEmpty)
            isSilent = false;
        while (cues.TryDequeue(out var cue))
        {
            if (voiceCount < MaxVoices && cue.Take == cue.Source.Take)
                voices[voiceCount++] = new Voice(cue);
        }

        output.Clear();
        while (output.Length >= Channels && (voiceCount > 0 || reverb.IsRinging))
        {
            var block = output[..Math.Min(output.Length, BlockLength * Channels)];
            MixBlock(block, reverb);
            output = output[block.Length..];
        }

        isSilent = voiceCount == 0 && !reverb.IsRinging;
    }

    // The inner loops are optimised from their first call: the sound device cannot wait for the runtime to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixBlock(Span<float> block, Reverb room)
    {
        int length = block.Length / Channels;
        Span<float> dry = stackalloc float[BlockLength];
        Span<float> send = stackalloc float[BlockLength];
        for (int i = voiceCount - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(dry, send, length))
                voices[i] = voices[--voiceCount];
        }

        room.Process(send[..length], block);
        for (int i = 0; i < length; i++)
            (block[2 * i], block[2 * i + 1]) = Limit(block[2 * i] + dry[i], block[2 * i + 1] + dry[i]);
    }

    // The gain drops at once to whatever keeps this very sample under the ceiling, and recovers slowly.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Left, float Right) Limit(float left, float right)
    {
        limiterGain += (1 - limiterGain) * LimiterRecoveryPerSample;
        float peak = Math.Max(Math.Abs(left), Math.Abs(right));
        if (peak * limiterGain > Ceiling)
            limiterGain = MathF.BitDecrement(Ceiling / peak);
        return (left * limiterGain, right * limiterGain);
    }
}
