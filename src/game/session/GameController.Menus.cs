/*
 * Opens and closes the panels that lie over the table, and turns their buttons into stored choices
 * and new deals. A panel opened from play first checks IsState_Playing and then pauses; its
 * closing method, or that of the panel that replaced it, calls Resume. The methods share
 * adPlacement: a button that means more than a plain close must set it before calling
 * HideGameMenuPnl, which only suggests a placement. Panels also switch the banner through
 * AllowBanner, so a panel that replaces another has to set that permission itself.
 */
using static BrenmoorSpider.AdManager;

namespace BrenmoorSpider;

// Themes, how-to-play and statistics take over the pause of the panel they open from, and close straight into play.
public sealed partial class GameController
{
    /// <summary>The suits mode that the settings opened with.</summary>
    private SuitsMode settings_SuitMode;

    /// <summary>
    /// Tells HideBadgePnl whether the badge panel made the pause itself. Opened from the experience
    /// panel it did not, so closing it must neither resume play nor close that panel.
    /// </summary>
    private bool badgeOpenedFromXP;

    public void ShowGameMenuPnl()
    {
        // Runs before the state check, so even a press that opens nothing restarts the countdown
        // that hides the bottom bar.
        ResetTimer_HideBottomPnl();
        if (!IsState_Playing())
            return;

        GameServicesManager.XPLeaderboardSubmitScore(GameData.XP);
        AppsflyerManager.SendEvent(AppsflyerManager.GAMEMENU_BUTTON);
        uiController.SetActiveGameMenuPnl(true);
        PauseBehindPanel();
    }

    public void HideGameMenuPnl()
    {
        // Gives way to a placement already set: after NewGameFromGameMenuPnl it stays GM_NEWGAME
        // or WINPANEL_NEWGAME, and GM_CLOSE is used only if none is waiting.
        SuggestPlacement(PlacementsInterstitial.GM_CLOSE);
        uiController.SetActiveGameMenuPnl(false);
        Resume();
    }

    /// <summary>Also the win panel's new game.</summary>
    public void NewGameFromGameMenuPnl()
    {
        ResetTimer_HideBottomPnl();
        GameData.SettingsChanged = true;
        // Must be read before HideWinPnl below, which closes the win panel and would make each
        // request look like one from the game menu.
        adPlacement = uiController.IsActiveWinPnl() ? PlacementsInterstitial.WINPANEL_NEWGAME : PlacementsInterstitial.GM_NEWGAME;
        // Also pays a win whose experience is still waiting; with none waiting it pays nothing.
        HideWinPnl(isClickedByUser: false);
        HideGameMenuPnl();
    }

    public void NewGameFromGameMenuPnl(SuitsMode suits)
    {
        GameData.SettingsChanged = true;
        GameData.SuitsMode = suits;
        adPlacement = PlacementsInterstitial.GM_NEWGAME;
        HideGameMenuPnl();
    }

    public void OneSuitNewGameFromGameMenuPnl() => NewGameFromGameMenuPnl(SuitsMode.OneSuit);

    public void TwoSuitsNewGameFromGameMenuPnl() => NewGameFromGameMenuPnl(SuitsMode.TwoSuits);

    public void FourSuitNewGameFromGameMenuPnl() => NewGameFromGameMenuPnl(SuitsMode.FourSuits);

    public void ReplayFromGameMenuPnl()
    {
        inGameController.NewGame(replay: true);
        adPlacement = uiController.IsActiveLosePnl()
            ? PlacementsInterstitial.LOSEPANEL_NEWGAME
            : PlacementsInterstitial.GM_NEWGAME;
        HideGameMenuPnl();
    }

    public void ShowSettingsPnl()
    {
        ResetTimer_HideBottomPnl();
        if (!IsState_Playing())
            return;

        AppsflyerManager.SendEvent(AppsflyerManager.SETTING_BUTTON);
        uiController.SetActiveSettingsPnl(true);
        PauseBehindPanel();
        AllowBanner(false);
        settings_SuitMode = GameData.SuitsMode;
    }

