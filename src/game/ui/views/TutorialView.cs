/*
 * Leads through the tutorial slides, forwards only. Each call of ShowNextSlide shows one more
 * slide with its text, button caption and mark, and calls after the last slide change nothing.
 */
using static BrenmoorSpider.LocalizationManager;

namespace BrenmoorSpider;

public sealed class TutorialView : Component
{
    /// <summary>How many slides have been shown.</summary>
    private int currentTutorialSlideIndex;

    public required IReadOnlyList<Sprite> tutorialSlideImgList { get; init; }
    public required Image tutorialSlideImg { get; init; }
    public required Label tutorialSlideTxt { get; init; }
    public required Label tutorialNextBtnTxt { get; init; }

    /// <summary>One mark for each slide, lit while that slide shows.</summary>
    public required IReadOnlyList<Box> SlideMarks { get; init; }

    public bool IsOnLastSlide => currentTutorialSlideIndex >= tutorialSlideImgList.Count;

    public void ShowNextSlide()
    {
        if (IsOnLastSlide)
            return;

        // The slide's index is the count before it is raised, while IsOnLastSlide below reads the
        // raised one. Of three slides, the third has index 2 and count 3, so its button reads
        // DONE_TXT.
        int slide = currentTutorialSlideIndex++;
        tutorialSlideImg.Sprite = tutorialSlideImgList[slide];
        tutorialSlideTxt.Text = Shape(TUT_SLIDE_MSG(slide));
        tutorialNextBtnTxt.Text = Shape(IsOnLastSlide ? DONE_TXT : NEXT_TXT);
        foreach (var (index, mark) in SlideMarks.Index())
            mark.IsActive = index == slide;
    }
}
