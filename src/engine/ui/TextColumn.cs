namespace Fennickard.Engine;

/// <summary>
/// Sets the labels in its box one below the other, each as high as its text needs, and makes the box as high as all of them.
/// The labels hang from the top of the box by their own tops.
/// </summary>
/// <param name="rows">Each label, with the space above it.</param>
public sealed class TextColumn((Label Label, float SpaceAbove)[] rows, float spaceBelow) : Component
{
    private const float Unbounded = 100_000;

    private readonly TextLayout?[] measured = new TextLayout?[rows.Length];

    protected internal override void OnFrameEnd()
    {
        float height = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            var (label, spaceAbove) = rows[i];
            if (label.Layout != measured[i])
            {
                label.Size = label.Size with { Y = Unbounded };
                label.Size = label.Size with { Y = MathF.Ceiling(label.Layout.Size.Y) };
                measured[i] = label.Layout;
            }

            label.Offset = label.Offset with { Y = -height - spaceAbove };
            height += spaceAbove + label.Size.Y;
        }

        var box = (Box)Node;
        box.Size = box.Size with { Y = height + spaceBelow };
    }
}
