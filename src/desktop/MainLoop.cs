using System.Diagnostics;
using System.Runtime.InteropServices;
using Fennickard.Content;
using Fennickard.Local;
using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>
/// Drives the scene from the window: steady frames while anything moves in front, none while it rests until input or
/// the time it asks for, and none in the background.
/// </summary>
internal sealed unsafe class MainLoop : IDisposable
{
    private static readonly TimeSpan IdleInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestSound = TimeSpan.FromSeconds(5);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>However far off the scene is due, it has a frame after this long: a span that the clock can still add.</summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1e6);

    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly Scene scene;
    private readonly Renderer renderer;
    private readonly InputTranslator input;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FrameTimes? frameTimes;
    private AudioOutput? audio;
    private TimeSpan audioNeededUntil;
    private TimeSpan lastSound;
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private TimeSpan nextIdle;
    private bool isQuitting;
    private bool isExposed;

    public MainLoop(DesktopHost host, GameWindow window)
    {
        (this.host, this.window) = (host, window);
        host.Log.Info($"Drawing with {window.RendererName}.");
        signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            host.IsEndedBySignal = true;
            AskToQuit(context);
        }));

        scene = Launcher.Launch(host, window.Screen);
        renderer = new Renderer(scene);
        input = new InputTranslator(scene.Input, window);
        if (host.IsVerbose)
            frameTimes = new FrameTimes(host.Log);
    }

    private TimeSpan FrameInterval => TimeSpan.FromSeconds(1.0 / host.FramesPerSecond);

    public void Run()
    {
        // The first picture comes before all that can wait.
        Draw();
        host.Log.Info("The first frame is on screen.");
        nextFrame = lastFrame = clock.Elapsed;

        while (!isQuitting)
        {
            if (scene.HasFocus)
                RunFrame();
            else
                WaitInBackground();
        }
    }

    /// <summary>Quitting counts as losing focus first, which is when the game saves.</summary>
    public void Dispose()
    {
        frameTimes?.EndRun();
        CatchUp();
        scene.SetFocus(false);
        audio?.Dispose();
        scene.Dispose();
        renderer.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    // Called on another thread.
    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void RunFrame()
    {
        // A quit is answered before anything else: the rest that would follow could last until the scene is next due.
        TakeEvents();
        if (isQuitting || !scene.HasFocus)
            return;

        audio ??= new AudioOutput(scene.Mixer, SoundLibrary.All, host.Log);
        var now = clock.Elapsed;
        audioNeededUntil = now + LongestSound;
        scene.Tick((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        if (!scene.Mixer.IsSilent)
            lastSound = now;
        audio.ReopenIfWanted();
        window.ShowHand(scene.Pointer.IsOverButton);
        window.KeepScreenAwake(host.KeepsScreenAwake);

        // A picture may bring another in the next frame, a sharper one or what follows from it.
        bool hasDrawn = Draw();
        if (hasDrawn)
            frameTimes?.Add(clock.Elapsed - now);
        nextFrame += FrameInterval;
        if (!hasDrawn && scene.IsResting && lastFrame + UntilDue() > nextFrame)
        {
            frameTimes?.EndRun();
            Rest();
            return;
        }

        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            nextFrame = clock.Elapsed;
    }

    /// <summary>
    /// Sleeps until an event comes or the scene is due, and has the next frame follow at once. A sound device that has
    /// played only silence for a while is closed meanwhile, for it wakes the process a hundred times a second.
    /// </summary>
    private void Rest()
    {
        var wake = lastFrame + UntilDue();

        if (audio is { IsOpen: true })
        {
            if (!scene.Mixer.IsSilent)
                lastSound = clock.Elapsed;
            if (clock.Elapsed < lastSound + LongestSound)
                wake = TimeSpan.FromTicks(Math.Min(wake.Ticks, (lastSound + LongestSound).Ticks));
            else
                audio.Close();
        }

        int timeout = (int)Math.Clamp(Math.Ceiling((wake - clock.Elapsed).TotalMilliseconds), 1, int.MaxValue);
        host.WaitForEvent(timeout);
        nextFrame = clock.Elapsed;
    }

    /// <summary>The time from the last frame until the scene is due, no longer than <see cref="LongestRest"/>.</summary>
    private TimeSpan UntilDue() => RestFor(scene.NextDue);

    /// <summary>A rest of so many seconds, no longer than <see cref="LongestRest"/>, and none for a due time that is past.</summary>
    internal static TimeSpan RestFor(float seconds) =>
        seconds < LongestRest.TotalSeconds ? TimeSpan.FromSeconds(Math.Max(seconds, 0)) : LongestRest;

    /// <summary>A resting scene hears of a resize or a change of focus only once its time has caught up.</summary>
    private void CatchUp()
    {
        if (!scene.HasFocus || !scene.IsResting)
            return;

        var now = clock.Elapsed;
        scene.Tick((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
    }

    /// <summary>The game stands still, but the window is still drawn when it is uncovered or resized.</summary>
    private void WaitInBackground()
    {
        window.KeepScreenAwake(false);
        if (clock.Elapsed >= nextIdle)
        {
            nextIdle = clock.Elapsed + IdleInterval;
            scene.Idle();
        }

        // After a resize it takes a second picture to become sharp, so a picture is followed by only a short wait.
        var pause = Draw() ? FrameInterval : IdleInterval;
        host.WaitForEvent((int)pause.TotalMilliseconds);
        TakeEvents();
        nextFrame = lastFrame = clock.Elapsed;

        // An open sound device wakes the process a hundred times a second, even to play silence.
        if (clock.Elapsed > audioNeededUntil)
        {
            audio?.Dispose();
            audio = null;
        }
    }

    /// <summary>False when nothing was drawn.</summary>
    private bool Draw()
    {
        bool isStale = renderer.Prepare() || isExposed;
        bool wasExposed = isExposed;
        isExposed = false;
        return isStale && window.Present(renderer, scene.Screen.WindowSize, host.WantsVerticalSync, wasExposed);
    }

    private void SetFocus(bool hasFocus)
    {
        CatchUp();
        if (!hasFocus)
            input.LetGo();
        scene.SetFocus(hasFocus);
        host.Log.Info(hasFocus ? "In front." : "In the background.");
    }

    private void TakeEvents()
    {
        SDL_Event next;
        bool isResized = false;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isQuitting = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                    isResized = isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_USER when next.user.code == DesktopHost.ToFrontCode:
                    host.AnswerToFront();
                    window.BringToFront();
                    break;
                default:
                    input.Take(next, scene.HasFocus);
                    break;
            }
        }

        if (isResized)
        {
            CatchUp();
            scene.Resize(window.Screen);
        }
    }
}
