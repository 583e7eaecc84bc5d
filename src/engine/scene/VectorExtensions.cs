/*
 * Drops Z from a Vector3, as SpriteNode.Contains needs for its flat bounds test.
 */
namespace Fennickard.Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }
}
