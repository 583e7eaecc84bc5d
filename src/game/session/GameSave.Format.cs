/*
 * Converts a running game to the bytes of its save file and back. ToBytes flattens piles, moves
 * and daily marks into named members, and FromBytes looks them up by the same names, which
 * IDsMember and FacesMember build for both. Moves and marks are split into parallel lists, one for
 * each field, and ReadMoves and ReadMarks join them again by index. A save that is read must pass
 * IsWholeTable before the caller gets it.
 */
namespace BrenmoorSpider;

// The saved-game file is one MS-NRBF record of 47 members. Their names and their order are a stored format.
public sealed partial class GameSave
{
    private const string TypeName = "BrenmoorSpider.GameSave";

    public byte[] ToBytes()
    {
        List<KeyValuePair<string, object?>> members = [new("cardsIDs", cardsIDs)];
        // This sequence fixes the order of the pile members in the file. Only columns get a second
        // member, as the other piles keep no faces.
        foreach (var pile in Piles.Columns.Concat(Piles.Stock).Concat(Piles.Foundations))
        {
            members.Add(new(IDsMember(pile), CardIDs(pile)));
            if (pile.IsColumn)
                members.Add(new(FacesMember(pile), CardIsFronts(pile)));
        }

        // Piles are stored counting from 1: the pile of value 0 is written as 1, and ToPile takes
        // the 1 off again.
        members.AddRange(
            new("score", score),
            new("time", time),
            new("moveCount", moveCount),
            new("movedCardIDs", Moves.ConvertAll(move => move.CardID)),
            new("fromLists", Moves.ConvertAll(move => (int)move.From + 1)),
            new("toLists", Moves.ConvertAll(move => (int)move.To + 1)),
            new("hasSetFront", Moves.ConvertAll(move => move.HasSetFront)),
            new("deckMove", Moves.ConvertAll(move => move.IsDeckMove)),
            new("gatherMove", Moves.ConvertAll(move => move.IsGatherMove)),
            new("cardsIsDoneDailyChallenge_Easy", cardsIsDoneDailyChallenge.ConvertAll(marks => marks.Easy)),
            new("cardsIsDoneDailyChallenge_Medium", cardsIsDoneDailyChallenge.ConvertAll(marks => marks.Medium)),
            new("cardsIsDoneDailyChallenge_Hard", cardsIsDoneDailyChallenge.ConvertAll(marks => marks.Hard)),
            new("isDone_DailyChallenge_OnLose", isDone_DailyChallenge_OnLose));

        return Nrbf.Write(new NrbfObject(TypeName, members), DataSerializeUtility.LibraryName);
    }

    /// <exception cref="InvalidDataException">The bytes are not a saved game, or not a whole table.</exception>
    public static GameSave FromBytes(byte[] bytes)
    {
        var record = Nrbf.Read(bytes);
        if (record.TypeName != TypeName)
            throw new InvalidDataException("The file holds something other than a saved game.");

        var save = new GameSave
        {
            cardsIDs = record.Get<List<int>>("cardsIDs"),
            cardsIsDoneDailyChallenge = [.. ReadMarks(record)],
            score = record.Get<int>("score"),
            time = record.Get<float>("time"),
            moveCount = record.Get<int>("moveCount"),
            isDone_DailyChallenge_OnLose = record.Get<bool>("isDone_DailyChallenge_OnLose"),
        };

        foreach (var pile in Piles.All)
            save.CardIDs(pile).AddRange(record.Get<List<int>>(IDsMember(pile)));
        foreach (var column in Piles.Columns)
            save.CardIsFronts(column).AddRange(record.Get<List<bool>>(FacesMember(column)));
        save.Moves.AddRange(ReadMoves(record));

        // The check has to follow the loops above, since it compares the filled piles. It does not
        // look at the moves.
        return save.IsWholeTable ? save : throw new InvalidDataException("The saved game is not a whole table.");
    }

    /// <summary>
    /// Ordinal 0 gives game1CardIDs for a column, topDeck1CardsIDs for the stock and topA1CardsIDs
    /// for a foundation.
    /// </summary>
    private static string IDsMember(Pile pile) =>
        pile.IsColumn ? $"game{pile.Ordinal + 1}CardIDs" : $"{(pile.IsStock ? "topDeck" : "topA")}{pile.Ordinal + 1}CardsIDs";

    private static string FacesMember(Pile column) => $"game{column.Ordinal + 1}CardIsFronts";

    /// <summary>
    /// Zip ends at the shortest list, so a list that is one entry short yields too few marks, and
    /// IsWholeTable refuses the save by their count.
    /// </summary>
    private static IEnumerable<Card.DailyMarks> ReadMarks(NrbfObject record)
    {
        return Marks("Easy")
            .Zip(Marks("Medium"), Marks("Hard"))
            .Select(marks => new Card.DailyMarks(marks.First, marks.Second, marks.Third));

        List<bool> Marks(string task) => record.Get<List<bool>>($"cardsIsDoneDailyChallenge_{task}");
    }

    private static IEnumerable<SavedMove> ReadMoves(NrbfObject record)
    {
        var ids = record.Get<List<int>>("movedCardIDs");
        var (from, to) = (PerMove<int>("fromLists"), PerMove<int>("toLists"));
        var hasSetFront = PerMove<bool>("hasSetFront");
        var (deckMove, gatherMove) = (PerMove<bool>("deckMove"), PerMove<bool>("gatherMove"));
        return ids.Select((id, i) =>
            new SavedMove(id, ToPile(from[i]), ToPile(to[i]), hasSetFront[i], deckMove[i], gatherMove[i]));

        // The card list sets the number of moves: surplus entries in the other lists are ignored,
        // and a shorter list throws before any index can pass its end.
        List<T> PerMove<T>(string member) => record.Get<List<T>>(member) is var list && list.Count >= ids.Count
            ? list
            : throw new InvalidDataException($"The saved game's {member} is too short.");

        // An enum cast accepts any number, so a stored value out of range, such as 0, becomes
        // Game1 rather than a pile that doesn't exist.
        static Pile ToPile(int stored) => stored >= 1 && stored <= Piles.All.Length ? (Pile)(stored - 1) : Pile.Game1;
    }
}
