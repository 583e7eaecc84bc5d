namespace BrenmoorSpider;

/// <summary>A place where a run could go.</summary>
/// <param name="linkedList">The destination; the run's own column when nothing accepts it.</param>
/// <param name="stackCount">The length of the same-suit run at the destination's end.</param>
/// <param name="sameCardType">1 when the destination ends in the run's suit, 0 in another, and -1 when it is empty.</param>
public readonly record struct SmartMove(
    Pile fromList, int fromListCardIndex, Pile linkedList, int stackCount = 0, int sameCardType = 0)
{
    public bool linkedListIsEmpty => sameCardType < 0;

    public bool HasDestination => linkedList != fromList;

    /// <summary>The same suit beats another, which beats an empty column; then the longer run at the destination wins.</summary>
    public bool IsBetterThan(SmartMove other) =>
        sameCardType != other.sameCardType ? sameCardType > other.sameCardType : stackCount > other.stackCount;
}
