using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The controls. A name is what scripts press the control by; a key names its text.</summary>
public static class Buttons
{
    /// <summary>The one thing that a panel invites the player to do.</summary>
    public static Button Primary(string name, string key, Action? onClick, Sprite? icon = null) =>
        Primary(name, Text(key, TypeScale.Button), onClick, icon);

    public static Button Primary(string name, Label label, Action? onClick, Sprite? icon = null) =>
        Labelled(Bare(name, Plates.Brass, onClick), label, icon, Palette.Night);

    public static Button Quiet(string name, string key, Action? onClick, Sprite? icon = null) =>
        Labelled(Bare(name, Plates.Slate, onClick), Text(key, TypeScale.Button), icon, Palette.Ivory);

    /// <summary>A disc with an icon.</summary>
    public static Button Round(string name, Sprite icon, Action? onClick, float size = Metrics.RoundButtonSize) =>
        new Button(name, Plates.Pill) { Color = Palette.Ivory.WithAlpha(0.1f), Silhouette = Plates.Pill, OnClick = onClick }
            .Sized(size, size)
            .With(Icon(icon, size: size / 2));

    /// <summary>A block with a picture above its caption.</summary>
    public static Button Tile(string name, string key, Box picture, Action onClick) =>
        AsTile(Bare(name, Plates.Block, onClick), key, picture);

    /// <summary>A tile that is one of several choices, and is framed while it is the chosen one.</summary>
    public static Toggle Choice(string name, string key, Box picture, Action onClick)
    {
        var frame = Plate(Plates.Outline, Palette.Brass).Filling();
        var toggle = new Toggle(name, Plates.Rounded) { Silhouette = Plates.Rounded, OnClick = onClick };
        toggle.ShowState = isOn => (frame.IsActive, toggle.Color) = (isOn, isOn ? Palette.Slate : Palette.Raised);
        return AsTile(toggle, key, picture).With(frame);
    }

    /// <summary>A choice in a row of tabs.</summary>
    public static Toggle Tab(string name, string key, Action onClick)
    {
        var label = Text(key, TypeScale.Caption).Filling(left: Metrics.Gap / 2, right: Metrics.Gap / 2);
        var tab = new Toggle(name, Plates.Pill) { Silhouette = Plates.Pill, OnClick = onClick };
        tab.ShowState = isOn => (tab.Color, label.Color) = isOn ? (Palette.Brass, Palette.Night) : (Palette.Raised, Palette.Mist);
        return tab.With(label);
    }

    /// <summary>A row of a list that leads somewhere.</summary>
    public static Button Link(string name, string key, Image icon, Action onClick) =>
        Row(name, key, icon, Icon(Icons.ChevronRight, Palette.Mist, size: 40), onClick);

    /// <summary>A row of a list that switches something on and off.</summary>
    public static Button Switch(string name, string key, Sprite icon, Action onClick, out SwitchView view)
    {
        var (track, handle) = (Plate(Plates.Pill).Sized(152, 72), Plate(Plates.Pill, Palette.Ivory).Sized(56, 56));
        view = new SwitchView(track, handle, OnColor: Palette.Jade, OffColor: Palette.Night);
        return Row(name, key, Icon(icon, Palette.Brass), track.With(handle), onClick);
    }

    /// <summary>A button with a block's corners and nothing on it.</summary>
    /// <param name="face">None leaves it unseen until the pointer is on it.</param>
    public static Button Bare(string name, Sprite? face, Action? onClick) =>
        new(name, face) { Color = face is null ? Color.Clear : Color.White, Silhouette = Plates.Rounded, OnClick = onClick };

    private static Button Labelled(Button button, Label label, Sprite? icon, Color ink)
    {
        const float IconSize = 48;
        const float IconRoom = Metrics.Padding + IconSize;

        label.Color = ink;
        button.Size = new Vector2(4 * Metrics.ButtonHeight, Metrics.ButtonHeight);
        return icon is null
            ? button.With(label.Filling(left: Metrics.Gap, right: Metrics.Gap))
            : button.With(
                Icon(icon, ink, IconSize).Pinned(Anchor.Left, Metrics.Padding),
                label.Filling(left: IconRoom + Metrics.Gap / 2, right: Metrics.Padding));
    }

    private static T AsTile<T>(T tile, string key, Box picture) where T : Button => tile.With(
        picture.At(Anchor.Centre, y: 32),
        Text(key, TypeScale.Small with { Size = 32, Wraps = true, LineHeight = 1.05f })
            .Sized(-Metrics.Gap, 72).At(Anchor.AcrossMiddle, y: -52));

    private static Button Row(string name, string key, Image icon, Box end, Action onClick) => Bare(name, null, onClick).With(
        icon.At(Anchor.Left, Metrics.Padding + icon.Size.X / 2),
        Text(key, TypeScale.Button.AtStart with { Weight = FontWeight.Regular })
            .Filling(left: 2 * Metrics.Padding + icon.Size.X, right: Metrics.Padding + end.Size.X + Metrics.Gap),
        end.Pinned(Anchor.Right, -Metrics.Padding));
}
