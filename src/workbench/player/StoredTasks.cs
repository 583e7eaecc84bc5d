/*
 * Keeps one task per difficulty slot in the game's preferences, under keys built from the slot's
 * name. Kind and Target read back what Put stores, so they must go on sharing the same keys.
 */
using static BrenmoorSpider.DailyChallenge;

namespace Fennickard.Workbench;

/// <summary>Reads and writes the day's tasks where they are stored, as an earlier session would have left them.</summary>
public static class StoredTasks
{
    public static DailyChallengeType Kind(DailyChallengeDifficulty slot) =>
        (DailyChallengeType)App.Preferences.GetInt(Key("type", slot));

    public static int Target(DailyChallengeDifficulty slot) => App.Preferences.GetInt(Key("a", slot));

    public static void Put(DailyChallengeDifficulty slot, DailyChallengeType kind, int target, int progress = 0)
    {
        var store = App.Preferences;
        // The stored text already has the target filled in, so the two have to be written
        // together.
        string text = LocalizationManager.Format(LocalizationManager.GetLocalizedValue($"DC_{kind}"), target);
        store.SetInt(Key("type", slot), (int)kind);
        store.SetInt(Key("a", slot), target);
        store.SetInt(Key("progress_value", slot), progress);
        store.SetString(Key("text", slot), text);
        // These flags use only the first letter of the slot's name.
        store.SetBool($"DC_ISD_{slot.ToString()[0]}", progress == target);
        store.SetBool($"DC_ISC_{slot.ToString()[0]}", false);
    }

    private static string Key(string value, DailyChallengeDifficulty slot) =>
        $"daily_challenge_{value}_{slot}".ToLowerInvariant();
}
