namespace Fennickard.Engine;

/// <summary>An orthographic view of the world, centred on its origin.</summary>
public sealed class Camera(Scene scene)
{
    /// <summary>Half the height of the screen, in world units.</summary>
    public float Size { get; set; } = 90;

    public float PixelsPerUnit => scene.Screen.Height / (2 * Size);

    /// <summary>The whole window in world units, the margins around the screen included.</summary>
    public Vector2 WindowExtent => scene.Screen.WindowSize / PixelsPerUnit;

    internal Matrix3x2 WorldToWindowMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) with { Translation = scene.Screen.WindowSize / 2 };

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, WorldToWindowMatrix);

    public Vector2 ToWorld(Vector2 window) => (window - scene.Screen.WindowSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>The pickable sprite that is drawn on top at a point of the world.</summary>
    public SpriteNode? Pick(Vector2 world) => scene.Root.Tree().OfType<SpriteNode>()
        .Where(sprite => sprite is { IsShown: true, IsPickable: true } && sprite.Contains(world))
        .OrderByDescending(sprite => sprite.Position.Z)
        .LastOrDefault();
}
