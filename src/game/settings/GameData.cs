namespace BrenmoorSpider;

public enum DrawType
{
    Draw1,
    Draw3,
}

/// <summary>
/// The settings and progress that outlive a session. Each property reads or writes one preference key, with no cache.
/// The keys are a stored format: changing one loses what players have under it.
/// </summary>
public static class GameData
{
    public const int CardBackCount = 18;
    public const int BackgroundCount = 15;

    private static PreferenceStore Store => App.Preferences;

    // Settings that the player chooses. Nothing else depends on them, so they land even in the middle of a step.

    public static bool Sound { get => Store.GetBool("SFXO", true); set => Store.SetChoice("SFXO", value); }
    public static bool Haptic { get => Store.GetBool("HPTC", true); set => Store.SetChoice("HPTC", value); }
    public static bool AutoHint { get => Store.GetBool("AUTHINT", true); set => Store.SetChoice("AUTHINT", value); }
    public static bool LeftHandMode { get => Store.GetBool("LHMO"); set => Store.SetChoice("LHMO", value); }
    public static bool ShowScoreMoves { get => Store.GetBool("SSCOMOV", true); set => Store.SetChoice("SSCOMOV", value); }

    /// <summary>The suits mode of the next deal.</summary>
    public static SuitsMode SuitsMode { get => Store.GetSuitsMode("SM"); set => Store.SetSuitsMode("SM", value); }

    public static int CardBackSelected { get => Choice("CBS", CardBackCount); set => Store.SetChoice("CBS", value); }
    public static int BGSelected { get => Choice("BGS", BackgroundCount); set => Store.SetChoice("BGS", value); }

    /// <summary>Until the player has picked one, the remote default applies.</summary>
    public static bool HasPlayerChanged_BackCard
    {
        get => Store.GetBool("usplsebccadlthhsbglf");
        set => Store.SetChoice("usplsebccadlthhsbglf", value);
    }

    public static bool HasPlayerChanged_BG
    {
        get => Store.GetBool("usplselthhsbglf");
        set => Store.SetChoice("usplselthhsbglf", value);
    }

    // The session and the game in progress

    public static int SessionNumber { get => Count("SNQVR", Reach.Sessions); set => SetCount("SNQVR", Reach.Sessions, value); }

    /// <summary>Follows from the session number, whatever was written.</summary>
    public static bool FirstSession { get => SessionNumber == 1; set => Store.SetBool("FSQVR", value); }

    public static bool FirstGame { get => Store.GetBool("FGQVR", true); set => Store.SetBool("FGQVR", value); }

    /// <summary>The saved game may be resumed at the next start.</summary>
    public static bool GameIsRunning { get => Store.GetBool("IGRNNS"); set => Store.SetBool("IGRNNS", value); }

    /// <summary>The last deal has not been won.</summary>
    public static bool CurrentGameIsOn { get => Store.GetBool("FHOcrngsoWANS"); set => Store.SetBool("FHOcrngsoWANS", value); }

    /// <summary>The next resume deals a new game.</summary>
    public static bool SettingsChanged { get => Store.GetBool("GCSSC"); set => Store.SetBool("GCSSC", value); }

    /// <summary>The suits mode of the last deal.</summary>
    public static SuitsMode PrevSuitsMode { get => Store.GetSuitsMode("PSM"); set => Store.SetSuitsMode("PSM", value); }

    public static SuitsMode Analytics_SuitsMode
    {
        get => Store.GetSuitsMode("STdran");
        set => Store.SetSuitsMode("STdran", value);
    }

    public static int MoveCount_ForStatistics
    {
        get => Count("mvcstatddcml21", Reach.MovesInAGame);
        set => SetCount("mvcstatddcml21", Reach.MovesInAGame, value);
    }

    // Progress

    public static int XP { get => Count("XPS", Reach.Experience); set => SetCount("XPS", Reach.Experience, value); }

    public static int WinCountTotal
    {
        get => Count("WCRTCOUTAT", Reach.Games);
        set => SetCount("WCRTCOUTAT", Reach.Games, value);
    }

    public static int WinCountRatePrompt { get => Count("WCRP", Reach.Games); set => SetCount("WCRP", Reach.Games, value); }

    public static int RateDismiss
    {
        get => Count("RDO", Reach.RateAnswer, DefaultValues.ONE);
        set => SetCount("RDO", Reach.RateAnswer, value);
    }

    public static int LoseCounter { get => Count("LOCRP", Reach.Games); set => SetCount("LOCRP", Reach.Games, value); }

    /// <summary>Deals, replays included.</summary>
    public static int NewGameCount { get => Count("NGCNGCNGC", Reach.Games); set => SetCount("NGCNGCNGC", Reach.Games, value); }

    /// <summary>Deals, without replays.</summary>
    public static int NewGame_Counter
    {
        get => Count("mv3csn44gcdcml21", Reach.Games);
        set => SetCount("mv3csn44gcdcml21", Reach.Games, value);
    }

