namespace BrenmoorSpider;

// The events that go out once in the life of an installation.
public sealed partial class GameController
{
    private const string FirstLaunchKey = "fiirsttimmeeddaattee";

    /// <summary>Reports the first session, and a session that starts on exactly one of the reported days after it.</summary>
    public void SendRetentionEvents()
    {
        var now = App.Host.Now;
        if (SendDayOnce(0))
        {
            App.Preferences.SetString(FirstLaunchKey, now.ToString());
        }
        else if (DateTime.TryParse(App.Preferences.GetString(FirstLaunchKey), out var first))
        {
            int day = (now.Date - first.Date).Days;
            if (AppsflyerManager.ReportedDays.Contains(day))
                SendDayOnce(day);
        }
    }

    public void SendLevelupEvents()
    {
        int level = XpManager.GetLevel(GameData.XP);
        foreach (int reached in AppsflyerManager.ReportedLevels.TakeWhile(reported => reported <= level))
            SendOnce(AppsflyerManager.ForLevel(reached), $"cnxzadslvlxcdsca_{reached}");
    }

    private static bool SendDayOnce(int day) => SendOnce(AppsflyerManager.ForDay(day), $"d_{day}_issssettedidxx");

    private static bool SendOnce(string eventName, string flagKey)
    {
        if (App.Preferences.GetInt(flagKey) != 0)
            return false;

        AppsflyerManager.SendEvent(eventName);
        App.Preferences.SetInt(flagKey, 1);
        return true;
    }
}
