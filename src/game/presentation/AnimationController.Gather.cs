namespace BrenmoorSpider;

public sealed partial class AnimationController
{
    private IReadOnlyList<Card> gatherCards = [];
    private Pile gatherColumn;
    private Pile gatherFoundation;

    private bool isPlayingStackMelody;
    private float timePassed_StackMelody;

    /// <summary>The number of the foundation whose note comes next.</summary>
    private int topAIndex;

    /// <summary>A completed run is flying to its foundation, or back from it.</summary>
    public bool isGathering { get; private set; }

    /// <param name="_gatherCards">Ace first.</param>
    public void StartGather(IReadOnlyList<Card> _gatherCards, Pile gatherFromList, Pile gatherToList)
    {
        (gatherCards, gatherColumn, gatherFoundation, isGathering) = (_gatherCards, gatherFromList, gatherToList, true);
        Sounds.PlaySound(SoundType.Shuffle);
        StartBatch(gatherCards, gatherToList, GatherAnimationType.Normal);
    }

    /// <param name="_gatherCards">King first.</param>
    /// <param name="_hasSetFront">The gather had turned the column's end card up; it is turned back first.</param>
    public void StartUndoGather(IReadOnlyList<Card> _gatherCards, Pile gatherFromList, Pile gatherToList, bool _hasSetFront)
    {
        (gatherCards, gatherColumn, gatherFoundation, isGathering) = (_gatherCards, gatherFromList, gatherToList, true);
        if (_hasSetFront)
        {
            Table.Piles.EndCard(gatherFromList)?.Flip.Animate(RotatingType.ColumnSetBack);
            Sounds.PlaySound(SoundType.Rotate);
        }

        float flipTime = _hasSetFront ? Motion.columnSetBack.Scale.Duration : 0;
        After(flipTime, () => StartBatch(gatherCards, gatherFromList, GatherAnimationType.Undo));
    }

    /// <summary>Called by the last card of a batch.</summary>
    internal void OnBatchLanded(GatherAnimationType type, Pile destination)
    {
        if (type == GatherAnimationType.Undo)
        {
            EndBatch();
            Table.EndGatherUndo(gatherColumn, gatherFoundation);
            return;
        }

        // The landing is heard before the table is told, since that may start the next gather and its sound.
        PlayStackMelody(destination);
        if (type == GatherAnimationType.Normal)
        {
            EndBatch();
            Table.EndGather(gatherColumn, gatherFoundation);
        }
    }

    private static void StartBatch(IReadOnlyList<Card> cards, Pile destination, GatherAnimationType type)
    {
        for (int index = 0; index < cards.Count; index++)
            cards[index].StackFlight.StartAnimation(index, destination, isFinal: index == cards.Count - 1, type);
    }

    private void EndBatch()
    {
        isGathering = false;
        foreach (var card in gatherCards)
            card.StackFlight.Initialize();
    }

    /// <summary>Sounds a landing, and starts the cascade of notes and glows down to the first foundation.</summary>
    private void PlayStackMelody(Pile foundation)
    {
        (isPlayingStackMelody, timePassed_StackMelody, topAIndex) = (true, 0, foundation.Ordinal);
        StackJuiceAnimation(foundation);
        Sounds.StopSound(SoundType.Shuffle);

        // After so short a cascade, its own closing chord would crowd this one.
        PlayDuet(withChord: foundation is not (Pile.TopA2 or Pile.TopA3));
    }

    private void PlayNextNote()
    {
        if (topAIndex == 1)
            PlayDuet(withChord: true);
        else if (topAIndex > 1)
            Sounds.PlaySound(SoundType.Piano);

        if (topAIndex > 0)
            StackJuiceAnimation(Piles.Foundations[topAIndex - 1]);
        isPlayingStackMelody = --topAIndex > 0;
    }

    private void PlayDuet(bool withChord)
    {
        if (withChord)
            Sounds.PlaySound(SoundType.PianoChord);
        Sounds.PlaySound(SoundType.Flute, bothPianoFlute: true);
        Sounds.PlaySound(SoundType.Piano);
    }

    private void StackJuiceAnimation(Pile list) => Table.Placeholder(list).TryGet<StackJuiceAnimation>()?.Animate();
}
