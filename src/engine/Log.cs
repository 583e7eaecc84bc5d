namespace Fennickard.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The program's log. It takes entries from any thread.</summary>
/// <param name="isVerbose">Entries are written even after the log has been switched off.</param>
public sealed class Log(Action<LogLevel, string> write, bool isVerbose = false)
{
    private readonly Lock gate = new();

    public bool IsEnabled { get; set; } = true;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    private void Write(LogLevel level, string message)
    {
        if (!IsEnabled && !isVerbose)
            return;

        lock (gate)
            write(level, message);
    }
}
