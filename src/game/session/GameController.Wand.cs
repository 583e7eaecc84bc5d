namespace BrenmoorSpider;

public sealed partial class GameController
{
    private bool IsWandReady => IsState_Playing() && inGameController.IsAtRest;

    /// <summary>A press on a wand button. A wand is paid for only once it has started, and offered only when it could.</summary>
    public void RequestWand()
    {
        if (GameData.Wand <= 0 && IsWandReady && inGameController.IsWandPossible())
        {
            ShowWandPnl();
        }
        else if (DoWand())
        {
            GameData.Wand--;
            uiController.SetItemsCountTxt();
        }
    }

    /// <summary>Called by the table when the wand has delivered its cards.</summary>
    public void UseWand()
    {
        GameData.UseWandItemCount++;
        AddXp(RemoteConfigsManager.REWARD_ITEM, shouldShowAnimLater: true);
        gameServicesManager.CheckAchievement_UseWand();
    }

    public void HideWandPnl()
    {
        uiController.SetActiveWandPnl(false);
        AllowBanner(true);
        Resume();
    }

    /// <summary>Shows the video that pays for one use of the wand, once the button's sound has played.</summary>
    public IEnumerator<Wait> CheckAndShowRewardedAdForWand()
    {
        if (adManager is null)
            yield break;

        yield return Wait.Seconds(soundController.delayActionTime);
        bool isStillOffered = uiController.IsOpen(UIAnimationController.PanelName.Wand);
        if (isStillOffered && !adManager.ShowRewardedAd_Wand(() => Run(GrantWatchedWand())))
            ShowNotice(LocalizationManager.INTERNET_ERROR_MSG_TXT);
    }

    /// <summary>Starts the wand without paying for it, and says whether it started.</summary>
    private bool DoWand()
    {
        ResetTimer_HideBottomPnl();
        if (!IsWandReady)
            return false;

        if (!inGameController.Wand())
        {
            ShowNotice(LocalizationManager.WAND_NOT_POSSIBLE_TXT);
            return false;
        }

        GameData.GameIsRunning = true;
        return true;
    }

    private void ShowWandPnl()
    {
        uiController.SetActiveWandPnl(true);
        AllowBanner(false);
        PauseBehindPanel();
    }

    private IEnumerator<Wait> GrantWatchedWand()
    {
        HideWandPnl();
        GameData.GameIsRunning = true;

        // Closing the offer may have brought up an interstitial, which must not cost the player the wand.
        while (!IsWandReady)
            yield return Wait.NextFrame;
        DoWand();
    }
}
