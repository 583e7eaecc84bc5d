using SDL;
using SkiaSharp;

namespace Fennickard.Desktop;

/// <summary>A window together with a way of getting a Skia picture into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas for a frame of the given size in pixels; none while the window can't take one.</summary>
    SKCanvas? BeginFrame(int width, int height);

    /// <summary>The canvas that <see cref="BeginFrame"/> gave still holds the frame shown last, so what changed is enough.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>Shows the frame: at least the regions given, in pixels, and all of it where it can't show less.</summary>
    void EndFrame(bool waitsForVerticalSync, ReadOnlySpan<SKRectI> regions);
}
