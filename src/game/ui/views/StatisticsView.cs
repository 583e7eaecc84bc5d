namespace BrenmoorSpider;

public sealed class StatisticsView : Component
{
    public required IReadOnlyDictionary<SuitsMode, Toggle> Tabs { get; init; }

    /// <summary>Each label, with the figure that it shows.</summary>
    public required IReadOnlyList<(Label Label, Func<StatisticDataContainer, string> Figure)> Figures { get; init; }

    /// <summary>The suits mode of the tab that is shown.</summary>
    public SuitsMode statistics_suits { get; private set; }

    public void Show(SuitsMode suitsMode)
    {
        statistics_suits = suitsMode;
        foreach (var (mode, tab) in Tabs)
            tab.IsOn = mode == suitsMode;

        var data = StatisticData.GetStatisticData(suitsMode);
        foreach (var (label, figure) in Figures)
            label.Text = figure(data);
    }
}
