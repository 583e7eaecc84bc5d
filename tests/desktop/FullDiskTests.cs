using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>The real program on a disk that fills up while it runs.</summary>
public sealed class FullDiskTests : GameTest
{
    [Fact]
    public void TheWindowSaysThatProgressIsNotSavedAndAQuitSaysItInABox()
    {
        using var disk = new SmallDisk();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, Path.Combine(disk.Path, "game"), "--renderer", "cpu");
        Launch();
        Run.WaitForRest();
        program.WaitToLookLike(Run);

        // Closing the tutorial deals, and the deal is stored.
        disk.Fill();
        program.PressKey("Escape");
        program.WaitForLog($"Told the player: {LocalizationManager.NOT_SAVING_DISK_FULL_TXT}");

        program.Close();
        program.WaitUntil(
            () => program.Process.Errors.Any(line => line.Contains("could not be written to") && line.Contains("No space")),
            "the last word on stderr");
        string? box = null;
        program.WaitUntil(
            () => (box = display.Run("xdotool search --all --onlyvisible --name ^Fennickard$")
                .FirstOrDefault(window => window != program.Window)) is not null,
            "the message box");
        display.Run($"wmctrl -i -c {box}");
        Assert.Equal(0, program.Process.WaitForExit());
    }

    /// <summary>A small disk of its own in memory, which needs the right to mount one: the test is skipped without.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private readonly ScratchFolder folder = new();

        public SmallDisk()
        {
            using var mount = new ChildProcess(["mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder.Path]);
            bool isMounted = mount.WaitForExit() == 0;
            if (!isMounted)
                folder.Dispose();
            Assert.SkipUnless(isMounted, "This needs the right to mount a disk in memory.");
        }

        public string Path => folder.Path;

        /// <summary>Fills every block that is left.</summary>
        public void Fill()
        {
            using var filler = File.Create(System.IO.Path.Combine(Path, "filler"));
            var block = new byte[64 * 1024];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void Dispose()
        {
            using var unmount = new ChildProcess(["umount", "--lazy", folder.Path]);
            unmount.WaitForExit();
            folder.Dispose();
        }
    }
}
