namespace BrenmoorSpider;

/// <summary>The consent panel, and the marks that it shows after a yes and after a no.</summary>
public sealed record ConsentPanel(Node gdprPnl, Node gdprYesPanel, Node gdprNoPanel);

// An answer given from the settings reaches the adverts at the next start.
public sealed partial class InitializeController
{
    private InitializeStatus initializeStatusGDPR = InitializeStatus.Pending;
    private bool isGDPREnabledFromSettings;

    public bool IsGDPRPnlActive() => consent.gdprPnl.IsActive;

    /// <summary>
    /// Opens the panel, or steps back: from an answer to the question, and from there out. True while it stays open.
    /// </summary>
    public bool SetActiveGDPRPnlFromSettings(bool isActive)
    {
        bool showsAnswer = IsGDPRPnlActive() && (consent.gdprYesPanel.IsActive || consent.gdprNoPanel.IsActive);
        consent.gdprYesPanel.IsActive = consent.gdprNoPanel.IsActive = false;
        return consent.gdprPnl.IsActive = isGDPREnabledFromSettings = isActive || showsAnswer;
    }

    public void OnGDPRClicked_YES() => Answer(true, consent.gdprYesPanel, AppsflyerManager.APPODEAL_CONSENT_RESULT_ACCEPT);

    public void OnGDPRClick_NO() => Answer(false, consent.gdprNoPanel, AppsflyerManager.APPODEAL_CONSENT_RESULT_DENY);

    public void OnGDPRClick_PP() => App.Troubles.OpenLink(App.Services.PrivacyPage);

    public void OnGDPRClick_TOS() => App.Troubles.OpenLink(App.Services.TermsPage);

    public void OnGDPRClick_Close()
    {
        initializeStatusGDPR = InitializeStatus.Success;
        consent.gdprPnl.IsActive = isGDPREnabledFromSettings = false;
    }

    public void IgnoreGDPRAndStartAdManager()
    {
        initializeStatusGDPR = InitializeStatus.Success;
        Initialize_AdManager();
    }

    private void Answer(bool choice, Node mark, string eventName)
    {
        GameData.GDPR_UserChoice = choice;
        GameData.GDPR_Shown = true;
        mark.IsActive = true;
        if (isGDPREnabledFromSettings)
            return;

        AppsflyerManager.SendEvent(eventName);
        Initialize_AdManager();
    }
}
