namespace Fennickard.Content;

/// <summary>Adds tones and noises to a clip's samples. Times are in seconds and frequencies in hertz.</summary>
internal readonly ref struct Synth(Span<float> samples, Random random)
{
    public const float Step = 1f / Mixer.SampleRate;

    private const double Inaudible = 1e-4;

    public Span<float> Samples { get; } = samples;

    /// <summary>Seeded by the clip's name, so a clip is the same at every launch.</summary>
    public Random Random { get; } = random;

    public float Duration => Samples.Length * Step;

    public static AudioClip Clip(string name, float duration, float peak, Action<Synth> play)
    {
        int seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        return new AudioClip(name, duration, peak, samples => play(new Synth(samples, new Random(seed))));
    }

    /// <summary>The same samples from a later moment on.</summary>
    public Synth At(float time) => new(Samples[Math.Min((int)(time / Step), Samples.Length)..], Random);

    /// <summary>A sine that swells and dies away; both are the times of a change by a factor of e.</summary>
    public void Ring(float frequency, float level, float decay, float attack = 0.001f)
    {
        double coupling = 2 * Math.Cos(Math.Tau * frequency * Step);
        double fall = Math.Exp(-Step / decay);
        double rise = Math.Exp(-Step / attack);
        double before = -Math.Sin(Math.Tau * frequency * Step);
        double sine = 0;
        double height = level;
        double lacking = 1;
        var samples = Samples;
        for (int i = 0; i < samples.Length && Math.Abs(height) > Inaudible; i++)
        {
            samples[i] += (float)(sine * height * (1 - lacking));
            (before, sine) = (sine, coupling * sine - before);
            height *= fall;
            lacking = lacking > Inaudible ? lacking * rise : 0;
        }
    }

    /// <summary>A short burst of noise around a frequency: the tick of a card's edge, or a knock when it is low.</summary>
    public void Tick(float frequency, float level, float decay, float sharpness = 0.9f)
    {
        var band = new NoiseBand(Random, frequency, sharpness);
        int length = Math.Min((int)(7 * decay / Step), Samples.Length);
        for (int i = 0; i < length; i++)
        {
            float age = i * Step / decay;
            Samples[i] += band.Next() * level * Math.Min(age * 6, 1) * MathF.Exp(-age);
        }
    }

    /// <summary>Paper sliding over paper: grainy noise that glides between two frequencies as it swells and fades.</summary>
    /// <param name="crest">When it is loudest, as a fraction of its length.</param>
    public void Slide(float from, float to, float level, float duration, float crest = 0.3f)
    {
        const float GrainRate = 260;
        const float GrainDepth = 0.3f;

        var band = new NoiseBand(Random, from, sharpness: 0.8f);
        var grain = new NoiseBand(Random, GrainRate, sharpness: 0.5f);
        int length = Math.Min((int)(duration / Step), Samples.Length);
        for (int i = 0; i < length; i++)
        {
            float progress = i * Step / duration;
            float swell = progress < crest ? MathF.Sin(progress / crest * MathF.PI / 2) : (1 - progress) / (1 - crest);
            band.Tune(float.Lerp(from, to, progress));
            Samples[i] += band.Next() * level * swell * swell * (1 + GrainDepth * grain.Next());
        }
    }

    /// <summary>Brings everything so far smoothly to silence over the clip's last seconds.</summary>
    public void FadeOut(float duration)
    {
        var tail = At(Duration - duration).Samples;
        for (int i = 0; i < tail.Length; i++)
            tail[i] *= 0.5f + 0.5f * MathF.Cos(MathF.PI * i / tail.Length);
    }
}
