using System.Diagnostics;
using SkiaSharp;

namespace Fennickard.Workbench;

/// <summary>Steps a run frame by frame with a full redraw, and notes what each frame costs.</summary>
internal sealed class FrameMeter(GameRun run, Renderer renderer, SKCanvas canvas)
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> bytes = [];

    public double MedianBytes => Percentile(bytes, 50);

    public static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    public double Milliseconds(int percent) => Percentile(milliseconds, percent);

    public void MeasureWhile(Func<bool> condition)
    {
        while (condition())
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.Step();
            renderer.Prepare();
            renderer.Draw(canvas);

            var (elapsed, grown) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(elapsed.TotalMilliseconds);
            bytes.Add(grown);
        }
    }
}
