namespace Fennickard.Engine;

/// <summary>The levels that a family of sources share.</summary>
/// <param name="room">How much of the sound also goes into the reverberation, from 0 to 1.</param>
public sealed class MixerGroup(float volume = 1, float room = 0)
{
    public float Volume { get; internal set; } = volume;

    public float Room { get; internal set; } = room;
}

/// <summary>Levels that the mixer can move its groups to.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Volume, float Room)[] levels)
{
    /// <summary>Moves each group a fraction of the way that it has left.</summary>
    internal void Approach(float fraction)
    {
        foreach (var (group, volume, room) in levels)
        {
            group.Volume = float.Lerp(group.Volume, volume, fraction);
            group.Room = float.Lerp(group.Room, room, fraction);
        }
    }
}
