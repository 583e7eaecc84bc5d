/*
 * Puts one promotion message on the large panel: its picture, its two texts and the actions of
 * both buttons. Each Fill overwrites all of these, so no text or click action of the message
 * before is left.
 */
namespace BrenmoorSpider;

public sealed class LargeMessageView : Component
{
    public required Label promotionOfferTxt { get; init; }
    public required Label promotionBtnTxt { get; init; }
    public required Button promotionBtn { get; init; }
    public required Button promotionCloseBtn { get; init; }
    public required Image promotionImage { get; init; }
    public required Sprite promotionWandImage { get; init; }
    public required Sprite promotionShuffleImage { get; init; }

    public void Fill(PromotionPnlData data)
    {
        promotionImage.IsActive = data.hasImage;
        // Without an image a sprite is still chosen, but the inactive picture does not show it.
        promotionImage.Sprite = data.isWand ? promotionWandImage : promotionShuffleImage;
        promotionOfferTxt.Text = LocalizationManager.Shape(data.offerTxt);
        promotionBtnTxt.Text = LocalizationManager.Shape(data.buttonTxt);
        (promotionBtn.OnClick, promotionCloseBtn.OnClick) = (data.buttonAction, data.closeBtnAction);
    }
}
