namespace Fennickard.Engine;

/// <summary>
/// Behaviour attached to a node. A component is created when its node is first shown, and takes part in frames while
/// the node is shown. Components take every step in the order in which they were created.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool isStarted;
    private Scene? registeredIn;

    /// <summary>A <see cref="DueIn"/> for a component that only answers input.</summary>
    protected const float NotDue = float.PositiveInfinity;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"The {GetType().Name} is not attached to a node.");
        internal set;
    }

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"'{Node.Name}' is not in a scene.");

    public bool IsEnabled { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Which of the frame's steps the component's type has of its own.</summary>
    internal ComponentSteps Steps { get; set; }

    /// <summary>The component's type has a step of its own for every frame.</summary>
    internal bool HasFrameStep => (Steps & ComponentSteps.Frame) != 0;

    internal bool IsStarted => isStarted;

    /// <summary>
    /// Takes no step and is due never, until it wakes: for a component that does nothing at all between the end of one
    /// piece of its work and the start of the next, which wakes it. Its sequences and timers run on.
    /// </summary>
    protected internal bool IsAsleep
    {
        get;
        protected set
        {
            field = value;
            if (!value)
                registeredIn?.NoteAwake(this);
        }
    }

    /// <summary>Its place among the scene's components, which take their steps in that order.</summary>
    internal int Order { get; set; }

    /// <summary>It is among the components that the scene's frames look at.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Sequences that were started under an earlier number have been stopped.</summary>
    internal int SequenceEpoch { get; private set; }

    /// <summary>
    /// Runs a timed step sequence: up to its first wait at once, and the rest on the frame loop.
    /// It is dropped when the component is disabled, and not started while it is.
    /// </summary>
    public void Run(IEnumerator<Wait> sequence)
    {
        if (!IsEnabled)
            return;

        Scene.CheckThread();
        Scene.Sequences.Start(this, sequence);
    }

    /// <summary>Runs an action in the first later frame by which <paramref name="seconds"/> have passed.</summary>
    public void After(float seconds, Action action)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>As <see cref="After(float, Action)"/>, with a sequence made once and used again.</summary>
    public void After(Delayed delayed, float seconds) => Run(delayed.For(seconds));

    public void StopSequences() => SequenceEpoch++;

    /// <summary>
    /// Seconds from the end of this frame until the component needs another, if no input comes meanwhile: 0 while it moves
    /// or fades something, the time left on its next timer while it only counts, and infinity while it only answers input.
    /// One that steps every frame counts as moving unless it says otherwise. The host may sleep until the earliest.
    /// </summary>
    protected internal virtual float DueIn => HasFrameStep ? 0 : NotDue;

    /// <summary>When a timer with <paramref name="seconds"/> left runs out; at once when it has.</summary>
    protected static float DueAfter(float seconds) => Math.Max(seconds, 0);

    /// <summary>Every frame while <paramref name="isMoving"/>, and otherwise only after input.</summary>
    protected static float DueWhile(bool isMoving) => isMoving ? 0 : NotDue;

    /// <summary>Once, when the node is first shown.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <param name="elapsed">Seconds since the frame before.</param>
    protected virtual void OnFrame(float elapsed) { }

    /// <summary>After every component's <see cref="OnFrame"/> and the frame's sequence steps.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnScreenChanged() { }

    /// <summary>Now and then while the program is in the background and no frames run.</summary>
    protected internal virtual void OnIdle() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void FollowNode()
    {
        if (IsEnabled == Node.IsShown)
            return;

        IsEnabled = Node.IsShown;
        if (!IsEnabled)
        {
            StopSequences();
            OnDisable();
            return;
        }

        if (!isCreated)
        {
            isCreated = true;
            registeredIn = Scene;
            Scene.Register(this);
            OnCreate();
        }

        if (IsEnabled)
            OnEnable();
    }

    internal void Step(float elapsed)
    {
        if (!isStarted)
        {
            isStarted = true;
            OnStart();
        }

        OnFrame(elapsed);
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        registeredIn?.NoteDestroyed();
        if (isCreated)
            OnDestroy();
    }
}

/// <summary>The steps of a frame that a type of component has of its own.</summary>
[Flags]
internal enum ComponentSteps
{
    Frame = 1,
    FrameEnd = 2,
    DueTime = 4,
}
