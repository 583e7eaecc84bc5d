using System.Diagnostics;

namespace Fennickard.Tests;

/// <summary>Waits for what another thread or process does. The limit only ends a failing test; nothing is being timed.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }
}
