namespace Fennickard.Content;

/// <summary>The badges, from the lowest rank to the highest.</summary>
public static class BadgeArt
{
    public static IReadOnlyList<Sprite> Badges { get; } = [.. Enumerable.Range(0, 45).Select(rank =>
        new Sprite($"Badge {rank}", 200, 200, sketch => sketch.Fill(Shape.Star(100, 100, 90, 70, 5 + rank), Palette.Brass)))];
}
