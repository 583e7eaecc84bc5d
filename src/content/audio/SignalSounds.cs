namespace Fennickard.Content;

/// <summary>Sounds that tell the player something. Those of play are short or vague in pitch, to suit any key.</summary>
internal static class SignalSounds
{
    /// <summary>A rolled chord of F with its ninth, that opens upwards.</summary>
    public static readonly AudioClip Intro = Synth.Clip("intro", duration: 1.15f, peak: 0.28f, synth =>
    {
        (string Note, float Time, float Level)[] roll =
        [
            ("3F", 0, 0.8f), ("4C", 0.07f, 0.65f), ("4A", 0.14f, 0.75f),
            ("5C", 0.21f, 0.7f), ("5G", 0.29f, 0.8f), ("5A", 0.41f, 1),
        ];
        foreach (var (note, time, level) in roll)
            Piano.Strike(synth.At(time), Pitch.Parse(note), level);
        synth.FadeOut(0.55f);
    });

    public static readonly AudioClip Button = Synth.Clip("button", duration: 0.08f, peak: 0.13f, synth => Knock(synth, 880, 1));

    public static readonly AudioClip Close = Synth.Clip("close", duration: 0.14f, peak: 0.12f, synth =>
    {
        Knock(synth, 740, level: 0.75f);
        Knock(synth.At(0.05f), 555, level: 1);
    });

    public static readonly AudioClip HintButton = Synth.Clip("hint-button", duration: 0.45f, peak: 0.09f, synth =>
    {
        Chime(synth, 1175, level: 0.8f);
        Chime(synth.At(0.07f), 1760, level: 0.7f);
        synth.FadeOut(0.2f);
    });

    /// <summary>Two muffled knocks, the second lower: a shake of the head.</summary>
    public static readonly AudioClip WrongTap = Synth.Clip("wrong-tap", duration: 0.26f, peak: 0.2f, synth =>
    {
        Knock(synth, 300, level: 1, decay: 0.022f);
        Knock(synth.At(0.095f), 245, level: 0.85f, decay: 0.026f);
    });

    /// <summary>A small gong under a soft beater: its modes come in pairs that beat, and the upper ones bloom late.</summary>
    public static readonly AudioClip Gong = Synth.Clip("gong", duration: 3.2f, peak: 0.2f, synth =>
    {
        const float Fundamental = 147;
        (float Ratio, float Level)[] modes =
        [
            (1, 1), (1.51f, 0.35f), (2.02f, 0.7f), (2.74f, 0.42f), (3.46f, 0.26f),
            (4.23f, 0.2f), (5.38f, 0.12f), (6.71f, 0.07f), (8.4f, 0.04f),
        ];
        foreach (var (ratio, level) in modes)
        {
            float decay = 1.2f / MathF.Sqrt(ratio);
            synth.Ring(Fundamental * ratio, level, decay, attack: 0.006f);
            synth.Ring(Fundamental * ratio + synth.Random.Between(0.8f, 2.4f), level * 0.45f, decay, attack: 0.04f * ratio);
        }

        for (int i = 0; i < 24; i++)
            synth.Ring(synth.Random.Between(900, 2800), level: 0.022f, decay: 0.5f, attack: synth.Random.Between(0.1f, 0.4f));
        synth.Tick(220, level: 0.25f, decay: 0.02f);
        synth.FadeOut(1.4f);
    });

    /// <summary>A tap on a block of wood.</summary>
    private static void Knock(Synth synth, float frequency, float level, float decay = 0.011f)
    {
        synth.Ring(frequency, level, decay, attack: 0.0008f);
        synth.Ring(frequency * 2.32f, level * 0.3f, decay * 0.45f, attack: 0.0008f);
        synth.Tick(frequency * 2.5f, level * 0.14f, decay: 0.002f);
    }

    private static void Chime(Synth synth, float frequency, float level)
    {
        synth.Ring(frequency, level, decay: 0.09f, attack: 0.002f);
        synth.Ring(frequency * 2.76f, level * 0.12f, decay: 0.03f, attack: 0.002f);
    }
}
