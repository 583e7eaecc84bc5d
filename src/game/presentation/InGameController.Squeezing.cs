namespace BrenmoorSpider;

// After every change of a column, its cards that can't move are greyed and its spacing is fitted to the screen.
public sealed partial class InGameController
{
    /// <summary>A column is squeezed once its last card comes nearer than this to the bottom border.</summary>
    private const float cardYBelowOffset = 25;

    /// <summary>Squeezing aims this far above that line, so that the next card doesn't cross it again at once.</summary>
    private const float SqueezeSlack = 5;

    private const float SmallestStep = 0.5f;

    private float SqueezeLine => stage.belowBorderIdentifier.Position.Y + cardYBelowOffset;

    public void UpdateUnmovableCard(Card card, bool isActive) =>
        card.Picture.Tint = isActive ? Color.White : stage.inactiveCardColor;

    private void UpdateUnmovableColumn(Pile listType)
    {
        int firstMovable = listType.IsColumn ? Rules.FirstMovable(listType) : 0;
        foreach (var (index, card) in Piles[listType].Index())
            UpdateUnmovableCard(card, isActive: !card.isFront || index >= firstMovable);
    }

    private void ResetColors() => cards.ForEach(card => UpdateUnmovableCard(card, isActive: true));

    private void CheckForResize(Pile list, bool useAnim)
    {
        if (!list.IsColumn || Piles[list].Count == 0)
            return;

        float lastY = PlaceInColumn(list, Piles[list].Count - 1).Y;
        if (lastY < SqueezeLine || cardsYDistanceFronts[(int)list] < cardsYDistanceFront.Current)
            ResizeColumn(list, SqueezeLine + SqueezeSlack - lastY, useAnim);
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
