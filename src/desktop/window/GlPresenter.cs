/*
 * Opens a window with an OpenGL context and lets Skia draw straight into its back buffer.
 * TryCreate builds the window, the context and Skia's own context in that order, and takes all of
 * it down again if a step fails. Each frame then runs from BeginFrame, which keeps one surface for
 * as long as the size stays the same, to EndFrame, which flushes and swaps.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    /// <summary>Drivers that only imitate a graphics card. They cost several times what Skia does on the processor.</summary>
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic"];

    private readonly SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    /// <summary>
    /// Null until the first EndFrame, so that one sets the swap interval whichever way it is asked;
    /// later frames set it only on a change.
    /// </summary>
    private bool? isSynchronised;

    private GlPresenter(SDL_Window* window)
    {
        Window = window;
        context = window is null ? null : SDL_GL_CreateContext(window);
    }

    public SDL_Window* Window { get; }

    /// <summary>After a swap the back buffer holds nothing that can be relied on.</summary>
    public bool KeepsLastFrame => false;

    private static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            string driver = PtrToStringUTF8(getString(GlRenderer)) ?? "";
            return SoftwareDrivers.Any(driver.Contains);
        }
    }

    /// <summary>None where OpenGL can't be had.</summary>
    public static GlPresenter? TryCreate(Func<SDL_WindowFlags, nint> createWindow, bool acceptsSoftware)
    {
        // These attributes shape the window and context as they are created, so they have to be
        // set before createWindow runs.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);

        var presenter = new GlPresenter((SDL_Window*)createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL));
        // The order matters: IsSoftware calls into OpenGL and needs the context, and a refused
        // driver never costs the start of Skia.
        if (presenter.context is not null && (acceptsSoftware || !IsSoftware) && presenter.StartSkia())
            return presenter;

        presenter.Dispose();
        return null;
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom, so with a top-left origin the picture would be
            // upside down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void EndFrame(bool waitsForVerticalSync, ReadOnlySpan<SKRectI> regions)
    {
        if (isSynchronised != waitsForVerticalSync)
            SDL_GL_SetSwapInterval(waitsForVerticalSync ? 1 : 0);
        isSynchronised = waitsForVerticalSync;

        // Skia queues its drawing, which must reach OpenGL before the swap. The swap shows the
        // whole buffer, so the regions go unused.
        skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Users go before what they use: Skia may still call OpenGL while it is released, so the
        // context and window go last.
        ReleaseSurface();
        skia?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    private bool StartSkia()
    {
        // GLX answers with an address for any name at all, and Skia would then call EGL functions that aren't there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions is null ? null : GRContext.CreateGl(functions);
        return skia is not null;
    }

    private void ReleaseSurface()
    {
        // The fields still hold the disposed objects afterwards; BeginFrame replaces both at once.
        surface?.Dispose();
        target?.Dispose();
    }
}
