namespace Fennickard.Engine;

/// <summary>
/// An anchored rectangle on a <see cref="Canvas"/>, in canvas units with y upwards. Later boxes are drawn over earlier
/// ones.
/// </summary>
public class Box(string name = "") : Node(name)
{
    public Anchor Anchor { get; set => SetLook(ref field, value); } = Anchor.Centre;

    /// <summary>The point that the box is placed, scaled and turned by, in fractions from its bottom left corner.</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = new(0.5f);

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Offset { get; set => SetLook(ref field, value); }

    /// <summary>The box's size; along a side that stretches with its anchor, what is added to the anchor's span.</summary>
    public Vector2 Size { get; set => SetLook(ref field, value); }

    /// <summary>Fades the box and all in it.</summary>
    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    public bool ClipsChildren { get; init; }

    /// <summary>The pointer stops here, and reaches nothing behind the box.</summary>
    public bool BlocksPointer { get; set => SetLook(ref field, value); }

    /// <summary>No control in the box responds, though they look the same and still block the pointer.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The size that the anchor and <see cref="Size"/> come to.</summary>
    public virtual Vector2 Extent => Anchor.Min == Anchor.Max ? Size : ParentRect.Size * (Anchor.Max - Anchor.Min) + Size;

    /// <summary>The rectangle in the box's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var extent = Extent;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>The upright rectangle around the box, in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, 0);
        set => Offset = value.XY - AnchorPoint;
    }

    internal virtual float ShownOpacity => Opacity;

    private Rect ParentRect => Parent is Box parent ? parent.Rect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(Anchor.Min, Anchor.Max, Pivot);
        }
    }
}
