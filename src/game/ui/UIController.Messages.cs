using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// The side message, which lets play go on and leaves by itself, and the large message, which covers the table.
public sealed partial class UIController
{
    private const float PROMOTION_LOW_AUTO_HIDE_TIME = 3;
    private const float PROMOTION_LOW_AUTO_HIDE_TIME_CHALLENGES = 7;

    /// <summary>Seconds until the side message closes itself; none when it is not going to.</summary>
    private float? promotionLowAutoCloseTimer;

    /// <summary>The open side message is a lasting one, which gives way to any other.</summary>
    private bool isPromotionLowLasting;

    private SideMessageView SideMessage => Scene.Single<SideMessageView>();

    /// <summary>
    /// Counts the side messages shown, so that whoever showed one can tell whether it is still the one showing.
    /// </summary>
    public int PromotionLowShown { get; private set; }

    /// <summary>A message that is open stays as it is, unless it is a lasting one.</summary>
    public void SetActivePromotionsLowPnl(
        bool isActive, string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction)
    {
        if (isActive && IsOpen(PanelName.PromotionLow) && !isPromotionLowLasting)
            return;

        if (isActive)
        {
            Fill(offerTxt, buttonTxt, buttonTypeIsCollect, buttonAction);
            promotionLowAutoCloseTimer =
                buttonTypeIsCollect ? PROMOTION_LOW_AUTO_HIDE_TIME_CHALLENGES : PROMOTION_LOW_AUTO_HIDE_TIME;
        }

        SetActivePromotionsLowPnl(isActive);
    }

    /// <summary>
    /// Shows a side message that stays until it is closed or taken back, and gives way to any other. One that is open
    /// otherwise stays, and then nothing is shown: the result is false.
    /// </summary>
    public bool ShowLastingPromotionLowPnl(string text, Action close)
    {
        if (IsOpen(PanelName.PromotionLow) && !isPromotionLowLasting)
            return false;

        Fill(text, "", buttonTypeIsCollect: false, close);
        isPromotionLowLasting = true;
        SetActive(PanelName.PromotionLow, true);
        return true;
    }

    /// <summary>Opening shows the last message again, until it is closed.</summary>
    public void SetActivePromotionsLowPnl(bool isActive)
    {
        if (!isActive)
            promotionLowAutoCloseTimer = null;
        SetActive(PanelName.PromotionLow, isActive);
    }

    /// <summary>
    /// Closes the side message as its close button would, so that a notice closed so stays closed; a message that offers
    /// something to collect just goes.
    /// </summary>
    public void DismissPromotionLowPnl()
    {
        if (SideMessage.promotionLowButtonClose is { IsActive: true, OnClick: { } close })
            close();
        else
            SetActivePromotionsLowPnl(false);
    }

    private void Fill(string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction)
    {
        SideMessage.Fill(offerTxt, buttonTxt, buttonTypeIsCollect, buttonAction);
        (isPromotionLowLasting, promotionLowAutoCloseTimer) = (false, null);
        PromotionLowShown++;
    }

    public void SetActivePromotionsPnl(bool isActive, PromotionPnlData data) =>
        SetActiveFilled(PanelName.PromotionHigh, isActive, () => Scene.Single<LargeMessageView>().Fill(data));

    /// <summary>Opening shows the last message again.</summary>
    public void SetActivePromotionsPnl(bool isActive) => SetActive(PanelName.PromotionHigh, isActive);

    public bool IsActivePromotionLowPnl() => IsActive(PanelName.PromotionLow);

    public bool IsActivePromotionPnl() => IsActive(PanelName.PromotionHigh);

    private void CountDownPromotionLow(float elapsed)
    {
        promotionLowAutoCloseTimer -= elapsed;
        if (promotionLowAutoCloseTimer <= 0)
            SetActivePromotionsLowPnl(false);
    }
}
