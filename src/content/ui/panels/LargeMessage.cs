/*
 * Builds a hidden panel with a picture, a message, an action button and a close button, and
 * collects these in a LargeMessageView on the sheet. The texts start blank and the buttons without
 * a click action, to be filled in through the view.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>A message that covers the table. Whoever opens it gives its texts and says what its buttons do.</summary>
internal static class LargeMessage
{
    public static Box Build()
    {
        // One label serves as both the view's button text and the face of the button, so writing
        // to it changes what the button says.
        var action = Blank("Action", TypeScale.Button);
        var view = new LargeMessageView
        {
            promotionImage = Picture(Illustrations.Wand, 260).Pinned(Anchor.Top, y: -80),
            promotionWandImage = Illustrations.Wand,
            promotionShuffleImage = Illustrations.Shuffle,
            promotionOfferTxt = Blank("Message", TypeScale.Heading with { Wraps = true }).Below(360, 200, Margin),
            promotionBtnTxt = action,
            promotionBtn = Buttons.Primary("message-action", action, onClick: null).Above(Margin, ButtonHeight, Margin),
            promotionCloseBtn = Panels.CloseButton("message-close", onClick: null),
        };

        // The message starts 360 below the top and the picture 80 below, so at 260 wide the
        // picture may be up to 280 high.
        var sheet = Panels.Sheet(880, 780).ScaledInLandscape(1.3f)
            .With(view.promotionImage, view.promotionOfferTxt, view.promotionBtn, view.promotionCloseBtn);
        sheet.Attach(view);
        return Panels.Covering(UIAnimationController.PanelName.PromotionHigh, sheet);
    }
}
