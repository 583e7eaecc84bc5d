using System.Collections;

namespace Fennickard.Engine;

/// <summary>
/// An action to run once a wait is over, made once and started again as often as wanted without allocating: what
/// <see cref="Component.After(float, Action)"/> makes anew each time, for what starts once a card or once a frame.
/// Only one start is waited for at a time: its owner stops its sequences before it starts it again.
/// </summary>
public sealed class Delayed(Action action) : IEnumerator<Wait>
{
    private float seconds;
    private int step;

    public Wait Current => Wait.Seconds(seconds);

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (step++ == 0)
            return true;
        if (step == 2)
            action();
        return false;
    }

    public void Reset() => step = 0;

    public void Dispose()
    {
    }

    internal Delayed For(float seconds)
    {
        (this.seconds, step) = (seconds, 0);
        return this;
    }
}
