namespace Fennickard.Content;

/// <summary>A piano played softly: three stiff strings struck by a felt hammer, over a wooden soundboard.</summary>
internal static class Piano
{
    /// <summary>Where the hammer meets the string, as a fraction of its length. Partials with a node there are weak.</summary>
    private const float StrikePoint = 0.118f;

    /// <summary>How far the outer strings are tuned from the middle one, as a fraction. It makes the tone beat slowly.</summary>
    private const float Detuning = 0.0006f;

    private const float HighestPartial = 9000;
    private const float SoundboardCutoff = 90;

    private static readonly float[] SoundboardModes = [96, 158, 231, 347, 512];

    public static AudioClip Clip(Pitch pitch) =>
        Synth.Clip($"piano-{pitch}", duration: float.Lerp(2.8f, 1.3f, pitch.Height), peak: 0.26f, synth =>
        {
            Strike(synth, pitch, level: 1);
            synth.FadeOut(synth.Duration * 0.45f);
        });

    public static void Strike(Synth synth, Pitch pitch, float level)
    {
        // Shorter strings are stiffer, which stretches their partials further apart; they also fall silent sooner.
        float stiffness = 0.00014f * MathF.Pow(36, pitch.Height);
        float sustain = 2.6f * MathF.Pow(0.2f, pitch.Height);
        float rollOff = float.Lerp(1.1f, 1.6f, pitch.Height);
        float feltCutoff = 1650 + 0.6f * pitch.Frequency;

        for (int n = 1; n * pitch.Frequency < HighestPartial; n++)
        {
            float frequency = n * pitch.Frequency * MathF.Sqrt((1 + stiffness * n * n) / (1 + stiffness));
            float struck = (0.04f + Math.Abs(MathF.Sin(n * MathF.PI * StrikePoint))) / MathF.Pow(n, rollOff);
            float felt = 1 / (1 + MathF.Pow(frequency / feltCutoff, 2.6f));
            float soundboard = Soundboard(synth.Random, frequency, isFundamental: n == 1);
            float decay = sustain / (1 + 0.1f * (n - 1) + MathF.Pow(frequency / 3200, 2));
            AddPartial(synth, frequency, level * struck * felt * soundboard, decay);
        }

        AddThump(synth, pitch, level);
    }

    // The board radiates the bass poorly, and gives each overtone a strength and a sign of its own.
    private static float Soundboard(Random random, float frequency, bool isFundamental) =>
        frequency / (frequency + SoundboardCutoff) * (isFundamental ? 1 : random.Between(0.6f, 1.1f) * (random.Next(2) * 2 - 1));

    // While the strings swing together they lose their energy quickly; once they have drifted apart, the rest sings on.
    private static void AddPartial(Synth synth, float frequency, float level, float decay)
    {
        float detuning = Detuning * synth.Random.Between(0.6f, 1.4f);
        synth.Ring(frequency, level * 0.66f, decay * 0.16f);
        synth.Ring(frequency * (1 + detuning), level * 0.24f, decay);
        synth.Ring(frequency * (1 - detuning), level * 0.1f, decay * 0.8f);
    }

    private static void AddThump(Synth synth, Pitch pitch, float level)
    {
        foreach (float mode in SoundboardModes)
            synth.Ring(mode * synth.Random.Between(0.96f, 1.04f), level * 0.014f, decay: 0.035f, attack: 0.002f);
        synth.Tick(float.Lerp(500, 1100, pitch.Height), level * 0.02f, decay: 0.012f, sharpness: 0.7f);
    }
}
