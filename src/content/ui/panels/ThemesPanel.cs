/*
 * Builds the themes sheet from two shelves that scroll sideways, one for card backs and one for
 * tables. Shelf makes a row of picture buttons and a frame that marks the choice; Well puts the
 * row on a plate, and the ThemesView gets both shelves. A press passes the picture's index to the
 * click controller.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>
/// A shelf of card backs over a shelf of tables. The table is hardly dimmed, since a choice shows on it at once.
/// </summary>
internal static class ThemesPanel
{
    private const float Dimming = 0.2f;

    /// <summary>From a picture to the frame that marks it as chosen.</summary>
    private const float Mount = 14;

    public static Box Build(UIOnClicksController clicks)
    {
        var backs = Shelf("themes-back", CardArt.Backs, tileWidth: 188, clicks.OnThemeCardChanged);
        var tables = Shelf("themes-table", Backgrounds.Swatches, tileWidth: 236, clicks.OnThemeBGChanged);

        var sheet = Panels.Sheet().Placed(new(Size: (1000, 1420)), new(Size: (1550, 1420))).With(
            Panels.Title("THEMES_TXT").ScaledInLandscape(1.3f),
            Panels.CloseButton("themes-close", clicks.OnThemeCloseBtnClick).ScaledInLandscape(1.3f),
            Heading("THEME_CARD_BACK_TXT").Placed(new(1, (-245, 393)), new(1.3f, (-485, 421))),
            Well(backs).Placed(new(1, (0, 156), (875, 380)), new(1.1f, (0, 164), (1300, 380))),
            Heading("THEME_BG_TXT").Placed(new(1, (-245, -146)), new(1.3f, (-485, -118))),
            Well(tables).Placed(new(1, (0, -408), (875, 430)), new(1.1f, (0, -404), (1300, 430))));
        sheet.Attach(new ThemesView { CardBacks = backs, Backgrounds = tables });
        return Panels.Covering(UIAnimationController.PanelName.Themes, sheet, rest: new(new(0, -70), new(0, 0)), Dimming);
    }

    /// <summary>
    /// The pivot puts a quarter of the width, 180, to the left of the given position. In portrait
    /// the text thus starts at -245 - 180 = -425, just inside the well's edge at -437.5.
    /// </summary>
    private static Label Heading(string key) =>
        Text(key, TypeScale.Caption with { Size = 36, Align = TextAlign.Left }, Palette.Mist).Sized(720, 60).Pivoted(0.25f, 0.5f);

    private static Image Well(ThemesView.Shelf shelf) =>
        Plate(Plates.Well).With(Scrolling(Axis.Horizontal, shelf.Row, barInset: 18).Filling());

    private static ThemesView.Shelf Shelf(string name, IReadOnlyList<Sprite> pictures, float tileWidth, Action<int> choose)
    {
        // The step from one tile to the next: picture, a mount on both sides and a third of a gap.
        // A back takes 188 + 28 = 216 before the gap.
        float pitch = tileWidth + 2 * Mount + Gap / 3;
        // The list is made once, because a lazy query would create new buttons on each pass and
        // the view would hold others than the row.
        var tiles = pictures.Select(Tile).ToList();
        var selector = Plate(Plates.Outline, Palette.Brass).At(Anchor.Left).With(
            Plate(Plates.Pill, Palette.Brass).Sized(56, 56).At(Anchor.TopRight, -16, -16)
                .With(Icon(Icons.Check, Palette.Night, size: 34)));
        // Needs at least one picture, as an empty list throws here. The frame takes the first
        // tile's size, so it fits the others only if their pictures have the same proportions.
        selector.Size = tiles[0].Size;

        var row = new Box(name).Sized(2 * Gap + pitch * tiles.Count, 0).Pinned(Anchor.Left).With([.. tiles, selector]);
        return new ThemesView.Shelf(row, tiles, selector);

        Button Tile(Sprite sprite, int index)
        {
            var picture = Picture(sprite, tileWidth);
            // Names count from 1 but the handler gets the index from 0, so the button ending in -1
            // calls choose(0).
            return Buttons.Bare($"{name}-{index + 1}", face: null, () => choose(index))
                .Sized(picture.Size.X + 2 * Mount, picture.Size.Y + 2 * Mount)
                .At(Anchor.Left, Gap + pitch * (index + 0.5f), 10)
                .With(picture);
        }
    }
}
