using System.Globalization;

namespace Fennickard.Desktop;

/// <summary>
/// What each drawn frame of a run of frames cost, from the step of the scene to the picture's hand-over, told in one line
/// of the log when the scene comes to rest. Only the first frames of a long run are kept, so that a frame allocates nothing.
/// </summary>
internal sealed class FrameTimes(Log log)
{
    /// <summary>Two minutes of frames at 60 a second.</summary>
    private const int MostKept = 7200;

    /// <summary>A run shorter than this says too little to be told.</summary>
    private const int FewestTold = 10;

    /// <summary>The time of one frame at 60 a second, in milliseconds.</summary>
    private const double FrameBudget = 1000.0 / 60;

    private readonly double[] milliseconds = new double[MostKept];
    private int count;
    private int dropped;

    public void Add(TimeSpan cost)
    {
        if (count < MostKept)
            milliseconds[count++] = cost.TotalMilliseconds;
        else
            dropped++;
    }

    /// <summary>Tells of the run, and starts the next.</summary>
    public void EndRun()
    {
        if (count >= FewestTold)
            log.Info(Describe(milliseconds.AsSpan(0, count), dropped));
        (count, dropped) = (0, 0);
    }

    internal static string Describe(Span<double> times, int dropped)
    {
        times.Sort();
        int over = 0;
        foreach (double time in times)
            over += time > FrameBudget ? 1 : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"Frames: {times.Length}{(dropped > 0 ? $" (and {dropped} more)" : "")}, median {Percentile(times, 50):0.0} ms, " +
            $"95th {Percentile(times, 95):0.0} ms, 99th {Percentile(times, 99):0.0} ms, longest {times[^1]:0.0} ms, {over} over {FrameBudget:0.0} ms.");
    }

    private static double Percentile(Span<double> sorted, int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
