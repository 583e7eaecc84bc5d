namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>
    /// A step of several frames is under way, so a save stores the snapshot taken before it instead of the table.
    /// </summary>
    public bool IsSnapshotInForce { get; private set; }

    /// <summary>The table as it will come to rest: a card that is turning, or about to, has the face it will show.</summary>
    /// <param name="lastMove">A record that has been taken off the undo list but not undone yet.</param>
    public GameSave GetCurrentGameSaveData(Move? lastMove = null)
    {
        var save = StartSave();
        foreach (var pile in Piles.All)
        {
            foreach (var card in Piles[pile])
                save.AddCard(pile, card.ID, card.IsFrontAtRest || card == Piles.EndCard(pile));
        }

        save.Moves.AddRange(moveList.Append(lastMove).OfType<Move>().Select(SavedMove.Of));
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

    private void TakeSnapshot(Move? lastMove = null) => KeepSnapshot(GetCurrentGameSaveData(lastMove));

    private void KeepSnapshot(GameSave snapshot)
    {
        SaveLoadController.instance.SaveTempData(snapshot);
        IsSnapshotInForce = true;
    }

    /// <summary>
    /// Has the table that the deal will produce written at once, and then the preferences that say it is running, so that
    /// a crash can't bring back the last game: they reach the disk in this order, off the main thread.
    /// </summary>
    private void NewDeal_SaveBeforeAnim()
    {
        var save = StartSave();
        foreach (int position in OpeningDeal.DeepestFirst)
            save.AddCard(OpeningDeal.Places[position].Pile, cards[position].ID, OpeningDeal.Places[position].IsFront);

        KeepSnapshot(save);
        SaveLoadController.instance.SaveData(save);
        GameData.GameIsRunning = true;
        App.Preferences.QueueCommit();
    }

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
