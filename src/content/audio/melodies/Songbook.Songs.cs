namespace Fennickard.Content;

public static partial class Songbook
{
    /// <summary>Notes that drift down, and are lifted again.</summary>
    private static MusicSheet Snowfall => new(new Scale("4FSharp", ScaleMode.Minor), twoNoteChords: 106,
    [
        "i: 5' 3' 1' 5 | VI: 3' 1' 6 3 | III: 5 7 3' | VII: 2' 7 | i: 5' 3' 1' 5 | iv: 4' 1' 6 4 | v: 5 7 2' | i: 3' 1'",
        "i: 1' 7 5 | VI: 1' 6 3 | iv: 4 6 1' 3' | v: 2' 7 5 | i: 1' 7 5 | VI: 3' 1' 6 | VII: 7 2' 4' 2' | i: 3' 2' 1'",
        "i: 3' 2' 1' | v: 2' 1' 7 | VI: 1' 7 6 | III: 7 6 5 | iv: 6 5 4 | i: 5 4 3 | iv: 4 6 1' | v: 5 7 2'",
        "i: 1 5 3' | VII: 2' 7 4 | VI: 3 6 1' | III: 7 5 3 | iv: 4 1' 4' | i: 3' 1' 5 | VII: 4 7 2' | i: 1' 5 3",
        "VI: 6 1' 3' 1' | VII: 7 2' 4' 2' | III: 5' 3' 7 3' | iv: 4' 3' 1' 6 | v: 2' 7 5 7 | i: 1' 5 3 5",
    ]);

    /// <summary>A piper's tune over two or three chords.</summary>
    private static MusicSheet Highlands => new(new Scale("5D", ScaleMode.Mixolydian), twoNoteChords: 81,
    [
        "I: 1 5, 1 3 | I: 5 3 1 | VII: 2 7, 2 4 | VII: 2 7, | I: 1 5, 1 3 | IV: 4 6 4 | v: 5 2 7, 2 | I: 3 1",
        "I: 5 6 5 3 | IV: 4 6 1' | VII: 7 4 2 4 | I: 5 3 | I: 5 6 5 3 | IV: 4 1 6, | VII: 7, 2 4 2 | I: 1 3",
        "I: 3 2 1 | IV: 6, 1 4 | I: 3 5 3 1 | v: 2 7, 5, | I: 3 2 1 | IV: 4 5 6 | VII: 7 4 2 7, | I: 1 5, 1",
        "I: 1 3 5 | I: 1' 5 3 | VII: 7, 2 4 | VII: 7 4 2 | I: 1 3 5 | IV: 6 5 4 | I: 5 3 1 | ii: 2 4 6 | v: 5 2 7, | I: 1 5, 7,",
        "I: 5, 6, 1 | I: 3 2 1 | IV: 4 3 4 | I: 5 3 1 | VII: 2 7, 2 | I: 5, 6, 1 | I: 3 4 5 | IV: 6 4 1 | VII: 2 4 2 | I: 3 2 1",
    ]);

    /// <summary>An easy summer song.</summary>
    private static MusicSheet Orchard => new(new Scale("4GSharp", ScaleMode.Major), twoNoteChords: 69,
    [
        "I: 3 5 1' 5 | IV: 6 1' 6 4 | I: 5 3 1 3 | V: 2 5 4 | I: 3 5 1' 3' | IV: 4' 1' 6 1' | V: 2' 7 5 7 | I: 1' 5 1",
        "I: 1' 7 1' 3' | iii: 7 5 3 5 | IV: 6 5 6 1' | I: 5 3 1 | ii: 2 4 6 2' | vi: 1' 6 3 6 | V: 5 7 2' 7 | I: 1' 3 5",
        "I: 1 2 3 5 | vi: 6 5 3 1 | ii: 2 3 4 6 | V: 5 7 2' | I: 3' 2' 1' 5 | IV: 6 7 1' 4 | V: 5 4 3 2 | I: 3 1",
        "vi: 6 7 1' 3' | V: 2' 7 5 | IV: 4 5 6 1' | I: 5 3 5 | vi: 6 7 1' 3' | ii: 4' 3' 2' 6 | V: 7 1' 2' 7 | I: 1' 5 3 5",
    ]);

    /// <summary>Floating, with a raised fourth.</summary>
    private static MusicSheet Starlight => new(new Scale("5C", ScaleMode.Lydian), twoNoteChords: 90,
    [
        "I: 1 3 5 7 | II: 6 4 2 4 | I: 3 5 1' 7 | II: 6 2' 6 | vi: 1' 7 6 3 | " +
            "iii: 5 7 5 3 | II: 2 4 6 4 | V: 5 2 7, 2 | I: 3 5 3 2",
        "I: 5 3 2 3 | II: 6 4 3 4 | iii: 7 5 4 5 | I: 1' 7 5 | vi: 6 1' 3' 1' | " +
            "V: 2' 7 5 7 | II: 6 4 2 6, | V: 7, 2 5 4 | I: 3 1 3 4",
        "I: 1 5 3 | II: 2 6 4 | iii: 3 7 5 | I: 1' 5 | vi: 6 3 1 | II: 4 2 6, | V: 7, 2 5 | I: 3 2",
        "I: 1' 5 3 5 | II: 6 4 2 4 | vi: 3 1 6, 1 | V: 2 5 6 7",
    ]);

