namespace Fennickard.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
}

/// <summary>An image that acts when the pointer is pressed and then released on it.</summary>
public class Button : Image
{
    private const float DisabledOpacity = 0.35f;

    private static readonly Color HoverWash = Color.White.WithAlpha(0.13f);
    private static readonly Color PressWash = Color.Black.WithAlpha(0.25f);

    /// <param name="name">What scripts and tests call the control.</param>
    public Button(string name, Sprite? sprite = null) : base(name, sprite) => BlocksPointer = true;

    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable is faded, and ignores the pointer.</summary>
    public bool IsInteractable { get; set => SetLook(ref field, value); } = true;

    /// <summary>
    /// A white silhouette that is washed over the button, light under the pointer and dark while it is pressed.
    /// </summary>
    public Sprite? Silhouette { get; set => SetLook(ref field, value); }

    public ButtonState State { get; internal set => SetLook(ref field, value); }

    /// <summary>The button is shown and interactable, and no box around it is locked.</summary>
    public bool Responds
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node is Box { IsLocked: true })
                    return false;
            }

            return IsShown && IsInteractable;
        }
    }

    internal override float ShownOpacity => IsInteractable ? Opacity : Opacity * DisabledOpacity;

    internal virtual void Click() => OnClick?.Invoke();

    internal override void Draw(DrawList list, in DrawState state)
    {
        base.Draw(list, state);
        if (State != ButtonState.Normal)
            list.Add(state.Item(Rect, State == ButtonState.Pressed ? PressWash : HoverWash) with { Sprite = Silhouette });
    }
}
