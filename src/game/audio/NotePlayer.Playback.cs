/*
 * Sounds the note or chord at the current melody position, and shapes the volume of pan-flute
 * notes from frame to frame. PlayNote and PlayChord read tokens at that position, look each up in
 * an instrument's dictionary and hand the note to a source pool through PlayNext. A flute note
 * also sets flags and clocks in four arrays, indexed like myFluteSources, which OnFrame advances
 * while DueIn finds a flag set. Piano notes take no part in the fades.
 */
namespace BrenmoorSpider;

public sealed partial class NotePlayer
{
    // The two fades of each pan-flute source: its release once a newer note has begun, and its own envelope.
    private readonly bool[] isDecreasingVol = new bool[SourcesPerInstrument];
    private readonly float[] timeAdding = new float[SourcesPerInstrument];
    private readonly bool[] generalFluteFade = new bool[SourcesPerInstrument];
    private readonly float[] timeFading = new float[SourcesPerInstrument];

    private float initialFluteVol => settings.PanFluteNormalVol;

    private float initialPianoVol => settings.PianoNormalVol;

    protected override float DueIn =>
        DueWhile(Array.IndexOf(isDecreasingVol, true) >= 0 || Array.IndexOf(generalFluteFade, true) >= 0);

    // The envelope comes last, so it holds while both fades run.
    protected override void OnFrame(float elapsed)
    {
        for (int i = 0; i < SourcesPerInstrument; i++)
        {
            if (isDecreasingVol[i])
            {
                timeAdding[i] += elapsed;
                // The frame that reaches the curve's end clears the flag and writes volume 0, so
                // the release silences the source without stopping it.
                isDecreasingVol[i] = timeAdding[i] < settings.fadeCurve.Duration;
                SetFluteVolume(i, isDecreasingVol[i] ? settings.fadeCurve.At(timeAdding[i]) : 0);
            }

            if (generalFluteFade[i])
            {
                timeFading[i] += elapsed;
                generalFluteFade[i] = timeFading[i] < settings.fluteFadeMaxTime;
                // This curve takes a share of the note's life, not seconds: 1 second into a life
                // of 4 gives 0.25.
                float age = timeFading[i] / settings.fluteFadeMaxTime;
                SetFluteVolume(i, generalFluteFade[i] ? settings.fluteFadeCurve.At(age) : 0);
            }
        }
    }

    private void SetFluteVolume(int source, float factor) => myFluteSources[source].Volume = initialFluteVol * factor;

    private void PlayNote()
    {
        try
        {
            string token = Row[patternIndex];
            if (instrument == Instrument.Piano)
                PlayOnPiano(token);
            else if (instrument == Instrument.PanFlute)
                PlayOnFlute(token);
            else
                throw new KeyNotFoundException($"The {instrument} has no note {token}.");
        }
        catch (Exception failure)
        {
            LogAtPosition("MC101:", failure);
        }
    }

    private void PlayChord()
    {
        try
        {
            // The step outlasts the chord: from index 3, chord 2 sounds and 2 stays current; from
            // index 0 it wraps to the row's last.
            StepBack();
            foreach (string token in chordWorld[worldID][patternRow][patternIndex])
            {
                if (token != NoNote)
                    PlayOnPiano(token);
            }
        }
        catch (Exception failure)
        {
            LogAtPosition("MC102:", failure);
        }
    }

    private void PlayOnPiano(string token) => PlayNext(myPianoSources, NoteBankPiano_Dic[token], initialPianoVol);

    private void PlayOnFlute(string token)
    {
        // Looked up before any source is touched, so an unknown token throws while the sounding
        // note and its fades stay as they were.
        var note = NoteBankPanFlute_Dic[token];
        StopPreviousNote();

        int source = myFluteSources.Index;
        if (myFluteSources[source].IsPlaying)
            isDecreasingVol[source] = false;
        generalFluteFade[source] = true;
        timeFading[source] = 0;
        PlayNext(myFluteSources, note, initialFluteVol);
    }

    private static void PlayNext(SourcePool sources, Note note, float volume)
    {
        // Stopped first, so that the note that is cut off does not swell to the new volume.
        sources.Next.Stop();
        sources.Next.Clip = note.AudioClip;
        sources.Next.Volume = volume;
        sources.Play();
    }

    private void StopPreviousNote()
    {
        // Index is the slot about to be played. Adding 9 modulo 10 gives the slot before it, so
        // slot 0 looks back to 9.
        int previous = (myFluteSources.Index + SourcesPerInstrument - 1) % SourcesPerInstrument;
        if (!myFluteSources[previous].IsPlaying)
            return;

        isDecreasingVol[previous] = true;
        timeAdding[previous] = 0;
    }

    private void LogAtPosition(string code, Exception failure) =>
        App.Log.Error($"{code}{failure.Message} / World Number = {worldID} / Row = {patternRow} / Index = {patternIndex}");
}