    /// <summary>Courtly, with turns and a proper cadence.</summary>
    private static MusicSheet Minuet => new(new Scale("4G", ScaleMode.Major), twoNoteChords: 7,
    [
        "I: 1' 5 3 | IV: 6 5 4 | I: 3 4 5 | V: 2 7, 5, | I: 1 3 5 | ii: 6 4 2 | V: 5 6 7 | " +
            "I: 1' 2' 3' | IV: 4' 1' 6 | I: 3' 1' 5 | ii: 6 2' 1' | V: 7 6 7 | I: 1' 5 7",
        "I: 3 2 1 | V: 5 7 2' | vi: 1' 7 6 | iii: 5 3 5 | IV: 6 4 1' | I: 5 3 1' | V: 7 6 5 | " +
            "vi: 6 1' 3' | ii: 2' 6 4 | V: 5 7 2' | I: 1' 5 3 | V: 2 5 7, | I: 1 5, 1",
        "I: 5 1' 7 1' | V: 2' 7 5 | ii: 6 2' 1' 2' | I: 3' 1' 5 | IV: 4' 3' 2' 1' | V: 7 2' 5 | " +
            "vi: 1' 7 6 5 | IV: 4 6 1' | I: 5 4 3 5 | V: 2 5 7, | I: 1 2 3",
        "I: 1 3 2 1 | IV: 4 6 1' | V: 2 4 3 2 | V: 5 7 2' | I: 3' 2' 1' 7 | vi: 6 1' 3 | " +
            "ii: 4 5 6 7 | I: 1' 5 3 | IV: 6 5 4 3 | V: 2 5 2 | I: 3 1 5,",
    ]);

    /// <summary>An old story, told in long lines.</summary>
    private static MusicSheet Ballad => new(new Scale("4A", ScaleMode.Minor), twoNoteChords: 53,
    [
        "i: 1 3 5 4 | III: 3 5 7 5 | VI: 6 5 3 1 | VII: 2 4 2 | i: 1 3 5 1' | VII: 7 4 2 4 | v: 5 3 2 7, | i: 1 5, 7,",
        "i: 5 1' 2' 3' | VII: 2' 7 4 | VI: 6 1' 7 6 | III: 5 3 5 | iv: 4 6 1' 6 | v: 5 7 2' | " +
            "i: 5 1' 2' 3' | iv: 4' 3' 1' | III: 3' 2' 7 5 | VI: 6 1' 3 | VII: 4 3 2 7, | i: 1 3 4",
        "i: 5 4 3 1 | iv: 4 6 1' | VII: 7 6 4 2 | III: 3 5 7 | VI: 1' 7 6 3 | iv: 4 5 6 4 | v: 5 2 7, 2 | i: 1 2 3 4",
        "VI: 3 6 1' 6 | III: 7 5 3 | iv: 1 4 6 4 | i: 5 3 1 | VI: 3 6 1' 3' | VII: 2' 1' 7 4 | v: 5 7 5 2 | i: 3 2 1",
        "i: 1 2 3 5 | v: 2 7, 5, | VI: 6, 1 3 6 | III: 5 3 7, | iv: 1 4 5 6 | VII: 7 4 2 | " +
            "III: 3 5 7 3' | VII: 2' 7 4 | VI: 1' 7 6 3 | iv: 4 6 4 | v: 5 2 7, | i: 1 5, 7,",
    ]);

    /// <summary>A whole song: a verse, a middle that climbs, and the way back.</summary>
    private static MusicSheet Homecoming => new(new Scale("4F", ScaleMode.Major), twoNoteChords: 28,
    [
        "I: 3 5 1' 7 | vi: 6 1' 6 3 | IV: 4 6 2' 1' | V: 7 5 2 4 | I: 3 5 1' 2' | vi: 3' 1' 6 1' | " +
            "IV: 4' 3' 1' 6 | iii: 7 3' 5' 3' | ii: 4' 2' 6 4 | I: 5 1' 3' 1' | V: 2' 7 5 7 | I: 1' 5 3 1",
        "I: 1 3 5 6 | I: 5 3 1 3 | IV: 4 6 1' 2' | IV: 1' 6 4 6 | iii: 5 7 3' 2' | vi: 1' 6 3 6 | " +
            "ii: 2' 3' 4' 2' | V: 5' 2' 7 2' | I: 3' 2' 1' 5 | IV: 6 1' 6 4 | V: 5 4 3 2 | I: 1 5 3 2",
        "I: 1' 5 1' 3' | V: 2' 5 7 2' | vi: 1' 3 6 1' | iii: 7 3 5 7 | IV: 6 7 1' 4' | I: 3' 2' 1' 5 | " +
            "ii: 6 1' 2' 4' | V: 5' 4' 3' 2' | vi: 3' 1' 7 6 | IV: 4 6 1' 3' | V: 2' 1' 7 2' | I: 1' 5 3 5",
        "I: 5 1' 3' 2' | IV: 1' 6 4 6 | V: 5 7 2' 7 | I: 1' 5 3 4",
    ]);
}
