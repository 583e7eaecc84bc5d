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
}
