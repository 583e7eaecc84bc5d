namespace BrenmoorSpider;

// The bottom bar, the wand button beside it, and what their buttons do.
public sealed partial class GameController
{
    /// <summary>Seconds that a panel is given to leave before the next thing enters.</summary>
    public const float PanelDelay = 0.4f;

    private TimerTool hideBottomPnlTimer = TimerTool.Never;
    private bool bottomPnlIsEnable = true;

    /// <summary>The player has put the bar away with a press on the bare table, and only the player brings it back.</summary>
    private bool isBarPutAway;

    /// <summary>A panel has taken the bars away, and they are owed back once nothing covers the table.</summary>
    private bool areBarsOwed;

    /// <summary>A press on the bare table shows or hides the bottom bar, unless a panel has taken the bars away.</summary>
    public void HitNoCardsOrUI()
    {
        if (areBarsOwed)
            return;

        if (bottomPnlIsEnable)
        {
            HideBottomPnl(showArrow: true);
            isBarPutAway = true;
        }
        else
        {
            ShowBottomPnl(0);
        }
    }

    public void ShowBottomPnl(float delay)
    {
        if (bottomPnlIsEnable)
            return;

        (bottomPnlIsEnable, isBarPutAway) = (true, false);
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

    public void DoUndo()
    {
        ResetTimer_HideBottomPnl();
        inGameController.UndoLastMove();
    }

    public void DoHint()
    {
        ResetTimer_HideBottomPnl();
        inGameController.ShowHintAfresh();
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

    /// <summary>
    /// Tells that the saved game could not be read and a new one was dealt. It stays until it is closed, and the notice of
    /// failed writes waits for it.
    /// </summary>
    public void TellSavedGameLost()
    {
        uiController.ShowLastingPromotionLowPnl(LocalizationManager.SAVED_GAME_LOST_TXT, HidePromotionLowPnl);
        App.Log.Info($"Told the player: {LocalizationManager.SAVED_GAME_LOST_TXT}");
    }

    /// <summary>A side message whose only button closes it.</summary>
    private void ShowNotice(string text) => ShowPromotionLowPnl(text, "", buttonTypeIsCollect: false, HidePromotionLowPnl);

    /// <summary>Takes the wand button, the bottom bar and its arrow away for a panel, until <see cref="BringBarsBack"/>.</summary>
    private void HideBars()
    {
        areBarsOwed = true;
        uiController.SetActiveItemsPnl(false);
        HideBottomPnl(showArrow: false);
        uiController.SetActiveBottomArrow(false);
    }

    /// <summary>
    /// Gives the bars back as they stood once the last panel that holds play has gone, and whatever came up as it closed,
    /// such as an advert: the wand button if a wand is possible, and the bottom bar unless the player had put it away, in
    /// which case its arrow. So no closing, by whichever way and into whatever follows it, has to bring them back itself.
    /// </summary>
    private void BringBarsBack()
    {
        if (!areBarsOwed || IsTableCovered)
            return;

        areBarsOwed = false;
        uiController.SetActiveItemsPnl(true);
        if (isBarPutAway)
            uiController.SetActiveBottomArrow(true);
        else
            ShowBottomPnl(PanelDelay);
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
