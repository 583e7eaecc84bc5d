using static BrenmoorSpider.AchievementFamily;

namespace BrenmoorSpider;

public enum AchievementFamily
{
    QuickWin,
    MinToWin,
    WinGames,
    PlayNewGames,
    UseWand,
    PlayConsecutiveDays,
    MoveCards,
    ReachLevel,
}

/// <param name="Number">The count that it is named for: seconds, minutes, games, wands, days, moves or a level.</param>
/// <param name="FlagKey">Where its unlocking is remembered; none when it is asked for again every time it is earned.</param>
public sealed record Achievement(AchievementFamily Family, int Number, string? FlagKey)
{
    /// <summary>Family by family, and within each in rising order.</summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(QuickWin, 60, FlagKey: null),
        new(MinToWin, 10, "-ARHMTWAO"),
        new(MinToWin, 20, "-ARHMTWBO"),
        new(MinToWin, 30, "-ARHMTWCO"),
        new(WinGames, 10, "-ARHWGAX"),
        new(WinGames, 25, "-ARHWGBX"),
        new(WinGames, 50, "-ARHWGCX"),
        new(WinGames, 100, "-ARHWGDX"),
        new(WinGames, 250, "-ARHWGEX"),
        new(WinGames, 500, "-ARHWGFX"),
        new(WinGames, 1000, "-ARHWGGX") { IsSentAgain = false },
        new(PlayNewGames, 10, "-ARHPNGAN"),
        new(PlayNewGames, 100, "-ARHPNGBN"),
        new(PlayNewGames, 500, "-ARHPNGCN"),
        new(PlayNewGames, 1000, "-ARHPNGDN"),
        new(UseWand, 5, "-ARHUWSED5Q") { IsSentAgain = false },
        new(UseWand, 10, "-ARHUWSEDAQ"),
        new(UseWand, 50, "-ARHUWSEDBQ"),
        new(UseWand, 100, "-ARHUWSEDCQ"),
        new(UseWand, 250, "-ARHUWSEDDQ"),
        new(PlayConsecutiveDays, 3, "-ARHPCOSCDLYAI"),
        new(PlayConsecutiveDays, 7, "-ARHPCOSCDLYBI"),
        new(PlayConsecutiveDays, 10, "-ARHPCOSCDLYCI"),
        new(PlayConsecutiveDays, 50, "-ARHPCOSCDLYDI"),
        new(MoveCards, 500, "-ARHMOCARVEDSAA") { MustExceed = true },
        new(MoveCards, 1000, "-ARHMOCARVEDSBA") { MustExceed = true },
        new(MoveCards, 3000, "-ARHMOCARVEDSCA"),
        new(MoveCards, 5000, "-ARHMOCARVEDSDA"),
        new(MoveCards, 10000, "-ARHMOCARVEDSEA"),
        new(ReachLevel, 10, "-ARHREALEVACHAJ"),
        new(ReachLevel, 25, "-ARHREALEVACHBJ"),
        new(ReachLevel, 50, "-ARHREALEVACHCJ"),
        new(ReachLevel, 100, "-ARHREALEVACHDJ"),
        new(ReachLevel, 200, "-ARHREALEVACHEJ"),
        new(ReachLevel, 500, "-ARHREALEVACHFJ"),
    ];

    /// <summary>What the game services know it by.</summary>
    public string Id => $"{Family}_{Number}";

    /// <summary>Once flagged, it is handed to the services again at every start.</summary>
    public bool IsSentAgain { get; private init; } = true;

    /// <summary>It has been unlocked on this installation, whether or not the services heard of it.</summary>
    public bool IsFlagged
    {
        get => FlagKey is not null && App.Preferences.GetBool(FlagKey);
        set
        {
            if (FlagKey is not null)
                App.Preferences.SetBool(FlagKey, value);
        }
    }

    private bool MustExceed { get; init; }

    public bool IsEarnedBy(double count) => Family == QuickWin ? count < Number : MustExceed ? count > Number : count >= Number;
}
