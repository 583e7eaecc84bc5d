using SDL;
using SkiaSharp;

namespace Fennickard.Desktop;

/// <summary>A window together with a way of getting a Skia picture into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas for a frame of the given size in pixels; none while the window can't take one.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void EndFrame(bool waitsForVerticalSync);
}
