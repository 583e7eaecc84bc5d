/*
 * Plays the daily panel through real presses and checks what it pays, what it shows and when its
 * dot goes out. A test sets its Options first, because the clock in them is given before Start or
 * Launch, then stores tasks or arranges cards where it needs them, and then presses.
 * AssertShowsCountdown is the common end state: the stored wands and the label agree, and nothing
 * of the collecting animation is left over. A started game holds 3 wands and a reward adds 3,
 * which explains the 6 and 9 expected below.
 */
using Fennickard.Workbench;
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;

namespace Fennickard.Tests;

public sealed class DailyRewardTests : GameTest
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so that after another Launch it is found in
    /// the scene that runs then.
    /// </summary>
    private DailyRewardView View => Run.Scene.Single<DailyRewardView>();

    private bool ShowsDot => Run.Scene.Single<BottomBarView>().dailyChallengeDot.IsActive;

    [Fact]
    public void TheRewardPaysOnceADayHoweverOftenItIsPressed()
    {
        // From 22:30:15 to midnight is 1 h 29 min 45 s; the countdown drops the seconds and reads
        // "1h : 29m".
        Options = Options with { Now = new DateTime(2026, 3, 14, 22, 30, 15) };
        Start();
        Player.Press("daily");

        // The handler is called as well: a press can no longer hit the button once that has gone.
        var button = Assert.NotNull(Player.FindControl("daily-reward"));
        // Collecting again in each round until all is at rest covers the animation as well as its
        // end. The label stays at 3 while the reward is collected and then reads 6; a second
        // payment would show 9.
        do
        {
            Player.Hurried.Click(button);
            Game.uiOnClicksController.OnCollectDailyRewardBtnClick();
            Assert.Equal(UI.uiAnimation.isRewardCollecting ? "3" : "6", View.dayPanelWandCountText.Text);
        }
        while (!Run.IsAtRest);

        AssertShowsCountdown(wands: 6);
        Assert.Equal(("1h : 29m", "+3"), (View.dayPanelTimeText.Text, View.wandCounterShadow.Text));

        // A launch on the same day comes straight to play, and the wands must still wait for the
        // next date.
        Launch();
        Run.WaitForRest();
        Assert.True(Game.IsState_Playing());

        // Two hours on it is 00:30:15 of the next date, so the reward is due again although far
        // less than 24 hours have passed: 6 + 3 = 9.
        Options = Options with { Now = Options.Now.AddHours(2) };
        Launch();
        Run.WaitForRest();
        Player.Press("daily-reward");
        AssertShowsCountdown(wands: 9);
        Assert.Equal("Day 2", View.dayPanelDayCountText.Text);
    }

    [Theory]
    [InlineData(0.1f, 0.05f)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 0.05f)]
    [InlineData(1.6f, 0.05f)]
    [InlineData(1.6f, 2)]
    public void APanelClosedDuringTheCollectionOpensAgainOnTheCountdown(float closedAfter, float reopenedAfter)
    {
        Start();
        Player.Press("daily");
        Player.Hurried.Press("daily-reward");
        // The waits close the panel at several moments of the collection and reopen it almost at
        // once or after 2 seconds. The 6 wands must show directly on reopening, before any wait
        // for rest.
        Run.Wait(closedAfter);

        Game.HideDailyChallengesPnl();
        Run.Wait(reopenedAfter);
        Game.ShowDailyChallengesPnl(isClickedByUser: true);
        AssertShowsCountdown(wands: 6);

        Run.WaitForRest();
        AssertShowsCountdown(wands: 6);
        Player.Press("daily-close");
        Assert.True(Game.IsState_Playing());
    }

    [Fact]
    public void TheRehearsalKeyPaysNothingAndLocksNothing()
    {
        Start();
        // The key is pressed once on the table and once on the open panel, and the wands stay at
        // 3. The real reward must still be there afterwards and bring 6.
        Player.PressKey(Key.B);
        Player.Press("daily");
        Player.PressKey(Key.B);
        AssertShowsCountdown(wands: 3);

        Player.Press("daily-close");
        Player.Press("daily");
        Player.Press("daily-reward");
        AssertShowsCountdown(wands: 6);
    }

    [Fact]
    public void TheDotShowsWhileSomethingWaitsAndTheRingShowsTheMean()
    {
        Start();
        Assert.True(ShowsDot);
        StoredTasks.Put(Easy, Win_Games, 2, progress: 2);
        StoredTasks.Put(Medium, Complete_Runs, 12, progress: 6);

        Player.Press("daily");
        // The finished task counts 2/2 = 1 and the other 6/12 = 0.5, so a mean of 0.5 takes a
        // third task at 0: 1.5 / 3.
        Assert.Equal(0.5f, Run.Scene.Single<DailyChallengesView>().challengesProgress.FillAmount);
        Player.Press("daily-reward");
        Player.Press("daily-close");
        // Collecting the reward alone doesn't put the dot out, since a finished task is still
        // there to be pressed.
        Assert.True(ShowsDot);

        Player.Press("daily");
        Player.Press("daily-task-1");
        Player.Press("daily-help");
        Player.PressKey(Key.Back);
        Player.Press("daily-close");
        Assert.False(ShowsDot);
    }

    /// <summary>
    /// The daily panel opened a frame or two after the winning move, while the last run flies: the run and the win land
    /// under it, and its tasks show them at once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void ThePanelOpenedAsTheWinningRunFliesShowsWhatTheWinDid(int frames)
    {
        Start();
        StoredTasks.Put(Easy, Win_Games, 2, progress: 0);
        StoredTasks.Put(Medium, Complete_Runs, 12, progress: 6);
        // Seven runs are home and the eighth lacks only its ace, so one tap both completes a run
        // and wins the game.
        Run.Arrange(["KS-2S", "AS"], foundations: 7);

        Player.Hurried.Tap(2, 1);
        for (int frame = 0; frame < frames; frame++)
            Run.Step();
        Player.Hurried.Press("daily");
        Run.WaitForRest();

        var rows = Run.Scene.Single<DailyChallengesView>().Tasks;
        Assert.True(Run.IsWon);
        // The first check holds the rows against the stored progress, the second against fixed
        // numbers: one win of two is 0.5, and the 6 runs have become 7 of 12.
        Assert.Equal(
            [.. DailyChallenge.Difficulties.Select(DailyChallenge.GetProgress)], rows.Select(row => row.Progress.FillAmount));
        Assert.Equal((0.5f, 7f / 12), (rows[0].Progress.FillAmount, rows[1].Progress.FillAmount));
    }

    private void AssertShowsCountdown(int wands)
    {
        Assert.Equal((wands, $"{wands}"), (GameData.Wand, View.dayPanelWandCountText.Text));
        Assert.False(View.collectDailyRewardPanel.IsActive || UI.uiAnimation.isRewardCollecting);
        Assert.Equal((true, 1f), (View.counterDailyRewardPanel.IsActive, View.counterDailyRewardPanel.Opacity));
        Assert.Equal((Vector2.One, 0f), (View.wand.Scale, View.wandCounterShadow.Opacity));
        Assert.DoesNotContain(View.particleParent.Children, particle => particle.IsActive);
    }
}
