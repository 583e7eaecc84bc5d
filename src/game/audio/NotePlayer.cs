namespace BrenmoorSpider;

/// <summary>
/// Keeps a position in the melody tables, and plays the note or the chord there on the piano or the pan flute.
/// A request that cannot be played is logged, and never fails its caller.
/// </summary>
public sealed partial class NotePlayer(NotePlayerSettings settings) : Component
{
    /// <summary>Stands third in a chord of two notes.</summary>
    public const string NoNote = "X";

    private const int SourcesPerInstrument = 10;
    private const float SnapshotTransitionTime = 0.01f;

    /// <summary>
    /// Looked up here rather than asked of the enum each time: the runtime holds what it reads of a type only weakly, and
    /// reads it afresh, allocating, in the first note after a collection.
    /// </summary>
    private static readonly Instrument[] Instruments = Enum.GetValues<Instrument>();

    // Each instrument's plain notes by the token that the melody tables spell, so that a note is found without a new string.
    private readonly Dictionary<string, Note> NoteBankPiano_Dic = [];
    private readonly Dictionary<string, Note> NoteBankPanFlute_Dic = [];
    private readonly SourcePool myFluteSources = new();
    private readonly SourcePool myPianoSources = new();

    /// <summary>Note tokens by world, row and index. World 0 has no rows.</summary>
    public string[][][] patternWorld { get; private set; } = [];

    /// <summary>The chord under each note of <see cref="patternWorld"/>.</summary>
    public string[][][][] chordWorld { get; private set; } = [];

    public Instrument instrument { get; private set; }

    public void SwitchInstrument(Instrument inst)
    {
        if (Array.IndexOf(Instruments, inst) < 0)
            return;

        instrument = inst;
        var snapshot = inst switch
        {
            Instrument.Piano => settings.PianoSnapshot,
            Instrument.Santur => settings.SanturSnapshot,
            _ => settings.PanFluteSnapshot,
        };

        try
        {
            Scene.Mixer.TransitionTo(snapshot, SnapshotTransitionTime);
        }
        catch (Exception failure)
        {
            App.Log.Error($"MC109:{failure.Message}");
        }
    }

    protected override void OnCreate()
    {
        CreateDictionaries();
        SwitchInstrument(Instrument.PanFlute);
        InitializeAudioSources();
        InitializeMusicPatterns();
    }

    private void CreateDictionaries()
    {
        Fill(NoteBankPiano_Dic, settings.NoteListPiano);
        Fill(NoteBankPanFlute_Dic, settings.NoteListPanFlute);

        static void Fill(Dictionary<string, Note> notes, NoteBank bank)
        {
            foreach (var note in bank.NoteList.Where(note => note.NoteType == NoteType.Normal))
                notes.Add($"{note.Octave}{note.Name}", note);
        }
    }

    private void InitializeAudioSources()
    {
        myFluteSources.Fill(Node, SourcesPerInstrument, () => new(group: settings.audioMixer) { Volume = initialFluteVol });
        myPianoSources.Fill(Node, SourcesPerInstrument, () => new(group: settings.audioMixer) { Volume = initialPianoVol });
    }

    private void InitializeMusicPatterns()
    {
        patternWorld = [[], .. settings.Worlds.Select(world => world.Rows)];
        chordWorld = [[], .. settings.Worlds.Select(world => world.Chords)];
    }
}
