namespace BrenmoorSpider;

// After every change of a column, its cards that can't move are greyed and its spacing is fitted to the screen.
public sealed partial class InGameController
{
    /// <summary>A column is squeezed once its last card comes nearer than this to the bottom border.</summary>
    private const float cardYBelowOffset = 25;

    /// <summary>Squeezing aims this far above that line, so that the next card doesn't cross it again at once.</summary>
    private const float SqueezeSlack = 5;

    private const float SmallestStep = 0.5f;

    /// <summary>World units that a column's last card keeps clear of a bar or button below it.</summary>
    private const float CoverClearance = 2;

    /// <summary>
    /// The height above which a column's last card is centred: above the table's bottom border, and above the bottom bar
    /// and the wand button where they lie over the column. One squeeze can fall short of the line by up to a face-up step
    /// less the slack that it aims beyond, because its correction is shared with the last card, which doesn't move.
    /// </summary>
    private float SqueezeLine(Pile column)
    {
        float line = stage.belowBorderIdentifier.Position.Y + cardYBelowOffset;
        var last = Piles[column][^1];
        var half = last.Picture.Size * last.Scale / 2;
        float x = AnchorOf(column).X;
        float cover = uiController.TopOfBottomControls(x - half.X, x + half.X);
        float shortfall = Math.Max(cardsYDistanceFront.Current - SqueezeSlack, 0);
        return Math.Max(line, cover + half.Y + shortfall + CoverClearance);
    }

    public void UpdateUnmovableCard(Card card, bool isActive) =>
        card.Picture.Tint = isActive ? Color.White : stage.inactiveCardColor;

    private void UpdateUnmovableColumn(Pile listType)
    {
        int firstMovable = listType.IsColumn ? Rules.FirstMovable(listType) : 0;
        var pile = Piles[listType];
        for (int index = 0; index < pile.Count; index++)
            UpdateUnmovableCard(pile[index], isActive: !pile[index].isFront || index >= firstMovable);
    }

    private void ResetColors() => cards.ForEach(card => UpdateUnmovableCard(card, isActive: true));

    private void CheckForResize(Pile list, bool useAnim)
    {
        if (!list.IsColumn || Piles[list].Count == 0)
            return;

        float lastY = PlaceInColumn(list, Piles[list].Count - 1).Y;
        float line = SqueezeLine(list);
        if (lastY < line || cardsYDistanceFronts[(int)list] < cardsYDistanceFront.Current)
            ResizeColumn(list, line + SqueezeSlack - lastY, useAnim);
    }

    /// <summary>Fits every column to its line again once no card moves, after the controls below the table have moved.</summary>
    public void RefitColumns() => Run(RefitWhenStill());

    private IEnumerator<Wait> RefitWhenStill()
    {
        while (dragging || isMoving || AnyCardAnimating())
            yield return Wait.NextFrame;

        // The win's cards fly free of the columns.
        if (animationController.winState is not (winShuffleState.NoAnimation or winShuffleState.PendingToStart))
            yield break;

        foreach (var column in Piles.Columns)
            CheckForResize(column, useAnim: true);
    }

    /// <param name="overhang">How far the last card lies below where it should; negative when there is room to spare.</param>
    private void ResizeColumn(Pile list, float overhang, bool useAnim)
    {
        ref float step = ref cardsYDistanceFronts[(int)list];
        float correction = overhang == 0 ? 0 : overhang / Piles[list].Count(card => card.isFront);
        step = Math.Clamp(step - correction, SmallestStep, cardsYDistanceFront.Current);

        if (useAnim)
            UpdateListColumnAnimation(list, isWand: false);
        else
            UpdateListColumnWithoutAnimation(list);
    }
}
