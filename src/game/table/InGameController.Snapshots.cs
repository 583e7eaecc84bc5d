using System.Runtime.CompilerServices;

namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>
    /// Serial numbers for the snapshots of a deal, each a table that the file has never held.
    /// </summary>
    private int dealsSnapshotted;

    /// <summary>
    /// Changes, but for a chance of one in billions, with all that a save of the table holds but its clock: the deal's
    /// order, the piles as they come to rest, the counters, the undo list and the daily marks. Allocates nothing, so that
    /// every frame can ask whether a step has changed the table.
    /// </summary>
    public int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var card in cards)
            hash.Add((card.ID, card.isDoneDailyChallenge));
        foreach (var pile in Piles.All)
        {
            var laid = Piles[pile];
            hash.Add(laid.Count);
            foreach (var card in laid)
                hash.Add((card.ID, card.IsFrontAtRest || card == laid[^1]));
        }

        var lastStep = moveList is [.., var last] ? RuntimeHelpers.GetHashCode(last) : 0;
        hash.Add((score, moveCount, moveList.Count, lastStep, isDone_DailyChallenge_OnLose));
        return hash.ToHashCode();
    }

    /// <summary>The table as it will come to rest: a card that is turning, or about to, has the face it will show.</summary>
    public GameSave GetCurrentGameSaveData()
    {
        var save = StartSave();
        foreach (var pile in Piles.All)
        {
            foreach (var card in Piles[pile])
                save.AddCard(pile, card.ID, card.IsFrontAtRest || card == Piles.EndCard(pile));
        }

        save.Moves.AddRange(moveList.Select(SavedMove.Of));
        return save;
    }

    /// <summary>
    /// Rebuilds the table from a record that holds a whole table, and starts play. Of its undo list it keeps the newest
    /// steps that can be taken back one after another, each from the table that the ones after it leave.
    /// </summary>
    public void LoadSaveGame(GameSave data)
    {
        StopEverything();
        var byID = cards.ToDictionary(card => card.ID);
        var steps = data.Moves.ConvertAll(move => move.ToMove(byID));

        // Trying the steps takes them back on the piles, which are then laid once more.
        LayPiles(data, byID);
        int fitting = CountStepsThatFit(steps);
        LayPiles(data, byID);

        ResetColors();
        UpdateAllCards(setFront: false, useColumnAnim: false);

        (score, time, moveCount) = (data.score, data.time, data.moveCount);
        moveList.Clear();
        moveList.AddRange(steps.Skip(steps.Count - fitting));

        SortCards(data.cardsIDs);
        foreach (var (card, marks) in cards.Zip(data.cardsIsDoneDailyChallenge))
            card.isDoneDailyChallenge = marks;
        isDone_DailyChallenge_OnLose = data.isDone_DailyChallenge_OnLose;
        StartLoadedGame();
    }

    /// <summary>
    /// Fills the piles from a record, with the faces that they show at rest: the foundations and each column's end card face
    /// up, the stock face down.
    /// </summary>
    private void LayPiles(GameSave data, Dictionary<int, Card> byID)
    {
        Piles.Clear();
        foreach (var pile in Piles.All)
        {
            var laid = Piles[pile];
            laid.AddRange(data.CardIDs(pile).Select(id => byID[id]));
            foreach (var (index, card) in laid.Index())
                card.SetFace(pile.IsColumn ? data.CardIsFronts(pile)[index] || index == laid.Count - 1 : pile.IsFoundation);
        }
    }

    private void StartLoadedGame()
    {
        ShowCounters();
        CheckWandPossibility();
        RestartIdleTimer();
        ReturnToPlay();
        GameData.GameIsRunning = true;

        // The game may have been saved just as a completed run was about to leave.
        GatherCompletedRun();
    }

    /// <summary>
    /// Keeps the table before a step for a save until the step is over, and in a running game the preferences as they
    /// stand. A step that runs on into others keeps the snapshot from its start.
    /// </summary>
    private void TakeSnapshot() => StepRecorder.instance.Begin(
        GetCurrentGameSaveData(), Fingerprint(), holdsPreferences: GameData.GameIsRunning);

    /// <summary>
    /// Keeps the table that the deal will produce for a save while the cards fly. It goes to the disk at the end of this
    /// frame, and behind it the preferences that say it is running, so that a crash can't bring back the last game.
    /// </summary>
    private void NewDeal_SaveBeforeAnim()
    {
        var save = StartSave();
        foreach (int position in OpeningDeal.DeepestFirst)
            save.AddCard(OpeningDeal.Places[position].Pile, cards[position].ID, OpeningDeal.Places[position].IsFront);

        GameData.GameIsRunning = true;
        var fingerprint = HashCode.Combine(Fingerprint(), ++dealsSnapshotted);
        StepRecorder.instance.Begin(save, fingerprint, holdsPreferences: false);
    }

    /// <summary>Gives up the step under way: from here on a save stores the table itself.</summary>
    private static void EndSnapshot() => StepRecorder.instance.End();

    private GameSave StartSave() => new()
    {
        cardsIDs = [.. cards.Select(card => card.ID)],
        cardsIsDoneDailyChallenge = [.. cards.Select(card => card.isDoneDailyChallenge)],
        score = score,
        time = time,
        moveCount = moveCount,
        isDone_DailyChallenge_OnLose = isDone_DailyChallenge_OnLose,
    };
}
