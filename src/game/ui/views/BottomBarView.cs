namespace BrenmoorSpider;

/// <summary>The bottom bar's buttons, and the two that lie along the bottom edge without it.</summary>
public sealed class BottomBarView : Component
{
    private float raisedBy;

    public required Button settingBtnRect { get; init; }
    public required Button dailyChallengeBtnRect { get; init; }
    public required Button gameBtnRect { get; init; }
    public required Button hintBtnRect { get; init; }
    public required Button undoBtn { get; init; }
    public required Box dailyChallengeDot { get; init; }

    /// <summary>The arrow that brings back the hidden bar.</summary>
    public required Box arrowPnl { get; init; }

    public required Box autoCompleteBtnImg { get; init; }

    public void RaiseBy(float bannerHeight)
    {
        var step = new Vector2(0, bannerHeight - raisedBy);
        raisedBy = bannerHeight;
        arrowPnl.Offset += step;
        autoCompleteBtnImg.Offset += step / 2;
    }
}
