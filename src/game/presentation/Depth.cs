namespace BrenmoorSpider;

/// <summary>How much nearer the viewer things are drawn than the place they belong to, in world units.</summary>
public static class Depth
{
    /// <summary>From one card of a pile to the next.</summary>
    public const float Step = 0.01f;

    public const float Shaken = 2;
    public const float Dealt = 2.4f;
    public const float Carried = 4;
    public const float Gathered = 5;

    /// <summary>Sparks, glows and the wand: in front of every card.</summary>
    public const float Effects = 20;

    public static Vector3 Nearer(this Vector3 position, float distance) => position with { Z = position.Z - distance };
}
