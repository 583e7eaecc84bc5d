namespace BrenmoorSpider;

public static class Secret
{
    private const int MostShown = 4;

    /// <summary>Just enough of a token's end to tell it from another, and never more than a quarter of it.</summary>
    public static string Mask(string token) => "…" + token[^Math.Min(MostShown, token.Length / 4)..];
}
