namespace BrenmoorSpider;

public sealed record NotePlayerSettings
{
    /// <summary>World 1 comes first.</summary>
    public required IReadOnlyList<MelodyWorld> Worlds { get; init; }

    public required NoteBank NoteListPiano { get; init; }

    public required NoteBank NoteListPanFlute { get; init; }

    public required MixerGroup audioMixer { get; init; }

    public required MixerSnapshot PianoSnapshot { get; init; }

    public required MixerSnapshot SanturSnapshot { get; init; }

    public required MixerSnapshot PanFluteSnapshot { get; init; }

    public required float PianoNormalVol { get; init; }

    public required float PanFluteNormalVol { get; init; }

    /// <summary>The volume of a pan-flute note over the seconds since the next one began.</summary>
    public required Curve fadeCurve { get; init; }

    /// <summary>The volume of a pan-flute note over its life, from 0 to 1.</summary>
    public required Curve fluteFadeCurve { get; init; }

    /// <summary>The life of a pan-flute note, in seconds.</summary>
    public required float fluteFadeMaxTime { get; init; }
}
