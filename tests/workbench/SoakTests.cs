using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class SoakTests
{
    [Fact]
    public void RandomPlayKeepsTheInvariantsThroughWinsAndLosses()
    {
        using var soak = new Soak(seed: 1);

        // About one game in twelve is lost, and which ones shifts with any change to the game's timing.
        for (int games = 20; games <= 200 && (soak.Wins == 0 || soak.Losses == 0); games += 5)
            soak.Play(games);

        Assert.True(soak.Wins > 0 && soak.Losses > 0, $"{soak.Wins} won, {soak.Losses} lost");
    }
}
