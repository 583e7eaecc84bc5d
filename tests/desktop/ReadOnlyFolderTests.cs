using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>
/// The real program on a data folder that can't be written, as root finds one: a read-only mount, or a folder that is
/// immutable. Permission bits would not stop root, so each needs the right to make one, and is skipped without.
/// </summary>
public sealed class ReadOnlyFolderTests : GameTest
{
    private const int StockRadius = 24;

    /// <summary>
    /// It starts without a lock, tells the player that nothing is saved, and plays; a second launch brings it forward and
    /// ends, and nothing is written to the folder.
    /// </summary>
    [Theory]
    [InlineData("read-only mount")]
    [InlineData("immutable folder")]
    public void AFolderThatCannotBeWrittenStillPlaysAndASecondLaunchBringsItForward(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs a display that can be made.");
        using var folder = new UnwritableFolder(kind);
        using var display = new VirtualDisplay();
        using var first = new RealProgram(display, folder.Path, "--renderer", "cpu");

        // A twin on the workbench, past its tutorial too, says where the stock lies.
        Start();

        // The notice comes beside the tutorial, and the back key closes the tutorial, which deals.
        first.WaitForLog($"Told the player: {LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT}");
        first.PressKey("Escape");

        // A deal from the stock changes what shows where its top pile lay, once the pointer's own effect has settled.
        var stock = Run.Scene.Camera.ToWindow(Table.AnchorOf(Table.Piles.NextStockPile ?? Pile.TopDeck1).XY);
        first.MovePointer(stock);
        var still = first.PixelsAbout(stock, StockRadius);
        first.WaitUntil(() => Settled(ref still, first.PixelsAbout(stock, StockRadius)), "the stock to stand still");

        // A click that comes while the opening deal still flies is refused, so it is made again until one deals.
        first.WaitUntil(
            () =>
            {
                first.Click(stock);
                return !first.PixelsAbout(stock, StockRadius).SequenceEqual(still);
            },
            "the stock's deal");

        using var second = RealProgram.Start(display, "--data-dir", folder.Path);
        Assert.Equal(0, second.WaitForExit());
        Assert.Contains("It has been brought to the front.", Assert.Single(second.Errors));
        first.WaitForLog("Asked to come to the front.");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    private static bool Settled(ref SKColor[] last, SKColor[] now)
    {
        bool isSame = now.SequenceEqual(last);
        last = now;
        return isSame;
    }

    private sealed class UnwritableFolder : IDisposable
    {
        private readonly ScratchFolder folder = new();
        private readonly string[] undo;

        public UnwritableFolder(string kind)
        {
            Path = System.IO.Path.Combine(folder.Path, "game");
            Directory.CreateDirectory(Path);
            string[][] make = kind == "read-only mount"
                ? [["mount", "--bind", Path, Path], ["mount", "-o", "remount,bind,ro", Path]]
                : [["chattr", "+i", Path]];
            undo = kind == "read-only mount" ? ["umount", "--lazy", Path] : ["chattr", "-i", Path];

            bool isMade = make.All(command =>
            {
                using var tool = new ChildProcess(command);
                return tool.WaitForExit() == 0;
            });
            bool isUnwritable = isMade && !CanWrite();
            if (!isUnwritable)
                Dispose();
            Assert.SkipUnless(isUnwritable, $"This needs the right to make a {kind} that root can't write.");
        }

        public string Path { get; }

        public void Dispose()
        {
            using (var tool = new ChildProcess(undo))
                tool.WaitForExit();
            folder.Dispose();
        }

        private bool CanWrite()
        {
            try
            {
                File.Create(System.IO.Path.Combine(Path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
                return true;
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
