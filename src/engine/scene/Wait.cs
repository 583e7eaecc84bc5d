namespace Fennickard.Engine;

/// <summary>A pause in a timed step sequence. Even the shortest one ends in a later frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
