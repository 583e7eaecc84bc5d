/*
 * Starts the real program where it has to refuse, and reads the reason from its error output. Most
 * tests go through AssertRefused, which expects exit code 1 and a single line with the reason. The
 * message box test closes a window first, and a second copy on a folder in use is expected to end
 * with 0 instead. The tests work in a scratch folder that is removed after each.
 */
using System.Diagnostics;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class BadStartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so none sees the files of another.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The options are split at blanks, so "--size 1280" reaches the program as two arguments. The
    /// second string is what the error line must contain.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x99999", "--size")]
    [InlineData("--renderer vulkan", "vulkan")]
    public void ABadOptionIsNamed(string options, string named) => AssertRefused(null, named, folder.Path, options.Split(' '));

    [Fact]
    public void WithoutADisplayThereIsNoUnseenRun()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        AssertRefused(null, "no display", folder.Path);
    }

    [Theory]
    [InlineData("", "--data-dir takes the name of a folder, and was given an empty one.")]
    [InlineData("file", "The data folder {0} is a file, not a folder.")]
    [InlineData("file/below", "The data folder {0} can't be made: {1} is a file, not a folder.")]
    public void ADataFolderThatCannotBeMadeIsRefusedForWhatItIs(string name, string reason)
    {
        // Only this file is made. The case "file" names it as the data folder, and "file/below"
        // asks for a folder beneath it, which can't exist.
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        // Combined with the scratch folder, an empty name would give that folder itself, which is
        // a good one, so it is passed on as it is.
        string dataFolder = name is "" ? "" : Path.Combine(folder.Path, name);

        AssertRefused(null, string.Format(reason, dataFolder, file), dataFolder);
    }

    /// <summary>Started from a menu, the program has no terminal: the reason shows in a box, and it ends once that closes.</summary>
    [Fact]
    public void ARefusalShowsItsReasonInAMessageBox()
    {
        using var display = new VirtualDisplay();
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        using var program = RealProgram.Start(display, "--data-dir", file);

        // The box gives no process number, but it is the only window on this display.
        string box = display.Run("xdotool search --sync --all --onlyvisible --name ^Fennickard$")[0];
        // The program has to wait for the box. Had it ended by itself, nobody would have had time
        // to read the reason.
        Assert.False(program.HasExited);
        // This asks the window to close, as its close button would, and leaves the process to end
        // by itself.
        display.Run($"wmctrl -i -c {box}");

        Assert.Equal(1, program.WaitForExit());
        Assert.Contains("is a file, not a folder", Assert.Single(program.Errors));
    }

    /// <summary>Opened to be claimed, a FIFO would wait for a writer, and the program would hang unseen.</summary>
    [Theory]
    [InlineData("fifo", "its lock is not a regular file")]
    [InlineData("directory", "its lock {0} is a folder, not a file")]
    public void ALockThatIsNotAFileIsNamedAtOnce(string kind, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs a FIFO.");
        string lockPath = Path.Combine(folder.Path, "lock");
        if (kind is "directory")
            Directory.CreateDirectory(lockPath);
        else
            using (var made = new ChildProcess(["mkfifo", lockPath]))
                Assert.Equal(0, made.WaitForExit());

        var asked = Stopwatch.StartNew();
        // The lock's path is filled in for {0}; the FIFO's reason has no such place and stays as
        // it is.
        AssertRefused(null, string.Format(reason, lockPath), folder.Path);
        Assert.True(asked.Elapsed < TimeSpan.FromSeconds(10), $"The refusal took {asked.Elapsed.TotalSeconds:0.0} s.");
    }

    [Fact]
    public void ASecondCopyLeavesTheFilesAloneButAKilledOneHoldsNothing()
    {
        using var display = new VirtualDisplay();
        using (var first = new RealProgram(display, folder.Path))
        {
            // Stopped, the first copy writes nothing; and a second one that got as far as reading this would set it aside.
            first.Process.Signal("STOP");
            File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), "damaged");
            // Names and times of writing are noted after the damaged file is in place, so any file
            // that the second copy adds, removes or writes shows as a difference.
            var before = Listing();

            using var second = RealProgram.Start(display, "--data-dir", folder.Path);
            // A second copy ends with 0, unlike the refusals, though it too gives its reason as an
            // error line.
            Assert.Equal(0, second.WaitForExit());
            Assert.Contains("already running", Assert.Single(second.Errors));
            Assert.Equal(before, Listing());
        }

        // The first copy has been disposed by now, so another must be able to start on the folder
        // that it held.
        new RealProgram(display, folder.Path).Dispose();

        (string, DateTime)[] Listing() =>
            [.. Directory.GetFiles(folder.Path).Order().Select(file => (file, File.GetLastWriteTime(file)))];
    }

    /// <summary>
    /// The data folder goes in front of the options under test, so that a refusal can't come from a
    /// missing one.
    /// </summary>
    private static void AssertRefused(VirtualDisplay? display, string reason, string dataFolder, params string[] options)
    {
        using var program = RealProgram.Start(display, ["--data-dir", dataFolder, .. options]);

        Assert.Equal(1, program.WaitForExit());
        // Read after the exit, when the output is complete. Single fails on no line as well as on
        // a second one.
        Assert.Contains(reason, Assert.Single(program.Errors));
    }
}
