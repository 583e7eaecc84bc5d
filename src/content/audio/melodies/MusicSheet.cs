namespace Fennickard.Content;

/// <summary>
/// The tunes of one world in numbered notation, one tune a row. Bars are divided by <c>|</c>.
/// <list type="bullet">
/// <item><c>IV: 6, 1 4'</c> is a bar over the key's fourth chord. Its notes are degrees of the scale; a comma lowers one
/// by an octave and an apostrophe raises it. A note outside the chord gets the nearest chord that holds it.</item>
/// <item><c>4E = 3C 3G X</c> is a single note with its chord spelt out.</item>
/// </list>
/// </summary>
/// <param name="twoNoteChords">How light the accompaniment is. The least stressed notes lose a chord note first.</param>
internal sealed class MusicSheet(Scale scale, int twoNoteChords, string[] rows)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>Below this root a close triad sounds muddy, so its third moves up an octave.</summary>
    private static readonly Pitch LowestCloseTriad = Pitch.Parse("3F");

    private enum Stress
    {
        Passing,
        Weak,
        Strong,
        SpeltOut,
    }

    /// <summary>The chords' roots lie in the octave from this note up.</summary>
    public Pitch ChordsFrom { get; init; } = Pitch.Lowest;

    public MelodyWorld Arrange()
    {
        Beat[][] tunes = [.. rows.Select(row => row.Split('|').SelectMany(ReadBar).ToArray())];
        var byStress = tunes.SelectMany(tune => tune.Index()).OrderBy(beat => (beat.Item.Stress, beat.Index)).ToList();
        int speltOut = byStress.Count(beat => beat.Item.Chord[2] == NotePlayer.NoNote);
        foreach (var (_, beat) in byStress.Take(twoNoteChords - speltOut))
            beat.Chord = beat.LightChord;

        return new MelodyWorld(
            [.. tunes.Select(tune => tune.Select(beat => beat.Note).ToArray())],
            [.. tunes.Select(tune => tune.Select(beat => beat.Chord).ToArray())]);
    }

    private static int ReadStep(string degree) => degree[0] - '1' + Scale.Steps * (degree.Count('\'') - degree.Count(','));

    private IEnumerable<Beat> ReadBar(string bar)
    {
        string[] words = bar.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries);
        if (words[1] == "=")
            return [new Beat(words[0], Stress.SpeltOut, words[2..], words[2..])];

        int root = Array.IndexOf(Numerals, words[0].ToUpperInvariant());
        return words[1..].Select(ReadStep).Select((step, i) =>
            Harmonise(step, root, i == 0 ? Stress.Strong : Scale.IsInTriad(root, step) ? Stress.Weak : Stress.Passing));
    }

    private Beat Harmonise(int step, int barRoot, Stress stress)
    {
        int root = scale.TriadFor(step, barRoot);
        var bass = NextAbove(ChordsFrom, scale[root]);
        var third = NextAbove(bass, scale[root + 2]) + (bass.Semitones < LowestCloseTriad.Semitones ? Pitch.PerOctave : 0);
        var fifth = NextAbove(bass, scale[root + 4]);

        // The third gives a chord its colour, so it is left out only when the tune itself has it.
        var partner = Scale.Above(root, step) == 2 ? fifth : third;
        string[] lightChord = [$"{bass}", $"{partner}", NotePlayer.NoNote];
        return new Beat($"{scale[step]}", stress, [$"{bass}", $"{third}", $"{fifth}"], lightChord);
    }

    /// <summary>The lowest note of the same name that is not below a floor.</summary>
    private static Pitch NextAbove(Pitch floor, Pitch note) =>
        floor + (note.Name - floor.Name + Pitch.PerOctave) % Pitch.PerOctave;

    private sealed record Beat(string Note, Stress Stress, string[] Chord, string[] LightChord)
    {
        public string[] Chord { get; set; } = Chord;
    }
}
