namespace BrenmoorSpider;

// The wand lifts one suit's Ace to King out of the columns, wherever they lie, and puts them on a foundation.
public sealed partial class InGameController
{
    // Seconds between the wand's last steps.
    private const float WandRelayDelay = 0.2f;
    private const float WandRelayDelayAfterFlips = 0.61f;
    private const float WandResizeDelay = 0.3f;

    /// <summary>Stands in for the height of the fifth column's end while that column is empty.</summary>
    private const float NoColumnEnd = 100;

    public bool IsWandPossible() => FindWandCards() is not null;

    /// <summary>
    /// Starts the wand. False, with nothing changed, when it is not possible or the table is not at rest in play.
    /// </summary>
    public bool Wand()
    {
        if (!gameController.IsState_Playing() || !IsAtRest || FindWandCards() is not { } wandCards)
            return false;

        ClearHint();
        gameController.TableState = GameState.Wand;
        TakeSnapshot();
        AppsflyerManager.SendEvent(AppsflyerManager.USE_WAND);

        moveList.Clear();
        gameController.UpdateUndoButton();
        float lowestY = MathF.Max(
            Piles.EndCard(Pile.Game5)?.Position.Y ?? NoColumnEnd,
            Piles.EndCard(Pile.Game6)?.Position.Y ?? float.MinValue);
        animationController.StartWand(wandCards, Piles.FirstEmptyFoundation, lowestY);
        return true;
    }

    /// <summary>The wand has flown out: the piles take its cards, and the columns close up.</summary>
    public void WandEnd(IReadOnlyList<Card> wandCards, Pile wandDestination)
    {
        gameController.UseWand();

        foreach (var card in wandCards)
            Piles[card.linkedList].Remove(card);
        foreach (var _ in Piles.Columns.Where(column => Piles[column].Count == 0))
            OnClearColumn_CheckDailyChallenge();

        Piles[wandDestination].AddRange(wandCards);
        UpdateList(wandDestination);
        CheckForWin();
        Run(WandFinishUp());
        CheckWandPossibility();
    }

    private void CheckWandPossibility()
    {
        bool isPossible = IsWandPossible();
        if (isPossible && GameData.IsWandPossible && uiController.IsOpen(UIAnimationController.PanelName.Item))
            return;

        GameData.IsWandPossible = isPossible;
        uiController.SetActiveItemsPnl(isPossible, withoutBottom: isPossible);
    }

    /// <summary>The first suit to show all thirteen numbers in the columns, going through the deck in order. Ace first.</summary>
    private List<Card>? FindWandCards()
    {
        var suits = Enum.GetValues<Card.CardType>().Select(_ => new SortedList<int, Card>()).ToArray();
        foreach (var card in cards.Where(card => card.linkedList.IsColumn))
        {
            var suit = suits[(int)card.cardType];
            if (suit.TryAdd(card.cardNumber, card) && suit.Count == Card.RunLength)
                return [.. suit.Values];
        }

        return null;
    }

    private IEnumerator<Wait> WandFinishUp()
    {
        var wandRotateCards = Piles.Columns.Select(Piles.EndCard).OfType<Card>().Where(card => !card.isFront).ToList();
        foreach (var card in wandRotateCards)
        {
            yield return Wait.Seconds(Motion.wandColumnRotationDelay);
            soundController.PlaySound(SoundType.Rotate);
            card.Flip.Animate(RotatingType.ColumnSetFront);
        }

        yield return Wait.Seconds(wandRotateCards.Count == 0 ? WandRelayDelay : WandRelayDelayAfterFlips);
        foreach (var column in Piles.Columns)
        {
            UpdateListColumnAnimation(column, isWand: true);
            UpdateUnmovableColumn(column);
        }

        gameController.StartXpAnimations(isXpNegative: false);

        yield return Wait.Seconds(WandResizeDelay);
        foreach (var column in Piles.Columns)
            CheckForResize(column, useAnim: true);

        // The wand may have won the game, or have left a completed run behind.
        if (gameController.TableState == GameState.Wand && !GatherCompletedRun())
            ReturnToPlay();
    }
}
