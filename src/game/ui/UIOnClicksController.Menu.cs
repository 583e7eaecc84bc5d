/*
 * Turns presses in the game menu, the statistics, the lost game's panel and the wand offer into
 * calls on the game flow. Press and Close give sound and pulse, then run the action at once.
 * Choices that leave the menu for a game, achievements or leaderboards pass through PressInMenu,
 * which may drop them. The ways out of a lost game share LeaveLosePnl, whose ResumeGame sets the
 * game running again.
 */
namespace BrenmoorSpider;

// The game menu, the statistics that open from it, and the ways out of a lost game.
public sealed partial class UIOnClicksController
{
    public void OnGameMenuCloseBtnClick() => Close(gameController.HideGameMenuPnl);

    public void OnGMNewGameBtnClick() => PressInMenu(gameController.NewGameFromGameMenuPnl);

    public void OnGMSuitsBtnClick(SuitsMode suits) => PressInMenu(() => gameController.NewGameFromGameMenuPnl(suits));

    public void OnGMReplayBtnClick() => PressInMenu(gameController.ReplayFromGameMenuPnl);

    public void OnGMAchievementBtnClick() => PressInMenu(gameController.ShowAchievementsFromGameMenuPnl);

    public void OnGMLeaderboardBtnClick() => PressInMenu(gameController.ShowLeaderboardsFromGameMenuPnl);

    public void OnGMStatisticsBtnClick() => Press(gameController.ShowStatisticsPnl);

    /// <summary>
    /// Same exit as the next handler, but with the ordinary button sound instead of the closing
    /// one.
    /// </summary>
    public void OnStatisticsCloseBtnClick() => Press(gameController.HideStatisticsPnl);

    public void On_Statistics_Close_BtnClick() => Close(gameController.HideStatisticsPnl);

    public void On_Statistics_Suit_BtnClick(SuitsMode suits) => Press(() => uiController.Update_StatisticsData_Difficulty(suits));

    public void On_Statistics_Reset_BtnClick() => Press(uiController.ResetStatisticData);

    public void OnLosePnlCloseBtnClick() => Press(() => LeaveLosePnl(showAdOnResume: false));

    public void OnLosePnlReplayBtnClick() => Press(() =>
    {
        // Replaying comes first, so the game ends up running whatever the replay does to
        // GameIsRunning: LeaveLosePnl sets it last.
        gameController.ReplayGameFromLosePnl();
        LeaveLosePnl(showAdOnResume: true);
    });

    public void OnLosePnlNewGameClick() => Press(() =>
    {
        gameController.NewGameFromLosePnl();
        LeaveLosePnl(showAdOnResume: true);
    });

    public void OnLosePnlWandBtnClick() => Press(() =>
    {
        // This sets GameIsRunning to true, so it must come before the assignment that may turn it
        // off again.
        LeaveLosePnl(showAdOnResume: false);
        // Must precede the test of the wand panel: if the request shows it, GameIsRunning becomes
        // false, and closing the offer sets it back.
        gameController.RequestWand();

        // With no wand to use, the game stays lost until the player has answered the offer.
        GameData.GameIsRunning = !uiController.IsActiveWandPnl();
    });

    public void OnWandPnlRewardedAdBtnClick() => Press(gameController.CheckAndShowRewardedAdForWand());

    public void OnWandPnlCloseBtnClick() => Press(() =>
    {
        gameController.HideWandPnl();
        ResumeGame(showAdOnResume: false);
    });

    /// <summary>
    /// Drops the press, with no sound or pulse, only when a badge is being celebrated and the game
    /// is in its playing state; either one alone lets it through.
    /// </summary>
    private void PressInMenu(Action action)
    {
        if (!uiController.uiAnimation.isBadgeAnimation || !gameController.IsState_Playing())
            Press(action);
    }

    private void LeaveLosePnl(bool showAdOnResume)
    {
        gameController.HideLosePnl();
        ResumeGame(showAdOnResume);
    }

    private void ResumeGame(bool showAdOnResume)
    {
        gameController.StopResumeCurrentGame(isStop: false, showAdOnResume);
        GameData.GameIsRunning = true;
    }
}