    public void HideSettingsPnl()
    {
        // Compares with the mode at opening, so a change that was taken back counts as none: one
        // suit to two and back to one closes with SETTINGS_CLOSE.
        if (GameData.SuitsMode == settings_SuitMode)
            GameData.SettingsChanged = false;

        adPlacement = GameData.SettingsChanged ? PlacementsInterstitial.SETTINGS_NEWGAME : PlacementsInterstitial.SETTINGS_CLOSE;
        uiController.SetActiveSettingsPnl(false);
        Resume();
        AllowBanner(true);
    }

    public void ShowThemesPnl()
    {
        AppsflyerManager.SendEvent(AppsflyerManager.THEME_BUTTON);
        // ShowSettingsPnl withheld the banner, and this way out bypasses HideSettingsPnl, which
        // would have allowed it again.
        AllowBanner(true);
        uiController.SetActiveThemesPnl(true);
        uiController.SetActiveSettingsPnl(false);
    }

    public void HideThemesPnl()
    {
        uiController.SetActiveThemesPnl(false);
        Resume();
    }

    public void ChangeCardTheme(int selectedCard)
    {
        GameData.CardBackSelected = selectedCard;
        uiController.UpdateCardsSelection(selectedCard);
        inGameController.UpdateNewBackCards();
    }

    public void ChangeBGTheme(int selectedBG)
    {
        GameData.BGSelected = selectedBG;
        uiController.UpdateBGsSelection(selectedBG);
        inGameController.UpdateNewBG();
    }

    public void ShowHowToPnl()
    {
        AllowBanner(true);
        uiController.SetActiveSettingsHowToPnl(true);
        uiController.SetActiveSettingsPnl(false);
    }

    public void HideHowToPnl()
    {
        uiController.SetActiveSettingsHowToPnl(false);
        Resume();
    }

    public void ShowStatisticsPnl()
    {
        AppsflyerManager.SendEvent(AppsflyerManager.STATISTIC_BUTTON);
        uiController.SetActiveStatisticsPnl(true);
        uiController.SetActiveGameMenuPnl(false);
        AllowBanner(true);
    }

    public void HideStatisticsPnl()
    {
        uiController.SetActiveStatisticsPnl(false);
        Resume();
        AllowBanner(false);
    }

    public void ShowBadgesPnl(bool openedFromXpPnl)
    {
        // From the experience panel only an already open badge panel blocks the call, as play may
        // be held already; from the table, play must be running with no badge animation.
        if (openedFromXpPnl ? uiController.IsActiveBadgePnl() : !IsState_Playing() || uiController.uiAnimation.isBadgeAnimation)
            return;

        badgeOpenedFromXP = openedFromXpPnl;
        uiController.SetActiveBadgePnl(true);
        if (!openedFromXpPnl)
        {
            uiController.SetActiveXpPnl(true);
            Pause();
        }
    }

    public void HideBadgePnl()
    {
        uiController.SetActiveBadgePnl(false);
        if (!badgeOpenedFromXP)
        {
            uiController.SetActiveXpPnl(false);
            Resume();
        }
    }

    public void ShowNextSlideInTutorialPnl()
    {
        if (uiController.tutorialNextBtnIsDone)
            HideTutorialPnl();
        else
            uiController.SetActiveTutorialNextSlide();
    }

    public void HideTutorialPnl()
    {
        uiController.SetActiveTutorialPnl(false);
        if (GameData.FirstSession)
        {
            // The cards are generated for the stored suits mode before NewGame deals. Later
            // sessions skip both and keep their table.
            inGameController.GenerateCards(GameData.SuitsMode);
            inGameController.NewGame(replay: false);
        }

        ShowBottomPnl(PanelDelay);
        AllowBanner(true);
    }

    private void ShowTutorialPnl()
    {
        uiController.SetActiveTutorialPnl(true);
        SettleState();
        AllowBanner(false);
    }

    private void PauseBehindPanel()
    {
        // HideBars marks the bars as owed, which is why the closing methods only call Resume and
        // leave the bars to BringBarsBack.
        Pause();
        HideBars();
    }
}
