namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>Seconds from the end of the opening deal to the start of play.</summary>
    private const float AfterDealDelay = 0.1f;

    private static readonly Vector3 OffTable = new(-100, -100, 0);

    /// <summary>Replaces the 104 cards by those of a suits mode. They lie on no pile until a deal or a restore.</summary>
    public void GenerateCards(SuitsMode suits)
    {
        StopEverything();
        Piles.Clear();
        cards.ForEach(ObjectPool.Despawn);
        cards.Clear();

        for (int id = 0; id < Card.Count; id++)
        {
            var card = ObjectPool.Spawn(stage.cardPrefab, OffTable);
            card.SetParent(stage.cardsParent);
            card.Become(id, suits);
            card.UpdateSize(OrientationController.currentOrientation);
            cards.Add(card);
        }
    }

    /// <summary>Gives up the game in progress and deals: the same cards again for a replay, and otherwise a new order.</summary>
    public void NewGame(bool replay)
    {
        // The deal that was owed is this one: a save from here on must not call for another.
        GameData.SettingsChanged = false;
        if (!replay)
            GameData.NewGame_Counter++;
        if (IsAbandonedGameLost)
            StatisticData.UpdateGamesLose(GameData.PrevSuitsMode);

        if (GameData.PrevSuitsMode != GameData.SuitsMode)
        {
            GenerateCards(GameData.SuitsMode);
            GameData.PrevSuitsMode = GameData.SuitsMode;
        }

        SendStartEndGameEvents();
        GameData.CurrentGameIsOn = true;
        GameData.NewGameCount++;
        GameServicesManager.CheckAchievements_OnNewGame();
        gameController.SaveDataToCloud();

        gameController.TableState = GameState.Starting;
        gameController.newGameFlagForLoseCounter = true;
        ResetGame();
        NewDeal(replay);
    }

    /// <summary>Stacks the whole deck face down on the last stock pile.</summary>
    public void PutAllCardsAtTopDeck()
    {
        Piles.Clear();
        Piles[Pile.TopDeck5].AddRange(cards);
        PlaceStock();
    }

    /// <summary>The end of the opening deal: the piles take the cards as the animation has shown them.</summary>
    public void SetCardList()
    {
        OpeningDeal.Distribute(cards, Piles);
        After(AfterDealDelay, () =>
        {
            UpdateAllCards(setFront: true, useColumnAnim: true);
            CheckWandPossibility();
        });
    }

    public void SetPlayingState() => After(AfterDealDelay, () =>
    {
        ReturnToPlay();
        GameData.GameIsRunning = true;
    });

    /// <summary>A game that is given up after a single move does not count as lost.</summary>
    private static bool IsAbandonedGameLost => GameData.CurrentGameIsOn && GameData.MoveCount_ForStatistics > 1;

    private static void SendStartEndGameEvents()
    {
        if (IsAbandonedGameLost)
            Send(AppsflyerManager.GAME_LOSE);
        if (GameData.CurrentGameIsOn)
            Send(AppsflyerManager.GAME_END);

        GameData.Analytics_SuitsMode = GameData.SuitsMode;
        Send(AppsflyerManager.GAME_START);

        static void Send(string gameEvent)
        {
            AppsflyerManager.SendEvent(gameEvent);
            AppsflyerManager.SendEvent(AppsflyerManager.ForSuits(gameEvent, GameData.Analytics_SuitsMode));
        }
    }

    private void ResetGame()
    {
        StopEverything();
        ResetColors();
        uiController.SetActiveAutoCompleteBtn(false);

        (score, time, moveCount) = (StartScore, 0, 0);
        moveList.Clear();
        ShowCounters();
        RestartIdleTimer();

        GameData.GameIsRunning = false;
        cards.ForEach(card => card.isDoneDailyChallenge = default);
        isDone_DailyChallenge_OnLose = false;
    }

    /// <summary>Ends all that is in flight or waiting, so that nothing of one game reaches into the next.</summary>
    private void StopEverything()
    {
        EndSnapshot();
        StopSequences();
        animationController.StopAll();
        cards.ForEach(card => card.StopAnimations());
        ClearHint();
        ResetDragParent();
        dragging = isMoving = deckClickedDown = isLossTestWaiting = false;
    }

    private void NewDeal(bool replay)
    {
        if (!replay)
            ShuffleLevelCards();

        soundController.Initialize();
        PutAllCardsAtTopDeck();
        NewDeal_SaveBeforeAnim();
        animationController.DealAnimation();
    }

    private void ShuffleLevelCards()
    {
        if (gameController.GetCurrentLevelCards() is { } order)
            SortCards(order);
        else
            ListUtility.Shuffle(cards);
    }

    private void SortCards(List<int> order) => cards.Sort((a, b) => order.IndexOf(a.ID) - order.IndexOf(b.ID));
}
