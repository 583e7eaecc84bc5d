/*
 * Shows a text through a layout that is built on demand and kept until the text, style, rounded
 * extent or language differs.
 */
namespace Fennickard.Engine;

/// <summary>A box that shows a text.</summary>
public sealed class Label(string name, TextStyle style) : Box(name)
{
    private (string Text, TextStyle Style, Vector2 Extent, string Language) laidOutFor;

    public string Text { get; set => SetLook(ref field, value); } = "";

    public TextStyle Style { get; set => SetLook(ref field, value); } = style;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>The text as it is set in the box now.</summary>
    public TextLayout Layout
    {
        get
        {
            // Rounding can spare a new layout when the box changes by a fraction of a unit: widths
            // 200.2 and 200.4 both give 200.
            var wanted = (Text, Style, Extent: Vector2.Round(Extent), Language: Scene?.Language ?? "en");
            if (field is null || wanted != laidOutFor)
                (field, laidOutFor) = (new TextLayout(Text, Style, wanted.Extent, wanted.Language), wanted);
            return field;
        }
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        // An empty text is skipped before Layout is read, so drawing it shapes nothing.
        if (Text.Length > 0)
            list.Add(state.Item(Rect, Color) with { Text = Layout });
    }
}
