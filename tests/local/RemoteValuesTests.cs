/*
 * Serves remote values from a loopback server and checks what the game makes of them. Configure
 * has to name the server's address before the game starts. StartFetched is for tests that need the
 * outcome at once, while Start with a later WaitForFetch shows play going on during the fetch.
 * Outcome pairs the fetch's status with one reward, whose default of 50 tells whether the served
 * 777 was taken.
 */
using Fennickard.Local;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class RemoteValuesTests : ServicesTest
{
    /// <summary>
    /// Mixes a number, a number written as text, a boolean and an array where text belongs. The
    /// first three are taken, and the array leaves the cohort's name at its default.
    /// </summary>
    private const string RichWin =
        """{"reward_win_1suit": 777, "reward_complete_run": "3", "default_haptic": false, "cohort_name": []}""";

    private static (InitializeStatus, int WinReward) Outcome =>
        (RemoteConfigsManager.initializeStatus, RemoteConfigsManager.REWARD_WIN_1SUIT);

    [Fact]
    public void AServersValuesTakeEffectInPlay()
    {
        using var server = new LoopbackServer().Answer(RichWin);
        Configure(new { remoteConfigUrl = server.Url });
        StartFetched();

        // Seven runs are already away, so the ace completes the eighth and wins. That one tap pays
        // both rewards, 777 and 3.
        Run.Arrange(["KS-2S", "AS"], foundations: 7);
        Player.Tap(2, 1);

        Assert.Equal((777 + 3, false, "default"), (GameData.XP, GameData.Haptic, RemoteConfigsManager.COHORT_NAME));
    }

    [Fact]
    public void TheGameStartsWithoutWaitingForASlowServer()
    {
        using var server = new LoopbackServer();
        Configure(new { remoteConfigUrl = server.Url });
        Start();
        Player.Stock();
        Assert.Equal((InitializeStatus.Pending, 50), Outcome);

        server.Answer(RichWin);
        Run.WaitForFetch();
        Assert.Equal((InitializeStatus.Success, 777), Outcome);
    }

    [Fact]
    public async Task AServerThatNeverAnswersIsGivenUpOn()
    {
        using var server = new LoopbackServer();
        using var host = new WorkbenchHost(Options);
        var values = new RemoteValues(host, server.Url) { TimeLimit = TimeSpan.FromMilliseconds(20) };

        // The fetch records the error and still throws. ThrowsAny also admits exceptions derived
        // from the cancellation, such as TaskCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(values.Fetch);

        Assert.Equal(FetchStatus.Error, values.LastFetch.Status);
    }

    /// <summary>
    /// A good body does not make up for a bad status. In the oversized case the padding is blanks,
    /// which JSON allows at its end, so only the size can be the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, FetchStatus.Error)]
    [InlineData(RichWin, 500, 0, FetchStatus.Error)]
    [InlineData(RichWin, 302, 0, FetchStatus.Error)]
    [InlineData(RichWin, 429, 0, FetchStatus.Throttled)]
    [InlineData(RichWin, 200, RemoteValues.MostBytes, FetchStatus.Invalid)]
    [InlineData("<html>", 200, 0, FetchStatus.Invalid)]
    [InlineData("[1]", 200, 0, FetchStatus.Invalid)]
    public void ABadServerLeavesTheDefaultsInForce(string? body, int status, int padding, FetchStatus expected)
    {
        using var server = new LoopbackServer();
        // With no body the server is closed before the game starts, so nothing answers at its
        // address.
        if (body is null)
            server.Dispose();
        else
            server.Answer(body + new string(' ', padding), status);

        Configure(new { remoteConfigUrl = server.Url });
        StartFetched();

        Assert.Equal((InitializeStatus.Fail, 50), Outcome);
        Assert.Equal((expected, true), (App.Services.RemoteConfig.LastFetch.Status, Game.IsState_Playing()));
    }

    /// <summary>
    /// The player has 3 wands and the default reward is 3, hence 6 for a number that does not fit
    /// and 8 for a served 5. 4294967301 is 2^32 + 5: cut to 32 bits it would pass for 5 and give 8.
    /// </summary>
    [Theory]
    [InlineData("5", 8)]
    [InlineData("2147483648", 6)]
    [InlineData("-2147483649", 6)]
    [InlineData("4294967301", 6)]
    [InlineData("99999999999999999999", 6)]
    [InlineData("1e30", 6)]
    [InlineData("2147483647", 999)] // it fits, but the count held stops at the most that play reaches
    public void AnIntegerThatDoesNotFitAnswersItsDefault(string served, int wands)
    {
        StartWithRemoteValues(new Dictionary<string, string> { ["daily_wand_reward"] = served });

        Player.Press("daily");
        Player.Press("daily-reward");

        Assert.Equal(wands, GameData.Wand);
    }

    [Fact]
    public void WithNoNetworkTheFetchFailsAtOnceButALaterAnswerStillCounts()
    {
        Options = Options with { IsOnline = false };

        StartWithRemoteValues(new { reward_item = 5 });

        // The failed status stays although the value has arrived and is in force.
        Assert.Equal((InitializeStatus.Fail, 5), (RemoteConfigsManager.initializeStatus, RemoteConfigsManager.REWARD_ITEM));
    }
}
