using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class SoakTests
{
    [Fact]
    public void RandomPlayKeepsTheInvariantsThroughWinsAndLosses()
    {
        using var soak = new Soak(seed: 1);

        soak.Play(games: 20);

        Assert.True(soak.Wins > 0 && soak.Losses > 0, $"{soak.Wins} won, {soak.Losses} lost");
    }
}
