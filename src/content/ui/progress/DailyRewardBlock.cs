/*
 * Builds the block with the day, the reward and the wands. A DailyRewardView is filled first, and
 * the parts are then placed on the plate from it. Two animations are attached after the view: one
 * that makes the waiting gift shake, working on the view's GiftBox, and one for collecting, which
 * receives the whole view.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The day's number, then the gift or the countdown to the next one, then the wands that the player holds.</summary>
internal static class DailyRewardBlock
{
    private const float GiftScale = 0.78f;

    /// <summary>Seconds that the gift rests, and that it shakes, while it waits.</summary>
    private const float GiftRest = 1.5f, GiftShake = 0.8f;

    /// <summary>The middle of the gift, from the middle of the block.</summary>
    private static readonly Vector2 GiftPlace = new(-140, -12);

    public static Box Build(UIOnClicksController clicks)
    {
        var (body, lid) = (GiftPart(Illustrations.GiftBody, y: -24), GiftPart(Illustrations.GiftLid, y: 46));
        // The initialiser runs from top to bottom, so Countdown and Counter must come before the
        // members that take their out labels. The gift is a child of the button, which sits 85 to
        // the right; taking 85 from its x cancels that and leaves it at GiftPlace, -140 from the
        // middle.
        var view = new DailyRewardView
        {
            dayPanelDayCountText = Blank("Day", TypeScale.Figure with { Size = 52, Align = TextAlign.Left }).Sized(186, 100),
            Gift = new GiftBox(body, lid),
            collectDailyRewardPanel = new Box("Collect").With(
                Buttons.Primary("daily-reward", "COLLECT_TXT", clicks.OnCollectDailyRewardBtnClick)
                    .Sized(250, 112)
                    .At(Anchor.Centre, 85)
                    .With(new Box("Gift").At(Anchor.Centre, GiftPlace.X - 85, GiftPlace.Y).With(body, lid))),
            counterDailyRewardPanel = Countdown(out var time),
            dayPanelTimeText = time,
            wand = Picture(Illustrations.Wand, 124).With(Counter(out var count).At(Anchor.Centre, 44, 44)),
            dayPanelWandCountText = count,
            wandCounterShadow = Blank("Added", TypeScale.Figure, Palette.Brass).Sized(160, 80).At(Anchor.Centre, y: 150),
            particleParent = new Box("Particles").At(Anchor.Centre, GiftPlace.X, GiftPlace.Y + 20),
        };
        // The label of added wands starts invisible but keeps its place over the wand's box.
        view.wandCounterShadow.Opacity = 0;

        // The countdown and the collect button share one box around the same centre, and the
        // particles come last in it.
        var block = Plate(Plates.Well).With(
            view.dayPanelDayCountText.Pinned(Anchor.Left, Padding).ScaledInLandscape(1.3f),
            new Box("Wands").At(Anchor.Right)
                .With(view.wand, view.wandCounterShadow)
                .Placed(new(1, (-120, -4)), new(1.15f, (-160, -4))),
            new Box("Reward").ScaledInLandscape(1.15f)
                .With(view.counterDailyRewardPanel, view.collectDailyRewardPanel, view.particleParent));
        block.Attach(view);
        // Uses the body and lid that are inside the button, so the gift that shakes is also the
        // one that is pressed.
        block.Attach(new RewardCallToAction(view.Gift, ProgressMotion.GiftCall, GiftRest, GiftShake));
        block.Attach(new RewardCollectAnimation(ProgressMotion.Reward, view));
        return block;
    }

    /// <summary>A press on the gift counts as a press on its button.</summary>
    private static Image GiftPart(Sprite sprite, float y) =>
        new(sprite.Name, sprite) { Size = sprite.Size * GiftScale, Offset = new(0, y), BlocksPointer = true };

    /// <summary>
    /// Hands the time label out so that the view can hold it. The caption's 72 and the time's 80,
    /// with 8 at each end, take 168 of the box's 170.
    /// </summary>
    private static Box Countdown(out Label time)
    {
        time = Blank("Time", TypeScale.Figure).Above(8, 80);
        return new Box("Countdown").Sized(450, 170)
            .With(Text("NEXT_REWARD_TXT", TypeScale.Caption, Palette.Mist).Below(8, 72), time);
    }
}
