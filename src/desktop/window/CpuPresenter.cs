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

    public bool KeepsLastFrame { get; private set; }

    public SKCanvas? BeginFrame(int width, int height)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
            return null;

        if (pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            pixels = Staging(pixels->w, pixels->h);

        // SDL makes the window's pixels afresh when its size changes, and a staging surface starts out empty.
        KeepsLastFrame = target == (pixels->pixels, pixels->w, pixels->h);
        if (!KeepsLastFrame)
        {
            surface?.Dispose();
            target = (pixels->pixels, pixels->w, pixels->h);
            var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public void EndFrame(bool waitsForVerticalSync, ReadOnlySpan<SKRectI> regions)
    {
        Span<SDL_Rect> rects = stackalloc SDL_Rect[regions.Length];
        for (int i = 0; i < regions.Length; i++)
            rects[i] = new SDL_Rect { x = regions[i].Left, y = regions[i].Top, w = regions[i].Width, h = regions[i].Height };

        fixed (SDL_Rect* first = rects)
        {
            if (staging is not null)
            {
                for (int i = 0; i < rects.Length; i++)
                    SDL_BlitSurface(staging, first + i, SDL_GetWindowSurface(Window), first + i);
            }

            // Copying to the screen costs by the pixel: a hint sliding on a still table copies a card's worth.
            SDL_UpdateWindowSurfaceRects(Window, first, rects.Length);
        }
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
