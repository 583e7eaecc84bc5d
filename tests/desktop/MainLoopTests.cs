using Fennickard.Desktop;

namespace Fennickard.Tests;

public sealed class MainLoopTests
{
    /// <summary>Seconds until the scene is due, and the window's rest for them in seconds.</summary>
    public static readonly TheoryData<float, double> Rests = new()
    {
        { 0, 0 },
        { 0.25f, 0.25 },
        { -1, 0 },
        { 999_999, 999_999 },
        { 1e6f, 1e6 },
        { 1e12f, 1e6 },
        { float.MaxValue, 1e6 },
        { float.PositiveInfinity, 1e6 },
        { float.NaN, 1e6 },
    };

    [Theory]
    [MemberData(nameof(Rests))]
    public void ARestIsCappedAsTheFrameStepIs(float due, double rest) =>
        Assert.Equal(rest, MainLoop.RestFor(due).TotalSeconds, 0.001);

    [Fact]
    public void ARunOfFramesIsToldByItsPercentilesAndTheFramesOverTheBudget()
    {
        // 1 to 100 ms, shuffled: the figures must not depend on the order in which frames came.
        var times = Enumerable.Range(1, 100).Select(ms => (double)ms).OrderBy(ms => ms * 37 % 101).ToArray();
        Assert.Equal(
            "Frames: 100 (and 3 more), median 50.0 ms, 95th 95.0 ms, 99th 99.0 ms, longest 100.0 ms, 84 over 16.7 ms: " +
            "#2 40.0 ms, #7 17.0 ms.",
            FrameTimes.Describe(times, dropped: 3, [(2, 40), (7, 17)]));
    }
}
