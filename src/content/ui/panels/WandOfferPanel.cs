/*
 * Builds a sheet with a picture, two texts and a button for watching a video, and sends that press
 * and the close press to the click controller. It attaches no view, since its contents are fixed
 * when it is built.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>Offers a player who has no wands one for a video.</summary>
internal static class WandOfferPanel
{
    public static Box Build(UIOnClicksController clicks) => Panels.Covering(
        UIAnimationController.PanelName.Wand,
        Panels.Sheet(880, 890).ScaledInLandscape(1.5f).With(
            Picture(Illustrations.OutOfWands, 460).Pinned(Anchor.Top, y: -80),
            Panels.CloseButton("offer-close", clicks.OnWandPnlCloseBtnClick),
            Text("OUT_OF_WANDS_TXT", TypeScale.Title).Below(400, 100, Margin),
            Text("WAND_OFFER_TXT", TypeScale.Body, Palette.Mist).Below(504, 170, Margin),
            Buttons.Primary("offer-video", "WATCH_VIDEO_TXT", clicks.OnWandPnlRewardedAdBtnClick, Icons.Video)
                .Above(Margin, ButtonHeight, Margin)));
}
