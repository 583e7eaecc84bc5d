/*
 * Moves cards through the opening deal, a stock deal and its undo, with dealingPhase as the state.
 * A starter method fills launches and sends the first card at once; AdvanceDeal, called each
 * frame, then sends the others at intervals and waits for the last to land. The opening deal alone
 * goes through Expanding before it ends. The piles stay unchanged meanwhile, until EndDeal hands
 * over to the table.
 */
namespace BrenmoorSpider;

// The opening deal, a stock deal and its undo all launch a list of flights one by one, and end when the last has landed.
public sealed partial class AnimationController
{
    /// <summary>
    /// Keeps its entries after the last launch, as AdvanceDeal asks the final card whether it has
    /// landed and EndDeal resets them all.
    /// </summary>
    private readonly List<Launch> launches = [];
    private int cardDealNumber;
    private float timePassed_Deal;
    private float timePassed_Expand;
    private Pile subDealList;

    public enum DealingPhase
    {
        NoAnimating,
        Dealing,
        Expanding,
        SubDealing,
        UndoSubDealing,
    }

    public DealingPhase dealingPhase { get; private set; }

    private float TimeBetweenCards => dealingPhase switch
    {
        DealingPhase.Dealing => Motion.timeBetweenCards_Deal,
        DealingPhase.SubDealing => Motion.timeBetweenCards_SubDeal,
        _ => Motion.timeBetweenCards_UndoSubDeal,
    };

    /// <summary>Deals the columns one after another from the deck on the last stock pile, then spreads the stock.</summary>
    public void DealAnimation() => StartDeal(
        DealingPhase.Dealing,
        Table.cards.Zip(OpeningDeal.Places, (card, place) => new Launch(card, place.Pile, place.Index, place.IsFront))
            .Skip(OpeningDeal.LastDealtPosition)
            .Reverse());

    public void SubDealAnimation(Pile dealList)
    {
        subDealList = dealList;
        // A pile's top card is its last, so reversing sends that one to the first column. The
        // index is the column's present count, one past its end card: a column of 5 takes the new
        // card at index 5.
        var topFirst = Enumerable.Reverse(Table.Piles[dealList]);
        StartDeal(
            DealingPhase.SubDealing,
            topFirst.Zip(Piles.Columns, (card, column) => new Launch(card, column, Table.Piles[column].Count, IsFront: true)));
    }

    public void UndoSubDealAnimation(Pile dealList)
    {
        subDealList = dealList;
        // The columns go backwards, so the card dealt last returns first. Each column needs a
        // card, or [^1] throws.
        StartDeal(
            DealingPhase.UndoSubDealing,
            Piles.Columns.Reverse().Select(column => new Launch(Table.Piles[column][^1], dealList, 0, IsFront: false)));
    }

    private void StartDeal(DealingPhase phase, IEnumerable<Launch> flights)
    {
        launches.Clear();
        // Runs the lazy query in full before a flight starts. An empty result would make
        // DealNextCard throw.
        launches.AddRange(flights);
        (dealingPhase, cardDealNumber, timePassed_Deal) = (phase, 0, 0);
        DealNextCard();
    }

    private void AdvanceDeal(float elapsed)
    {
        if (dealingPhase == DealingPhase.NoAnimating)
            return;

        if (dealingPhase == DealingPhase.Expanding)
        {
            if (IsDue(ref timePassed_Expand, elapsed, Motion.expandingTopDeckCurve.Duration))
                EndDeal();
        }
        else if (cardDealNumber < launches.Count)
        {
            if (IsDue(ref timePassed_Deal, elapsed, TimeBetweenCards))
                DealNextCard();
        }
        else if (launches[^1].Card.DealFlight.isCardDealEnd)
        {
            if (dealingPhase == DealingPhase.Dealing)
                ExpandTopDeckAnimation();
            else
                EndDeal();
        }
    }

    private void DealNextCard()
    {
        // Counts the cards sent, so it equals launches.Count once the last is in the air.
        var (card, destination, index, isFront) = launches[cardDealNumber++];
        card.DealFlight.Animate(destination, index, isFront, dealingPhase);

        if (dealingPhase == DealingPhase.SubDealing)
        {
            Sounds.PlaySound(SoundType.Deal, Motion.subdealSoundDelay);
            card.Flip.Animate(RotatingType.Wand);
        }
        else
        {
            Sounds.PlaySound(isFront ? SoundType.DealFront : SoundType.Deal);
        }
    }

    /// <summary>
    /// Which card slides to which pile doesn't matter: all are face down, and the layout that follows sorts them.
    /// </summary>
    private void ExpandTopDeckAnimation()
    {
        Sounds.PlaySound(SoundType.MoveEachOther);
        // The last StockPileSize cards are left out, as the deck already lies on their pile. With
        // piles of 10, positions 0 to 9 would go to the first and 10 to 19 to the second.
        for (int position = 0; position < OpeningDeal.LastDealtPosition - Piles.StockPileSize; position++)
            Table.cards[position].Expansion.Animate(Piles.Stock[position / Piles.StockPileSize], position);
        (dealingPhase, timePassed_Expand) = (DealingPhase.Expanding, 0);
    }

    private void EndDeal()
    {
        launches.ForEach(launch => launch.Card.DealFlight.Initialize());
        var ended = dealingPhase;
        // Cleared before the table is told, so that a deal started from there would not be wiped
        // out afterwards.
        dealingPhase = DealingPhase.NoAnimating;

        switch (ended)
        {
            case DealingPhase.SubDealing:
                Table.EndSubDeal(subDealList);
                break;
            case DealingPhase.UndoSubDealing:
                Table.EndSubDealUndo(subDealList);
                break;
            default:
                Sounds.StopSound(SoundType.MoveEachOther);
                Sounds.PlaySound(SoundType.Gong);
                Table.SetCardList();
                Table.SetPlayingState();
                break;
        }
    }

    private readonly record struct Launch(Card Card, Pile Destination, int Index, bool IsFront);
}
