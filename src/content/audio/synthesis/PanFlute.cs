namespace Fennickard.Content;

/// <summary>A stopped bamboo pipe: a puff of air, then a hollow tone of odd harmonics with the breath still in it.</summary>
internal static class PanFlute
{
    public const float Duration = 1.1f;

    private const float VibratoRate = 5.1f;
    private const float VibratoDepth = 0.0035f;
    private const float TremoloDepth = 0.1f;

    /// <summary>How flat the note starts, as a fraction of its frequency, before the pipe has taken the breath.</summary>
    private const float Scoop = 0.014f;

    private static readonly float[] Harmonics = [1, 0.045f, 0.26f, 0.018f, 0.07f, 0.006f, 0.018f];

    public static AudioClip Clip(Pitch pitch) =>
        Synth.Clip($"flute-{pitch}", Duration, peak: float.Lerp(0.22f, 0.11f, pitch.Height), synth =>
        {
            AddTone(synth, pitch);
            AddBreath(synth, pitch);
            synth.FadeOut(0.3f);
        });

    private static void AddTone(Synth synth, Pitch pitch)
    {
        float frequency = pitch.Frequency;
        float attack = float.Lerp(0.034f, 0.016f, pitch.Height);
        float brightness = float.Lerp(1.04f, 0.6f, pitch.Height);
        var unsteadiness = new NoiseBand(synth.Random, frequency: 14, sharpness: 0.6f);
        double phase = 0;
        for (int i = 0; i < synth.Samples.Length; i++)
        {
            float time = i * Synth.Step;
            float vibrato = MathF.Sin(MathF.Tau * VibratoRate * time) * Math.Clamp((time - 0.15f) / 0.35f, 0, 1);
            float blown = 1 - MathF.Exp(-time / attack);
            phase += frequency * Synth.Step * (1 + VibratoDepth * vibrato - Scoop * (1 - blown));

            float level = blown * blown * (1 + TremoloDepth * vibrato + 0.025f * unsteadiness.Next());
            synth.Samples[i] += level * Wave((float)(phase % 1) * MathF.Tau, brightness);
        }
    }

    // Each harmonic's sine follows from the two below it.
    private static float Wave(float angle, float brightness)
    {
        var (sine, cosine) = MathF.SinCos(angle);
        var (below, weight, sum) = (0f, 1f, 0f);
        foreach (float harmonic in Harmonics)
        {
            sum += harmonic * weight * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
            weight *= brightness;
        }

        return sum;
    }

    // The pipe colours the breath with its own resonances, and the onset overblows them for a moment.
    private static void AddBreath(Synth synth, Pitch pitch)
    {
        var pipe = new NoiseBand(synth.Random, pitch.Frequency, sharpness: 9);
        var overblown = new NoiseBand(synth.Random, 3 * pitch.Frequency, sharpness: 16);
        var air = new NoiseBand(synth.Random, float.Lerp(1500, 3400, pitch.Height), sharpness: 0.8f);
        for (int i = 0; i < synth.Samples.Length; i++)
        {
            float time = i * Synth.Step;
            float puff = MathF.Exp(-time / 0.04f);
            float breath = pipe.Next() * 0.04f + overblown.Next() * (0.022f + 0.22f * puff);
            breath += air.Next() * (0.026f + 0.16f * puff);
            synth.Samples[i] += breath * Math.Min(time / 0.008f, 1);
        }
    }
}
