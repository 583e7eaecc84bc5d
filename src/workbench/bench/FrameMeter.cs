using System.Diagnostics;
using SkiaSharp;

namespace Fennickard.Workbench;

/// <summary>Steps a run frame by frame with a full redraw, and notes what each frame costs.</summary>
internal sealed class FrameMeter(GameRun run, Renderer renderer, SKCanvas canvas)
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> bytes = [];

    /// <summary>More than the processor's caches hold: writing through it leaves none of a frame's data in them.</summary>
    private static readonly Lazy<byte[]> Flood = new(() => new byte[64 << 20]);

    public double MedianBytes => Percentile(bytes, 50);

    /// <summary>Each frame finds the caches emptied, as after a sleep in which other work ran.</summary>
    public bool EmptiesCaches { get; init; }

    public static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    public double Milliseconds(int percent) => Percentile(milliseconds, percent);

    public void MeasureWhile(Func<bool> condition)
    {
        while (condition())
        {
            if (EmptiesCaches)
                EmptyCaches();
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.Step();
            renderer.Prepare();
            renderer.Draw(canvas);

            var (elapsed, grown) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(elapsed.TotalMilliseconds);
            bytes.Add(grown);
        }
    }

    private static void EmptyCaches()
    {
        var flood = Flood.Value;
        for (int at = 0; at < flood.Length; at += 64)
            flood[at]++;
    }
}
