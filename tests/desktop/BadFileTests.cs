/*
 * Plays a little in this process and quits, damages files in the data folder, runs the real
 * program on it until a TERM, and then starts in this process again to see what is left. The three
 * runs share one data folder, so each has to end before the next begins. What must survive depends
 * on which files were damaged: experience and wands go with the preferences, the table with
 * Data.dat.
 */
using System.Diagnostics;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>
/// The real program on a data folder where one file is damaged, or is no regular file at all, or a link to a device: it
/// starts on what the other files hold, and a TERM still ends it at once.
/// </summary>
public sealed class BadFileTests : GameTest
{
    private const int Experience = 1234;
    private const int Wands = 7;
    private static readonly TimeSpan QuitAtOnce = TimeSpan.FromSeconds(3);

    /// <summary>The files, parted by blanks, and what stands in their place: a path is what a link there leads to.</summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "preferences.json preferences.json.bak", "empty" },
        { "preferences.json preferences.json.bak", "fifo" },
        { "preferences.json", "fifo" },
        { "preferences.json", "directory" },
        { "preferences.json.bak", "fifo" },
        { "Data.dat", "fifo" },
        { "Data.dat", "directory" },
        { "events.jsonl", "fifo" },
        { "profile.json", "fifo" },
        { "reminders.json", "fifo" },
        { "appsettings.json", "fifo" },
        { "appsettings.json", "directory" },
        { "preferences.json", "/dev/zero" },
        { "preferences.json preferences.json.bak", "/dev/full" },
        { "appsettings.json", "/dev/zero" },
        { "appsettings.json", "/dev/full" },
        { "Data.dat", "/dev/zero" },
        { "Data.dat", "/dev/full" },
        { "profile.json", "/dev/zero" },
        { "step.journal", "fifo" },
        { "step.journal", "directory" },
        { "step.journal", "/dev/zero" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void NothingThatTheOtherFilesHoldIsLostAndATermEndsTheProgram(string files, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs FIFOs and a display that can be made.");
        Start(() => (GameData.XP, GameData.Wand) = (Experience, Wands));
        // A move is made so that the table to be found again is not merely a fresh deal.
        Player.FollowHint();
        Run.Scene.SetFocus(false);
        // Taken before quitting, to be compared with the table that the last start brings back.
        string left = Run.Describe();
        Quit();

        string[] bad = files.Split(' ');
        foreach (string name in bad)
            Spoil(Path.Combine(DataFolder, name), kind);

        // The program and then its display are disposed at the end of this block, before the
        // folder is opened again below.
        using (var display = new VirtualDisplay())
        using (var program = new RealProgram(display, DataFolder, "--renderer", "cpu"))
        {
            // The signal is sent only once this line is logged, so the time measured is that of
            // ending, without that of starting.
            program.WaitForLog("--==InitializeController: Disabling Splash Screen");
            var asked = Stopwatch.StartNew();
            program.Process.Signal("TERM");
            Assert.Equal(0, program.Process.WaitForExit());
            Assert.True(asked.Elapsed < QuitAtOnce, $"The program took {asked.Elapsed.TotalSeconds:0.0} s to end.");
        }

        Start();
        // Either preferences file is enough to keep the values, so they may be lost only where
        // both are bad. With preferences.json alone a FIFO, 1234 and 7 are still expected.
        if (!(bad.Contains("preferences.json") && bad.Contains("preferences.json.bak")))
            Assert.Equal((Experience, Wands), (GameData.XP, GameData.Wand));
        // A bad step.journal does not excuse a changed table; only a bad Data.dat does.
        if (!bad.Contains("Data.dat"))
            Assert.Equal(left, Run.Describe());
    }

    private static void Spoil(string path, string kind)
    {
        // What is made below needs the name to be free. Deleting a file that isn't there does no
        // harm, so a file that the first run never wrote can be spoiled too.
        File.Delete(path);
        switch (kind)
        {
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "directory":
                Directory.CreateDirectory(path);
                break;
            // A kind that begins with a slash, such as /dev/zero, is itself the link's target.
            case ['/', ..]:
                File.CreateSymbolicLink(path, kind);
                break;
            default:
                using (var made = new ChildProcess(["mkfifo", path]))
                    Assert.Equal(0, made.WaitForExit());
                break;
        }
    }
}
