namespace Fennickard.Engine;

/// <summary>Lets the keyboard write in a label, from a press on the button that carries it until a press elsewhere.</summary>
public sealed class TextField(Label label) : Component
{
    public bool IsEditing { get; private set; }

    protected internal override float DueIn => NotDue;

    protected override void OnFrame(float elapsed)
    {
        var input = Scene.Input;
        if (input.WasPointerPressed)
            IsEditing = Scene.Pointer.Target == Node;
        if (!IsEditing)
            return;

        label.Text += input.Typed;
        if (input.WasPressed(Key.Backspace) && label.Text.Length > 0)
            label.Text = label.Text[..^1];
    }

    protected override void OnDisable() => IsEditing = false;
}
