namespace BrenmoorSpider;

public sealed partial class UIController : Component
{
    public UIAnimationController uiAnimation => Scene.Single<UIAnimationController>();
    public bool tutorialNextBtnIsDone => true;

    /// <summary>A panel that holds play is open. One that is closing no longer counts.</summary>
    public bool IsTableCovered => false;

    /// <summary>A panel or a celebration is waiting to move, or moving.</summary>
    public bool IsAnimating => false;

    /// <summary>The panel is shown and not closing.</summary>
    public bool IsOpen(UIAnimationController.PanelName panel) => false;

    public void SetTimeTxt(float time) { }
    public void SetScoreTxt(float score) { }
    public void SetMoveCountTxt(int c) { }
    public void SetInteractableUndoBtn(bool isActive) { }
    public void SetActiveAutoCompleteBtn(bool isActive) { }
    public void SetActiveBottomArrow(bool isActive) { }
    public void UpdateOrientation(Orientation orientation) { }
    public void UpdateLeftHandMode() { }
    public void ReLayoutForBanner() { }
    public void SetInitialValues() { }
    public void UpdateCardsSelection(int selected) { }
    public void UpdateBGsSelection(int selected) { }
    public void SetActiveTutorialNextSlide() { }
    public void SetActiveTopPnl(bool isActive, bool forceMove = false, bool badgeAnim = false) { }
    public void SetActiveBottomPnl(bool isActive, float delay = 0) { }
    public void SetActiveItemsPnl(bool isActive, bool withoutBottom = false) { }
    public void SetActiveXpPnl(bool isActive, bool hasWin = false, float delay = 0) { }
    public void SetActivePromotionsLowPnl(bool isActive, string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction) { }
    public void SetGooglePlayBtnState() { }
    public void SetGooglePlayBtnAnimationState(bool isActive) { }
    public void SetActivePromotionsLowPnl(bool isActive) { }
    public void SetActiveSettingsPnl(bool isActive) { }
    public void SetActiveDailyChallengesPnl(bool isActive) { }
    public void SetActiveGameMenuPnl(bool isActive) { }
    public void SetActiveBadgePnl(bool isActive) { }
    public void SetActiveTutorialPnl(bool isActive) { }
    public void SetActiveWinPnl(bool isActive) { }
    public void SetActiveLosePnl(bool isActive) { }
    public void SetActiveStatisticsPnl(bool isActive) { }
    public void SetActiveSettingsHowToPnl(bool isActive) { }
    public void SetActiveThemesPnl(bool isActive) { }
    public void SetActiveWandPnl(bool isActive) { }
    public bool IsActiveTopPnl() => false;
    public bool IsActiveBottomPnl() => false;
    public bool IsActiveItemPnl() => false;
    public bool IsActiveAutoCompletePnl() => false;
    public bool IsActiveXpPnl() => false;
    public bool IsActiveBadgePnl() => false;
    public bool IsActiveTutorialPnl() => false;
    public bool IsActiveWinPnl() => false;
    public bool IsActiveLosePnl() => false;
    public bool IsActiveDailyChallengePnl() => false;
    public Vector2 GetPromotionLowClosePosition() => new(999);
    public Vector2 GetAutoSolvePosition() => new(999);
    public Vector2 GetUndoBtnPosition() => new(999);
    public Vector2 GetHintBtnPosition() => new(999);
    public Vector2 GetGameBtnPosition() => new(999);
    public Vector2 GetDailyBtnPosition() => new(999);
    public Vector2 GetSettingBtnPosition() => new(999);
    public float PlaceTopUI() => 0;
}
