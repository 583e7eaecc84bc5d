namespace BrenmoorSpider;

// The bottom bar, the wand button beside it, and what their buttons do.
public sealed partial class GameController
{
    /// <summary>Seconds that a panel is given to leave before the next thing enters.</summary>
    public const float PanelDelay = 0.4f;

    private TimerTool hideBottomPnlTimer = TimerTool.Never;
    private bool bottomPnlIsEnable = true;

    /// <summary>A press on the bare table shows or hides the bottom bar.</summary>
    public void HitNoCardsOrUI()
    {
        if (bottomPnlIsEnable)
            HideBottomPnl(showArrow: true);
        else
            ShowBottomPnl(0);
    }

    public void ShowBottomPnl(float delay)
    {
        if (bottomPnlIsEnable)
            return;

        bottomPnlIsEnable = true;
        uiController.SetActiveBottomPnl(true, delay);
        ResetTimer_HideBottomPnl();
        uiController.SetActiveBottomArrow(false);
        uiController.ReLayoutForBanner();
    }

    public void HideBottomPnl(bool showArrow)
    {
        if (!bottomPnlIsEnable)
            return;

        bottomPnlIsEnable = false;
        uiController.SetActiveBottomPnl(false);
        if (showArrow)
            uiController.SetActiveBottomArrow(true);
    }

    /// <summary>Brings back the wand button and the bottom bar after a panel.</summary>
    public void ShowBars()
    {
        uiController.SetActiveItemsPnl(true);
        ShowBottomPnl(PanelDelay);
    }

    public void DoUndo()
    {
        ResetTimer_HideBottomPnl();
        inGameController.UndoLastMove();
    }

    public void DoHint()
    {
        ResetTimer_HideBottomPnl();
        inGameController.ShowHint();
    }

    public void UpdateUndoButton() =>
        uiController.SetInteractableUndoBtn(IsState_Playing() && inGameController.moveList.Count > 0);

    /// <summary>
    /// A button that can't act in this state looks it, rather than looking ready and doing nothing. So does one that a
    /// panel keeps out of reach.
    /// </summary>
    private void UpdateBarButtons()
    {
        uiController.SetInteractableBarButtons(canPlay: IsState_Playing(), canOpenDaily: CanOpenDailyPnl && !IsTableCovered);
        UpdateUndoButton();
    }

    /// <summary>Shows the side message, unless one is showing.</summary>
    public void ShowPromotionLowPnl(string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction) =>
        uiController.SetActivePromotionsLowPnl(true, offerTxt, buttonTxt, buttonTypeIsCollect, buttonAction);

    public void HidePromotionLowPnl() => uiController.SetActivePromotionsLowPnl(false);

    /// <summary>A side message whose only button closes it.</summary>
    private void ShowNotice(string text) => ShowPromotionLowPnl(text, "", buttonTypeIsCollect: false, HidePromotionLowPnl);

    private void HideBars()
    {
        uiController.SetActiveItemsPnl(false);
        HideBottomPnl(showArrow: false);
        uiController.SetActiveBottomArrow(false);
    }

    private void ResetTimer_HideBottomPnl() =>
        hideBottomPnlTimer = new TimerTool(Scene.Time, RemoteConfigsManager.HIDE_BOTTOM_PNL_TIMER);

    private void AutoHideBottomPnl()
    {
        if (!hideBottomPnlTimer.isFinished(Scene.Time))
            return;

        ResetTimer_HideBottomPnl();
        HideBottomPnl(showArrow: true);
    }
}
