using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>An X display of its own, with a window manager. The test is skipped where the tools for it are missing.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1200;

    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "wmctrl"];

    private readonly ScratchFolder folder;
    private readonly ChildProcess server;
    private readonly ChildProcess manager;

    public VirtualDisplay()
    {
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        bool hasTools = Tools.All(tool => path.Any(place => File.Exists(Path.Combine(place, tool))));
        Assert.SkipUnless(hasTools, $"This needs {string.Join(", ", Tools)}.");

        folder = new ScratchFolder();
        server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor", "-noreset"]);
        Eventually.True(() => !server.Output.IsEmpty, "the X server");
        Name = $":{server.Output.First()}";

        // A window that opens before the manager has finished starting may never be shown.
        string ready = Path.Combine(folder.Path, "ready");
        manager = new ChildProcess(
            ["openbox", "--sm-disable", "--startup", $"touch '{ready}'"], ("DISPLAY", Name), ("XDG_CONFIG_HOME", folder.Path));
        Eventually.True(() => File.Exists(ready), "the window manager");
    }

    public string Name { get; }

    /// <summary>Runs a tool on this display and returns what it printed. No word of the command may hold a space.</summary>
    public string[] Run(string command)
    {
        using var tool = new ChildProcess(command.Split(' '), ("DISPLAY", Name));
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>The whole screen, read from the window dump that the server draws in.</summary>
    public SKImage Capture()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var layout = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(layout, dump.AsSpan(dump.Length - layout.BytesSize));
    }

    public void Dispose()
    {
        manager.Dispose();

        // Asked politely, the server clears its socket away.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
