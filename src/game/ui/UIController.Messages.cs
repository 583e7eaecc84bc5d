using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// The side message, which lets play go on and leaves by itself, and the large message, which covers the table.
public sealed partial class UIController
{
    private const float PROMOTION_LOW_AUTO_HIDE_TIME = 3;
    private const float PROMOTION_LOW_AUTO_HIDE_TIME_CHALLENGES = 7;

    /// <summary>Seconds until the side message closes itself; none when it is not going to.</summary>
    private float? promotionLowAutoCloseTimer;

    private SideMessageView SideMessage => Scene.Single<SideMessageView>();

    /// <summary>A message that is open stays as it is.</summary>
    public void SetActivePromotionsLowPnl(
        bool isActive, string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction)
    {
        if (isActive && IsOpen(PanelName.PromotionLow))
            return;

        if (isActive)
        {
            SideMessage.Fill(offerTxt, buttonTxt, buttonTypeIsCollect, buttonAction);
            promotionLowAutoCloseTimer =
                buttonTypeIsCollect ? PROMOTION_LOW_AUTO_HIDE_TIME_CHALLENGES : PROMOTION_LOW_AUTO_HIDE_TIME;
        }

        SetActivePromotionsLowPnl(isActive);
    }

    /// <summary>Opening shows the last message again, until it is closed.</summary>
    public void SetActivePromotionsLowPnl(bool isActive)
    {
        if (!isActive)
            promotionLowAutoCloseTimer = null;
        SetActive(PanelName.PromotionLow, isActive);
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
