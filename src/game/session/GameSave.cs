namespace BrenmoorSpider;

/// <summary>A running game by card identifiers, so it stays true while the table changes. The suits mode is not in it.</summary>
public sealed partial class GameSave
{
    /// <summary>Far beyond any real game, whose undo list takes fifteen bytes a move.</summary>
    private const int MaxFileBytes = 16 << 20;

    /// <summary>Where the running game is kept between sessions.</summary>
    public static string FilePath => App.Host.DataFolder + "/Data.dat";

    private readonly List<int>[] cardIDs = [.. Piles.All.Select(_ => new List<int>())];
    private readonly List<bool>[] cardIsFronts = [.. Piles.Columns.Select(_ => new List<bool>())];

    /// <summary>All cards in the order of the deal, which a replay needs.</summary>
    public List<int> cardsIDs { get; init; } = [];

    /// <summary>One for each entry of <see cref="cardsIDs"/>.</summary>
    public List<Card.DailyMarks> cardsIsDoneDailyChallenge { get; init; } = [];

    /// <summary>The undo list, oldest first.</summary>
    public List<SavedMove> Moves { get; } = [];

    public int score { get; init; }

    public float time { get; init; }

    public int moveCount { get; init; }

    public bool isDone_DailyChallenge_OnLose { get; init; }

    /// <summary>
    /// Every card lies in exactly one pile, each column's face-down cards come before its face-up ones, the stock and the
    /// foundations hold whole piles, and the game is not over.
    /// </summary>
    public bool IsWholeTable =>
        LevelBankCompressed.IsWholeDeck(cardsIDs)
        && LevelBankCompressed.IsWholeDeck(cardIDs.SelectMany(pile => pile))
        && cardsIsDoneDailyChallenge.Count == Card.Count
        && Piles.Columns.All(pile => CardIsFronts(pile).Count == CardIDs(pile).Count)
        && Piles.Columns.All(pile => CardIsFronts(pile).SkipWhile(isFront => !isFront).All(isFront => isFront))
        && Piles.Stock.All(pile => CardIDs(pile).Count is 0 or Piles.StockPileSize)
        && Piles.Foundations.All(pile => CardIDs(pile).Count is 0 or Card.RunLength)
        && Piles.Foundations.Any(pile => CardIDs(pile).Count == 0)
        && time is >= 0 and < int.MaxValue;

    /// <summary>The saved game; none when there is no file.</summary>
    /// <exception cref="IOException">The file can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    /// <exception cref="InvalidDataException">
    /// It holds something other than a whole table, or it is empty, too long to be one or no regular file.
    /// </exception>
    public static GameSave? ReadFile() => App.Preferences.Read(FilePath, MaxFileBytes) is { } bytes ? FromBytes(bytes) : null;

    /// <summary>Each completed run on the foundations is of one suit in that mode.</summary>
    public bool HasRunsOfOneSuit(SuitsMode suits) =>
        Piles.Foundations.All(pile => CardIDs(pile).Select(id => Card.SuitOf(id, suits)).Distinct().Count() <= 1);

    /// <summary>Deepest first.</summary>
    public List<int> CardIDs(Pile pile) => cardIDs[(int)pile];

    public List<bool> CardIsFronts(Pile column) => cardIsFronts[(int)column];

    /// <param name="isFront">Kept for columns only: stock cards are always face down, and foundation cards face up.</param>
    public void AddCard(Pile pile, int id, bool isFront)
    {
        CardIDs(pile).Add(id);
        if (pile.IsColumn)
            CardIsFronts(pile).Add(isFront);
    }
}

/// <summary>A <see cref="Move"/> that names its card by identifier.</summary>
public sealed record SavedMove(int CardID, Pile From, Pile To, bool HasSetFront, bool IsDeckMove, bool IsGatherMove)
{
    /// <summary>Stands in the file where a record has no card. It is never read, though a card has that identifier too.</summary>
    private const int NoCard = 100;

    public static SavedMove Of(Move move) =>
        new(move.movedCard?.ID ?? NoCard, move.fromList, move.toList, move.hasSetFront, move.deckMove, move.gatherMove);

    public Move ToMove(IReadOnlyDictionary<int, Card> cardsByID) => new()
    {
        movedCard = IsDeckMove || IsGatherMove ? null : cardsByID.GetValueOrDefault(CardID),
        fromList = From,
        toList = To,
        hasSetFront = HasSetFront,
        deckMove = IsDeckMove,
        gatherMove = IsGatherMove,
    };
}
