/*
 * Builds a small note with a text, a collect button and a close button, which slides in from the
 * left. The parts are created inside a SideMessageView and then put on the sheet from there, so
 * both hold the same objects. One PanelAnimation serves the view and the moving panel.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>A note that slides in low down, at the side away from the player's hand.</summary>
internal static class SideMessage
{
    private const float Width = 820;
    private const float Height = 168;
    private const float Level = 527;

    public static Box Build()
    {
        var action = Blank("Action", TypeScale.Caption);
        // Hidden, the note lies its own width to the left: 820 in portrait and 820 * 1.3 = 1066 in
        // landscape, so Width and the landscape scale must change together with these positions.
        // Both buttons are pinned to the same place at the right and get no click handler here.
        var view = new SideMessageView
        {
            Motion = new PanelAnimation(PanelAnimation.PanelAnimationType.Overlay)
            {
                visiblePosition = new(new(Gap, Level), new(Padding, Level)),
                invisiblePosition = new(new(-Width, Level), new(-Width * 1.3f, Level)),
            },
            promotionLowOfferTxt = Blank("Message", TypeScale.Caption.AtStart with { MinSize = 26, LineHeight = 1.2f })
                .Sized(0, Height - Gap).Pinned(Anchor.Left, Padding + 8),
            promotionLowButtonTxt = action,
            promotionLowButtonCollect = Buttons.Primary("note-collect", action, onClick: null)
                .Sized(260, 100).Pinned(Anchor.Right, -Padding),
            promotionLowButtonClose = Buttons.Round("note-close", Icons.Close, onClick: null).Pinned(Anchor.Right, -Padding),
            SharedWidth = Width - 3 * Padding,
            HeightBesideNotch = 295,
        };

        var sheet = Panels.Sheet(Width, Height).Pivoted(0, 1.1f).At(Anchor.BottomLeft).ScaledInLandscape(1.3f)
            .With(view.promotionLowOfferTxt, view.promotionLowButtonCollect, view.promotionLowButtonClose);
        sheet.Attach(view);
        return Panels.Moving(UIAnimationController.PanelName.PromotionLow, sheet, view.Motion);
    }
}
