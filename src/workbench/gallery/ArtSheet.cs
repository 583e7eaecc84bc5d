/*
 * Lays out families of sprites as contact sheets and writes each as one PNG. All builds the sheets
 * anew on each read, and Write draws one of them row by row, from the left, on a panel-coloured
 * ground.
 */
using Fennickard.Content;
using SkiaSharp;

namespace Fennickard.Workbench;

/// <summary>A family of sprites side by side, each fitted into a cell of so many pixels.</summary>
internal sealed record ArtSheet(string Name, IReadOnlyList<Sprite> Sprites, int Columns, Vector2 Cell)
{
    private const float Gap = 20;

    public static IEnumerable<ArtSheet> All =>
    [
        new("sheet-faces", Faces, Card.RunLength, new(141, 204)),
        new("sheet-backs", CardArt.Backs, 6, new(235, 340)),
        new("sheet-badges", BadgeArt.Badges, 10, new(170, 170)),
        new("sheet-backgrounds-landscape", Backgrounds.Landscape, 3, new(640, 360)),
        new("sheet-backgrounds-portrait", Backgrounds.Portrait, 5, new(270, 480)),
    ];

    /// <summary>
    /// CardArt.Face gets each card type with the numbers from 1 to RunLength. The sheet has
    /// RunLength columns, so each type fills one row.
    /// </summary>
    private static Sprite[] Faces =>
        [.. Enum.GetValues<Card.CardType>().SelectMany(_ => Enumerable.Range(1, Card.RunLength), CardArt.Face)];

    public void Write(string path)
    {
        var pitch = Cell + new Vector2(Gap);
        // Each cell brings one gap and the last term closes the far edge: five columns of 270 give
        // 5 * 290 + 20 = 1470 pixels. Ceiling keeps a row for a part-filled end.
        var size = pitch * new Vector2(Columns, MathF.Ceiling(Sprites.Count / (float)Columns)) + new Vector2(Gap);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(Palette.Panel.ToSkia());

        var sketch = new Sketch(surface.Canvas, size);
        foreach (var (index, sprite) in Sprites.Index())
        {
            var fitted = sprite.Size * MathF.Min(Cell.X / sprite.Size.X, Cell.Y / sprite.Size.Y);
            var corner = new Vector2(Gap) + pitch * new Vector2(index % Columns, index / Columns) + (Cell - fitted) / 2;
            // A sprite with transparency may paint up to half a gap outside its box, so the clips
            // of neighbours can meet but not overlap.
            float reach = sprite.IsOpaque ? 0 : Gap / 2;
            using (sketch.Clip(Shape.Rect(corner.X - reach, corner.Y - reach, fitted.X + 2 * reach, fitted.Y + 2 * reach)))
                sketch.Draw(sprite, corner.X, corner.Y, fitted.X, fitted.Y);
        }

        using var image = surface.Snapshot();
        Png.Write(image, path);
    }
}
