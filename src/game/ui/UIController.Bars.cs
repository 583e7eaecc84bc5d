using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// What stays on the table during play: the top bar, the bottom bar and the wand button.
public sealed partial class UIController
{
    public bool topMenuAnimating => Panel(PanelName.TopMenu).Motion.willAnimating;

    private TopBarView TopBar => Scene.Single<TopBarView>();

    private BottomBarView BottomBar => Scene.Single<BottomBarView>();

    private WandButtonView WandButton => Scene.Single<WandButtonView>();

    private Button[] PlayButtons => field ??=
    [
        BottomBar.settingBtnRect, BottomBar.gameBtnRect, BottomBar.hintBtnRect, TopBar.pauseBtn, TopBar.badgeBtn,
        WandButton.wandBtn,
    ];

    public void SetInitialValues()
    {
        SetProgressInGamePnl(intial: true, isUndo: false, withAnimation: true);
        SetItemsCountTxt();
    }

    /// <param name="forceMove">It enters without a delay, or is gone at once.</param>
    /// <param name="badgeAnim">It enters for a new badge, even though the player has switched it off.</param>
    public void SetActiveTopPnl(bool isActive, bool forceMove = false, bool badgeAnim = false)
    {
        if (!isActive && forceMove)
        {
            Panel(PanelName.TopMenu).Jump(isShown: false);
        }
        else if (!isActive)
        {
            SetActive(PanelName.TopMenu, false);
        }
        else if (!IsOpen(PanelName.TopMenu) && (GameData.ShowScoreMoves || badgeAnim))
        {
            SetProgressInGamePnl(intial: false, isUndo: false, withAnimation: false);
            SetActive(PanelName.TopMenu, true, forceMove ? 0 : null);
        }
    }

    public void SetActiveBottomPnl(bool isActive, float delay = 0)
    {
        if (isActive)
            UpdateDailyChallengeDot();
        SetActive(PanelName.Bottom, isActive, delay);
    }

    /// <summary>The wand button. It shows only while the wand is possible.</summary>
    /// <param name="withoutBottom">It enters alone, so it has to find its place by the bottom bar as that stands.</param>
    public void SetActiveItemsPnl(bool isActive, bool withoutBottom = false)
    {
        if (isActive && (!GameData.IsWandPossible || IsOpen(PanelName.Item)))
            return;

        if (isActive && withoutBottom)
            uiAnimation.SettleWandButton();
        SetActive(PanelName.Item, isActive);
    }

    public void SetActiveAutoCompleteBtn(bool isActive) => BottomBar.autoCompleteBtnImg.IsActive = isActive;

    public void SetActiveBottomArrow(bool isActive) => BottomBar.arrowPnl.IsActive = isActive;

    public void SetInteractableUndoBtn(bool isActive) => BottomBar.undoBtn.IsInteractable = isActive;

    /// <summary>Fades the bars' buttons that can't act, all but undo, which follows its own rule.</summary>
    /// <param name="canPlay">Those that act only in play.</param>
    /// <param name="canOpenDaily">
    /// The daily button, whose panel may open while play is held by something that covers nothing.
    /// </param>
    public void SetInteractableBarButtons(bool canPlay, bool canOpenDaily)
    {
        foreach (var button in PlayButtons)
            button.IsInteractable = canPlay;
        BottomBar.dailyChallengeBtnRect.IsInteractable = canOpenDaily;
    }

    public void SetScoreTxt(float score) => TopBar.ShowScore(score);

    /// <param name="time">Seconds.</param>
    public void SetTimeTxt(float time) => TopBar.ShowTime((int)time);

    public void SetMoveCountTxt(int c) => TopBar.ShowMoves(c);

    public bool IsActiveTopPnl() => IsActive(PanelName.TopMenu);

    public bool IsActiveBottomPnl() => IsActive(PanelName.Bottom);

    public bool IsActiveItemPnl() => IsActive(PanelName.Item);

    public bool IsActiveAutoCompletePnl() => BottomBar.autoCompleteBtnImg.IsActive;

    // Positions in the world, by which the table tells a press near a button.

    public Vector2 GetPromotionLowClosePosition() => SideMessage.promotionLowButtonClose.Position.XY;

    public Vector2 GetAutoSolvePosition() => BottomBar.autoCompleteBtnImg.Position.XY;

    public Vector2 GetUndoBtnPosition() => BottomBar.undoBtn.Position.XY;

    public Vector2 GetHintBtnPosition() => BottomBar.hintBtnRect.Position.XY;

    public Vector2 GetGameBtnPosition() => BottomBar.gameBtnRect.Position.XY;

    public Vector2 GetDailyBtnPosition() => BottomBar.dailyChallengeBtnRect.Position.XY;

    public Vector2 GetSettingBtnPosition() => BottomBar.settingBtnRect.Position.XY;
}
