/*
 * Opens and closes the panels and writes into their views, for the game flow and the button
 * handlers. The open and close methods end in SetActive, which starts an entrance or an exit;
 * those whose content must be current go through SetActiveFilled, which runs the view's fill
 * first. The Update methods write straight to a view without asking whether its panel is shown.
 * The IsActive tests stay true while a panel is leaving, so they answer differently from IsOpen
 * during an exit.
 */
using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// The menus and what opens from them, the tutorial, and the panels of a lost game. Each is filled as it opens.
public sealed partial class UIController
{
    /// <summary>
    /// The slide button's handler reads this before the slide moves on, to choose between the
    /// closing sound and the ordinary one.
    /// </summary>
    public bool tutorialNextBtnIsDone => Tutorial.IsOnLastSlide;

    private SettingsView Settings => Scene.Single<SettingsView>();

    private ThemesView Themes => Scene.Single<ThemesView>();

    private StatisticsView Statistics => Scene.Single<StatisticsView>();

    private TutorialView Tutorial => Scene.Single<TutorialView>();

    public void SetActiveGameMenuPnl(bool isActive) => SetActive(PanelName.GameMenu, isActive);

    public void SetActiveSettingsHowToPnl(bool isActive) => SetActive(PanelName.HowToPlay, isActive);

    public void SetActiveWandPnl(bool isActive) => SetActive(PanelName.Wand, isActive);

    /// <summary>
    /// Naming Settings.Fill looks the view up even when closing, so the view must exist either way;
    /// Fill itself runs only on opening.
    /// </summary>
    public void SetActiveSettingsPnl(bool isActive) => SetActiveFilled(PanelName.Setting, isActive, Settings.Fill);

    public void SetActiveThemesPnl(bool isActive) => SetActiveFilled(PanelName.Themes, isActive, Themes.Fill);

    public void SetActiveLosePnl(bool isActive) => SetActiveFilled(PanelName.Lose, isActive, Scene.Single<LoseView>().Fill);

    /// <summary>
    /// Opening takes the same step as the next button, so a change to ShowNextSlide also affects
    /// what the panel opens with.
    /// </summary>
    public void SetActiveTutorialPnl(bool isActive) => SetActiveFilled(PanelName.Tutorial, isActive, SetActiveTutorialNextSlide);

    /// <summary>
    /// Opens on the one-suit figures, whichever tab was chosen last time.
    /// </summary>
    public void SetActiveStatisticsPnl(bool isActive) =>
        SetActiveFilled(PanelName.Stats, isActive, () => Update_StatisticsData_Difficulty(SuitsMode.OneSuit));

    public void SetActiveTutorialNextSlide() => Tutorial.ShowNextSlide();

    public void Update_StatisticsData_Difficulty(SuitsMode suitsMode) => Statistics.Show(suitsMode);

    /// <summary>Resets the suits mode whose tab is shown.</summary>
    public void ResetStatisticData()
    {
        // The data is reset before the view is shown again; the other way round, the old figures
        // would stay on screen.
        StatisticData.ResetStaticData(Statistics.statistics_suits);
        Statistics.Show(Statistics.statistics_suits);
    }

    public void UpdateCardsSelection(int selected) => Themes.CardBacks.Select(selected);

    public void UpdateBGsSelection(int selected) => Themes.Backgrounds.Select(selected);

    public void UpdateAutoHintToggleGraphic(bool activated) => Settings.AutoHint.Show(activated);

    public void UpdateLeftHandToggleGraphic(bool activated) => Settings.LeftHand.Show(activated);

    public void UpdateScoreMovesToggleGraphic(bool activated) => Settings.ScoreMoves.Show(activated);

    public void UpdateSoundToggleGraphic(bool activated) => Settings.Sound.Show(activated);

    public void UpdateHapticToggleGraphic(bool activated) => Settings.Haptic.Show(activated);

    public void SetGooglePlayBtnState() => Settings.ShowSignInState();

    public void SetGooglePlayBtnAnimationState(bool isActive) => Settings.IsSigningIn = isActive;

    public bool IsActiveSettingPnl() => IsActive(PanelName.Setting);

    public bool IsActiveGameMenuPnl() => IsActive(PanelName.GameMenu);

    public bool IsActiveStatisticsPnl() => IsActive(PanelName.Stats);

    public bool IsActiveSettingHowToPnl() => IsActive(PanelName.HowToPlay);

    public bool IsActiveThemesPnl() => IsActive(PanelName.Themes);

    public bool IsActiveTutorialPnl() => IsActive(PanelName.Tutorial);

    public bool IsActiveLosePnl() => IsActive(PanelName.Lose);

    public bool IsActiveWandPnl() => IsActive(PanelName.Wand);

    public bool IsActiveWinPnl() => IsActive(PanelName.Win);

    public bool IsActiveXpPnl() => IsActive(PanelName.XP);

    public bool IsActiveBadgePnl() => IsActive(PanelName.Badges);

    public bool IsActiveDailyChallengePnl() => IsActive(PanelName.DailyChallenge);

    /// <summary>
    /// Runs fill only when opening, but on each opening, even if the panel is already shown.
    /// Closing leaves the content alone, so it doesn't change during the exit. For example,
    /// SetActiveSettingsPnl(true) runs Settings.Fill and then asks for the entrance with its 0.33
    /// second delay.
    /// </summary>
    private void SetActiveFilled(PanelName panel, bool isActive, Action fill)
    {
        // Filling comes before SetActive, so the entrance is never started on content from the
        // last visit.
        if (isActive)
            fill();
        SetActive(panel, isActive);
    }
}
