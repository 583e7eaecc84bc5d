using SkiaSharp;

namespace Fennickard.Content;

/// <summary>The ranks, lettered with a broad pen in the slab-serif manner of playing cards.</summary>
internal static class RankLetters
{
    private const float PenWidth = 5.4f;
    private const float PenHeight = 3.5f;

    /// <summary>The middle of the pen's track from Ace to King, 22 units high.</summary>
    private static readonly string[] Tracks =
    [
        "M2.5 22L11 0L19.5 22M6 14.5H16M0.5 22H5.5M16.5 22H21.5",
        "M1.8 5.5C1.5 2 4.5-0.2 8.5-0.2C12.5-0.2 15 2 15 5.5C15 12 2.5 13.5 1.5 22H15.5V19",
        "M1.8 3.8C2.5 1 5-0.2 8.3-0.2C12-0.2 14.5 1.8 14.5 5C14.5 8.5 11.5 10.3 7.5 10.3" +
        "C12 10.3 15.3 12.3 15.3 16C15.3 20 12 22.2 8 22.2C4.5 22.2 1.8 20.5 1.2 17.5",
        "M13 22V0H12L0.5 15.3H17.5M9.5 22H16.5",
        "M14 0H3.5L2.5 10.5C4.5 8.8 6.5 8 8.8 8C13 8 15.3 11 15.3 15C15.3 19.5 12.3 22.2 8 22.2" +
        "C4.5 22.2 2 20.5 1.4 17.8",
        "M14.5 3C13.5 1 11.8-0.2 9.2-0.2C4-0.2 1.5 5 1.5 12C1.5 18 3.8 22.2 8.7 22.2" +
        "C13 22.2 15.6 19.3 15.6 15.3C15.6 11.3 13 8.7 9.2 8.7C5.5 8.7 2.8 11 2 14.5",
        "M1.3 3.5V0H15.5C10.5 7 7 13 6.8 22",
        "M8.5 10.3C4.5 10.3 2.4 8.2 2.4 5C2.4 1.8 4.8-0.2 8.5-0.2S14.6 1.8 14.6 5S12.5 10.3 8.5 10.3" +
        "S1.4 12.5 1.4 16.2S4.2 22.2 8.5 22.2S15.6 20 15.6 16.2S12.5 10.3 8.5 10.3",
        "M2.5 19C3.5 21 5.2 22.2 7.8 22.2C13 22.2 15.5 17 15.5 10C15.5 4 13.2-0.2 8.3-0.2" +
        "C4-0.2 1.4 2.7 1.4 6.7C1.4 10.7 4 13.3 7.8 13.3C11.5 13.3 14.2 11 15 7.5",
        "M0.5 3L4 0V22M1 22H7M22-0.2C17-0.2 15.2 5 15.2 11S17 22.2 22 22.2S28.8 17 28.8 11S27-0.2 22-0.2",
        "M8 0H17M12.5 0V15.5C12.5 20 10.5 22.2 6.8 22.2C3.5 22.2 1.3 20 1.3 16.5",
        "M10.5-0.2C4.5-0.2 1.5 4.5 1.5 11S4.5 22.2 10.5 22.2S19.5 17.5 19.5 11S16.5-0.2 10.5-0.2" +
        "M10 15.5C14 16 15 25 21 24.5",
        "M3.5 0V22M0.7 0H6.3M0.7 22H6.3M17 0.5L4.5 13.5M10 9L18.5 22M14.5 0H19.5M15.5 22H21",
    ];

    /// <summary>Letters a rank with the top left of its track at the origin.</summary>
    public static void Paint(Sketch sketch, int number, Color color)
    {
        // A round pen on a stretched track, squashed back again, leaves uprights heavier than bars.
        var track = Shape.Path(Tracks[number - 1]);
        track.Transform(SKMatrix.CreateScale(1, PenWidth / PenHeight));
        using var scope = sketch.At(0, 0);
        sketch.Canvas.Scale(1, PenHeight / PenWidth);
        sketch.Stroke(track, color, PenWidth);
    }
}
