namespace Fennickard.Content;

public static partial class Songbook
{
    /// <summary>A slow air from the moors.</summary>
    private static MusicSheet Heather => new(new Scale("5E", ScaleMode.Minor), twoNoteChords: 25,
    [
        "i: 5, 1 2 3 | VII: 2 7, | VI: 1 6, | v: 7, 5,",
        "i: 1 3 5 | VII: 4 2 | III: 3 7, | VI: 1 3 | VII: 2 7,",
        "i: 5 4 3 | iv: 4 1 | III: 3 | VII: 2 7, | i: 1 5,",
        "VI: 6, 1 3 | VII: 7, 2 4 | III: 5 3 | v: 2 | i: 1",
        "III: 3 4 5 | VII: 7 4 | VI: 6 3 | iv: 4 | v: 2 7, | i: 1",
    ]);

    /// <summary>Wide leaps over bare chords, with a raised fourth.</summary>
    private static MusicSheet OpenSky => new(new Scale("4F", ScaleMode.Lydian), twoNoteChords: 84,
    [
        "I: 1 5 1' | II: 2' 6 4 | I: 5 1' 3' | V: 2' 7 5",
        "I: 3' 1' 5 | II: 4' 2' 6 | iii: 7 3' 5' | V: 2' 7 2'",
        "I: 1 3 5 | II: 2 4 6 | iii: 3 5 7 | I: 1' 5 3",
        "I: 5 1' 2' 3' | II: 4' 2' | vi: 3' 1' 6 | V: 7 2' 7",
        "vi: 6 3' 1' | V: 5 2' 7 | II: 6 4 2 | I: 3 5 1'",
        "I: 1' 7 5 | II: 6 4 2 | I: 3 5 1' | II: 2' 6 2'",
        "I: 3 4 5 1' | V: 7 2' | II: 6 2' 4' | I: 5' 3' 1'",
    ]);

    /// <summary>Warm, and close to home.</summary>
    private static MusicSheet Hearth => new(new Scale("4ASharp", ScaleMode.Major), twoNoteChords: 13,
    [
        "I: 3 2 1 | IV: 6, 1 4 | I: 3 | V: 2",
        "I: 1 3 | iii: 5 3 | IV: 4 6 | V: 5 2",
        "I: 5 3 | IV: 6 1' | I: 5 | ii: 4 | V: 2 | I: 3",
        "vi: 3 1 6, | ii: 2 4 | V: 2 7, | I: 1",
        "I: 3 4 5 | vi: 6 3 | ii: 4 | V: 5 2",
        "I: 1' | V: 7 | IV: 6 4 | I: 3 | V: 2 | I: 1",
    ]);

    /// <summary>Stepwise, with a full chord to each note.</summary>
    private static MusicSheet Chorale => new(new Scale("5D", ScaleMode.Major), twoNoteChords: 2,
    [
        "I: 1 | V: 2 | I: 3 5 | IV: 4 | I: 3 | ii: 2 4 | I: 3 | V: 2 7, 5,",
        "I: 3 | IV: 4 | I: 5 | vi: 3 | ii: 4 2 | V: 7, | I: 1",
        "I: 5 | IV: 6 | iii: 5 | ii: 4 | I: 3 | IV: 1 | V: 2 5",
        "vi: 1 | V: 7, | IV: 6, | V: 7, | I: 1 3 | IV: 4 6 | I: 5 3 | V: 2 | I: 1",
        "I: 1 | iii: 7, | IV: 6, | I: 5, | ii: 6, | V: 7, 2 | I: 3",
        "I: 3 | vi: 6 | V: 5 | IV: 4 | I: 3 | ii: 2 | vi: 1 | V: 2",
        "I: 5, 1 | V: 2 | vi: 3 1 | IV: 4 | I: 3 5 | IV: 6 | ii: 4 | V: 2 | I: 1",
        "I: 1' | iii: 7 | IV: 6 | I: 5 3 | IV: 4 | V: 5 | vi: 3 | ii: 2 4 | V: 5 7",
    ]);

    /// <summary>Running figures that tumble downhill.</summary>
    private static MusicSheet Brook => new(new Scale("4A", ScaleMode.Major), twoNoteChords: 60,
    [
        "I: 5 6 5 3 | IV: 4 5 4 1 | ii: 2 3 4 6 | V: 5 4 3 2",
        "I: 1' 7 1' 5 | vi: 6 5 6 3 | IV: 4 3 4 6 | V: 5 2 5 7",
        "I: 1 2 3 5 | ii: 2 3 4 6 | iii: 3 4 5 7 | I: 1' 5 3 2",
        "I: 3' 2' 1' 5 | V: 2' 1' 7 5 | IV: 1' 7 6 4 | V: 5 6 7 2'",
        "vi: 6 3 6 1' | iii: 7 3 5 7 | IV: 6 1 4 6 | I: 5 3 2 1",
        "I: 3 5 1' 5 | IV: 4 6 1' 6 | I: 3 5 1' 3' | V: 2' 7 5 4",
        "I: 5 3 2 1 | IV: 4 6 | V: 5 2",
    ]);

