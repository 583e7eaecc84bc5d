namespace Fennickard.Engine;

/// <summary>Finds what on the canvases lies under the pointer, and works the buttons and scroll areas from it.</summary>
public sealed class PointerRouter(Scene scene)
{
    /// <summary>A press in a scroll area becomes a drag once it has travelled this many pixels.</summary>
    private const float DragThreshold = 8;

    private Button? lit;
    private Button? pressed;
    private ScrollArea? scrolled;
    private Vector2 pressedAt;
    private bool isScrolling;

    /// <summary>Where <see cref="Target"/> was last searched for, and when, by the tree's shape and the look clock.</summary>
    private (Vector2 World, (int, Vector2) Shape, long Time)? searched;

    /// <summary>The pointer's position in the world.</summary>
    public Vector2 World => scene.Camera.ToWorld(scene.Input.Pointer);

    /// <summary>The box that stopped the pointer at the start of this frame; none when it is over the world.</summary>
    public Box? Target { get; private set; }

    /// <summary>The pointer is on a button that would act.</summary>
    public bool IsOverButton => lit is not null;

    /// <summary>The topmost box that blocks the pointer at a point of the world.</summary>
    public Box? BoxAt(Vector2 world)
    {
        var canvases = scene.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i], Matrix3x2.Identity, world, isClipped: false) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Route()
    {
        var input = scene.Input;

        // A pointer that rests over canvases that stand still rests over the same box: the search, a visit to every box,
        // is spared.
        var (world, shape) = (World, scene.ShapeVersion);
        if (searched is not { } last || last.World != world || last.Shape != shape || scene.HaveCanvasesChangedSince(last.Time))
        {
            searched = (world, shape, scene.TakeLookTime());
            Target = BoxAt(world);
        }
        var button = Around<Button>(Target) is { Responds: true } responding ? responding : null;

        if (input.WasPointerPressed)
            (pressed, scrolled, pressedAt) = (button, Around<ScrollArea>(Target), input.Pointer);
        if (input.Wheel != 0)
            Around<ScrollArea>(Target)?.Turn(input.Wheel);

        if (scrolled is not null && !isScrolling && Vector2.Distance(input.Pointer, pressedAt) > DragThreshold)
        {
            (pressed, isScrolling) = (null, true);
            scrolled.Grab(scene.Camera.ToWorld(pressedAt));
        }

        var clicked = input.WasPointerReleased && button == pressed ? button : null;
        if (input.WasPointerReleased)
            Cancel();

        Light(!input.IsPointerDown || button == pressed ? button : null);
        clicked?.Click();
    }

    /// <summary>Forgets the press in progress, without a click.</summary>
    internal void Cancel()
    {
        scrolled?.Release();
        (pressed, scrolled, isScrolling) = (null, null, false);
        Light(null);
    }

    private void Light(Button? button)
    {
        lit?.State = ButtonState.Normal;
        lit = button;
        lit?.State = lit == pressed ? ButtonState.Pressed : ButtonState.Hovered;
    }

    private static T? Around<T>(Node? node) where T : Node
    {
        while (node is not (null or T))
            node = node.Parent;
        return node as T;
    }

    private static Box? Search(Node node, Matrix3x2 parent, Vector2 world, bool isClipped)
    {
        if (node is not Box { IsActive: true } box)
            return null;

        var matrix = box.LocalMatrix * parent;
        bool isInside = !isClipped && box.Rect.Transform(matrix).Contains(world);
        for (int i = box.Children.Count - 1; i >= 0; i--)
        {
            if (Search(box.Children[i], matrix, world, isClipped || (box.ClipsChildren && !isInside)) is { } hit)
                return hit;
        }

        return box.BlocksPointer && (isInside || box is Image { CoversWindow: true }) ? box : null;
    }
}
