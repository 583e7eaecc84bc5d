/*
 * Logs what the push, remote configuration and crash services receive or hold, and sends test data
 * to the crash reports. The methods are static and keep no state of their own; they share DebugLog
 * for output and read Config and Crashes afresh on each use. DisplayData and DisplayAllKeys show
 * the values in force, so a fetched value appears only once it has been activated.
 */
using System.Globalization;

namespace BrenmoorSpider;

// For a developer who is looking into the services. Play calls none of these.
public sealed partial class FirebaseManager
{
    private static ICrashReports Crashes => App.Services.CrashReports;

    /// <summary>Logs how a task stands, without waiting for it. True only when it has succeeded.</summary>
    public static bool LogTaskCompletion(Task task, string? operation)
    {
        // A task that is still running matches none of the three cases, so nothing is logged and
        // the answer is false.
        if (task.IsCanceled)
        {
            DebugLog(operation + " canceled.");
        }
        else if (task.Exception is { } fault)
        {
            DebugLog(operation + " encounted an error.");
            // Flatten unpacks nested AggregateExceptions, so a task that failed for two reasons
            // logs two entries, each with the service's code in front where it has one.
            foreach (var inner in fault.Flatten().InnerExceptions)
                DebugLog(inner is ServiceException named ? $"Error.{named.Code}: {inner}" : inner.ToString());
        }
        else if (task.IsCompletedSuccessfully)
        {
            DebugLog(operation + " completed");
            return true;
        }

        return false;
    }

    public static void OnMessageReceived(PushMessage message)
    {
        DebugLog("Received a new message");
        if (message.Notice is { } notice)
        {
            DebugLog("title: " + notice.Title);
            DebugLog("body: " + notice.Body);
            if (notice.Channel is { } channel)
                DebugLog("android channel_id: " + channel.Id);
        }

        if (!string.IsNullOrEmpty(message.From))
            DebugLog("from: " + message.From);
        if (message.Link is not null)
            DebugLog("link: " + message.Link);
        if (message.Data.Count > 0)
            DebugLog("data:");
        foreach (var (key, value) in message.Data)
            DebugLog($"  {key}: {value}");
    }

    public static void OnTokenReceived(string token) => DebugLog("Received Registration Token: " + Secret.Mask(token));

    public static void DisplayData()
    {
        DebugLog("Current Data:");
        DebugLog($"config_test_string: {Config.GetValue("config_test_string")}");
        DebugLog($"config_test_int: {Read<long>("config_test_int")}");
        DebugLog($"config_test_float: {Read<double>("config_test_float")}");
        // A bool parses from "true" or "false" but not from "1", so the value is read again as a
        // number: "1" fails as a bool, parses as 1 and shows True.
        DebugLog($"config_test_bool: {Read<bool>("config_test_bool") || Read<long>("config_test_bool") == 1}");

        // A missing or unreadable value comes out as 0 or false, just like a real one. The
        // invariant culture reads "0.5" alike whatever the device's language.
        static T Read<T>(string key) where T : struct, IParsable<T> =>
            T.TryParse(Config.GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : default;
    }

    public static void DisplayAllKeys()
    {
        const string prefix = "config_test_s";
        List("Current Keys:", Config.Keys);
        // The ordinal match lets config_test_string through and leaves config_test_int out.
        List($"GetKeysByPrefix(\"{prefix}\"):", Config.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)));

        static void List(string heading, IEnumerable<string> keys)
        {
            DebugLog(heading);
            foreach (string key in keys)
                DebugLog("    " + key);
        }
    }

    public static void ThrowUncaughtException()
    {
        DebugLog("Causing a platform crash.");
        throw new InvalidOperationException("Uncaught exception created from TestCrashlytics.");
    }

    public static void LogCaughtException()
    {
        DebugLog("Catching an logging an exception.");
        try
        {
            // Thrown rather than only created, because an exception gets its stack trace by being
            // thrown.
            throw new InvalidOperationException("This exception should be caught");
        }
        catch (Exception caught)
        {
            Crashes.Report(caught);
        }
    }

    public static void WriteCustomLog(string s)
    {
        DebugLog("Logging message to Crashlytics session: " + s);
        Crashes.AddNote(s);
    }

    public static void SetCustomKey(string key, string value)
    {
        DebugLog($"Setting Crashlytics Custom Key: <{key} / {value}>");
        Crashes.SetDetail(key, value);
    }

    public static void SetUserID(string id)
    {
        DebugLog("Setting Crashlytics user identifier: " + id);
        Crashes.SetUser(id);
    }
}