    /// <summary>A walking song: a question, then its answer.</summary>
    private static MusicSheet Wayfarer => new(new Scale("4G", ScaleMode.Dorian), twoNoteChords: 39,
    [
        "i: 1 3 5 5 | IV: 6 4 6 | v: 7 5 | i: 1 3 5 5 | IV: 4 6 | VII: 4 2 7, | i: 1",
        "i: 5 1' 7 1' | VII: 2' 7 4 | III: 5 3 | i: 5 1' 7 1' | IV: 6 4 | VII: 2 4 2 | i: 1",
        "III: 3 5 7 | VII: 4 7 2' | i: 3' 2' 1' | v: 7 5 2 | IV: 4 6 1' | i: 5 3 1",
        "i: 1' 5 3 | IV: 4 5 6 | VII: 7 4 2 | III: 3 4 5 | IV: 6 1' 6 | v: 5 7 2'",
        "i: 1 2 3 1 | VII: 2 3 4 2 | III: 5 | i: 3 4 5 1' | IV: 6 4 | v: 5 2 7, | i: 1",
        "i: 5 4 3 5 | VII: 4 3 2 4 | i: 3 | III: 7 6 5 7 | IV: 6 5 4 | v: 2 | i: 1",
    ]);

    /// <summary>Three to a bar, turning slowly.</summary>
    private static MusicSheet Waltz => new(new Scale("5CSharp", ScaleMode.Major), twoNoteChords: 22,
    [
        "I: 5, 1 3 | iii: 5 3 7, | IV: 6, 1 4 | ii: 6 4 2 | I: 5 3 1 | V: 2 5, 7, | I: 1",
        "I: 3 2 3 | vi: 6 3 1 | ii: 4 3 4 | V: 7 5 2 | I: 3 5 1' | IV: 6 4 1 | V: 2",
        "I: 5 6 5 | I: 3 1 3 | IV: 4 5 4 | ii: 2 6, 2 | I: 3 4 3 | V: 2 5, 2 | I: 1",
        "vi: 1 3 6 | iii: 5 3 7, | IV: 1 4 6 | I: 5 3 1 | V: 2 4 7, | I: 1",
        "I: 1' 7 5 | IV: 6 5 4 | I: 5 3 1 | ii: 2 4 6 | V: 5 2 5 | V: 7",
    ]);

    /// <summary>Low and glowing, over full chords.</summary>
    private static MusicSheet Embers => new(new Scale("5C", ScaleMode.Minor), twoNoteChords: 2,
    [
        "i: 1 2 3 | VI: 1 6, | III: 7, 3 5 | iv: 4 | VII: 2 7,",
        "i: 5 3 1 | iv: 6 4 1 | III: 5 3 | v: 2 7, | i: 1",
        "VI: 3 1 6, | VII: 4 2 7, | III: 5 3 | iv: 4 | v: 5 2",
        "i: 5, 1 3 | v: 2 5, | VI: 6, 1 3 | iv: 4 | VII: 2 | i: 1",
        "i: 3 1 | iv: 4 6 | v: 5 2",
        "i: 5 | VI: 6 | III: 5 3 | VII: 2 | i: 1",
        "i: 1 5, | VI: 6, 1 | VII: 7, 2",
    ]);

    /// <summary>One figure, carried round the chords.</summary>
    private static MusicSheet Carousel => new(new Scale("5E", ScaleMode.Major), twoNoteChords: 47,
    [
        "I: 3 1 5, | V: 2 7, 5, | vi: 1 3 6 | V: 5 4 2",
        "I: 1 3 5 | vi: 6, 1 3 | IV: 4, 6, 1 | V: 5, 7, 2",
        "I: 5 4 3 | IV: 6 5 4 | ii: 4 3 2 | V: 5 2 7,",
        "I: 1 7, 1 | ii: 2 1 2 | iii: 3 2 3 | V: 5 4 2",
        "vi: 6 3 1 | ii: 2 4 6 | V: 5 2 7, | I: 1 3 5",
        "I: 5, 3 1 | IV: 6, 4 1 | V: 7, 5 2 | I: 3 2 1",
        "I: 3 5 3 | IV: 4 6 4 | V: 2 5 7, | I: 1 5, 1",
    ]);
}
