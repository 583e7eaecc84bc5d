namespace BrenmoorSpider;

public interface IReviews
{
    /// <summary>Ends with the ticket that a prompt needs, or with none when the store grants no prompt.</summary>
    Task<string?> RequestTicket();

    Task Prompt(string ticket);
}

/// <summary>Asks the store to show its review prompt. Whether it does is the store's affair.</summary>
public sealed class GoogleReviewManager : Component
{
    public void ShowReview() => Run(PrepareReview_Coroutine());

    private IEnumerator<Wait> PrepareReview_Coroutine()
    {
        var request = App.Services.Reviews.RequestTicket();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        if (request is { IsCompletedSuccessfully: true, Result: { } ticket })
        {
            App.Log.Info("askdhaskjdhkjsa_4");
            _ = App.Services.Reviews.Prompt(ticket);
        }
    }
}
