namespace BrenmoorSpider;

/// <summary>One suits mode's statistics as they are displayed; "_" stands for no value yet.</summary>
public sealed record StatisticDataContainer(
    string winRate, string totalGames, string wins, string losses, string bestScore, string bestMoves, string bestTime);

/// <summary>
/// Counts games won and lost, and the best of the wins, for each suits mode. The best score is that of the first win and of
/// any higher one, below zero too: there is none while the mode has no win. A stored best number of moves or seconds of 0
/// means none yet.
/// </summary>
public static class StatisticData
{
    private const string NoValue = "_";

    private static readonly Counter TotalGames = new("ttggmasaD13", Reach.Games);
    private static readonly Counter GamesWin = new("Gggwwdcxopp32", Reach.Games);
    private static readonly Counter GamesLose = new("ggllsafkjxc9", Reach.Games);
    private static readonly Counter BestScore = new("bbsscnslkdsj78", Reach.Score);
    private static readonly Counter BestMoves = new("bbmmasasdlkasj2", Reach.MovesInAGame);
    private static readonly Counter BestTime = new("bbttsidxsm9", Reach.Seconds);

    /// <param name="time">Whole seconds.</param>
    public static void UpdateGamesWin(int moves, int score, int time, SuitsMode currentSuitMode)
    {
        KeepBest(BestMoves, currentSuitMode, moves, isBetter: moves < BestMoves[currentSuitMode]);
        if (GamesWin[currentSuitMode] == 0 || score > BestScore[currentSuitMode])
            BestScore[currentSuitMode] = score;
        KeepBest(BestTime, currentSuitMode, time, isBetter: time < BestTime[currentSuitMode]);
        GamesWin[currentSuitMode]++;
        TotalGames[currentSuitMode]++;
    }

    public static void UpdateGamesLose(SuitsMode currentSuitMode)
    {
        GamesLose[currentSuitMode]++;
        TotalGames[currentSuitMode]++;
    }

    public static StatisticDataContainer GetStatisticData(SuitsMode suitMode)
    {
        var (total, wins, losses, time) = (TotalGames[suitMode], GamesWin[suitMode], GamesLose[suitMode], BestTime[suitMode]);
        float rate = (float)wins / total * 100;

        return new StatisticDataContainer(
            winRate: total <= 0 ? NoValue : rate % 1 == 0 ? $"{rate}%" : $"{rate:0.00}%",
            totalGames: Digits(total),
            wins: total > 0 ? $"{wins}" : Digits(wins),
            losses: total > 0 ? $"{losses}" : Digits(losses),
            bestScore: wins > 0 ? $"{BestScore[suitMode]}" : NoValue,
            bestMoves: Digits(BestMoves[suitMode]),
            bestTime: time > 0 ? $"{time / 60:00}:{time % 60:00}" : NoValue);

        static string Digits(int value) => value > 0 ? $"{value}" : NoValue;
    }

    public static void ResetStaticData(SuitsMode suitMode)
    {
        foreach (var counter in new[] { TotalGames, GamesWin, GamesLose, BestScore, BestMoves, BestTime })
            counter[suitMode] = 0;
    }

    private static void KeepBest(Counter best, SuitsMode mode, int value, bool isBetter)
    {
        if (value > 0 && (best[mode] == 0 || isBetter))
            best[mode] = value;
    }

    /// <summary>An integer preference for each suits mode, kept within its reach.</summary>
    private sealed class Counter(string key, Reach reach)
    {
        private readonly string[] keys = [key + "_s1d", key + "_v1d", key + "_c1d"];

        public int this[SuitsMode mode]
        {
            get => reach.Of(App.Preferences.GetInt(keys[(int)mode]));
            set => App.Preferences.SetInt(keys[(int)mode], reach.Of(value));
        }
    }
}
