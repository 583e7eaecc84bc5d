/*
 * Adds or parses dates and compares the text that BegunDates writes, in which neighbouring days
 * join into "first/last" and only the newest entries stay.
 */
namespace Fennickard.Tests;

/// <summary>The dates that have begun, as the preferences keep them: a few words for a year of play, and never more.</summary>
public sealed class BegunDatesTests
{
    private static readonly DateOnly First = new(2026, 3, 14);

    [Theory]
    [InlineData(1, 3, "2026-03-14/2026-03-16")]
    [InlineData(1, 500, "2026-06-22/2027-07-26")]
    [InlineData(2, 3, "2026-03-14 2026-03-16 2026-03-18")]
    [InlineData(3, 1000, "2031-02-16 … 2034-05-28")]
    public void TheLastDatesToBeginAreKept(int every, int count, string stored)
    {
        var dates = new BegunDates();
        var all = Enumerable.Range(0, count).Select(day => First.AddDays(day * every)).ToList();
        all.ForEach(dates.Add);

        string[] words = dates.ToString().Split(' ');
        // Beyond three words only the two ends are compared: of 1000 dates three days apart the
        // last 400 stay, from index 600 (1800 days on, 2031-02-16) to index 999 (2034-05-28).
        Assert.Equal(stored, words.Length > 3 ? $"{words[0]} … {words[^1]}" : dates.ToString());
        Assert.Equal(Math.Min(count, BegunDates.Kept), all.Count(dates.Contains));
        Assert.True(dates.Contains(all[^1]) && !dates.Contains(all[^1].AddDays(1)));
        Assert.Equal(dates.ToString(), BegunDates.Parse(dates.ToString()).ToString());
    }

    /// <summary>
    /// The range that ends in 9999 is cut to its last 399 days, since 2026-03-14 takes the 400th
    /// place: the order of the words decides what stays, not the calendar.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 2026-3-15 20260316 2026-03-17/ /2026-03-18 2026-03-20/2026-03-19 x/y/z", "2026-03-14")]
    [InlineData("2026-03-10/2026-03-12 2026-03-15", "2026-03-10/2026-03-12 2026-03-15")]
    [InlineData("0001-01-01/9999-12-31 2026-03-14", "9998-11-28/9999-12-31 2026-03-14")]
    public void AWordThatIsNotDatesIsPassedOver(string damaged, string kept)
    {
        var dates = BegunDates.Parse(damaged);
        Assert.Equal(kept, dates.ToString());
        dates.Add(First);
        Assert.True(dates.Contains(First));
    }
}
