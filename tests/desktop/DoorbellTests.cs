using Fennickard.Desktop;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>A second launch on a data folder rings the first copy's bell, which brings that copy's window to the front.</summary>
public sealed class DoorbellTests : IDisposable
{
    private const string Answered = "Asked to come to the front.";
    private const string AnsweredAgain = "Asked to come to the front again; later asks are not logged.";
    private const int Flood = 200;

    /// <summary>Longer than any path that a socket's address can hold.</summary>
    private static readonly string LongName = new('f', 120);

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Where the data folder is, below the scratch folder, and what stands in it where a bell once hung.</summary>
    public static TheoryData<string, string?> Folders => new()
    {
        { "", "front.socket" },
        { LongName, null },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void ASecondLaunchBringsTheFirstForward(string below, string? folderInTheWay)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs a display that can be made.");
        string dataFolder = Path.Combine(folder.Path, below);
        if (folderInTheWay is not null)
            Directory.CreateDirectory(Path.Combine(dataFolder, folderInTheWay));

        using var display = new VirtualDisplay();
        using var first = new RealProgram(display, dataFolder);
        using var second = RealProgram.Start(display, "--data-dir", dataFolder);

        Assert.Equal(0, second.WaitForExit());
        Assert.Contains("It has been brought to the front.", Assert.Single(second.Errors));
        first.WaitForLog(Answered);
    }

    [Fact]
    public void AFloodOfRingsIsLoggedOnce()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs a display that can be made.");
        using var display = new VirtualDisplay();
        using var first = new RealProgram(display, folder.Path);
        Assert.True(Doorbell.Ring(folder.Path));
        first.WaitForLog(Answered);

        for (int ring = 0; ring < Flood; ring++)
            Assert.True(Doorbell.Ring(folder.Path));
        first.WaitForLog(AnsweredAgain);
        first.Process.Signal("TERM");

        Assert.Equal(0, first.Process.WaitForExit());
        Assert.Equal(2, first.Process.Errors.Count(line => line.StartsWith("Asked to come to the front", StringComparison.Ordinal)));
    }
}
