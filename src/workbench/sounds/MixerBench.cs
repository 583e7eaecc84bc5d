using System.Diagnostics;
using Fennickard.Content;

namespace Fennickard.Workbench;

public static class MixerBench
{
    private const int Seconds = 15;
    private const int FramesPerSecond = (int)(1 / GameRun.FrameTime + 0.5f);

    /// <summary>
    /// The median time, in seconds, to mix one second in which every sound is asked for in every frame. That keeps every
    /// source busy, which no moment of play does.
    /// </summary>
    public static double Measure()
    {
        using var folder = new ScratchFolder();
        using var run = new GameRun(new RunOptions(folder.Path));
        run.WaitForRest();
        foreach (var clip in SoundLibrary.All)
            clip.Warm();

        run.Scene.Mixer.IsHeard = true;
        double[] times = [.. Enumerable.Range(0, Seconds).Select(_ => MixOneSecond(run)).Order()];
        return times[Seconds / 2];
    }

    private static double MixOneSecond(GameRun run)
    {
        float[] samples = new float[Recorder.SamplesPerFrame];
        var watch = new Stopwatch();
        for (int frame = 0; frame < FramesPerSecond; frame++)
        {
            foreach (var sound in Enum.GetValues<SoundType>())
                run.Game.soundController.PlaySound(sound);
            run.Step();

            watch.Start();
            run.Scene.Mixer.Mix(samples);
            watch.Stop();
        }

        return watch.Elapsed.TotalSeconds;
    }
}
