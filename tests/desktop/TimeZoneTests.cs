using System.Globalization;
using System.Text.Json;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>The real program follows the machine's time zone while it runs, as a file that TZ names is replaced.</summary>
public sealed class TimeZoneTests
{
    private const string Zones = "/usr/share/zoneinfo/Etc";

    /// <summary>
    /// Two zones a day apart, so that their dates differ by one; of the three such pairs, the one whose time stands
    /// furthest from midnight, at least an hour, so that no date turns while the test runs.
    /// </summary>
    private static readonly int WestOffset = new[] { -12, -11, -10 }
        .MinBy(offset => Math.Abs(DateTime.UtcNow.AddHours(offset).TimeOfDay.TotalHours - 12));

    [Fact]
    public void ADateBeginsOnceWhileTheZoneMovesAheadBackAndAheadAgain()
    {
        Assert.SkipUnless(File.Exists(Zone(WestOffset)), $"This needs the time zone files in {Zones}.");
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        string zone = Path.Combine(folder.Path, "localtime"), data = Path.Combine(folder.Path, "data");
        MoveTo(WestOffset);

        using var program = new RealProgram(display, data, [("TZ", zone)]);
        var westDate = DateTime.UtcNow.AddHours(WestOffset).Date;
        (int Offset, DateTime Date, int Day)[] stages =
        [
            (WestOffset, westDate, 1), (WestOffset + 24, westDate.AddDays(1), 2), (WestOffset, westDate, 2),
            (WestOffset + 24, westDate.AddDays(1), 2),
        ];

        bool wiggle = false;
        foreach (var (offset, date, day) in stages)
        {
            MoveTo(offset);

            // A resting window looks at the clock when it next has a frame, which a move of the mouse gives it.
            var stored = (Date: DateTime.MinValue, Day: 0);
            program.WaitUntil(
                () =>
                {
                    program.MovePointer(new Vector2(wiggle ? 20 : 21, 20));
                    wiggle = !wiggle;
                    stored = Stored(data);
                    return stored.Date == date;
                },
                $"the date {date:d} in the zone {offset:+0;-0}");
            Assert.Equal((date, day), stored);
        }

        void MoveTo(int offset)
        {
            File.Copy(Zone(offset), $"{zone}.new", overwrite: true);
            File.Move($"{zone}.new", zone, overwrite: true);
        }
    }

    /// <summary>The zone's file: its name counts hours behind the world's time.</summary>
    private static string Zone(int offset) => Path.Combine(Zones, $"GMT{-offset:+0;-0;+0}");

    /// <summary>The local date of the last look at the day, and how many days have begun, once the program has written them.</summary>
    private static (DateTime Date, int Day) Stored(string data)
    {
        string path = Path.Combine(data, "preferences.json");
        if (!File.Exists(path))
            return (DateTime.MinValue, 0);

        using var preferences = JsonDocument.Parse(File.ReadAllBytes(path));
        var values = preferences.RootElement;
        return values.TryGetProperty("LDP", out var look) && values.TryGetProperty("XPdddass870yS", out var day)
            ? (DateTime.Parse(look.GetString()!, CultureInfo.InvariantCulture).Date, day.GetInt32())
            : (DateTime.MinValue, 0);
    }
}
