/*
 * Builds the tutorial sheet: a picture, a text, a row of dots and a button that moves on. Build
 * makes the changing parts inside a TutorialView, lays the same objects out on the sheet and
 * attaches the view. It starts with the first slide's picture and blank texts, so the list of
 * slides must not be empty.
 */
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The three slides that greet a new player.</summary>
internal static class TutorialPanel
{
    private const float DotSize = 18;

    public static Box Build(UIOnClicksController clicks)
    {
        var slides = Illustrations.TutorialSlides;
        var view = new TutorialView
        {
            tutorialSlideImgList = slides,
            tutorialSlideImg = Picture(slides[0], 820).Pinned(Anchor.Top, y: -HeaderHeight),
            tutorialSlideTxt = Blank("Slide", TypeScale.Body).Below(774, 210, Margin),
            tutorialNextBtnTxt = Blank("Next", TypeScale.Button),
            SlideMarks = [.. slides.Select(_ => Plate(Plates.Pill, Palette.Brass).Filling())],
        };

        // The dots' box holds n dots and n - 1 spaces of the same size: three slides give 18 * 5 =
        // 90. The view's brass marks lie over slate pills.
        var sheet = Panels.Sheet(820 + 2 * Margin, 1230).ScaledInLandscape(1.36f).With(
            Panels.Title("HOW_TO_PLAY_TXT", width: 700),
            Panels.CloseButton("tutorial-close", clicks.OnTutorialCloseBtnClick),
            view.tutorialSlideImg,
            view.tutorialSlideTxt,
            new Box("Dots").Sized(DotSize * (2 * slides.Count - 1), DotSize).At(Anchor.Bottom, y: 220)
                .WithColumns(DotSize, [.. view.SlideMarks.Select(mark => Plate(Plates.Pill, Palette.Slate).With(mark))]),
            Buttons.Primary("tutorial-next", view.tutorialNextBtnTxt, clicks.OnTutorialSlideBtnClick)
                .Above(Margin, ButtonHeight, Margin));
        sheet.Attach(view);
        return Panels.Covering(UIAnimationController.PanelName.Tutorial, sheet);
    }
}
