namespace Fennickard.Tests;

/// <summary>
/// A file in the data folder far longer than the game could have written, or a link to one that never ends, is refused
/// unread: a start on it takes no more memory than a start on the sound folder, and the other files still count.
/// </summary>
public sealed class LongFileTests : GameTest
{
    private const int Wands = 7;

    /// <summary>Room for what a start allocates from one time to the next; a file that was read takes far more.</summary>
    private const long Headroom = 32 << 20;

    /// <summary>A sparse file, so that making it costs nothing.</summary>
    private const long LongFileBytes = 100 << 20;

    /// <summary>The file, and what stands in its place: a path is what a link there leads to.</summary>
    public static TheoryData<string, string> LongFiles => new()
    {
        { "Data.dat", "/dev/zero" },
        { "preferences.json", "long" },
        { "appsettings.json", "long" },
    };

    [Theory]
    [MemberData(nameof(LongFiles))]
    public void AFileFarLongerThanPlayWritesIsNeverRead(string name, string kind)
    {
        Assert.SkipUnless(File.Exists("/dev/zero"), "This needs /dev/zero.");
        Start(() => GameData.Wand = Wands);
        Player.FollowHint();
        Run.Scene.SetFocus(false);

        // The first start of the two fills what is kept from one run to the next. The game writes its files as it quits, so
        // the spoiling comes after.
        long sound = AllocatedByStart();
        Quit();
        string path = Path.Combine(DataFolder, name);
        File.Delete(path);
        if (kind is ['/', ..])
            File.CreateSymbolicLink(path, kind);
        else
            using (var file = File.Create(path))
                file.SetLength(LongFileBytes);

        long spoiled = AllocatedByStart();
        Assert.True(spoiled < sound + Headroom, $"The start took {spoiled >> 20} MB, {sound >> 20} MB on the sound folder.");
        Assert.Equal(Wands, GameData.Wand);
    }

    private long AllocatedByStart()
    {
        Quit();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Start();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
