/*
 * Checks what FirebaseManager writes to the host's log and to the journal. A run must be under way
 * before Logged is called, as it empties that run's log, performs an action and returns only the
 * lines the action wrote.
 */
namespace Fennickard.Tests;

public sealed class DiagnosticsTests : ServicesTest
{
    [Fact]
    public void ATasksOutcomeIsLoggedWithEveryCauseOfAFailure()
    {
        Launch();
        var nested = new AggregateException(new ServiceException("NoToken", "b"), new IOException("c"));
        Task[] tasks =
            [Task.CompletedTask, new TaskCompletionSource().Task, Task.FromCanceled(new(true)), Task.FromException(nested)];

        // FindAll logs each task in turn and keeps those reported as completed. The pending task
        // must write no line, and the failed one writes three: a heading and one for each cause,
        // though the causes lie in an aggregate within the task's own.
        var lines = Logged(() => tasks = Array.FindAll(tasks, task => FirebaseManager.LogTaskCompletion(task, "Op")));

        Assert.Equal([Task.CompletedTask], tasks);
        Assert.Equal(
            ["Op completed", "Op canceled.", "Op encounted an error.", "Error.NoToken", "System.IO.IOException"],
            lines.Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void AMessageIsLoggedWithoutThePartsItLacks()
    {
        Launch();
        var message = new PushMessage(From: "", new Dictionary<string, string> { ["k"] = "v" }, new PushNotice("Hello", null));

        // An empty sender leaves no line at all, whereas the missing body still leaves its label.
        var lines = Logged(() => FirebaseManager.OnMessageReceived(message));

        Assert.Equal(["Received a new message", "title: Hello", "body: ", "data:", "  k: v"], lines);
    }

    [Fact]
    public void RemoteValuesAreListedAndCrashReportsReachTheJournal()
    {
        StartWithRemoteValues(new { config_test_string = "hi", config_test_bool = true });

        Assert.Equal(
            ["Current Data:", "config_test_string: hi", "config_test_int: 0", "config_test_float: 0", "config_test_bool: True"],
            Logged(FirebaseManager.DisplayData));
        // The skip passes over the 26 lines before this section, so a change in their number
        // shifts the comparison.
        Assert.Equal(
            ["GetKeysByPrefix(\"config_test_s\"):", "    config_test_string"],
            Logged(FirebaseManager.DisplayAllKeys).Skip(1 + 23 + 2));

        FirebaseManager.LogCaughtException();
        Assert.Contains("This exception should be caught", Assert.Single(Journalled("crash", "text")));
    }

    /// <summary>
    /// Cuts the prefix by its length without comparing it, so it relies on each line starting with
    /// it.
    /// </summary>
    private List<string> Logged(Action action)
    {
        Run.Host.LogLines.Clear();
        action();
        return Run.Host.LogLines.ConvertAll(line => line["--==FireBase:\t".Length..]);
    }
}
