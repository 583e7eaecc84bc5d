namespace Fennickard.Tests;

/// <summary>A game in play, with a note of every sound that has started since the test last asked.</summary>
public abstract class SoundTest : GameTest
{
    protected SoundTest()
    {
        Start(SuitsMode.OneSuit);
        Run.Scene.Mixer.Played += Cues.Add;
    }

    protected List<Cue> Cues { get; } = [];

    protected SoundController Sounds => Game.soundController;

    protected NotePlayer Notes => Run.Scene.Single<NotePlayer>();

    protected Cue[] Play(params SoundType[] sounds)
    {
        Cues.Clear();
        foreach (var sound in sounds)
            Sounds.PlaySound(sound);
        return [.. Cues];
    }

    protected static string[] Names(IEnumerable<Cue> cues) => [.. cues.Select(cue => cue.Clip.Name)];

    /// <summary>The clip of a note of the current row.</summary>
    protected string Note(string instrument, Index index) =>
        $"{instrument}-{Notes.patternWorld[Notes.worldID][Notes.patternRow][index]}";

    protected IEnumerable<string> Chord(Index index) =>
        Notes.chordWorld[Notes.worldID][Notes.patternRow][index].Where(token => token != "X").Select(token => $"piano-{token}");
}
