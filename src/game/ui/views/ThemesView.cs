namespace BrenmoorSpider;

public sealed class ThemesView : Component
{
    public required Shelf CardBacks { get; init; }
    public required Shelf Backgrounds { get; init; }

    public void Fill()
    {
        CardBacks.OpenAt(GameData.CardBackSelected);
        Backgrounds.OpenAt(GameData.BGSelected);
    }

    /// <summary>A row of tiles that scrolls, with a frame around the chosen one.</summary>
    public sealed record Shelf(Box Row, IReadOnlyList<Box> Tiles, Box Selector)
    {
        public void Select(int index) => Selector.Offset = Tiles[index].Offset;

        /// <summary>Selects a tile, and brings it to where the first one starts.</summary>
        public void OpenAt(int index)
        {
            Select(index);
            Row.Offset = new Vector2(Tiles[0].Offset.X - Selector.Offset.X, 0);
        }
    }
}