    public static int MoveCountTotal
    {
        get => Count("MCOVEUOTALNT", Reach.MovesInAll);
        set => SetCount("MCOVEUOTALNT", Reach.MovesInAll, value);
    }

    public static int UseWandItemCount
    {
        get => Count("USWAENDMAGCITMCG", Reach.WandsUsed);
        set => SetCount("USWAENDMAGCITMCG", Reach.WandsUsed, value);
    }

    /// <summary>The wands that the player holds.</summary>
    public static int Wand
    {
        get => Count("8CRndssdaTAT", Reach.Wands, DefaultValues.THREE);
        set => SetCount("8CRndssdaTAT", Reach.Wands, value);
    }

    public static bool IsWandPossible { get => Store.GetBool("iswp", true); set => Store.SetBool("iswp", value); }
    public static string LastLogin { get => Store.GetString("GSLGINOASTGV"); set => Store.SetString("GSLGINOASTGV", value); }

    /// <summary>Consecutive days with a login.</summary>
    public static int DailyLogin
    {
        get => Count("GSDAILOYLGINV", Reach.Days);
        set => SetCount("GSDAILOYLGINV", Reach.Days, value);
    }

    /// <summary>The local time of the last look at the day that found a date other than the one before.</summary>
    public static string LastDatePlayed { get => Store.GetString("LDP"); set => Store.SetString("LDP", value); }

    /// <summary>The calendar dates that have begun, as <see cref="BegunDates"/> writes them.</summary>
    public static string DatesBegun { get => Store.GetString("DATES_BEGUN"); set => Store.SetString("DATES_BEGUN", value); }

    public static bool IsDailyChallengePromoted { get => Store.GetBool("ISDCP"); set => Store.SetBool("ISDCP", value); }

    public static bool IsDailyChallengePromotedAtStart
    {
        get => Store.GetBool("ISDCPAS");
        set => Store.SetBool("ISDCPAS", value);
    }

    // Positions in the level banks

    public static int DifficultyCurve { get => Store.GetInt("1dufincurx23"); set => Store.SetInt("1dufincurx23", value); }

    public static int DifficultyCurve_SeqIndex_1Suit
    {
        get => Store.GetInt("1dufiseq1dncurx23");
        set => Store.SetInt("1dufiseq1dncurx23", value);
    }

    public static int Index_1Suit_Easy { get => Store.GetInt("1desinx23"); set => Store.SetInt("1desinx23", value); }
    public static int Index_1Suit_Medium { get => Store.GetInt("1dnoinx23"); set => Store.SetInt("1dnoinx23", value); }
    public static int Index_2Suit_Easy { get => Store.GetInt("1d3inx23"); set => Store.SetInt("1d3inx23", value); }

    // Consent, services and language

    /// <summary>The player wants to be signed in to the game services.</summary>
    public static bool GPGS_Want { get => Store.GetBool("WGPNTGS", true); set => Store.SetBool("WGPNTGS", value); }

    public static bool GDPR_UserChoice { get => Store.GetBool("UGSDEPRR", true); set => Store.SetBool("UGSDEPRR", value); }
    public static bool GDPR_Shown { get => Store.GetBool("USGHSDOEPWRNR"); set => Store.SetBool("USGHSDOEPWRNR", value); }
    public static bool IsRTL { get => Store.GetBool("IRTL"); set => Store.SetBool("IRTL", value); }
    public static bool LOC_IsRussian { get => Store.GetBool("IOCSROULSSC"); set => Store.SetBool("IOCSROULSSC", value); }

    // Keys that are reserved in the store; nothing in play uses them

    public static bool BeenOnlineOnce { get => Store.GetBool("FSONLNLQVR"); set => Store.SetBool("FSONLNLQVR", value); }
    public static int VegasCumulativeScore { get => Store.GetInt("VCS"); set => Store.SetInt("VCS", value); }

    public static int UseShuffleItemCount
    {
        get => Store.GetInt("USSUFFHXLEITMCG");
        set => Store.SetInt("USSUFFHXLEITMCG", value);
    }

    public static DrawType Analytics_DrawType
    {
        get => Store.GetInt("DTjghjhkk") == 2 ? DrawType.Draw3 : DrawType.Draw1;
        set
        {
            if (Enum.IsDefined(value))
                Store.SetInt("DTjghjhkk", (int)value + 1);
        }
    }

    /// <summary>A counter, read back into the values that play can bring it to.</summary>
    private static int Count(string key, Reach reach, int defaultValue = 0) => reach.Of(Store.GetInt(key, defaultValue));

    /// <summary>A counter stays at the end of its reach, so that what is stored is what reads back.</summary>
    private static void SetCount(string key, Reach reach, int value) => Store.SetInt(key, reach.Of(value));

    /// <summary>A stored index that lies outside its list reads as the first entry.</summary>
    private static int Choice(string key, int count) => Store.GetInt(key) is var index && (uint)index < count ? index : 0;

    private static class DefaultValues
    {
        public const int ONE = 1;
        public const int THREE = 3;
    }
}
