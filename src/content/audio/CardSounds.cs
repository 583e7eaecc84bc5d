namespace Fennickard.Content;

/// <summary>Card on card, and card on felt.</summary>
internal static class CardSounds
{
    public static readonly AudioClip PickUp = Synth.Clip("pick-up", duration: 0.1f, peak: 0.11f, synth =>
    {
        synth.Tick(1900, level: 0.9f, decay: 0.003f);
        synth.Slide(1300, 3200, level: 0.55f, duration: 0.085f, crest: 0.25f);
    });

    public static readonly AudioClip Place = Synth.Clip("place", duration: 0.15f, peak: 0.24f, synth =>
    {
        synth.Slide(2400, 1500, level: 0.2f, duration: 0.045f, crest: 0.6f);
        Land(synth.At(0.026f), tone: 1, level: 1);
    });

    public static readonly AudioClip Undo = Synth.Clip("undo", duration: 0.19f, peak: 0.17f, synth =>
    {
        synth.Slide(2800, 900, level: 0.42f, duration: 0.1f, crest: 0.55f);
        Land(synth.At(0.07f), tone: 0.82f, level: 0.8f);
    });

    public static readonly AudioClip Rotate = Synth.Clip("rotate", duration: 0.14f, peak: 0.12f, synth =>
    {
        synth.Slide(900, 2600, level: 0.45f, duration: 0.08f, crest: 0.6f);
        synth.At(0.058f).Tick(2500, level: 1, decay: 0.004f);
        synth.At(0.066f).Tick(800, level: 0.6f, decay: 0.008f);
    });

    /// <summary>The last one is for a card that lands face up.</summary>
    /// <remarks>Dealt cards leave a frame apart. Each clip lags by a time of its own, or together they would buzz.</remarks>
    public static readonly AudioClip[] Deal =
    [
        Dealt("deal-1", tone: 1.15f, lag: 0.012f, peak: 0.11f),
        Dealt("deal-2", tone: 1.32f, lag: 0.021f, peak: 0.08f),
        Dealt("deal-3", tone: 1.05f, lag: 0.009f, peak: 0.1f),
        Dealt("deal-4", tone: 1.4f, lag: 0.016f, peak: 0.07f),
        Dealt("deal-5", tone: 1.1f, lag: 0.024f, peak: 0.11f),
        Dealt("deal-6", tone: 1.25f, lag: 0.014f, peak: 0.08f),
        Dealt("deal-7", tone: 1.2f, lag: 0.019f, peak: 0.09f),
        Dealt("deal-front", tone: 1.5f, lag: 0.015f, peak: 0.13f),
    ];

    public static readonly AudioClip MoveEachOther = Synth.Clip("move-each-other", duration: 0.8f, peak: 0.1f, synth =>
    {
        synth.Slide(1100, 2600, level: 1, duration: 0.42f, crest: 0.35f);
        synth.At(0.2f).Slide(2000, 1200, level: 0.45f, duration: 0.6f);
        Patter(synth, perSecond: 38, card =>
            card.Tick(card.Random.Between(1800, 3200), card.Random.Between(0.2f, 0.7f), decay: 0.002f));
        synth.FadeOut(0.5f);
    });

    /// <summary>Cards streaming off a pile, for as long as the win's flight to the stock lasts.</summary>
    public static readonly AudioClip Shuffle = Synth.Clip("shuffle", duration: 3.9f, peak: 0.13f, synth =>
    {
        Patter(synth, perSecond: 24, card =>
        {
            float tone = card.Random.Between(0.8f, 1.25f);
            card.Slide(1400 * tone, 2400 * tone, level: 0.16f, duration: 0.06f);
            card.At(0.012f).Tick(2100 * tone, card.Random.Between(0.5f, 1), decay: 0.004f);
        });
        synth.FadeOut(0.5f);
    });

    /// <summary>The same cards coming down on the stock.</summary>
    public static readonly AudioClip ShuffleLow = Synth.Clip("shuffle-low", duration: 3.9f, peak: 0.13f, synth =>
    {
        Patter(synth, perSecond: 19, card => Land(card, card.Random.Between(0.6f, 0.85f), card.Random.Between(0.55f, 1)));
        synth.FadeOut(0.5f);
    });

    private static AudioClip Dealt(string name, float tone, float lag, float peak) => Synth.Clip(name, 0.11f, peak, synth =>
    {
        synth.Slide(1500 * tone, 2300 * tone, level: 0.4f, duration: 0.06f);
        Land(synth.At(lag), tone, level: 0.8f);
    });

    /// <summary>The snap of the edge, the slap of the face, and the table's dull answer.</summary>
    private static void Land(Synth synth, float tone, float level)
    {
        synth.Tick(2300 * tone, level * 0.65f, decay: 0.0035f);
        synth.At(0.002f).Tick(720 * tone, level * 0.75f, decay: 0.01f);
        synth.At(0.002f).Ring(165 * tone, level * 0.9f, decay: 0.014f);
    }

    private static void Patter(Synth synth, float perSecond, Action<Synth> card)
    {
        for (float time = 0; time < synth.Duration; time += synth.Random.Between(0.65f, 1.35f) / perSecond)
            card(synth.At(time));
    }
}
