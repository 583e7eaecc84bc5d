namespace Fennickard.Engine;

/// <summary>
/// A box that shows a short run of figures that changes often, such as a clock's. Each character is laid out once and
/// kept, so a change lays out nothing and allocates nothing once its characters have been shown.
/// </summary>
/// <remarks>
/// Figures are set tabular, so characters placed side by side stand where one text of them would put them. The run
/// is not shrunk to fit its box.
/// </remarks>
public sealed class FigureLabel(string name, TextStyle style) : Box(name)
{
    private const int MostCharacters = 16;

    private readonly char[] shown = new char[MostCharacters];
    private readonly Dictionary<char, (TextLayout Layout, float Advance)> characters = [];
    private (Vector2 Extent, string Language) laidOutFor;
    private int length;

    public TextStyle Style { get; } = style;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>The characters shown. Reading it makes a string.</summary>
    public string Text => new(shown, 0, length);

    /// <summary>Shows a run of at most sixteen characters, without keeping the span.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        text = text[..Math.Min(text.Length, MostCharacters)];
        if (text.SequenceEqual(shown.AsSpan(0, length)))
            return;

        text.CopyTo(shown);
        length = text.Length;
        NoteLook();
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        var wanted = (Extent: Vector2.Round(Extent), Language: Scene?.Language ?? "en");
        if (wanted != laidOutFor)
        {
            characters.Clear();
            laidOutFor = wanted;
        }

        float width = 0;
        foreach (char character in shown.AsSpan(0, length))
            width += Character(character).Advance;

        var rect = Rect;
        float x = rect.Min.X + Style.Align switch
        {
            TextAlign.Left or TextAlign.Start => 0,
            TextAlign.Right or TextAlign.End => rect.Size.X - width,
            _ => (rect.Size.X - width) / 2,
        };
        foreach (char character in shown.AsSpan(0, length))
        {
            var (layout, advance) = Character(character);
            var cell = new Rect(new Vector2(x, rect.Min.Y), new Vector2(x + laidOutFor.Extent.X, rect.Max.Y));
            list.Add(state.Item(cell, Color) with { Text = layout });
            x += advance;
        }
    }

    private (TextLayout Layout, float Advance) Character(char character)
    {
        if (!characters.TryGetValue(character, out var laidOut))
        {
            var layout = new TextLayout(character.ToString(), Style with { Align = TextAlign.Left, MinSize = 0, Wraps = false }, laidOutFor.Extent, laidOutFor.Language);
            characters[character] = laidOut = (layout, layout.Size.X);
        }

        return laidOut;
    }
}
