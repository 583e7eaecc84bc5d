namespace Fennickard.Content;

/// <summary>Fills a bar over some seconds of the game's own time, which stands still in the background.</summary>
internal sealed class Countdown(int seconds, Image fill, Label remaining, Action onEnded) : Component
{
    private readonly string[] numerals = [.. Enumerable.Range(0, seconds + 1).Select(second => $"{second}")];
    private float time;
    private bool isStopped;

    public void Stop() => isStopped = true;

    protected override float DueIn => DueWhile(!isStopped);

    protected override void OnFrame(float elapsed)
    {
        if (isStopped)
            return;

        time = MathF.Min(time + elapsed, seconds);
        fill.FillAmount = time / seconds;
        remaining.Text = numerals[seconds - (int)time];
        if (time < seconds)
            return;

        Stop();
        onEnded();
    }
}
