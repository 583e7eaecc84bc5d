using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private (nint Pixels, int Width, int Height) target;
    private SKSurface? surface;

    /// <summary>Stands between when the window's pixels are not 32-bit blue, green, red.</summary>
    private SDL_Surface* staging;

    public CpuPresenter(Func<SDL_WindowFlags, nint> createWindow)
    {
        // Otherwise SDL would copy the pixels through OpenGL, which is just what is slow here.
        // On Wayland and macOS it has no other way to show them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = (SDL_Window*)createWindow(0);
        if (Window is null)
            throw new StartException($"The window can't be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public SKCanvas? BeginFrame(int width, int height)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
            return null;

        if (pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            pixels = Staging(pixels->w, pixels->h);

        if (target != (pixels->pixels, pixels->w, pixels->h))
        {
            surface?.Dispose();
            target = (pixels->pixels, pixels->w, pixels->h);
            var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public void EndFrame(bool waitsForVerticalSync)
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        SDL_DestroyWindow(Window);
    }

    private SDL_Surface* Staging(int width, int height)
    {
        if (staging is null || (staging->w, staging->h) != (width, height))
        {
            SDL_DestroySurface(staging);
            staging = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return staging;
    }
}
