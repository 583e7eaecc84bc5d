/*
 * Fills the small promotion message and sets how high it lies in landscape. Fill shows one of two
 * buttons and gives the text the width which that button leaves. KeepClearOfNotch changes both end
 * positions of Motion, then has it place itself.
 */
namespace BrenmoorSpider;

public sealed class SideMessageView : Component
{
    public required PanelAnimation Motion { get; init; }
    public required Label promotionLowOfferTxt { get; init; }
    public required Label promotionLowButtonTxt { get; init; }
    public required Button promotionLowButtonCollect { get; init; }
    public required Button promotionLowButtonClose { get; init; }

    /// <summary>The width that the text and the button have between them.</summary>
    public required float SharedWidth { get; init; }

    /// <summary>The message's height in landscape when a notch lies at one side of the screen.</summary>
    public required float HeightBesideNotch { get; init; }

    public void Fill(string offerTxt, string buttonTxt, bool buttonTypeIsCollect, Action buttonAction)
    {
        promotionLowOfferTxt.Text = LocalizationManager.Shape(offerTxt);
        promotionLowButtonTxt.Text = LocalizationManager.Shape(buttonTxt);
        (promotionLowButtonCollect.IsActive, promotionLowButtonClose.IsActive) = (buttonTypeIsCollect, !buttonTypeIsCollect);

        // Only the button on show gets the action.
        var button = buttonTypeIsCollect ? promotionLowButtonCollect : promotionLowButtonClose;
        button.OnClick = buttonAction;
        // The width is worked out from SharedWidth each time, not from the last width: with 600
        // shared and a button of 150, the text gets 450.
        promotionLowOfferTxt.Size = promotionLowOfferTxt.Size with { X = SharedWidth - button.Size.X };
    }

    public void KeepClearOfNotch(bool isAtSide)
    {
        // With no notch at the side, landscape takes the portrait height. The portrait places are
        // left as they are, so that height is still there to go back to after any number of calls.
        float height = isAtSide ? HeightBesideNotch : Motion.visiblePosition.Portrait.Y;
        Motion.visiblePosition = AtHeight(Motion.visiblePosition);
        Motion.invisiblePosition = AtHeight(Motion.invisiblePosition);
        Motion.Place();

        ByOrientation<Vector2> AtHeight(ByOrientation<Vector2> place) =>
            place with { Landscape = place.Landscape with { Y = height } };
    }
}
