using System.Globalization;

namespace BrenmoorSpider;

/// <summary>
/// The calendar dates on which a day has begun: the last <see cref="Kept"/> of them to begin. They are stored as runs of
/// dates that follow one another, in the order in which they began and parted by spaces, each a date or an ISO 8601
/// interval of dates ("2026-03-10/2026-03-14"), so that a year of daily play takes a few words. A word that doesn't read as
/// dates is passed over: a damaged value forgets dates, and holds none back.
/// </summary>
public sealed class BegunDates
{
    /// <summary>
    /// More than a year of daily play. Only a clock set back past this many days that began finds a date that can begin
    /// again.
    /// </summary>
    public const int Kept = 400;

    private const string DateFormat = "yyyy-MM-dd";

    private readonly List<(DateOnly First, DateOnly Last)> runs = [];

    /// <summary>How many dates the runs hold, at most <see cref="Kept"/>.</summary>
    private int count;

    public bool IsEmpty => count == 0;

    public static BegunDates Parse(string stored)
    {
        var dates = new BegunDates();
        foreach (string word in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] ends = word.Split('/');
            if (ends.Length <= 2 && TryRead(ends[0], out var first) && TryRead(ends[^1], out var last) && first <= last)
                dates.Append(first, last);
        }

        return dates;
    }

    public bool Contains(DateOnly date) => runs.Exists(run => run.First <= date && date <= run.Last);

    /// <summary>The first date after <paramref name="date"/> that has not begun.</summary>
    public DateOnly NextAfter(DateOnly date)
    {
        var next = date.AddDays(1);
        while (Contains(next))
            next = next.AddDays(1);
        return next;
    }

    /// <summary>Remembers that a date has begun; the one that began longest ago is forgotten past <see cref="Kept"/>.</summary>
    public void Add(DateOnly date)
    {
        if (Contains(date))
            return;
        if (runs.Count > 0 && runs[^1].Last.AddDays(1) == date)
        {
            runs[^1] = (runs[^1].First, date);
            count++;
            Forget();
        }
        else
        {
            Append(date, date);
        }
    }

    public override string ToString() => string.Join(' ', runs.Select(run => run.First == run.Last
        ? Write(run.First)
        : $"{Write(run.First)}/{Write(run.Last)}"));

    private static bool TryRead(string text, out DateOnly date) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    private static string Write(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    private void Append(DateOnly first, DateOnly last)
    {
        runs.Add((first, last));
        count += last.DayNumber - first.DayNumber + 1;
        Forget();
    }

    /// <summary>Drops the dates that began first until no more than <see cref="Kept"/> are held.</summary>
    private void Forget()
    {
        while (count > Kept)
        {
            var (first, last) = runs[0];
            int excess = count - Kept, length = last.DayNumber - first.DayNumber + 1;
            if (length <= excess)
            {
                runs.RemoveAt(0);
                count -= length;
            }
            else
            {
                runs[0] = (first.AddDays(excess), last);
                count -= excess;
            }
        }
    }
}
