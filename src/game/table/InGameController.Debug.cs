namespace BrenmoorSpider;

// Tools for developers.
public sealed partial class InGameController
{
    /// <summary>Logs the columns and the foundations, a line each.</summary>
    public void LogLists()
    {
        foreach (var pile in Piles.Columns.Concat(Piles.Foundations))
        {
            string label = (pile.IsColumn ? "Game" : "topA") + (pile.Ordinal + 1);
            App.Log.Error($"{label}: {string.Concat(Piles[pile].Select(card => $"{card}, "))}");
        }
    }

    /// <summary>Logs every card that is missing from the pile it names.</summary>
    public void LogCard()
    {
        foreach (var card in cards.Where(card => !Piles[card.linkedList].Contains(card)))
            App.Log.Error($"{card.listIndex} {card}");
    }

    /// <summary>Lays out a table that is one move from a win. It needs the one-suit deck, and leaves any other alone.</summary>
    public void LoadANearWinDeck()
    {
        const int LowestOfLongRun = 5;
        if (!cards.TrueForAll(card => card.cardType == Card.CardType.Spade))
            return;

        StopEverything();
        Piles.Clear();

        // The steps that led to the table before lead nowhere on this one.
        moveList.Clear();
        foreach (var copies in cards.GroupBy(card => card.cardNumber).OrderBy(copies => copies.Key))
        {
            foreach (var (foundation, card) in Piles.Foundations.Zip(copies.SkipLast(1)))
                Piles[foundation].Add(card);
            Piles[copies.Key >= LowestOfLongRun ? Pile.Game6 : Pile.Game2].Insert(0, copies.Last());
        }

        ResetColors();
        cards.ForEach(card => card.SetFront());
        UpdateAllCards(setFront: false, useColumnAnim: true);
        CheckWandPossibility();
        ReturnToPlay();
        gameController.UpdateUndoButton();
    }

    /// <summary>The stock's tap margins (x and y in portrait, then in landscape), and a tap's longest time and travel.</summary>
    public float[] GetGestureCalibrationVariables()
    {
        var (portrait, landscape) = cardsOffset;
        return [portrait.X, portrait.Y, landscape.X, landscape.Y, minDragTime, minDragDistance];
    }

    /// <summary>The margins take effect at the next orientation check.</summary>
    public void SetGestureCalibrationVariables(IReadOnlyList<float> values)
    {
        cardsOffset = new(new Vector2(values[0], values[1]), new Vector2(values[2], values[3]));
        (minDragTime, minDragDistance) = (values[4], values[5]);
    }

    private void ReadDebugKeys()
    {
        if (Scene.Input.WasPressed(Key.H))
            ShowHint();
        if (Scene.Input.WasPressed(Key.L))
            LogLists();
        if (Scene.Input.WasPressed(Key.W))
            Wand();
    }
}
