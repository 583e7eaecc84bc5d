using System.Globalization;

namespace BrenmoorSpider;

/// <summary>
/// Prepared deals for one suits mode. A deal is the 104 card identifiers in deck order, each followed by a comma.
/// </summary>
public sealed record LevelBankCompressed(IReadOnlyList<string> levelBank)
{
    /// <summary>The identifiers of a deal; none unless it names each card exactly once.</summary>
    public static List<int>? Parse(string deal)
    {
        var ids = deal.Split(',')[..^1]
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int id) ? id : -1)
            .ToList();
        return IsWholeDeck(ids) ? ids : null;
    }

    public static bool IsWholeDeck(IEnumerable<int> ids) => ids.Order().SequenceEqual(Enumerable.Range(0, Card.Count));
}
