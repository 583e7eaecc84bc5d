namespace BrenmoorSpider;

public sealed partial class AnimationController
{
    /// <summary>Cards that turn over in the wand's flight play a note only when they are this many ranks apart.</summary>
    private const int RanksBetweenFluteNotes = 4;

    private readonly List<int> backIndexListPlaysFlute = [];
    private IReadOnlyList<Card> wandCards = [];
    private Pile wandDestination;
    private bool isWanding;

    /// <param name="cards">Ace first.</param>
    /// <param name="lowestY">The wand strikes below this height, where there is room.</param>
    public void StartWand(IReadOnlyList<Card> cards, Pile destination, float lowestY)
    {
        backIndexListPlaysFlute.Clear();
        foreach (var card in cards.Where(card => !card.isFront))
        {
            if (backIndexListPlaysFlute is not [.., int last] || card.cardNumber - last >= RanksBetweenFluteNotes)
                backIndexListPlaysFlute.Add(card.cardNumber);
        }

        (wandCards, wandDestination, isWanding) = (cards, destination, true);
        wandAnimation.StartAnimation(lowestY);
    }

    internal bool PlaysFlute(Card card) => backIndexListPlaysFlute.Contains(card.cardNumber);

    internal void StartWandMoving() => StartBatch(wandCards, wandDestination, GatherAnimationType.Wand);

    internal void EndWand()
    {
        isWanding = false;
        foreach (var card in wandCards)
            card.StackFlight.Initialize();
        Table.WandEnd(wandCards, wandDestination);
    }
}
