namespace Fennickard.Workbench;

/// <summary>A player who does nothing but what the hints say.</summary>
public static class HintFollower
{
    public const int MaxMoves = 400;

    /// <summary>The steps to the win; none when the hints lose or go round in circles.</summary>
    /// <param name="barredColumn">What the hints remember from the game before.</param>
    public static List<Step>? Win(BareTable table, IReadOnlyList<int> deck, Pile? barredColumn = null)
    {
        table.Deal(deck);
        table.Hints.lastHintLinkedList = barredColumn;

        var line = new List<Step>();
        while (line.Count < MaxMoves && table.Hints.CheckHintOptions(loseCondition: false) is { } hint)
        {
            line.Add(Step.Of(hint));
            table.Play(line[^1]);
        }

        return table.Piles.IsWon ? line : null;
    }

    /// <summary>The hints win this deal whatever they remember from the game before.</summary>
    public static bool AlwaysWins(BareTable table, IReadOnlyList<int> deck) =>
        Win(table, deck) is not null && Piles.Columns.All(column => Win(table, deck, column) is not null);
}
