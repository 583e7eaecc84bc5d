namespace BrenmoorSpider;

public sealed partial class AnimationController
{
    /// <summary>The cards leave for the stock in pairs, one from each half of the gathered stack.</summary>
    private const int Half = Card.Count / 2;

    /// <summary>The cards of all foundations, the first foundation's deepest card first.</summary>
    private readonly List<Card> winAnimationCardList = [];

    private float timePassed_Win;
    private int gatheredFoundations;
    private int sentPairs;
    private bool isWinDealSoundPlayed;
    private bool isWinShuffleSoundStopped;
    private Delayed? endOfWin;

    public winShuffleState winState { get; private set; }

    /// <summary>The start of the win. It ends, frames later, with the cards on the stock and the game flow told.</summary>
    public IEnumerator<Wait> WinAnimation()
    {
        winAnimationCardList.Clear();
        winAnimationCardList.AddRange(Piles.Foundations.SelectMany(pile => Table.Piles[pile]));
        winAnimationCardList.ForEach(card => card.WinFlight.animationState = winShuffleState.PendingToStart);
        winState = winShuffleState.PendingToStart;
        yield return Wait.Seconds(Motion.Win.winAnimationStartDelay);

        Sounds.PlaySound(SoundType.Gong);
        yield return Wait.Seconds(Motion.Win.afterGongDelay);

        (timePassed_Win, gatheredFoundations, sentPairs) = (0, 1, 0);
        isWinDealSoundPlayed = isWinShuffleSoundStopped = false;
        winState = winShuffleState.Gathering;
        ReplaceWaitingWinCards(OrientationController.currentOrientation);
        Sounds.PlaySound(SoundType.MoveEachOther);
        GatheringNextCard();
    }

    private void AdvanceWin(float elapsed)
    {
        if (winState == winShuffleState.Gathering)
        {
            if (winAnimationCardList[^1].WinFlight.animationState == winShuffleState.Gathered)
                StartMoveToDeck();
            else if (IsDue(ref timePassed_Win, elapsed, Motion.Win.timeBetweenGatheringCards_Win))
                GatheringNextCard();
        }
        else if (winState == winShuffleState.MoveToDeck)
        {
            HandleWinMoveToDeckSound();
            if (winAnimationCardList[0].WinFlight.animationState == winShuffleState.AtDeck)
                EndWinAnimation();
            else if (IsDue(ref timePassed_Win, elapsed, Motion.Win.timeBetweenMoveToDeck_Win))
                MoveToDeckNextCard();
        }
    }

    /// <summary>Sends the next foundation, whole, onto the first.</summary>
    private void GatheringNextCard()
    {
        if (gatheredFoundations == Piles.Foundations.Length)
            return;

        int first = Card.RunLength * gatheredFoundations++;
        for (int index = first; index < first + Card.RunLength; index++)
            winAnimationCardList[index].WinFlight.AnimateGathering(index);
    }

    private void StartMoveToDeck()
    {
        (winState, timePassed_Win) = (winShuffleState.MoveToDeck, 0);
        Sounds.StopSound(SoundType.MoveEachOther);
        Sounds.PlaySound(SoundType.Shuffle, Motion.Win.winShuffleStartDelayTime);
    }

    private void MoveToDeckNextCard()
    {
        if (sentPairs == Half)
            return;

        winAnimationCardList[Card.Count - 1 - sentPairs].WinFlight.AnimateMoveToDeck(sentPairs);
        winAnimationCardList[Half - 1 - sentPairs].WinFlight.AnimateMoveToDeck(sentPairs + 1);
        sentPairs++;
    }

    private void HandleWinMoveToDeckSound()
    {
        if (!isWinDealSoundPlayed && winAnimationCardList[^1].WinFlight.targetReached == 1)
        {
            isWinDealSoundPlayed = true;
            Sounds.PlaySound(SoundType.ShuffleLow);
        }

        if (!isWinShuffleSoundStopped && winAnimationCardList[0].WinFlight.targetReached == 1)
        {
            isWinShuffleSoundStopped = true;
            Sounds.StopSound(SoundType.Shuffle);
        }
    }

    /// <summary>The cards are on the stock: it glows, and once it has the game flow is told.</summary>
    private void EndWinAnimation()
    {
        Sounds.StopSound(SoundType.ShuffleLow);
        StackJuiceAnimation(Pile.TopDeck5);
        winState = winShuffleState.Ending;
        foreach (var card in winAnimationCardList)
            card.WinFlight.Initialize();
        Table.PutAllCardsAtTopDeck();

        // A win ends once a deal and cannot end again within the glow, so one wait at a time is all it needs.
        After(endOfWin ??= new Delayed(TellWin), Motion.Win.winEndingJuiceTime);
    }

    private void TellWin()
    {
        winState = winShuffleState.NoAnimation;
        Scene.Single<GameController>().OnGameWin();
    }

    /// <summary>The table leaves the cards alone during the win, so those that are not in flight are put in place here.</summary>
    private void ReplaceWaitingWinCards(Orientation orientation)
    {
        if (winState == winShuffleState.Ending)
            Table.PutAllCardsAtTopDeck();
        if (winState is not (winShuffleState.Gathering or winShuffleState.MoveToDeck))
            return;

        for (int index = 0; index < winAnimationCardList.Count; index++)
        {
            // Each foundation waits a whole unit nearer than the one before, so that it flies in front of it.
            var card = winAnimationCardList[index];
            if (card.WinFlight.animationState == winShuffleState.PendingToStart)
                card.Position = Table.AnchorOf(card.linkedList).Nearer(Depth.Step * index + card.linkedList.Ordinal);
        }
    }
}
