namespace BrenmoorSpider;

/// <summary>The daily panel's reward block. It shows either the gift to collect or the countdown to the next one.</summary>
public sealed record DailyRewardView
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
}
