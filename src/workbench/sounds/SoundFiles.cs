using Fennickard.Content;

namespace Fennickard.Workbench;

/// <summary>The game's sounds as files: each clip by itself, and the melodies as the mixer plays them.</summary>
public static class SoundFiles
{
    private const float NoteTime = 0.36f;
    private const int NotesPerChord = 4;
    private const float RingOutTime = 3;

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in SoundLibrary.All)
            Wav.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.ToArray(), channels: 1);

        using var scratch = new ScratchFolder();
        using var run = new GameRun(new RunOptions(scratch.Path));
        run.WaitForRest();
        for (int world = 1; world <= Songbook.Worlds.Count; world++)
            Wav.Write(Path.Combine(folder, $"melody-{world:00}.wav"), RecordFirstMelody(run, world), Mixer.Channels);
    }

    // The tune on the pan flute, over the piano's chord at every fourth note and at the last.
    private static float[] RecordFirstMelody(GameRun run, int world)
    {
        using var recorder = new Recorder(run);
        var player = run.Scene.Single<NotePlayer>();
        int length = player.patternWorld[world][0].Length;
        player.ChoosePattern(0);
        for (int i = 0; i < length; i++)
        {
            player.SwitchInstrument(Instrument.PanFlute);
            player.PlayMusic(world, i == 0 ? MusicState.Reset : MusicState.During);
            if (i % NotesPerChord == 0 || i == length - 1)
            {
                player.SwitchInstrument(Instrument.Piano);
                player.MoveMelody(isJumpOk: false);
                player.PlayMusic(world, MusicState.End);
            }

            player.MoveMelody(isJumpOk: false);
            run.Wait(NoteTime);
        }

        run.Wait(RingOutTime);
        return [.. recorder.Samples];
    }
}
