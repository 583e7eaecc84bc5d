using System.Globalization;
using System.Text;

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

    /// <summary>How many of the frames over budget are named, by their place in the run.</summary>
    private const int MostNamed = 6;

    private readonly double[] milliseconds = new double[MostKept];
    private readonly (int Frame, double Milliseconds)[] named = new (int, double)[MostNamed];
    private int count;
    private int namedCount;
    private int dropped;

    public void Add(TimeSpan cost)
    {
        double time = cost.TotalMilliseconds;
        if (time > FrameBudget && namedCount < MostNamed)
            named[namedCount++] = (count + dropped + 1, time);
        if (count < MostKept)
            milliseconds[count++] = time;
        else
            dropped++;
    }

    /// <summary>Tells of the run, and starts the next.</summary>
    public void EndRun()
    {
        if (count >= FewestTold)
            log.Info(Describe(milliseconds.AsSpan(0, count), dropped, named.AsSpan(0, namedCount)));
        (count, dropped, namedCount) = (0, 0, 0);
    }

    /// <param name="named">The first frames over budget: their place in the run, from 1, and their time.</param>
    internal static string Describe(Span<double> times, int dropped, ReadOnlySpan<(int Frame, double Milliseconds)> named)
    {
        times.Sort();
        int over = 0;
        foreach (double time in times)
            over += time > FrameBudget ? 1 : 0;
        var line = new StringBuilder();
        var invariant = CultureInfo.InvariantCulture;
        line.Append(invariant, $"Frames: {times.Length}{(dropped > 0 ? $" (and {dropped} more)" : "")}, ");
        line.Append(invariant, $"median {Percentile(times, 50):0.0} ms, 95th {Percentile(times, 95):0.0} ms, ");
        line.Append(invariant, $"99th {Percentile(times, 99):0.0} ms, longest {times[^1]:0.0} ms, {over} over {FrameBudget:0.0} ms");
        for (int i = 0; i < named.Length; i++)
            line.Append(invariant, $"{(i == 0 ? ": " : ", ")}#{named[i].Frame} {named[i].Milliseconds:0.0} ms");
        return line.Append('.').ToString();
    }

    private static double Percentile(Span<double> sorted, int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
