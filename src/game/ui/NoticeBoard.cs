using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

/// <summary>
/// Tells the player of <see cref="App.Troubles"/> in the side message, which lets play go on: once for each run of
/// failed writes, which stays until a write lands again or the player closes it, and once for each link that could not
/// be opened. A message that is showing is not pushed aside: a notice waits for it to close.
/// </summary>
public sealed class NoticeBoard : Component
{
    private int toldSavingRuns;
    private int toldFailedLinks;

    /// <summary>The side message that tells of the failed writes, while it may still be showing; none otherwise.</summary>
    private int? savingNotice;

    private UIController UI => Scene.Single<UIController>();

    /// <summary>A notice waits to be shown. Taking one back needs no frame of its own: the news of a write brings one.</summary>
    private bool IsOwed => App.Troubles.Saving is not null && toldSavingRuns != App.Troubles.SavingRuns
        || toldFailedLinks != App.Troubles.FailedLinks;

    /// <summary>The consent panel lies over the screens, and would hide the message.</summary>
    private bool CanShow => !UI.IsOpen(PanelName.PromotionLow) && Scene.Find<InitializeController>()?.IsGDPRPnlActive() != true;

    protected override float DueIn => DueWhile(IsOwed && CanShow);

    protected override void OnFrame(float elapsed)
    {
        var troubles = App.Troubles;
        if (troubles.Saving is null && savingNotice is { } shown)
        {
            savingNotice = null;
            if (UI.PromotionLowShown == shown && UI.IsOpen(PanelName.PromotionLow))
                UI.SetActivePromotionsLowPnl(false);
        }

        if (troubles.Saving is { } trouble && toldSavingRuns != troubles.SavingRuns && CanShow)
        {
            toldSavingRuns = troubles.SavingRuns;
            if (UI.ShowLastingPromotionLowPnl(SavingText(trouble), Close))
                savingNotice = UI.PromotionLowShown;
            App.Log.Info($"Told the player: {SavingText(trouble)}");
        }

        if (toldFailedLinks != troubles.FailedLinks && CanShow)
        {
            toldFailedLinks = troubles.FailedLinks;
            UI.SetActivePromotionsLowPnl(true, LocalizationManager.LINK_FAILED_TXT, "", buttonTypeIsCollect: false, Close);
            App.Log.Info($"Told the player: {LocalizationManager.LINK_FAILED_TXT}");
        }
    }

    private static string SavingText(WriteTrouble trouble) => trouble switch
    {
        WriteTrouble.DiskFull => LocalizationManager.NOT_SAVING_DISK_FULL_TXT,
        WriteTrouble.NotWritable => LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT,
        WriteTrouble.FolderGone => LocalizationManager.NOT_SAVING_FOLDER_GONE_TXT,
        _ => LocalizationManager.NOT_SAVING_TXT,
    };

    private void Close() => UI.SetActivePromotionsLowPnl(false);
}
