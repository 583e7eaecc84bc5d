namespace BrenmoorSpider;

// The player's experience, level and badge, in the top bar and on the experience panel.
public sealed partial class UIController
{
    /// <summary>The level last written. The two places share it, so only the first to hear of a new level pulses.</summary>
    private int lastLevel;

    public XpDisplay XpInGamePnl => TopBar.Experience;

    public XpDisplay XpInXpPnl => Scene.Single<XpPanelView>().Experience;

    private IReadOnlyList<Sprite> badgeSprites => Scene.Single<BadgesView>().badgeSprites;

    /// <param name="intial">The bar is set at once.</param>
    /// <param name="isUndo">The bar runs backwards into a lower level.</param>
    /// <param name="withAnimation">Without it both places are simply brought up to date, with no pulse or celebration.</param>
    public void SetProgressInGamePnl(bool intial, bool isUndo, bool withAnimation)
    {
        if (withAnimation)
        {
            SetProgress(XpInGamePnl, intial, isUndo);
            return;
        }

        lastLevel = XpManager.GetLevel(GameData.XP);
        foreach (var place in (ReadOnlySpan<XpDisplay>)[XpInGamePnl, XpInXpPnl])
        {
            ShowCurrentBadge(place);
            SetProgress(place, atOnce: true, isUndo: false);
        }
    }

    public void SetProgressInXpPnl(bool initial) => SetProgress(XpInXpPnl, initial, isUndo: false);

    public void SetItemsCountTxt() => WandButton.wandCountTxt.Text = $"{GameData.Wand}";

    /// <summary>A celebrated badge has landed. The player may have earned a later one by now.</summary>
    internal void BadgeAnimFinished(bool inGame) => ShowCurrentBadge(inGame ? XpInGamePnl : XpInXpPnl);

    private void SetProgress(XpDisplay place, bool atOnce, bool isUndo)
    {
        float progress = XpManager.GetProgress();
        int level = (int)progress;
        if (atOnce)
            place.BarAnimation.Set(progress - level);
        else
            place.BarAnimation.Start(progress - level, isUndo, levelChanged: level != place.currentLevel);

        if (level == lastLevel)
            place.Pulse.Set(level);
        else
            place.Pulse.Start(level);

        place.currentLevel = lastLevel = level;
        SetBadge(place);
    }

    /// <summary>A higher badge is celebrated; a lower one is just shown.</summary>
    private void SetBadge(XpDisplay place)
    {
        if (place.currentBadge >= BadgeManager.GetCurrentBadge())
        {
            ShowCurrentBadge(place);
        }
        else if (!uiAnimation.isBadgeAnimation)
        {
            gameController.StopResumeCurrentGameForBadge(true);
            Celebrate(place);
            ShowCurrentBadge(place == XpInGamePnl ? XpInXpPnl : XpInGamePnl);
        }
    }

    private void ShowCurrentBadge(XpDisplay place)
    {
        place.currentBadge = BadgeManager.GetCurrentBadge();
        place.Badge.Sprite = badgeSprites[place.currentBadge];
    }

    private void Celebrate(XpDisplay place)
    {
        int badge = BadgeManager.GetCurrentBadge();
        uiAnimation.BadgeAnimation(place.Badge, badgeSprites[badge], inGame: place == XpInGamePnl, badge);
    }

    private void ReadDebugKeys()
    {
        if (Scene.Input.WasPressed(Key.G))
            Celebrate(XpInGamePnl);
        if (Scene.Input.WasPressed(Key.X))
            Celebrate(XpInXpPnl);
    }
}
