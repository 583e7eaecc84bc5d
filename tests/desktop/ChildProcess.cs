/*
 * Starts a command and queues the lines of its two outputs as they arrive. The lines come in on
 * other threads while a test reads, hence the concurrent queues. The handlers are attached before
 * the start and reading begins right after it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fennickard.Tests;

/// <summary>A process whose output is collected as it comes. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        // The arguments are passed one by one, so blanks in them need no quoting.
        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        // The shell's own kill is used, and this returns once the signal is sent, not once the
        // process has reacted.
        using var kill = new ChildProcess(["sh", "-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Returns the exit code, once all output has been collected.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Eventually.Patience), $"{process.StartInfo.FileName} did not exit.");
        // The wait with a limit can return before the last lines are in; this one, without a
        // limit, also waits for the end of both outputs.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Eventually.Patience);
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // The end of a stream is reported as a null line.
        if (line is not null)
            lines.Enqueue(line);
    }
}
