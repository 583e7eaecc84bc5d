using Fennickard.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>The program's one window. Its shape is the game's orientation.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 200;

    private const int IconSize = 128;

    private readonly IPresenter presenter;
    private readonly SDL_Cursor* hand;
    private bool showsHand;
    private bool keepsScreenAwake;

    /// <exception cref="StartException">There is no display, or not the renderer that was asked for.</exception>
    public GameWindow((int Width, int Height) size, RendererChoice renderer)
    {
        StartVideo();
        presenter = renderer switch
        {
            RendererChoice.Gl => GlPresenter.TryCreate(Create, acceptsSoftware: true)
                ?? throw new StartException("OpenGL is not available here; try --renderer cpu."),
            RendererChoice.Auto when MayHaveGraphicsCard && GlPresenter.TryCreate(Create, acceptsSoftware: false) is { } gl => gl,
            _ => new CpuPresenter(Create),
        };

        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SetIcon();
        SDL_ShowWindow(Handle);

        nint Create(SDL_WindowFlags flags) => (nint)SDL_CreateWindow("Fennickard", size.Width, size.Height,
            flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    public string RendererName => presenter is GlPresenter ? "OpenGL" : "the processor";

    /// <summary>Pixels to each unit that the system measures the pointer in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Screen Screen
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);

            SDL_Rect safe;
            float density = PixelDensity;
            var insets = SDL_GetWindowSafeArea(Handle, &safe)
                ? new Insets(safe.x * density, safe.y * density, Beyond(width, safe.x + safe.w), Beyond(height, safe.y + safe.h))
                : default;
            return new Screen(width, height, insets);

            float Beyond(int pixels, int edge) => MathF.Max(0, MathF.Floor(pixels - edge * density));
        }
    }

    private SDL_Window* Handle => presenter.Window;

    /// <summary>
    /// Without a device file Linux has only software OpenGL, and merely loading that takes time and memory.
    /// </summary>
    private static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists);

    /// <summary>
    /// Draws and shows the frame that the renderer has prepared, where it changed unless the window has lost the last
    /// frame; all of it when it was uncovered. False when there is nothing to draw on.
    /// </summary>
    public bool Present(Renderer renderer, Vector2 size, bool waitsForVerticalSync, bool isExposed)
    {
        if (presenter.BeginFrame((int)size.X, (int)size.Y) is not { } canvas)
            return false;

        renderer.Draw(canvas, whole: !presenter.KeepsLastFrame);
        var all = new SKRectI(0, 0, (int)size.X, (int)size.Y);
        presenter.EndFrame(waitsForVerticalSync, isExposed ? new ReadOnlySpan<SKRectI>(in all) : renderer.Drawn);
        return true;
    }

    /// <summary>Shows the window again if it is minimised, and asks the window manager to put it in front.</summary>
    public void BringToFront()
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void ShowHand(bool isShown)
    {
        if (isShown != showsHand)
            SDL_SetCursor(isShown ? hand : SDL_GetDefaultCursor());
        showsHand = isShown;
    }

    public void KeepScreenAwake(bool isKept)
    {
        if (isKept != keepsScreenAwake)
            _ = isKept ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        keepsScreenAwake = isKept;
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Fennickard", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "fennickard");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, some window managers deliver a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland display where there is none makes its library complain on stderr.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Finding no display, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on.");
    }

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Illustrations.AppIcon.Paint(canvas, new Vector2(IconSize));
        }

        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
