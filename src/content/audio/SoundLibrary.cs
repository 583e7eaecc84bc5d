namespace Fennickard.Content;

/// <summary>Every clip of the game. Clips never change, so all launches in a process share them.</summary>
public static class SoundLibrary
{
    public static NoteBank PianoNotes { get; } = Bank(Piano.Clip);

    public static NoteBank PanFluteNotes { get; } = Bank(PanFlute.Clip);

    /// <summary>In about the order in which a session first needs them.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        SignalSounds.Intro, .. CardSounds.Deal, CardSounds.Rotate, CardSounds.MoveEachOther, SignalSounds.Gong,
        SignalSounds.Button, SignalSounds.Close, SignalSounds.HintButton, SignalSounds.WrongTap,
        CardSounds.PickUp, CardSounds.Place, CardSounds.Undo,
        .. PanFluteNotes.NoteList.Concat(PianoNotes.NoteList).Select(note => note.AudioClip),
        CardSounds.Shuffle, CardSounds.ShuffleLow,
    ];

    private static NoteBank Bank(Func<Pitch, AudioClip> instrument)
    {
        var notes = new List<Note>();
        for (var pitch = Pitch.Lowest; pitch.Semitones <= Pitch.Highest.Semitones; pitch += 1)
            notes.Add(new Note(instrument(pitch), pitch.Name, pitch.Octave));
        return new NoteBank(notes);
    }
}
