namespace BrenmoorSpider;

/// <summary>A start and a duration, in seconds of game time. A timer is replaced, never reset.</summary>
public readonly record struct TimerTool(float timerStartedAt, float timerMax)
{
    public static readonly TimerTool Never = new(0, float.PositiveInfinity);

    public bool isFinished(float now) => isFinished(now, timerMax);

    public bool isFinished(float now, float _timerMax) => now - timerStartedAt > _timerMax;

    /// <summary>Seconds until the timer finishes: infinity for one that never does, and 0 or less once it has.</summary>
    public float SecondsLeft(float now) => timerStartedAt + timerMax - now;

    /// <summary>The fraction of the duration that has passed, not clamped.</summary>
    public float GetTimerPassedPercent(float now) => (now - timerStartedAt) / timerMax;
}
