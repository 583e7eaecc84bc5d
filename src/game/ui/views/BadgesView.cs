namespace BrenmoorSpider;

/// <param name="Frame">Marks the badge that the player wears.</param>
/// <param name="Lock">Marks a badge that is still to be earned.</param>
public sealed record BadgeRow(Box Box, Image Picture, Label Level, Box Frame, Box Lock);

/// <summary>The list of all badges. Its rows are made at its first opening.</summary>
public sealed class BadgesView : Component
{
    private const float RowPitch = 200;
    private const float ListHeightPerRow = 203;

    private readonly List<BadgeRow> rows = [];

    /// <summary>From the lowest rank to the highest.</summary>
    public required IReadOnlyList<Sprite> badgeSprites { get; init; }
    public required ScrollArea badgeScroll { get; init; }
    public required Func<BadgeRow> MakeRow { get; init; }

    public void Fill()
    {
        if (rows.Count == 0)
            Build();

        int current = BadgeManager.GetCurrentBadge();
        foreach (var (badge, row) in rows.Index())
            (row.Frame.IsActive, row.Lock.IsActive) = (badge == current, badge > current);
        badgeScroll.Reveal(rows[current].Box);
    }

    private void Build()
    {
        foreach (var (badge, sprite) in badgeSprites.Index())
        {
            var row = MakeRow();
            badgeScroll.Content.Add(row.Box).Offset = new Vector2(0, -RowPitch * badge);
            (row.Picture.Sprite, row.Level.Text) = (sprite, XpDisplay.LevelTxtOf(BadgeManager.GetLevelByBadge(badge)));
            rows.Add(row);
        }

        badgeScroll.Content.Size = new Vector2(0, ListHeightPerRow * rows.Count);
    }
}
