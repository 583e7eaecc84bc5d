namespace Fennickard.Content;

/// <summary>Wires the clips and the melodies to the game. A clip's loudness is its own peak, where it is synthesised.</summary>
public static class SoundRig
{
    private const float MusicVolume = 0.8f;
    private const float PianoRoom = 0.3f;
    private const float PanFluteRoom = 0.42f;

    /// <summary>The node that makes the game's sounds.</summary>
    public static Node Build()
    {
        var sounds = new Node("Sounds");

        // The note player comes first: the sound controller draws a melody from its tables as soon as it is created.
        sounds.Attach(new NotePlayer(Notes()));
        sounds.Attach(new SoundController(Effects()));
        return sounds;
    }

    public static AudioSource IntroSource() =>
        new(SignalSounds.Intro, new MixerGroup(MusicVolume, PianoRoom)) { PlaysOnCreate = true };

    private static NotePlayerSettings Notes()
    {
        var music = new MixerGroup(MusicVolume, PanFluteRoom);
        var struck = new MixerSnapshot((music, MusicVolume, PianoRoom));
        return new NotePlayerSettings
        {
            Worlds = Songbook.Worlds,
            NoteListPiano = SoundLibrary.PianoNotes,
            NoteListPanFlute = SoundLibrary.PanFluteNotes,
            audioMixer = music,
            PianoSnapshot = struck,
            SanturSnapshot = struck,
            PanFluteSnapshot = new MixerSnapshot((music, MusicVolume, PanFluteRoom)),
            PianoNormalVol = 0.62f,
            PanFluteNormalVol = 0.45f,
            fadeCurve = Curve.Through((0, 1), (0.15f, 0)),
            fluteFadeCurve = Curve.Through((0, 1), (0.12f, 0.95f), (0.45f, 0.4f), (1, 0)),

            // Longer than the clip, or the release of a note whose envelope has ended would make it sound again.
            fluteFadeMaxTime = PanFlute.Duration + Scene.MaxFrameTime,
        };
    }

    private static SoundSettings Effects()
    {
        var table = new MixerGroup(room: 0.05f);
        var signals = new MixerGroup(room: 0.14f);
        return new SoundSettings
        {
            pickUpSource = new(CardSounds.PickUp, table),
            pickUpSourceNumber = 3,
            placeSource = new(CardSounds.Place, table),
            placeSourceNumber = 4,
            dealingSource = new(CardSounds.Deal[0], table),
            dealSourceNumber = 16,
            dealClips = CardSounds.Deal,
            rotatingSource = new(CardSounds.Rotate, table),
            rotatingSourceNumber = 6,
            wrongTapSource = new(SignalSounds.WrongTap, table),
            wrongTapSourceNumber = 3,
            moveEachOtherSource = new(CardSounds.MoveEachOther, table),
            moveEachOtherSourceNumber = 2,
            undoSource = new(CardSounds.Undo, table),
            shuffleSource = new(CardSounds.Shuffle, table),
            shuffleLowSource = new(CardSounds.ShuffleLow, table),
            buttonSource = new(SignalSounds.Button, table),
            closeSource = new(SignalSounds.Close, table),
            hintButtonSource = new(SignalSounds.HintButton, signals),
            gongSource = new(SignalSounds.Gong, signals),
            fadeOutCurve = Curve.Through((0, 1), (0.08f, 0.45f), (0.25f, 0)),
            melodyBank = Songbook.Melodies,
            placeOffset = 0.05f,
            undoOffset = 0.09f,
            delayActionTime = 0.15f,
        };
    }
}
