namespace Fennickard.Content;

/// <summary>The things on a screen that show something: texts, pictures, bars and lists.</summary>
public static class Widgets
{
    private const float ScrollBarWidth = 8;

    /// <summary>A label that shows the text of a key. It is ivory unless given a colour.</summary>
    public static Label Text(string key, TextStyle style, Color? color = null, TextKind kind = TextKind.Plain)
    {
        var label = Blank(key, style, color);
        label.Attach(new LocalizedText(key, kind));
        return label;
    }

    /// <summary>A label for the game to write in.</summary>
    public static Label Blank(string name, TextStyle style, Color? color = null) =>
        new(name, style) { Color = color ?? Palette.Ivory };

    /// <summary>A label whose text is known when it is built.</summary>
    public static Label Written(string text, TextStyle style, Color? color = null) =>
        new(text, style) { Text = text, Color = color ?? Palette.Ivory };

    public static Image Icon(Sprite icon, Color? color = null, float size = Metrics.IconSize) =>
        new(icon.Name, icon) { Color = color ?? Palette.Ivory, Size = new Vector2(size) };

    /// <summary>A sprite in its own colours and shape.</summary>
    public static Image Picture(Sprite sprite, float width) =>
        new(sprite.Name, sprite) { Size = sprite.Size * width / sprite.Size.X };

    public static Image Plate(Sprite plate, Color? tint = null) => new(plate.Name, plate) { Color = tint ?? Color.White };

    /// <summary>A hairline, to be stretched across its parent.</summary>
    public static Image Rule() => new("Rule") { Color = Palette.Ivory.WithAlpha(0.09f) };

    /// <param name="fill">Its fill amount is the progress.</param>
    public static Image ProgressBar(out Image fill, Color? color = null, Color? trackColor = null)
    {
        fill = Plate(Plates.Pill, color ?? Palette.Jade).Filling();
        fill.FillAmount = 0;
        return Plate(Plates.Pill, trackColor ?? Palette.Night).With(fill);
    }

    /// <summary>A disc with a number on it.</summary>
    public static Image Counter(out Label count, float size = 60)
    {
        count = Blank("Count", TypeScale.Small with { Size = size * 0.6f, Weight = FontWeight.Bold }, Palette.Night)
            .Filling(left: 3, right: 3);
        return Plate(Plates.Pill, Palette.Ivory).Sized(size, size).With(count);
    }

    /// <summary>A view of content that is longer than it, with a thumb along its right or bottom edge.</summary>
    /// <param name="barInset">From that edge to the thumb.</param>
    public static ScrollArea Scrolling(Axis axis, Box content, float barInset = Metrics.Gap - ScrollBarWidth / 2)
    {
        var thumb = Plate(Plates.Pill, Palette.Mist.WithAlpha(0.5f));
        var track = axis == Axis.Vertical
            ? new Box("Track").Sized(ScrollBarWidth, -2 * Metrics.Gap).Pinned(new Anchor(new(1, 0), new(1, 1)), x: -barInset)
            : new Box("Track").Above(barInset, ScrollBarWidth, Metrics.Padding);
        return new ScrollArea(content.Name, axis, content) { Thumb = thumb }.With(track.With(thumb));
    }
}
