using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>
/// The real program in a real window: the one FENNICKARD_PROGRAM names, or the one built with the tests.
/// </summary>
public sealed class RealProgram : IDisposable
{
    private readonly VirtualDisplay display;
    private SKPointI corner;

    /// <summary>Returns once the window is on screen.</summary>
    public RealProgram(VirtualDisplay display, string dataFolder, params string[] options)
        : this(display, dataFolder, [], options)
    {
    }

    /// <param name="environment">Variables set for the program besides those that every start sets.</param>
    public RealProgram(
        VirtualDisplay display, string dataFolder, (string Name, string? Value)[] environment, params string[] options)
    {
        this.display = display;
        Process = Start(display, environment, ["--data-dir", dataFolder, "--verbose", .. options]);
        WaitForLog("The first frame is on screen.");
        Window = display.Run($"xdotool search --sync --all --onlyvisible --pid {Process.Id} --name ^Fennickard$")[0];
        FindCorner();
    }

    public ChildProcess Process { get; }

    /// <summary>The window's X identifier.</summary>
    public string Window { get; }

    /// <summary>Whether the program last said that it is in front or in the background; none before it said either.</summary>
    public bool? IsInFront => Process.Errors.LastOrDefault(line => line is "In front." or "In the background.") switch
    {
        "In front." => true,
        "In the background." => false,
        _ => null,
    };

    private static string[] Command
    {
        get
        {
            string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
            return Environment.GetEnvironmentVariable("FENNICKARD_PROGRAM") is { Length: > 0 } published
                ? [published]
                : ["dotnet", Path.Combine(Repository.Root, "artifacts/bin/Fennickard.Desktop", configuration, "fennickard.dll")];
        }
    }

    /// <summary>Starts the program in English and in silence, without waiting for anything.</summary>
    public static ChildProcess Start(VirtualDisplay? display, params string[] arguments) => Start(display, [], arguments);

    /// <summary>As a quick move of the mouse can be, to a position in the window's pixels.</summary>
    public void MovePointer(Vector2 position) =>
        display.Run($"xdotool mousemove --window {Window} {(int)position.X} {(int)position.Y}");

    /// <summary>As quick as a click can be, at a position in the window's pixels.</summary>
    public void Click(Vector2 position) =>
        display.Run($"xdotool mousemove --window {Window} {(int)position.X} {(int)position.Y} mousedown 1 mouseup 1");

    public void PressKey(string key) => display.Run($"xdotool key {key}");

    /// <summary>Moves the window to the top of the screen, and gives it a new size.</summary>
    public void Place(int left, Screen screen)
    {
        var size = screen.WindowSize;
        display.Run($"xdotool windowmove {Window} {left} 0 windowsize --sync {Window} {size.X} {size.Y}");
        FindCorner();
    }

    public void Minimise() => display.Run($"xdotool windowminimize --sync {Window}");

    public void Close() => display.Run($"wmctrl -i -c {Window}");

    public void WaitForLog(string line) => WaitUntil(() => Process.Errors.Contains(line), $"the line '{line}'");

    /// <summary>Waits until the window looks like a run on the workbench that has been given the same steps.</summary>
    public void WaitToLookLike(GameRun twin)
    {
        using var expected = twin.Capture();
        WaitUntil(() => Shows(expected), "the window to look like the workbench's picture");
    }

    public void WaitUntil(Func<bool> condition, string what) => Eventually.True(
        () =>
        {
            Assert.False(Process.HasExited, $"The program ended:\n{string.Join('\n', Process.Errors)}");
            return condition();
        },
        what);

    public void Dispose() => Process.Dispose();

    /// <summary>
    /// It hears the signals that end it as a program started from a terminal does, even where the tests run in the
    /// background or under nohup, whose ignored signals a program would otherwise inherit, and rightly keep ignoring.
    /// </summary>
    private static ChildProcess Start(
        VirtualDisplay? display, (string Name, string? Value)[] environment, string[] arguments) => new(
        ["env", "--default-signal=HUP,INT,TERM", .. Command, .. arguments],
        [("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("LC_ALL", "C"), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

    // The geometry that the tools report is off by the window's frame, but they do move the pointer to the right place.
    private void FindCorner()
    {
        string[] place = display.Run($"xdotool mousemove --window {Window} 0 0 getmouselocation --shell");
        corner = new SKPointI(int.Parse(place[0]["X=".Length..]), int.Parse(place[1]["Y=".Length..]));
    }

    /// <summary>The pixels that the window shows now in a square about a point, in the window's pixels.</summary>
    public SKColor[] PixelsAbout(Vector2 position, int radius)
    {
        using var screen = display.Capture();
        var layout = new SKImageInfo(2 * radius, 2 * radius, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var shown = new SKBitmap(layout);
        screen.ReadPixels(
            layout, shown.GetPixels(), layout.RowBytes, corner.X + (int)position.X - radius, corner.Y + (int)position.Y - radius);
        return shown.Pixels;
    }

    // OpenGL smooths edges a little differently, so a few values may be well off.
    private bool Shows(SKImage expected)
    {
        using var screen = display.Capture();
        var layout = new SKImageInfo(expected.Width, expected.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var wanted = new SKBitmap(layout);
        using var shown = new SKBitmap(layout);
        expected.ReadPixels(layout, wanted.GetPixels());
        screen.ReadPixels(layout, shown.GetPixels(), layout.RowBytes, corner.X, corner.Y);

        int wellOff = wanted.Pixels.Zip(shown.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 48);
        return wellOff < layout.Width * layout.Height / 500;
    }
}
