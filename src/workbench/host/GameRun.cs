using Fennickard.Content;
using Fennickard.Local;
using SkiaSharp;

namespace Fennickard.Workbench;

/// <summary>One run of the real game, from launch to quit, on a hand-stepped clock. Only one can be alive at a time.</summary>
public sealed class GameRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Nothing that the game does by itself takes anywhere near this many seconds.</summary>
    private const float Patience = 30;

    /// <summary>Seconds within which two moments of the clock count as one: far below a frame, far above rounding.</summary>
    private const double Tolerance = 1e-6;

    /// <summary>Work on another thread that takes this long has failed: the limit only ends a failing run.</summary>
    private static readonly TimeSpan ThreadPatience = TimeSpan.FromSeconds(60);

    private readonly Renderer renderer;
    private readonly bool isCloudSlow;
    private readonly bool restsAsTheWindow;
    private LocalServices? services;
    private (SKSurface Surface, Vector2 Size)? window;

    /// <summary>The window's surface no longer holds the frame that the renderer drew last.</summary>
    private bool isWindowStale;
    private bool hasQuit;

    /// <summary>The host's wakes as they stood when the last frame began. A later one would end a window's sleep.</summary>
    private int wakesSeen;

    /// <summary>The <see cref="Clock"/> of the last frame.</summary>
    private double lastFrameAt;

    /// <summary>The last frame drew a picture that is yet to become sharp, so the window follows it with another.</summary>
    private bool isSharpening;

    public GameRun(RunOptions options)
    {
        Host = new WorkbenchHost(options);
        Scene = Launcher.Launch(Host, options.Screen, options.BeforeCloudRead);
        isCloudSlow = options.BeforeCloudRead is not null;
        restsAsTheWindow = options.RestsAsTheWindow;
        renderer = new Renderer(Scene);
        options.Prepare?.Invoke();
    }

    /// <summary>
    /// Raised before every frame with the seconds since the one before, which a sound device fills with what that frame
    /// left playing.
    /// </summary>
    public event Action<float>? FrameStarting;

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    /// <summary>
    /// Raised with the picture of each frame that the window would draw, which is one that looks different from the frame
    /// drawn before it. Frames are drawn only while this has a handler, and the picture is gone when it returns.
    /// </summary>
    public event Action<SKImage>? FrameDrawn;

    public WorkbenchHost Host { get; }

    public Scene Scene { get; }

    /// <summary>
    /// Seconds of the window's clock since the launch: during a frame, that frame's time. It runs on through a rest, when
    /// no frame comes.
    /// </summary>
    public double Clock { get; private set; }

    public GameController Game => Scene.Single<GameController>();

    public InGameController Table => Scene.Single<InGameController>();

    public UIController UI => Scene.Single<UIController>();

    /// <summary>The intro and the splash are over.</summary>
    public bool HasStarted
    {
        get => field = field || Scene.Root.TryGet<InitializeController>() is { initializeStatus: not InitializeStatus.Pending };
    }

    /// <summary>Nothing more will happen until the player acts or a timer runs out.</summary>
    public bool IsAtRest => HasStarted && !Scene.Input.HasPendingEvents && !IsPanelMoving && !IsCardMoving && IsTableWaiting;

    public bool IsWon => Game.TableState == GameState.WinAnimation;

    public bool IsLost => UI.IsActiveLosePnl();

    private bool IsPanelMoving => UI.IsAnimating || Scene.Single<ServiceScreens>().IsAnimating;

    private bool IsCardMoving => Table.AnyCardAnimating() || Table.cards.Exists(static card => card.Glide.isAnimating);

    private bool IsTableWaiting => Game.TableState switch
    {
        GameState.Playing => !Table.isMoving,
        GameState.WinAnimation => !Game.animationController.isRunningBigAnimation(),
        GameState.Starting => Table.Piles.NextStockPile is null,
        _ => false,
    };

    /// <summary>
    /// Lets time pass: one frame at its end, or, for a run that rests as the window does, the frames that the window would
    /// run in it. Input reported before it, and work posted meanwhile, come by its end at the latest.
    /// </summary>
    public void Step(float seconds = FrameTime)
    {
        double until = Clock + seconds;
        if (!restsAsTheWindow)
        {
            Frame(until);
            return;
        }

        // A due time that falls within rounding of the step's end belongs to this step, as it would in the window's time.
        for (double next; (next = NextFrameAt(until)) <= until + Tolerance;)
            Frame(Math.Min(next, until));
        Clock = until;
    }

    private void Frame(double at)
    {
        if (!isCloudSlow)
            AwaitCloud();
        float seconds = (float)(at - lastFrameAt);
        Clock = lastFrameAt = at;
        FrameStarting?.Invoke(seconds);
        wakesSeen = Host.Wakes;
        Host.Now += TimeSpan.FromSeconds(seconds);
        Scene.Tick(seconds);
        bool hasDrawn = (FrameDrawn is not null || restsAsTheWindow) && Draw(FrameDrawn);

        // With nothing changed since, the renderer asks to draw again only for what it drew with a stand-in.
        isSharpening = restsAsTheWindow && hasDrawn && renderer.Prepare();
        FrameEnded?.Invoke();
    }

    /// <summary>
    /// When a window that trusts the scene's due times runs its next frame: a frame's time after one that left anything
    /// moving or due within that time, or a picture to sharpen, and otherwise when the scene is due, or as input or a wake
    /// comes, here at <paramref name="until"/>. The desktop's window also follows every frame that drew with another,
    /// and wakes sooner while a sound plays; that only adds frames, and would hide a due time that is missing.
    /// </summary>
    private double NextFrameAt(double until)
    {
        if (isSharpening || !Scene.IsResting || Scene.NextDue <= FrameTime)
            return lastFrameAt + FrameTime;

        double due = lastFrameAt + Scene.NextDue;
        return Scene.Input.HasPendingEvents || Host.Wakes > wakesSeen ? Math.Min(due, until) : due;
    }

    /// <summary>
    /// Changes the game as work handed over from outside it does: in the next frame, which a resting window runs at once
    /// for the wake that comes with it. Changed between frames, a resting scene would go on sleeping, as no game change
    /// in the window could leave it.
    /// </summary>
    public void Do(Action change)
    {
        Scene.Post(change);
        Step();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Lets time pass as the window does: a frame at a time while anything moves, and otherwise one frame at the time
    /// that the scene asks for, or when the time is up. Returns the number of frames.
    /// </summary>
    public int Rest(float seconds)
    {
        int frames = 0;
        for (float left = seconds; left > 0; frames++)
        {
            float step = Math.Min(Scene.IsResting ? Math.Max(Scene.NextDue, FrameTime) : FrameTime, left);
            Step(step);
            left -= step;
        }

        return frames;
    }

    /// <exception cref="StepException">It does not come true.</exception>
    public void WaitUntil(Func<bool> condition, string what = "the awaited moment")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > Patience)
                throw new StepException($"Waited {Patience} s in vain for {what}.");
            Step();
        }
    }

    public void WaitForRest() => WaitUntil(() => IsAtRest, "the game to come to rest");

    /// <summary>
    /// Waits for the remote configuration with the game's clock stopped, so that it always arrives in the same frame, and
    /// takes it in as the window would: see <see cref="SleepUntilWoken"/>.
    /// </summary>
    public void WaitForFetch()
    {
        WaitUntil(() => Scene.Find<FirebaseManager>() is not null, "the fetch to begin");
        SleepUntilWoken(Scene.Single<FirebaseManager>().Fetching);
    }

    /// <summary>
    /// Waits for the cloud folder's answer to the latest sign-in with the game's clock stopped, and takes it in as the
    /// window would: see <see cref="SleepUntilWoken"/>.
    /// </summary>
    public void WaitForSignIn()
    {
        services ??= Scene.Find<LocalServices>();
        SleepUntilWoken(services?.SigningIn);
    }

    /// <summary>
    /// Waits as the window does for work that another thread hands over, and takes the frame that brings it in. While
    /// the scene rests the window sleeps, and only a wake of the host gives it that frame; otherwise the frame comes
    /// anyway. The game's clock stands still meanwhile.
    /// </summary>
    /// <param name="handedOver">
    /// Ends once the work has been posted: a wake that has not come by then never will. A fault that it ends with is thrown.
    /// </param>
    /// <exception cref="StepException">The scene rests, and nothing wakes the host.</exception>
    public void SleepUntilWoken(Task? handedOver = null)
    {
        var patience = ThreadPatience;
        if (handedOver is not null)
        {
            if (!handedOver.Wait(patience))
                throw new StepException($"Waited {patience.TotalSeconds} s in vain for work on another thread.");
            patience = TimeSpan.Zero;
        }

        if (Scene.IsResting && !Host.WaitForWake(wakesSeen, patience))
        {
            throw new StepException(handedOver is null
                ? $"Nothing woke the host in {patience.TotalSeconds} s, so a resting window would sleep on."
                : "Work was handed to the scene without waking the host, so a resting window would sleep on.");
        }

        Step();
    }

    /// <summary>Draws the scene as it stands, at full sharpness.</summary>
    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Scene.Screen.WindowSize.X, (int)Scene.Screen.WindowSize.Y));
        renderer.Prepare();
        renderer.Draw(surface.Canvas, whole: true);
        while (renderer.Prepare())
            renderer.Draw(surface.Canvas);
        isWindowStale = true;
        return surface.Snapshot();
    }

    public void SavePicture(string path)
    {
        using var image = Capture();
        Png.Write(image, path);
    }

    /// <summary>False when the frame looks like the one drawn before it, and so is not drawn.</summary>
    private bool Draw(Action<SKImage>? drawn)
    {
        if (!renderer.Prepare())
            return false;

        var size = Scene.Screen.WindowSize;
        if (window?.Size != size)
        {
            window?.Surface.Dispose();
            window = (SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y)), size);
            isWindowStale = true;
        }

        var surface = window.Value.Surface;
        renderer.Draw(surface.Canvas, whole: isWindowStale);
        isWindowStale = false;
        using var picture = surface.Snapshot();
        drawn?.Invoke(picture);
        return true;
    }

    private void AwaitCloud()
    {
        services ??= Scene.Find<LocalServices>();
        services?.SigningIn.Wait();
    }

    /// <summary>Quits as a closed window does: by way of losing focus.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Scene.SetFocus(false);
        Scene.Dispose();
        renderer.Dispose();
        window?.Surface.Dispose();
        Host.Dispose();
    }
}
