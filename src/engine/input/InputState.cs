namespace Fennickard.Engine;

/// <summary>The keys that the game reads. Those after <see cref="Backspace"/> are tools for its developers.</summary>
public enum Key
{
    /// <summary>The back key: Escape on a keyboard.</summary>
    Back,
    Backspace,
    A,
    B,
    G,
    H,
    L,
    W,
    X,
    F2,
}

/// <summary>
/// The pointer and the keys as one frame sees them. The host reports events as they come; each frame takes them up to
/// and including one press, release or key, so however quick a click is, its two halves fall in different frames.
/// Positions are in window pixels, from the top left.
/// </summary>
/// <param name="takesDeveloperKeys">Off, the developers' keys are not reported: a player who presses one sees nothing.</param>
public sealed class InputState(bool takesDeveloperKeys)
{
    private readonly Queue<Event> pending = new();
    private readonly OwningThread thread = new("The input");
    private Key? key;

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsPointerDown { get; private set; }

    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    public bool HasPendingEvents => pending.Count > 0;

    public bool WasPressed(Key wanted) => key == wanted;

    public void ReportMove(Vector2 position) => Report(new Event(Kind.Move, position));

    public void ReportPress(Vector2 position) => Report(new Event(Kind.Press, position));

    public void ReportRelease(Vector2 position) => Report(new Event(Kind.Release, position));

    public void ReportWheel(float notches) => Report(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void ReportKey(Key pressed)
    {
        if (takesDeveloperKeys || pressed <= Key.Backspace)
            Report(new Event(Kind.Key, Key: pressed));
    }

    public void ReportText(string text) => Report(new Event(Kind.Text, Text: text));

    /// <param name="takesEvents">False for a frame that only lets time pass: the events wait for the next.</param>
    internal void BeginFrame(bool takesEvents)
    {
        (WasPointerPressed, WasPointerReleased, Wheel, Typed, key) = (false, false, 0, "", null);

        while (takesEvents && !WasPointerPressed && !WasPointerReleased && key is null && pending.TryDequeue(out var next))
            Apply(next);
    }

    /// <summary>Events come from the thread of the scene that made this, the main thread, like all else that it does.</summary>
    private void Report(Event next)
    {
        thread.Check();
        pending.Enqueue(next);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Position;
                break;
            case Kind.Press when !IsPointerDown:
                (Pointer, IsPointerDown, WasPointerPressed) = (next.Position, true, true);
                break;
            case Kind.Release when IsPointerDown:
                (Pointer, IsPointerDown, WasPointerReleased) = (next.Position, false, true);
                break;
            case Kind.Wheel:
                Wheel += next.Position.Y;
                break;
            case Kind.Key:
                key = next.Key;
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
        }
    }

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    private readonly record struct Event(Kind Kind, Vector2 Position = default, Key Key = default, string? Text = null);
}
