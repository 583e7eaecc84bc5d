namespace BrenmoorSpider;

public sealed class GoogleReviewManager : Component
{
    public void ShowReview() { }
}
