/*
 * Carries out the presses for achievements, leaderboards, sharing, links, consent and sign-in, all
 * by way of WithDelay. The two menu methods start that routine themselves with Run, while the
 * public methods that return it leave this to their caller, and nothing happens until it runs.
 * Signing out settles the button at once, whereas signing in goes on in OnSignInEnded when the
 * game services answer.
 */
namespace BrenmoorSpider;

// The buttons that lead out of the game. Each acts once its sound has played, and leaves its panel open.
public sealed partial class GameController
{
    /// <summary>
    /// Share passes the iOS page first and the Android page second, so the placeholders must keep
    /// that order.
    /// </summary>
    private const string ShareText = "Fennickard\niOS: \n{0} \nAndroid: \n{1}";

    public void ShowAchievementsFromGameMenuPnl()
    {
        AppsflyerManager.SendEvent(AppsflyerManager.ACHIEVMENT_BUTTON);
        Run(WithDelay(gameServicesManager.ShowAchievements));
    }

    public void ShowLeaderboardsFromGameMenuPnl()
    {
        AppsflyerManager.SendEvent(AppsflyerManager.LEADERBOARD_BUTTON);
        Run(WithDelay(gameServicesManager.ShowLeaderboards));
    }

    public IEnumerator<Wait> ServicesSignInOut_WithDelay() => WithDelay(SignInOrOut);

    public IEnumerator<Wait> Share_WithDelay() => WithDelay(Share);

    public IEnumerator<Wait> GoToLinkTOS_WithDelay() => WithDelay(() => App.Troubles.OpenLink(App.Services.TermsPage));

    public IEnumerator<Wait> GoToLinkPrivacy_WithDelay() => WithDelay(() => App.Troubles.OpenLink(App.Services.PrivacyPage));

    /// <summary>The consent panel relies on the settings to hold play, so it doesn't open once they have closed.</summary>
    public IEnumerator<Wait> GoToLinkGDPR_WithDelay() => WithDelay(() =>
        initializeController.SetActiveGDPRPnlFromSettings(uiController.IsOpen(UIAnimationController.PanelName.Setting)));

    /// <summary>
    /// The action reads its state only after the wait, so SignInOrOut goes by whether the player is
    /// signed in then, not at the press.
    /// </summary>
    private IEnumerator<Wait> WithDelay(Action action)
    {
        yield return Wait.Seconds(soundController.delayActionTime);
        action();
    }

    private void Share()
    {
        var (ios, android) = (App.Services.IosStorePage, App.Services.AndroidStorePage);
        App.Host.SetClipboard(string.Format(ShareText, ios.AbsoluteUri, android.AbsoluteUri));
        ShowNotice(LocalizationManager.SHARE_COPIED_TXT);
    }

    private void SignInOrOut()
    {
        uiController.SetGooglePlayBtnAnimationState(true);
        if (GameServicesManager.IsSignedIn)
        {
            gameServicesManager.SignOut();
            SettleSignInButton();
        }
        else
        {
            gameServicesManager.Initialize(OnSignInEnded);
        }
    }

    private void OnSignInEnded(bool isSuccess)
    {
        // A larger cloud value has already replaced the local experience points when a success
        // arrives here, so the progress is drawn again to show it.
        if (isSuccess)
            uiController.SetProgressInGamePnl(intial: false, isUndo: false, withAnimation: true);
        else
            ShowPromotionLowPnl(LocalizationManager.INTERNET_ERROR_MSG_TXT, LocalizationManager.OK_TXT, false, Dismiss);
        SettleSignInButton();

        void Dismiss()
        {
            soundController.PlaySound(SoundType.Close);
            HidePromotionLowPnl();
        }
    }

    private void SettleSignInButton()
    {
        uiController.SetGooglePlayBtnAnimationState(false);
        uiController.SetGooglePlayBtnState();
    }
}
