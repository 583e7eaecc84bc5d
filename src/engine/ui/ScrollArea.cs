namespace Fennickard.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A clipped view of a larger box, which follows a drag or the wheel and glides to rest.
/// The content may also be moved from outside: it is kept within its bounds in every frame.
/// </summary>
public sealed class ScrollArea : Box
{
    private const float WheelStep = 200;

    /// <summary>The rate at which a glide loses speed, per second.</summary>
    private const float Friction = 9;

    private const float RestSpeed = 5;

    private readonly int axis;
    private Vector2? grip;
    private float speed;

    public ScrollArea(string name, Axis axis, Box content) : base(name)
    {
        this.axis = (int)axis;
        ClipsChildren = BlocksPointer = true;
        Content = Add(content);
        Attach(new Driver(this));
    }

    public Box Content { get; }

    /// <summary>A box that shows how far the content has scrolled, by spanning that part of its parent.</summary>
    public Box? Thumb { get; set; }

    public bool IsMoving => grip is not null || speed != 0;

    private Rect ContentRect => Content.Rect.Transform(Content.LocalMatrix);

    /// <summary>Moves the content at once so that a box in it comes as near the middle as it can.</summary>
    public void Reveal(Box inner)
    {
        speed = 0;
        Move(Rect.Centre[axis] - ToLocal(new Vector3(inner.WorldRect.Centre, 0))[axis]);
    }

    internal void Grab(Vector2 world) => (grip, speed) = (world, 0);

    internal void Release() => grip = null;

    internal void Turn(float notches) => speed += (axis == (int)Axis.Vertical ? -1 : 1) * notches * WheelStep * Friction;

    private void Advance(float elapsed, Vector2 pointer)
    {
        if (grip is { } held)
        {
            float distance = (ToLocal(new Vector3(pointer, 0)) - ToLocal(new Vector3(held, 0)))[axis];
            grip = pointer;
            speed = elapsed > 0 ? float.Lerp(speed, distance / elapsed, 0.5f) : speed;
            Move(distance);
            return;
        }

        float slower = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * elapsed);
        float glide = (speed - slower) / Friction;
        speed = slower;
        Move(glide);
    }

    private void Move(float distance)
    {
        var (view, content) = (Rect, ContentRect);
        float least = view.Max[axis] - content.Max[axis];
        float most = view.Min[axis] - content.Min[axis];

        // Content that fits the view rests at the top, or at the left.
        float allowed = least <= most ? Math.Clamp(distance, least, most) : axis == (int)Axis.Vertical ? least : most;
        if (allowed != distance)
            speed = 0;
        if (MathF.Abs(allowed) > 0.01f)
            Content.Offset += Vector2.Zero.WithElement(axis, allowed);

        if (Thumb is not null)
            PlaceThumb(Thumb, view, ContentRect);
    }

    private void PlaceThumb(Box thumb, Rect view, Rect content)
    {
        thumb.IsActive = content.Size[axis] > view.Size[axis] + 1;
        if (thumb.IsActive)
        {
            thumb.Anchor = new Anchor(
                Vector2.Zero.WithElement(axis, (view.Min[axis] - content.Min[axis]) / content.Size[axis]),
                Vector2.One.WithElement(axis, (view.Max[axis] - content.Min[axis]) / content.Size[axis]));
        }
    }

    private sealed class Driver(ScrollArea area) : Component
    {
        protected internal override float DueIn => DueWhile(area.IsMoving);

        protected override void OnFrame(float elapsed) => area.Advance(elapsed, Scene.Pointer.World);

        protected override void OnDisable() => (area.grip, area.speed) = (null, 0);
    }
}
