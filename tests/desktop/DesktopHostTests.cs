using Fennickard.Desktop;
using Fennickard.Workbench;
using static SDL.SDL3;

namespace Fennickard.Tests;

/// <summary>The desktop host in this process, with SDL's event queue alone: no window is needed to wait for events.</summary>
public sealed class DesktopHostTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public DesktopHostTests()
    {
        Assert.True(SDL_Init(SDL.SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());
        SDL_FlushEvents(SDL.SDL_EventType.SDL_EVENT_FIRST, SDL.SDL_EventType.SDL_EVENT_LAST);
    }

    public void Dispose()
    {
        SDL_Quit();
        folder.Dispose();
    }

    [Fact]
    public void AWakeFromAnotherThreadEndsTheWindowsWait()
    {
        using var host = new DesktopHost(folder.Path, isVerbose: false, hasDeveloperKeys: false);
        var waking = new Thread(host.Wake);

        // Whether the wake comes before the wait begins or during it, the wait ends with it; without one it runs out.
        waking.Start();
        bool isWoken = host.WaitForEvent((int)Eventually.Patience.TotalMilliseconds);
        waking.Join();

        Assert.True(isWoken && SDL_HasEvent(SDL.SDL_EventType.SDL_EVENT_USER));
    }

    /// <summary>The others on a shared leaderboard tell this computer by its name, so it is the host name, not the system's.</summary>
    [Fact]
    public void TheComputerGoesByItsHostName()
    {
        using var host = new DesktopHost(folder.Path, isVerbose: false, hasDeveloperKeys: false);
        string hostName = File.ReadAllText("/proc/sys/kernel/hostname").Trim();

        Assert.Equal(hostName.Split('.')[0], host.DeviceName);
    }
}
