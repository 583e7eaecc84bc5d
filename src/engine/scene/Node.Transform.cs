namespace Fennickard.Engine;

public partial class Node
{
    public virtual Vector3 LocalPosition { get; set => SetLook(ref field, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>The position in the world. Depths add up from parent to child and are never scaled.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition.XY;
            return matrix;
        }
    }

    private protected Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private float WorldDepth => LocalPosition.Z + (Parent?.WorldDepth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, WorldMatrix), local.Z + WorldDepth);

    /// <summary>A point of the world in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var local = Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY, inverse) : default;
        return new Vector3(local, world.Z - WorldDepth);
    }
}
