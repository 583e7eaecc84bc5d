namespace Fennickard.Engine;

/// <summary>One start of a clip on a source, <paramref name="Delay"/> seconds ahead.</summary>
public readonly record struct Cue(AudioSource Source, AudioClip Clip, float Delay)
{
    internal int Take { get; init; }
}
