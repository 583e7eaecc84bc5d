using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

/// <summary>
/// Tells the player of <see cref="App.Troubles"/> in the side message, which lets play go on: that progress is not being
/// saved, once for each run of failed writes, and each link that could not be opened, at once.
/// </summary>
/// <remarks>
/// The notice of failed writes stays until a write lands again or the player closes it. Any other side message that comes
/// meanwhile, the news of a link among them, takes its place for as long as it shows, and then it comes back. A message
/// that is showing is not pushed aside: the notices wait for it to close.
/// </remarks>
public sealed class NoticeBoard : Component
{
    /// <summary>The run of failed writes that the player has been told of.</summary>
    private int toldSavingRuns;

    private int toldFailedLinks;

    /// <summary>The notice of the run told of is to show until a write lands: the player has not closed it.</summary>
    private bool isSavingNoticeKept;

    /// <summary>The side message that tells of the failed writes, while it may still be showing; none otherwise.</summary>
    private int? savingNotice;

    private UIController UI => Scene.Single<UIController>();

    private bool IsSavingNoticeShowing => savingNotice == UI.PromotionLowShown && UI.IsOpen(PanelName.PromotionLow);

    /// <summary>
    /// A notice waits, and could be shown. Taking one back needs no frame of its own: the news of a write brings one.
    /// </summary>
    private bool IsDue => (IsLinkNoticeOwed && CanShowLinkNotice || IsSavingNoticeOwed && IsSideFree) && IsConsentAway;

    private bool IsLinkNoticeOwed => toldFailedLinks != App.Troubles.FailedLinks;

    private bool IsSavingNoticeOwed => App.Troubles.Saving is not null
        && (toldSavingRuns != App.Troubles.SavingRuns || isSavingNoticeKept && !IsSavingNoticeShowing);

    /// <summary>The side message is free, or shows the notice of failed writes, which gives way.</summary>
    private bool CanShowLinkNotice => !UI.IsOpen(PanelName.PromotionLow) || IsSavingNoticeShowing;

    /// <summary>
    /// No side message is on the screen, nor leaving it: the notice comes in afresh, and changes no other on its way out.
    /// </summary>
    private bool IsSideFree => !UI.IsActive(PanelName.PromotionLow);

    /// <summary>The consent panel lies over the screens, and would hide the message.</summary>
    /// <remarks>Start-up lives on the root, so looking there costs no search of the tree, and allocates nothing.</remarks>
    private bool IsConsentAway => Scene.Root.TryGet<InitializeController>()?.IsGDPRPnlActive() != true;

    protected override float DueIn => DueWhile(IsDue);

    protected override void OnFrame(float elapsed)
    {
        var troubles = App.Troubles;
        if (troubles.Saving is null)
        {
            isSavingNoticeKept = false;
            if (IsSavingNoticeShowing)
                UI.SetActivePromotionsLowPnl(false);
            savingNotice = null;
        }

        if (IsLinkNoticeOwed && CanShowLinkNotice && IsConsentAway)
        {
            toldFailedLinks = troubles.FailedLinks;
            UI.SetActivePromotionsLowPnl(true, LocalizationManager.LINK_FAILED_TXT, "", buttonTypeIsCollect: false, Close);
            App.Log.Info($"Told the player: {LocalizationManager.LINK_FAILED_TXT}");
        }

        if (troubles.Saving is { } trouble && IsSavingNoticeOwed && IsSideFree && IsConsentAway)
        {
            if (toldSavingRuns != troubles.SavingRuns)
                App.Log.Info($"Told the player: {SavingText(trouble)}");
            (toldSavingRuns, isSavingNoticeKept) = (troubles.SavingRuns, true);
            if (UI.ShowLastingPromotionLowPnl(SavingText(trouble), CloseSavingNotice))
                savingNotice = UI.PromotionLowShown;
        }
    }

    private static string SavingText(WriteTrouble trouble) => trouble switch
    {
        WriteTrouble.DiskFull => LocalizationManager.NOT_SAVING_DISK_FULL_TXT,
        WriteTrouble.NotWritable => LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT,
        WriteTrouble.FolderGone => LocalizationManager.NOT_SAVING_FOLDER_GONE_TXT,
        _ => LocalizationManager.NOT_SAVING_TXT,
    };

    /// <summary>The player has read it: it stays closed for the rest of the run.</summary>
    private void CloseSavingNotice()
    {
        isSavingNoticeKept = false;
        Close();
    }

    private void Close() => UI.SetActivePromotionsLowPnl(false);
}
