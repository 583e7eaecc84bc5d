/*
 * Puts the journal through too many lines, a torn last line and a path that cannot be written, and
 * reads the outcome from the file or from the game's state.
 */
using Fennickard.Local;

namespace Fennickard.Tests;

public sealed class JournalTests : ServicesTest
{
    [Fact]
    public void AFullJournalKeepsItsNewestLinesWhole()
    {
        Start();
        for (int i = 0; i < 600; i++)
            AppsflyerManager.SendEvent($"n{i}".PadRight(1000));

        // Drops the leading "n"; int.Parse accepts the blanks that pad the name.
        var kept = Events("n").ConvertAll(name => int.Parse(name[1..]));

        Assert.InRange(new FileInfo(PathOf(Journal.FileName)).Length, Journal.MostBytes / 4, Journal.MostBytes);
        // The kept numbers must be an unbroken tail: if 200 are left, they are 400 to 599.
        Assert.Equal(Enumerable.Range(600 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void ALineThatWasCutShortSpoilsNoOther()
    {
        // The fragment has no line break, so the next entry has to begin a line of its own.
        File.WriteAllText(PathOf(Journal.FileName), """{"kind": "ev""");
        Start();
        Quit();

        Assert.All(File.ReadLines(PathOf(Journal.FileName)).Skip(1), line => Assert.StartsWith("""{"kind":""", line));
        Assert.Equal("""{"kind": "ev""", File.ReadLines(PathOf(Journal.FileName)).First());
    }

    [Fact]
    public void AGameIsDealtAndWonWhenNoServiceCanWriteItsFile()
    {
        // A folder under each file's name makes writing that file fail, and the cloud folder's
        // name is already taken by the settings file.
        foreach (string file in (string[])[Journal.FileName, "profile.json", "reminders.json"])
            Directory.CreateDirectory(PathOf(file));
        Configure(new { cloudFolder = AppSettings.FileName });

        Start();
        Win();
        Player.Press("win-new-game");

        Assert.Equal((true, 1), (Game.IsState_Playing(), GameData.WinCountTotal));
    }
}
