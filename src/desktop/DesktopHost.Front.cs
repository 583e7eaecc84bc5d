using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

internal sealed partial class DesktopHost
{
    /// <summary>The code of the user event by which <see cref="AskToFront"/> reaches the main loop.</summary>
    public const int ToFrontCode = 1;

    /// <summary>Set from the ask's thread until the main loop answers, so that asks in between are one.</summary>
    private int isAskedToFront;

    private int answeredToFront;

    /// <summary>
    /// Asks the main loop, from any thread and however long it sleeps, to bring the window to the front. Asks that come
    /// before the main loop has answered the last are that one ask: a flood of them can't fill the queue of events, where
    /// the player's input waits too.
    /// </summary>
    public unsafe void AskToFront()
    {
        if (Interlocked.Exchange(ref isAskedToFront, 1) == 1)
            return;

        var ask = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        ask.user.code = ToFrontCode;
        SDL_PushEvent(&ask);
    }

    /// <summary>
    /// Called by the main loop as it answers an ask, before it brings the window forward. The log tells of the first two
    /// asks alone, so that a flood of them, which anyone of this user can raise, leaves a line or two.
    /// </summary>
    public void AnswerToFront()
    {
        Volatile.Write(ref isAskedToFront, 0);
        switch (++answeredToFront)
        {
            case 1:
                Log.Info("Asked to come to the front.");
                break;
            case 2:
                Log.Info("Asked to come to the front again; later asks are not logged.");
                break;
        }
    }
}
