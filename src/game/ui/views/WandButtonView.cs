namespace BrenmoorSpider;

/// <summary>The one wand button, which serves either hand.</summary>
public sealed class WandButtonView : Component
{
    public required Button wandBtn { get; init; }
    public required Label wandCountTxt { get; init; }

    /// <summary>Moves the button up and down with the bottom bar.</summary>
    public required PanelAnimation Motion { get; init; }
}
