namespace BrenmoorSpider;

/// <summary>The daily panel's reward block. It shows either the gift to collect or the countdown to the next one.</summary>
public sealed class DailyRewardView : Component
{
    public required Label dayPanelDayCountText { get; init; }

    /// <summary>The gift with its button.</summary>
    public required Box collectDailyRewardPanel { get; init; }
    public required GiftBox Gift { get; init; }

    /// <summary>The countdown with its caption.</summary>
    public required Box counterDailyRewardPanel { get; init; }
    public required Label dayPanelTimeText { get; init; }

    /// <summary>The wand counter's picture, which the particles fly into.</summary>
    public required Box wand { get; init; }
    public required Label dayPanelWandCountText { get; init; }

    /// <summary>Tells how many wands have been added.</summary>
    public required Label wandCounterShadow { get; init; }

    /// <summary>Lies at the gift's opening.</summary>
    public required Box particleParent { get; init; }

    public void DailyRewardPanelLoad()
    {
        DailyChallenge.DayNo = Math.Max(DailyChallenge.DayNo, 1);
        dayPanelDayCountText.Text = LocalizationManager.Shape($"{LocalizationManager.DAY_TXT} {DailyChallenge.DayNo}");
        UpdateWandText();

        if (DailyChallenge.IsCollected_DailyReward)
        {
            HideRewardButton();
            ShowRewardTimer(faded: false);
        }
        else
        {
            ShowRewardCollect();
        }
    }

    /// <summary>
    /// Writes the time left until the next day begins, which is when this turns into the gift again. It does not tick
    /// meanwhile. After a clock put back or a move to a time zone further west, the next date that has not begun may be
    /// more than a day off.
    /// </summary>
    public void ShowRewardTimer(bool faded)
    {
        var left = Scene.Single<GameController>().NextDayAt - App.Host.Now;
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        dayPanelTimeText.Text = $"{(int)left.TotalHours}h : {left.Minutes}m";
        (counterDailyRewardPanel.Opacity, counterDailyRewardPanel.IsActive) = (faded ? 0 : 1, true);
    }

    public void HideRewardButton() => (collectDailyRewardPanel.IsActive, collectDailyRewardPanel.Scale) = (false, Vector2.One);

    public void UpdateWandText() => dayPanelWandCountText.Text = $"{GameData.Wand}";

    private void ShowRewardCollect()
    {
        (counterDailyRewardPanel.IsActive, collectDailyRewardPanel.IsActive) = (false, true);
        Scene.Single<UIAnimationController>().RewardFocusStart();
    }
}
