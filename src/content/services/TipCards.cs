/*
 * Builds the boxes that show a tip in three shapes. The interstitial and the video start from the
 * same sheet, made by Card, and each adds its own lower part. The banner is laid out apart from
 * them and shows no cards.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The house adverts: a playing tip as a card between games, as the rewarded video, and as the banner.</summary>
internal static class TipCards
{
    private const int VideoSeconds = 5;

    private const float FanCardWidth = 220;
    private const float FanStep = 96;
    private const float FanTurn = 9;
    private const float FanDroop = 8;

    public static Box Interstitial(Tip tip, Action close) =>
        Card(tip, close).With(Buttons.Primary("advert-continue", "TIP_CONTINUE_TXT", close).Above(Margin, ButtonHeight, Margin));

    public static Box Video(Tip tip, Action close, Action onEnded)
    {
        const float Side = 140;

        var remaining = Blank("Remaining", TypeScale.Figure);
        var card = Card(tip, close).With(Plate(Plates.Block).Above(Margin, 164, Margin).With(
            Picture(Illustrations.Wand, 96).At(Anchor.Left, Side / 2),
            Text("TIP_REWARD_TXT", TypeScale.Caption with { Size = 32 }).Below(20, 80, Side),
            ProgressBar(out var fill, Palette.Violet).Above(30, 16, Side),
            remaining.Sized(Side, 100).Pinned(Anchor.Right)));
        // The countdown drives the fill and the figure placed on the card above. It alone receives
        // onEnded; the close button has only close.
        card.Attach(new Countdown(VideoSeconds, fill, remaining, onEnded));
        return card;
    }

    /// <summary>
    /// The text's bottom inset is height - 140, so it ends 140 below the banner's top whatever the
    /// height.
    /// </summary>
    public static Box Banner(Tip tip, float height) =>
        new Image("Banner") { Color = Palette.Night, BlocksPointer = true }.Above(0, height).With(
            new Image("Edge") { Color = Palette.Brass.WithAlpha(0.35f) }.Below(0, 2),
            Icon(Icons.Hint, Palette.Brass, size: 64).At(Anchor.TopLeft, 76, -76),
            Text(tip.Key, TypeScale.Body.AtStart with { Size = 34, MinSize = 26, LineHeight = 1.2f })
                .Filling(left: 140, top: 12, right: Padding, bottom: height - 140));

    private static Image Card(Tip tip, Action close) => Panels.Sheet(920, 1130).ScaledInLandscape(1.5f).With(
        Panels.Title("TIP_TITLE_TXT", width: 680),
        Panels.CloseButton("advert-close", close),
        Plate(Plates.Well).Below(HeaderHeight, 460, Margin).With(Fan(tip.Cards)),
        Text(tip.Key, TypeScale.Body with { Size = 44 }).Below(670, 220, Margin));

    private static IEnumerable<Image> Fan(Sprite[] cards) => cards.Select((sprite, index) =>
    {
        // Place counts from the fan's middle: four cards get -1.5, -0.5, 0.5 and 1.5. They stand
        // at x -144, -48, 48 and 144, the outer ones at y -6 and the inner at 10, turned by 13.5,
        // 4.5, -4.5 and -13.5.
        float place = index - (cards.Length - 1) / 2f;
        var card = Picture(sprite, FanCardWidth).At(Anchor.Centre, place * FanStep, FanDroop * (1.5f - place * place));
        card.Rotation = -place * FanTurn;
        return card;
    });
}
