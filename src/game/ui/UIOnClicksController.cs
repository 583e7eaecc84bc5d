namespace BrenmoorSpider;

/// <summary>
/// Where a press on a control becomes an action. A handler gives the press its sound and pulse before the game flow
/// decides anything; a press that the handler itself refuses gets neither.
/// </summary>
public sealed partial class UIOnClicksController : Component
{
    private GameController gameController => Scene.Single<GameController>();

    private UIController uiController => Scene.Single<UIController>();

    private SoundController soundController => Scene.Single<SoundController>();

    public void OnUndoBtnClick()
    {
        DebugLog("UndoBtnClick");
        ButtonClicked();
        gameController.DoUndo();
    }

    public void OnHintBtnClick()
    {
        DebugLog("HintBtnClick");
        Answer(gameController.IsState_Playing() ? SoundType.HintButton : null, gameController.DoHint);
    }

    public void OnGameMenuBtnClick()
    {
        DebugLog("GameBtnClick");
        Answer(gameController.IsState_Playing() ? SoundType.Button : null, gameController.ShowGameMenuPnl);
    }

    /// <summary>The game flow plays the sound, if it opens the panel.</summary>
    public void OnDailyChallengeBtnClick()
    {
        DebugLog("DailyChallengeBtnClick");
        ButtonClicked();
        gameController.ShowDailyChallengesPnl(isClickedByUser: true);
    }

    public void OnSettingsBtnClick()
    {
        DebugLog("SettingsBtnClick");
        Press(gameController.ShowSettingsPnl);
    }

    public void OnBottomArrowClick() => Press(() => gameController.ShowBottomPnl(0));

    public void OnOverlayWandBtnClick()
    {
        if (gameController.solitaireState != GameState.Wand)
            Press(gameController.RequestWand);
    }

    public void OnBadgeClick() => ShowBadges(openedFromXpPnl: false);

    public void OnXPBadgeClick() => ShowBadges(openedFromXpPnl: true);

    public void OnBadgeCloseClick() => Close(gameController.HideBadgePnl);

    public void OnTutorialCloseBtnClick() => Close(gameController.HideTutorialPnl);

    public void OnTutorialSlideBtnClick() => Answer(
        uiController.tutorialNextBtnIsDone ? SoundType.Close : SoundType.Button, gameController.ShowNextSlideInTutorialPnl);

    /// <summary>Closes something with the sound and the pulse of a close button.</summary>
    public void Close(Action action) => Answer(SoundType.Close, action);

    private static void ButtonClicked() => NiceVibrationManager.instance.Vibrate_LightImpact();

    private static void DebugLog(string text) => App.Log.Info("--==UIOnClicks: " + text);

    private void ShowBadges(bool openedFromXpPnl)
    {
        DebugLog("BadgeClick");
        Press(() => gameController.ShowBadgesPnl(openedFromXpPnl));
    }

    private void Press(Action action) => Answer(SoundType.Button, action);

    private void Press(IEnumerator<Wait> sequence) => Press(() => Run(sequence));

    private void Answer(SoundType? sound, Action action)
    {
        if (sound is { } effect)
            soundController.PlaySound(effect);
        ButtonClicked();
        action();
    }
}
