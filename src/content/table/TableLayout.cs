namespace Fennickard.Content;

/// <summary>
/// Where the piles lie in one orientation, for the right hand; the left hand mirrors the stock and the foundations.
/// Positions are card centres in world units, from the middle of the table's top edge.
/// </summary>
internal sealed record TableLayout(
    float CardScale, TableLayout.Row Columns, TableLayout.Row Foundations, TableLayout.Row Stock, Vector2 WinTurn)
{
    /// <summary>Canvas units from the top of the screen to the table, which leaves room for the top bar.</summary>
    public const float TopMargin = 190;

    /// <summary>
    /// Canvas units from the bottom of the screen to the bottom of the table, which the wand strikes above. Long columns
    /// keep clear of it, and of the bottom bar and the wand button where those lie higher.
    /// </summary>
    public const float BottomMargin = 30;

    public static readonly Vector2 CardSize = new Vector2(CardArt.Width, CardArt.Height) / 10;

    public static readonly TableLayout Portrait = new(
        CardScale: Card.ScaleFor.Portrait,
        Columns: new(First: new(-45, -27), Step: new(10, 0)),
        Foundations: new(First: new(-45, -9), Step: new(10, 0)),
        Stock: new(First: new(37, -9), Step: new(2, 0)),
        WinTurn: new(0, -125));

    public static readonly TableLayout Landscape = new(
        CardScale: Card.ScaleFor.Landscape,
        Columns: new(First: new(-112.5f, -19), Step: new(25, 0)),
        Foundations: new(First: new(-143.5f, -19), Step: new(0, -11.5f)),
        Stock: new(First: new(143.5f, -19), Step: new(0, -6)),
        WinTurn: new(0, -125));

    /// <summary>Keeps a landscape table 320 units wide, from the ratio of the screen's short side to its long one.</summary>
    public static float CameraSize(float ratio) => 160 * ratio;

    public Vector2 PositionOf(Pile pile) => (pile.IsColumn ? Columns : pile.IsFoundation ? Foundations : Stock).At(pile.Ordinal);

    public sealed record Row(Vector2 First, Vector2 Step)
    {
        public Vector2 At(int index) => First + Step * index;
    }
}
