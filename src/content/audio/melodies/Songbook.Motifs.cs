namespace Fennickard.Content;

public static partial class Songbook
{
    /// <summary>Bright and plain.</summary>
    private static MusicSheet Morning => new(new Scale("5C", ScaleMode.Major), twoNoteChords: 15,
    [
        "6E = 3E 3G 4C | 5A = 4C 3F 3A | 6D = 3D 3G 3B | 5B = 3E 3B 3G | 6C = 3F 3A 4C | 6G = 3E 3A 4C | 6F = 3D 3F 3A",
        "I: 1 3 5 | IV: 6 4 | V: 5 2",
        "I: 5 3 1 | ii: 4 2 | V: 7, | I: 1",
        "I: 3 5 | IV: 6 1' | V: 7 5 | I: 1'",
        "I: 1' 5 | vi: 6 3 | IV: 4 | V: 2 | I: 1",
        "I: 1 2 3 | IV: 6 | I: 5 3 | V: 2",
        "vi: 6 3 | IV: 4 1 | V: 2 5 | I: 3",
        "I: 5, 1 3 | V: 2 5 | IV: 4 | I: 3",
        "I: 3 4 5 1' | IV: 6 4 | V: 5",
        "I: 5 | IV: 6 | I: 5 3 | ii: 4 2 | I: 1",
        "I: 1 5 | V: 7, 5 | vi: 6, 3 | V: 2",
        "IV: 6 1' | I: 5 1' | ii: 4 | V: 2 | I: 3",
        "I: 3 1 | IV: 6, 1 | V: 5, 2 | I: 1",
        "4E = 3C 3G X | 4C = 3F 3A X | 4G = 3E 3B X | 4F = 3D 3A X | 4A = 3C 3F 4C | 4D = 3D 3G 3B",
        "I: 1 3 | IV: 4 6 | V: 5 7 | I: 1'",
    ]);

    /// <summary>Rocking thirds.</summary>
    private static MusicSheet Lullaby => new(new Scale("4F", ScaleMode.Major), twoNoteChords: 17,
    [
        "I: 5 3 5 | IV: 6 4 | V: 2",
        "I: 3 5 1' | V: 7 5 | IV: 4",
        "I: 1' 5 | IV: 6 4 | V: 2 | I: 3",
        "I: 3 1 | ii: 4 2 | V: 5 | I: 1",
        "vi: 6 1' | iii: 5 7 | IV: 6 | I: 5",
    ]);

    /// <summary>A slow bass under high, glinting chords.</summary>
    private static MusicSheet DeepWater => new(new Scale("3CSharp", ScaleMode.Minor), twoNoteChords: 18,
    [
        "3CSharp = 6CSharp 6E X | 3GSharp = 6GSharp 6E X | 3A = 7CSharp 6GSharp 6A | " +
            "3CSharp = 6A 7CSharp X | 3FSharp = 6FSharp 6A 7CSharp | 3GSharp = 6DSharp 6GSharp 6B",
        "i: 1' 5 | VI: 6 1' | VII: 2' 7",
        "i: 5 1' 3' | VII: 2' 7 | VI: 6",
        "i: 3' 1' | iv: 4' 1' | v: 2' 7",
        "i: 1' | VII: 7 | VI: 6 3' | v: 2' 5",
        "i: 1 5 | III: 7 3' | VII: 2' | i: 1'",
    ])
    {
        ChordsFrom = Pitch.Parse("5G"),
    };

    /// <summary>Five notes only, skipping.</summary>
    private static MusicSheet Meadow => new(new Scale("4G", ScaleMode.Major), twoNoteChords: 25,
    [
        "I: 1 2 3 5 | vi: 6 | I: 3 | V: 2",
        "I: 5 6 1' | vi: 6 3 | V: 2 | I: 3",
        "I: 1' 2' 3' | V: 2' | vi: 1' 6 | V: 5",
        "vi: 6 1' 6 | I: 5 3 | V: 2 | I: 1",
        "I: 3 5 | V: 2 5 | vi: 6 | I: 1'",
        "I: 3' 1' | V: 2' 5 | vi: 6 | I: 5 1'",
    ]);

    /// <summary>Sighs that never quite settle.</summary>
    private static MusicSheet Mist => new(new Scale("5D", ScaleMode.Dorian), twoNoteChords: 34,
    [
        "i: 5 3 | IV: 4 6, | VII: 7, 2",
        "i: 1 5 | IV: 6 4 | III: 5 3",
        "III: 7 5 | IV: 6 4 | i: 3 1",
        "i: 1 3 | VII: 2 4 | v: 2 7,",
        "i: 5, 1 | IV: 6, 1 | VII: 2 7,",
        "i: 3 2 1 | IV: 4 | v: 5 2",
        "v: 5 7 | IV: 6 4 | VII: 2 | i: 1",
        "i: 1 | VII: 7, 4 | III: 3 | IV: 6, | v: 5,",
    ]);

    /// <summary>A sailor's whistle, with a flat seventh.</summary>
    private static MusicSheet Harbour => new(new Scale("4A", ScaleMode.Mixolydian), twoNoteChords: 22,
    [
        "I: 1 3 5 | VII: 7 4 | IV: 6 | I: 5",
        "I: 1' 5 | VII: 7 4 | IV: 6 4 | I: 3",
        "I: 5 3 1 3 | VII: 4 2 7, 2",
        "I: 3 4 5 | IV: 6 1' | VII: 7 | I: 1'",
        "I: 1 5 | v: 7 5 | IV: 4 | VII: 2 7,",
        "I: 5 1' | VII: 2' 7 | IV: 1' 6 | I: 5 3",
    ]);

    /// <summary>Five notes only, at dusk.</summary>
    private static MusicSheet Lanterns => new(new Scale("4B", ScaleMode.Minor), twoNoteChords: 13,
    [
        "i: 1 3 | iv: 4 | i: 5 3 | VII: 7,",
        "i: 5 | III: 7 5 | iv: 4 | i: 3 1",
        "i: 1' | v: 7 5 | iv: 4 | III: 5 7",
        "i: 1 | v: 7, 5, | VII: 7, 4 | i: 3",
        "III: 3 5 7 | i: 1' 5 | iv: 4",
    ]);

    /// <summary>Broken chords, high and even.</summary>
    private static MusicSheet MusicBox => new(new Scale("5DSharp", ScaleMode.Major), twoNoteChords: 16,
    [
        "I: 1 5 3 5 | V: 7, 5 2 5",
        "I: 3 1 5 3 | IV: 6 4 | V: 5 2",
        "I: 1' 5 3 5 | IV: 6 4 | V: 2 7",
        "vi: 6, 1 3 | IV: 4 1 | V: 2 7, 5,",
        "I: 5, 1 3 5 | ii: 4 2 | V: 7, | I: 1",
        "I: 5 3 | ii: 4 2 | vi: 3 1 | V: 2 7,",
    ]);
}
