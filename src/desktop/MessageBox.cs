using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>
/// A message in a box of the system's, for the player who started the game from a menu and sees no terminal. It waits
/// until they close it. With no display to show it on, SDL refuses it at once, and the line on stderr is all there is.
/// </summary>
internal static unsafe class MessageBox
{
    public const string Title = "Fennickard";

    public static void ShowError(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
}
