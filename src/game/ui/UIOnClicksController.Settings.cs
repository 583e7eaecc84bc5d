/*
 * Applies the presses made in the settings and on the theme panel. A switch flips its value in
 * GameData and redraws its toggle from the new value; some then pass the change on to the table or
 * the top bar. Sign-in, sharing and the links are sequences of waits, which Press hands to Run
 * after the sound and pulse.
 */
namespace BrenmoorSpider;

// The settings, and the panels that open from them.
public sealed partial class UIOnClicksController
{
    public void OnSettingsCloseBtnClick() => Close(gameController.HideSettingsPnl);

    /// <summary>
    /// Marks the settings as changed even when the chosen mode is the one already set.
    /// </summary>
    public void OnSettingsModeSelected(SuitsMode suits) =>
        Press(() => (GameData.SuitsMode, GameData.SettingsChanged) = (suits, true));

    public void OnSettingsAutoHintClicked() => Press(() =>
    {
        GameData.AutoHint = !GameData.AutoHint;
        uiController.UpdateAutoHintToggleGraphic(GameData.AutoHint);
    });

    public void OnSettingsLeftHandClicked() => Press(() =>
    {
        GameData.LeftHandMode = !GameData.LeftHandMode;
        uiController.UpdateLeftHandToggleGraphic(GameData.LeftHandMode);
        // The orientation passed is the current one; leftHandChanged tells the update what is
        // different.
        gameController.inGameController.UpdateOrientation(OrientationController.currentOrientation, leftHandChanged: true);
    });

    public void OnSettingsScoreMovesClicked() => Press(() =>
    {
        // Refuses before anything is flipped, so the setting and the bar stay in step while the
        // bar moves. Press has already given the sound and pulse by then.
        if (uiController.topMenuAnimating)
            return;

        bool isShown = GameData.ShowScoreMoves = !GameData.ShowScoreMoves;
        uiController.UpdateScoreMovesToggleGraphic(isShown);
        // Showing forces the move, hiding does not: from true, the setting becomes false and the
        // call is SetActiveTopPnl(false, forceMove: false).
        uiController.SetActiveTopPnl(isShown, forceMove: isShown);
    });

    // The sound and the pulse follow their own switches, so each is given only when it has just been switched on.

    public void OnSettingsSoundClicked()
    {
        ButtonClicked();
        GameData.Sound = !GameData.Sound;
        uiController.UpdateSoundToggleGraphic(GameData.Sound);
        // Press would play this before the flip, by the old setting.
        soundController.PlaySound(SoundType.Button);
    }

    public void OnSettingsHapticClicked()
    {
        soundController.PlaySound(SoundType.Button);
        GameData.Haptic = !GameData.Haptic;
        uiController.UpdateHapticToggleGraphic(GameData.Haptic);
        ButtonClicked();
    }

    public void OnSettingsServicesBtnClick() => Press(gameController.ServicesSignInOut_WithDelay());

    public void OnSettingsShareBtnClick() => Press(gameController.Share_WithDelay());

    public void OnSettingsTOSBtnClick() => Press(gameController.GoToLinkTOS_WithDelay());

    public void OnSettingsPrivacyBtnClick() => Press(gameController.GoToLinkPrivacy_WithDelay());

    public void OnSettingsGDPRBtnClick() => Press(gameController.GoToLinkGDPR_WithDelay());

    public void OnSettingsHowToBtnClick() => Press(gameController.ShowHowToPnl);

    public void OnSettingsHowToCloseBtnClick() => Close(gameController.HideHowToPnl);

    public void OnSettingsThemesBtnClick() => Press(gameController.ShowThemesPnl);

    public void OnThemeCloseBtnClick() => Close(gameController.HideThemesPnl);

    public void OnThemeCardChanged(int selectedCard) => Press(() =>
    {
        // Compared before ChangeCardTheme, after which the stored selection may already be the new
        // one. Choosing the current back leaves the flag alone, yet still applies the theme.
        if (selectedCard != GameData.CardBackSelected)
            GameData.HasPlayerChanged_BackCard = true;
        gameController.ChangeCardTheme(selectedCard);
    });

    public void OnThemeBGChanged(int selectedBG) => Press(() =>
    {
        // With background 3 selected, choosing 4 sets the flag; going back to 3 does not clear it.
        if (selectedBG != GameData.BGSelected)
            GameData.HasPlayerChanged_BG = true;
        gameController.ChangeBGTheme(selectedBG);
    });
}
