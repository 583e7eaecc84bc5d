namespace BrenmoorSpider;

/// <summary>How the game stores what is neither an integer nor a text.</summary>
public static class PreferenceExtensions
{
    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(this PreferenceStore store, string key, bool defaultValue = false) =>
        store.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(this PreferenceStore store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>A switch that the player sets, which lands in the middle of a step too.</summary>
    public static void SetChoice(this PreferenceStore store, string key, bool value) => store.SetChoice(key, value ? 1 : 0);

    /// <summary>A suits mode is stored as its value plus one; anything else reads as one suit.</summary>
    public static SuitsMode GetSuitsMode(this PreferenceStore store, string key) => store.GetInt(key) switch
    {
        2 => SuitsMode.TwoSuits,
        3 => SuitsMode.FourSuits,
        _ => SuitsMode.OneSuit,
    };

    public static void SetSuitsMode(this PreferenceStore store, string key, SuitsMode value) =>
        store.SetInt(key, Enum.IsDefined(value) ? (int)value + 1 : 1);
}
