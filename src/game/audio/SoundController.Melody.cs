namespace BrenmoorSpider;

public sealed partial class SoundController
{
    private int melodyIndex;
    private bool isFirstAutoSolveNote;

    /// <summary>The pace of a card that moves by itself to this deal's melody.</summary>
    public Curve autoSolveCardMoveCurve => DealMelody.cardMoveCurve;

    public float movingAutoCompleteMaxTime => autoSolveCardMoveCurve.Duration;

    private NotePlayer notePlayer => Node.Get<NotePlayer>();

    private Melody DealMelody => settings.melodyBank.MelodyList[melodyIndex];

    private int stackMelody => DealMelody.melodyWorld;

    /// <summary>Plays the current note on the pan flute and, unless the piano is to play it too, moves on.</summary>
    public void PleaseFluteSound(bool both)
    {
        PlayCurrentNote(Instrument.PanFlute);
        if (!both)
            notePlayer.MoveMelody(isJumpOk: false);
    }

    /// <summary>Plays the current note on the piano, and moves on.</summary>
    public void PleasePianoSound()
    {
        PlayCurrentNote(Instrument.Piano);
        notePlayer.MoveMelody(isJumpOk: false);
    }

    /// <summary>Plays the chord of the current note, which stays the current one.</summary>
    public void PleasePianoChordSound()
    {
        notePlayer.SwitchInstrument(Instrument.Piano);

        // The note player steps back to play a chord.
        notePlayer.MoveMelody(isJumpOk: false);
        notePlayer.PlayMusic(stackMelody, MusicState.End);
    }

    private void ChooseMelody()
    {
        isFirstAutoSolveNote = true;
        melodyIndex = App.Random.Next(settings.melodyBank.MelodyList.Count);
        notePlayer.ChoosePattern(DealMelody.pattern);
        notePlayer.SetJumpPattern(DealMelody.jumpPattern);
        notePlayer.ChooseStartIndex(stackMelody, DealMelody.pattern);
    }

    private void PlayCurrentNote(Instrument instrument)
    {
        notePlayer.SwitchInstrument(instrument);
        if (isFirstAutoSolveNote)
            notePlayer.ChoosePattern(DealMelody.pattern);
        notePlayer.PlayMusic(stackMelody, isFirstAutoSolveNote ? MusicState.Reset : MusicState.During);
        isFirstAutoSolveNote = false;
    }
}
