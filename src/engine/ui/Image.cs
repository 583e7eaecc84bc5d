namespace Fennickard.Engine;

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A box that shows a sprite in a colour, or just the colour when it has no sprite.</summary>
public class Image(string name = "", Sprite? sprite = null) : Box(name)
{
    public Sprite? Sprite { get; set => SetLook(ref field, value); } = sprite;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public FillMode FillMode { get; init; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The image lies over the whole window wherever its box is, the margins around the screen included.</summary>
    public bool CoversWindow { get; init; }

    internal override void Draw(DrawList list, in DrawState state)
    {
        var item = state.Item(Rect, Color) with { Sprite = Sprite, FillMode = FillMode, FillAmount = FillAmount };
        list.Add(CoversWindow ? item with { Matrix = Matrix3x2.Identity, Size = list.Window.Size, Clip = list.Window } : item);
    }
}
