using System.Collections.Immutable;

namespace BrenmoorSpider;

// Turns the piles into a picture. Laying a pile out also tells each of its cards which pile and index it has.
public sealed partial class InGameController
{
    /// <summary>Where the card at an index of a column lies. Past the column's end, where further face-up cards would.</summary>
    public Vector3 PlaceInColumn(Pile column, int index)
    {
        var pile = Piles[column];
        int backCount = 0;
        for (int i = 0; i < index && i < pile.Count; i++)
            backCount += pile[i].IsFrontAtRest ? 0 : 1;

        return PlaceInColumn(column, backCount, index - backCount);
    }

    /// <summary>The place in a column after so many face-down and face-up cards.</summary>
    public Vector3 PlaceInColumn(Pile column, int backCount, int frontCount)
    {
        float drop = cardsYDistanceBack.Current * backCount + cardsYDistanceFronts[(int)column] * frontCount;
        return AnchorOf(column) - new Vector3(0, drop, Depth.Step * (backCount + frontCount));
    }

    /// <summary>Shifts the depth of every foundation and stock card, and marks it.</summary>
    public void AddTopCardZ(int z) => ShiftTopCards(z, mark: true);

    /// <summary>Shifts the depth of every marked card, and clears its mark.</summary>
    public void RemoveTopCardZ(int z) => ShiftTopCards(z, mark: false);

    /// <summary>Lays out a column or a foundation at once, then tints and squeezes it.</summary>
    private void UpdateList(Pile listType)
    {
        if (listType.IsFoundation)
            PlaceFoundations();
        else
            UpdateListColumnWithoutAnimation(listType);

        UpdateUnmovableColumn(listType);
        CheckForResize(listType, useAnim: true);
    }

    private IEnumerator<Wait> UpdateListDelay(Pile listType, float delayTime)
    {
        yield return Wait.Seconds(delayTime);

        // Whatever has started meanwhile ends with a layout of its own.
        if (IsAtRest)
            UpdateList(listType);
    }

    private void UpdateListColumnWithoutAnimation(Pile listType)
    {
        foreach (var (index, card) in Piles[listType].Index())
            Enrol(card, listType, index).PlaceAt(PlaceInColumn(listType, index));
    }

    /// <param name="isWand">The wand has left gaps, so face-down cards glide too.</param>
    private void UpdateListColumnAnimation(Pile listType, bool isWand)
    {
        var pile = Piles[listType];
        for (int index = 0; index < pile.Count; index++)
        {
            var card = pile[index];
            Enrol(card, listType, index);
            if (card.IsFrontAtRest || isWand)
                card.Glide.Move(PlaceInColumn(listType, index), isWand);
        }
    }

    /// <param name="setFront">Cards that are marked face up are made to show it.</param>
    /// <param name="useColumnAnim">A column that has to be squeezed or let out glides to its new spacing.</param>
    private void UpdateAllCards(bool setFront, bool useColumnAnim)
    {
        if (animationController.winState is not (winShuffleState.NoAnimation or winShuffleState.PendingToStart))
            return;

        foreach (var card in cards)
        {
            card.UpdateSize(OrientationController.currentOrientation);
            if (setFront && card.isFront)
                card.SetFront();
        }

        PlaceStock();
        PlaceFoundations();
        foreach (var column in Piles.Columns)
        {
            UpdateListColumnWithoutAnimation(column);
            UpdateUnmovableColumn(column);
            CheckForResize(column, useColumnAnim);
        }

        ReloadCarrier();
    }

    private void PlaceStock() => PlaceStacked(Piles.Stock, isFaceUp: false);

    private void PlaceFoundations() => PlaceStacked(Piles.Foundations, isFaceUp: true);

    /// <summary>Squares each pile up on its anchor, in front of the piles before it.</summary>
    private void PlaceStacked(ImmutableArray<Pile> piles, bool isFaceUp)
    {
        int stacked = 0;
        foreach (var pile in piles)
        {
            var cards = Piles[pile];
            for (int index = 0; index < cards.Count; index++)
            {
                Enrol(cards[index], pile, index).PlaceAt(AnchorOf(pile).Nearer(Depth.Step * ++stacked));
                cards[index].SetFace(isFaceUp);
            }
        }
    }

    private Card Enrol(Card card, Pile pile, int index)
    {
        card.SetParent(stage.cardsParent);
        (card.linkedList, card.listIndex) = (pile, index);
        return card;
    }

    private void ResetDragParent()
    {
        foreach (var card in dragParent.Children.ToList())
            card.SetParent(stage.cardsParent);
    }

    private void ShiftTopCards(int z, bool mark)
    {
        var topCards = Piles.Foundations.Concat(Piles.Stock).SelectMany(pile => Piles[pile]);
        foreach (var card in topCards.Where(card => mark || card.zChanged))
        {
            card.Position += new Vector3(0, 0, z);
            card.zChanged = mark;
        }
    }
}
