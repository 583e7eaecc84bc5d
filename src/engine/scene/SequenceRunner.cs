namespace Fennickard.Engine;

/// <summary>Resumes timed step sequences when their waits are over, in the order in which they began to wait.</summary>
internal sealed class SequenceRunner(Action<Exception> reportFault)
{
    /// <summary>
    /// Seconds by which a wait may still fall short and count as over: a rest that lasts until it is over is split into
    /// frames of single precision, whose sum may miss its end by rounding. Far below a frame, so no wait ends early.
    /// </summary>
    private const double Rounding = 1e-6;

    private readonly List<Waiting> waiting = [];
    private double time;
    private long frame;

    public void Start(Component owner, IEnumerator<Wait> steps) => Advance(owner, owner.SequenceEpoch, steps);

    public void BeginFrame(double now) => (time, frame) = (now, frame + 1);

    public void ResumeDue()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            bool isStopped = entry.Epoch != entry.Owner.SequenceEpoch;
            if (!isStopped && (entry.Frame == frame || entry.Until > time + Rounding))
                continue;

            waiting.RemoveAt(i--);
            if (isStopped)
                continue;

            try
            {
                Advance(entry.Owner, entry.Epoch, entry.Steps);
            }
            catch (Exception fault)
            {
                reportFault(fault);
            }
        }
    }

    /// <summary>Seconds until the earliest wait is over; 0 when one is over by the next frame.</summary>
    public float NextDue()
    {
        double due = double.PositiveInfinity;
        foreach (var entry in waiting)
        {
            if (entry.Epoch == entry.Owner.SequenceEpoch)
                due = Math.Min(due, entry.Until - time);
        }

        return (float)Math.Max(due, 0);
    }

    private void Advance(Component owner, int epoch, IEnumerator<Wait> steps)
    {
        if (steps.MoveNext())
            waiting.Add(new Waiting(owner, epoch, steps, frame, time + steps.Current.Duration));
    }

    private readonly record struct Waiting(Component Owner, int Epoch, IEnumerator<Wait> Steps, long Frame, double Until);
}
