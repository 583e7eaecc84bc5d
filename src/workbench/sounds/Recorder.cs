namespace Fennickard.Workbench;

/// <summary>Stands where a sound device would, and takes a usual frame's worth of the mix after every frame.</summary>
public sealed class Recorder : IDisposable
{
    internal const int SamplesPerFrame = (int)(Mixer.SampleRate * GameRun.FrameTime + 0.5f) * Mixer.Channels;

    private readonly float[] frame = new float[SamplesPerFrame];
    private readonly GameRun run;

    public Recorder(GameRun run)
    {
        this.run = run;
        run.Scene.Mixer.IsHeard = true;
        run.FrameEnded += Record;
    }

    /// <summary>Left and right in turn.</summary>
    public List<float> Samples { get; } = [];

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public void Dispose()
    {
        run.Scene.Mixer.IsHeard = false;
        run.FrameEnded -= Record;
    }

    private void Record()
    {
        run.Scene.Mixer.Mix(frame);
        Samples.AddRange(frame);
    }
}
