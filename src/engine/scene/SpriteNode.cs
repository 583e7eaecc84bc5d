namespace Fennickard.Engine;

/// <summary>A picture in the world, centred on the node and drawn in order of depth.</summary>
public sealed class SpriteNode(string name, Sprite? sprite, Vector2 size) : Node(name)
{
    public Sprite? Sprite { get; set => SetLook(ref field, value); } = sprite;

    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size { get; set => SetLook(ref field, value); } = size;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary><see cref="Camera.Pick"/> can find it.</summary>
    public bool IsPickable { get; init; }

    /// <summary>It hides any other solid sprite that lies exactly behind it, so that one is not drawn.</summary>
    public bool IsSolid { get; init; }

    public bool Contains(Vector2 world)
    {
        var local = Vector2.Abs(ToLocal(new Vector3(world, 0)).XY);
        return local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not null)
            list.Add(state.Item(Rect.Centred(Size), Tint) with { Sprite = Sprite, IsSolid = IsSolid });
    }
}
