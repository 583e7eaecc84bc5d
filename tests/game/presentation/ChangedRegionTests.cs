using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>
/// Drawing only the regions that changed leaves the very pixels that drawing every frame whole does. Each case plays
/// every screen of the gallery and each step that leaves something moving, drawing each frame both ways side by side.
/// </summary>
public sealed class ChangedRegionTests
{
    /// <summary>Seconds that each case goes on watching once its steps are done: long enough for a hint to cycle.</summary>
    private const float Afterwards = 3;

    private static readonly Screen[] Windows = [new(320, 180), new(180, 320)];

    public static TheoryData<string> Names => [.. WindowRestTests.Cases.Select(exhibit => exhibit.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryFrameDrawnWhereItChangedEqualsTheWholeFrame(string name)
    {
        var exhibit = WindowRestTests.Cases.Single(exhibit => exhibit.Name == name);
        foreach (var window in Windows)
        {
            var info = new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y);
            using SKSurface changes = SKSurface.Create(info), whole = SKSurface.Create(info);
            Renderer? partly = null, wholly = null;
            var (frames, redrawn) = (0, 0);
            string? fault = null;

            var watched = exhibit with
            {
                Reach = player =>
                {
                    exhibit.Reach(player);
                    player.Run.Wait(Afterwards);
                },
            };
            watched.Visit(folder => new RunOptions(folder) { Screen = window }, Launched, _ => { });
            partly?.Dispose();
            wholly?.Dispose();
            Assert.True(fault is null, $"In a {info.Width}x{info.Height} window, {fault}");
            Assert.True(redrawn > 0, "Some frame was drawn only in part.");

            void Launched(GameRun run)
            {
                (partly, wholly) = (new Renderer(run.Scene), new Renderer(run.Scene, keepsItems: false));
                run.FrameEnded += () =>
                {
                    frames++;
                    if (fault is not null || !partly.Prepare())
                        return;

                    partly.Draw(changes.Canvas);
                    wholly.Prepare();
                    wholly.Draw(whole.Canvas, whole: true);
                    if (partly.Drawn.Length != 1 || partly.Drawn[0] != info.Rect)
                        redrawn++;
                    fault = Unlike(changes, whole, info) is { } area
                        ? $"frame {frames} ({run.Clock:0.000} s) drawn where it changed differs from the whole frame in {area}."
                        : null;
                };
            }
        }
    }

    /// <summary>The rectangle around every pixel in which two pictures differ; none when they are alike.</summary>
    private static SKRectI? Unlike(SKSurface one, SKSurface other, SKImageInfo info)
    {
        using SKPixmap a = one.PeekPixels(), b = other.PeekPixels();
        Span<uint> left = a.GetPixelSpan<uint>(), right = b.GetPixelSpan<uint>();
        if (left.SequenceEqual(right))
            return null;

        var area = SKRectI.Empty;
        for (int pixel = 0; pixel < left.Length; pixel++)
        {
            if (left[pixel] == right[pixel])
                continue;
            var point = SKRectI.Create(pixel % info.Width, pixel / info.Width, 1, 1);
            area = area.IsEmpty ? point : SKRectI.Union(area, point);
        }

        return area;
    }
}
