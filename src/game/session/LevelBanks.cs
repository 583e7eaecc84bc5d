using System.Globalization;

namespace BrenmoorSpider;

/// <summary>
/// Chooses the prepared deal for each new game in one or two suits. Every bank is stepped through in order,
/// from a starting point that is drawn once for each installation.
/// </summary>
public sealed class LevelBanks(
    LevelBankCompressed lvlBnk_1Suit_Easy, LevelBankCompressed lvlBnk_1Suit_Medium, LevelBankCompressed lvlBnk_2Suit_Easy)
{
    private const string HasRandomStartKey = "intlv2lbnkc4urinxd2";

    private readonly Bank oneSuitEasy =
        new(lvlBnk_1Suit_Easy, () => GameData.Index_1Suit_Easy, i => GameData.Index_1Suit_Easy = i);

    private readonly Bank oneSuitMedium =
        new(lvlBnk_1Suit_Medium, () => GameData.Index_1Suit_Medium, i => GameData.Index_1Suit_Medium = i);

    private readonly Bank twoSuitEasy =
        new(lvlBnk_2Suit_Easy, () => GameData.Index_2Suit_Easy, i => GameData.Index_2Suit_Easy = i);

    /// <summary>The next deal's deck order; none when no bank serves it or the bank's deal is unusable.</summary>
    public List<int>? GetCurrentLevelCards()
    {
        SetLevelCardDifficulty();
        InitiateLevelBanksCurrentIndex();
        return ChooseBank()?.GetNextLevel();
    }

    /// <summary>
    /// The suits mode of a deal, by its deck order: that of the bank which holds it, and four suits for one that no bank
    /// holds, as the deals of four suits are the shuffled ones.
    /// </summary>
    public SuitsMode ModeOf(IEnumerable<int> order)
    {
        string deal = string.Concat(order.Select(id => id.ToString(CultureInfo.InvariantCulture) + ","));
        return twoSuitEasy.Holds(deal) ? SuitsMode.TwoSuits
            : oneSuitEasy.Holds(deal) || oneSuitMedium.Holds(deal) ? SuitsMode.OneSuit
            : SuitsMode.FourSuits;
    }

    /// <summary>A changed curve starts its alternation again, with an easy deal.</summary>
    private static void SetLevelCardDifficulty()
    {
        if (GameData.DifficultyCurve == RemoteConfigsManager.DIFFICULTY_CURVE)
            return;

        GameData.DifficultyCurve = RemoteConfigsManager.DIFFICULTY_CURVE;
        GameData.DifficultyCurve_SeqIndex_1Suit = 0;
    }

    private void InitiateLevelBanksCurrentIndex()
    {
        if (App.Preferences.GetBool(HasRandomStartKey))
            return;

        App.Preferences.SetBool(HasRandomStartKey, true);
        foreach (var bank in new[] { oneSuitEasy, oneSuitMedium, twoSuitEasy })
            bank.SetPosition(App.Random.Next(bank.Deals.levelBank.Count));
    }

    private Bank? ChooseBank() => GameData.SuitsMode switch
    {
        SuitsMode.FourSuits => null,
        SuitsMode.TwoSuits => twoSuitEasy,
        _ when GameData.NewGame_Counter <= RemoteConfigsManager.DIFFICULTY_FIRSTGAMES => oneSuitEasy,
        _ => GameData.DifficultyCurve switch
        {
            0 => oneSuitEasy,
            1 => Alternate(),
            2 => oneSuitMedium,
            _ => NoBank("1010lvlloader"),
        },
    };

    private Bank? Alternate()
    {
        int step = GameData.DifficultyCurve_SeqIndex_1Suit is var stored and < 2 ? stored : 0;
        GameData.DifficultyCurve_SeqIndex_1Suit = step + 1;
        return step switch { 0 => oneSuitEasy, 1 => oneSuitMedium, _ => NoBank("100lvlloader") };
    }

    private static Bank? NoBank(string error)
    {
        App.Log.Error(error);
        return null;
    }

    /// <summary>A bank with the stored position of the deal that was taken from it last.</summary>
    private sealed record Bank(LevelBankCompressed Deals, Func<int> GetPosition, Action<int> SetPosition)
    {
        public bool Holds(string deal) => Deals.levelBank.Contains(deal);

        public List<int>? GetNextLevel()
        {
            var deals = Deals.levelBank;
            int position = unchecked(GetPosition() + 1) is var next && (uint)next < deals.Count ? next : 0;
            SetPosition(position);
            return deals.Count > 0 ? LevelBankCompressed.Parse(deals[position]) : null;
        }
    }
}
