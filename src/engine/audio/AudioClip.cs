using System.Buffers;

namespace Fennickard.Engine;

/// <summary>
/// A mono sound that is synthesised once, by the first thread that needs its samples. Its length is known beforehand,
/// so playing it costs the main thread nothing. It is scaled to its peak, and starts and ends in silence.
/// </summary>
public sealed class AudioClip
{
    private const int FadeInSamples = Mixer.SampleRate / 2000;
    private const int FadeOutSamples = Mixer.SampleRate / 100;

    private readonly Lazy<short[]> samples;

    /// <param name="duration">In seconds.</param>
    /// <param name="peak">The level of the loudest sample, where 1 is full scale.</param>
    /// <param name="synthesise">Adds the sound to silence, at any level. It may run on any thread.</param>
    public AudioClip(string name, float duration, float peak, Action<Span<float>> synthesise)
    {
        Name = name;
        Duration = duration;
        Scale = peak / short.MaxValue;
        samples = new Lazy<short[]>(() => Render((int)(duration * Mixer.SampleRate), synthesise));
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The level of one step of <see cref="Samples"/>.</summary>
    internal float Scale { get; }

    internal short[] Samples => samples.Value;

    /// <summary>Synthesises the clip now, so that mixing will not have to.</summary>
    public void Warm() => _ = Samples;

    public float[] ToArray() => Array.ConvertAll(Samples, sample => sample * Scale);

    public override string ToString() => Name;

    private static short[] Render(int length, Action<Span<float>> synthesise)
    {
        float[] rented = ArrayPool<float>.Shared.Rent(length);
        var sound = rented.AsSpan(0, length);
        sound.Clear();
        synthesise(sound);

        float loudest = 1e-9f;
        for (int i = 0; i < length; i++)
        {
            sound[i] *= Math.Min(1, Math.Min((float)i / FadeInSamples, (float)(length - 1 - i) / FadeOutSamples));
            loudest = Math.Max(loudest, Math.Abs(sound[i]));
        }

        short[] rendered = new short[length];
        for (int i = 0; i < length; i++)
            rendered[i] = (short)MathF.Round(sound[i] / loudest * short.MaxValue);

        ArrayPool<float>.Shared.Return(rented);
        return rendered;
    }
}
