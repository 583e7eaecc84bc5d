namespace BrenmoorSpider;

/// <summary>One note of one instrument. The A of octave 4 is 440 Hz.</summary>
public sealed record Note(AudioClip AudioClip, NoteName Name, int Octave, NoteType NoteType = NoteType.Normal);

/// <summary>The notes that an instrument can play.</summary>
public sealed record NoteBank(IReadOnlyList<Note> NoteList);

/// <summary>The melody tables spell out these names after an octave's digit, as in "4CSharp".</summary>
public enum NoteName
{
    C,
    CSharp,
    D,
    DSharp,
    E,
    F,
    FSharp,
    G,
    GSharp,
    A,
    ASharp,
    B,
    NULL,
}

public enum NoteType
{
    Normal,
    Reversed,
}
