using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the scene's input. The left button is the pointer.</summary>
internal sealed class InputTranslator(InputState input, GameWindow window)
{
    private static readonly Vector2 Outside = new(-1);

    private Vector2 pointer = Outside;
    private bool isDown;

    /// <param name="isInFront">In the background only clicks are kept, since one may be bringing the window forward.</param>
    public void Take(in SDL_Event next, bool isInFront)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isDown = true;
                input.ReportPress(MoveTo(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(next.button.x, next.button.y);
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isInFront:
                input.ReportMove(MoveTo(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                input.ReportMove(pointer = Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when isInFront:
                input.ReportWheel(next.wheel.y - next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when isInFront && !next.key.repeat:
                TakeKey(next.key);
                break;
        }
    }

    /// <summary>Also for a loss of focus, after which the real release may never come.</summary>
    public void LetGo()
    {
        if (isDown)
            input.ReportRelease(pointer);
        isDown = false;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_F2 => Key.F2,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            when Enum.TryParse($"{(char)code}", ignoreCase: true, out Key letter) => letter,
        _ => null,
    };

    private void TakeKey(in SDL_KeyboardEvent pressed)
    {
        // A shortcut such as Ctrl+W is meant for the system.
        if ((pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            return;

        // Only numbers are ever typed, which spares the game an input method.
        if (KeyOf(pressed.key) is { } key)
            input.ReportKey(key);
        else if ((uint)pressed.key is (>= '0' and <= '9') or '.' or '-')
            input.ReportText($"{(char)pressed.key}");
    }

    private Vector2 MoveTo(float x, float y) => pointer = new Vector2(x, y) * window.PixelDensity;
}
