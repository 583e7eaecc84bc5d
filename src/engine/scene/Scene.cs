using System.Collections.Concurrent;
using System.Reflection;

namespace Fennickard.Engine;

/// <summary>
/// A tree of nodes and the frame loop that runs it. Everything but <see cref="Post"/> belongs to the thread that made the
/// scene, the main thread: the entries that run game work throw an <see cref="InvalidOperationException"/> on any other.
/// </summary>
public sealed class Scene : IDisposable
{
    /// <summary>After a stall, a frame in which anything moves counts for no more than this many seconds.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>How much of the first frame after a rest is left for what that frame starts: a frame at the usual pace.</summary>
    public const float RestEndTime = 1 / 60f;

    private readonly List<Component> components = [];

    /// <summary>
    /// The components that a frame looks at, in the order of creation: those yet to start, and those awake with a step
    /// of their own. The others are not touched at all, which spares a frame a thousand trips to memory.
    /// </summary>
    private readonly List<Component> active = [];
    private int registered;

    /// <summary>Where the pass over <see cref="active"/> is; -1 between passes.</summary>
    private int passAt = -1;
    private static int singleSlots;
    private Component?[] singles = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, ComponentSteps> stepsOfType = [];
    private readonly OwningThread thread = new("The scene");
    private SceneLoad? load;
    private double time;

    /// <summary>A component was destroyed since the list was last swept.</summary>
    private bool hasDestroyed;

    private readonly List<Canvas> canvases = [];

    /// <summary>The last requests to paint ahead; a renderer that falls further behind only misses the head start.</summary>
    internal const int PaintAheadKept = 8;

    private readonly Node[] paintAhead = new Node[PaintAheadKept];

    /// <summary>Counts the changes to which nodes are in the tree and shown.</summary>
    private int treeVersion;
    private int canvasesVersion = -1;

    public Scene(IHost host, Screen screen)
    {
        Host = host;
        Screen = screen;
        Camera = new Camera(this);
        Pointer = new PointerRouter(this);
        Sequences = new SequenceRunner(Report);
        Input = new InputState(host.HasDeveloperKeys);

        // A step changes values in the frame that runs it: between frames they hold only whole steps.
        host.Preferences.TakeCommitsThrough(Post);
    }

    public IHost Host { get; }

    public Screen Screen { get; private set; }

    public Camera Camera { get; }

    public InputState Input { get; }

    public PointerRouter Pointer { get; }

    public Mixer Mixer { get; } = new();

    public Node Root { get; private set; } = new();

    /// <summary>The sum of all frame times, in seconds.</summary>
    public float Time => (float)time;

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Raised as an exception that escaped a step of the scene is reported to the host: whatever that step had begun may
    /// never end by itself.
    /// </summary>
    public event Action? Faulted;

    /// <summary>The BCP 47 tag of the language that labels are set in.</summary>
    public string Language
    {
        get;
        set
        {
            // Every label is set again in the new language.
            if (field != value)
                Root.NoteLook();
            field = value;
        }
    } = "en";

    /// <summary>
    /// Moves on each time something looks at the tree as it stands: a node notes a change to how it looks with the time
    /// as it stands, so that whoever looked before finds it changed.
    /// </summary>
    internal long LookClock { get; private set; } = 1;

    /// <summary>What the last collection that keeps items from frame to frame kept them in.</summary>
    internal object? LastKeeper { get; private set; }

    /// <summary>The look clock's time for one who is about to look at the tree: every later change comes after it.</summary>
    internal long TakeLookTime() => LookClock++;

    /// <summary>Begins a collection that keeps items in <paramref name="keeper"/>: the look clock's time for it.</summary>
    internal long BeginKeptCollection(object keeper)
    {
        LastKeeper = keeper;
        return TakeLookTime();
    }

    /// <summary>
    /// Seconds from the end of the last frame until the scene needs another if no input comes: 0 while anything moves,
    /// input waits or work has been posted, and infinity when only input can change anything.
    /// </summary>
    public float NextDue { get; private set; }

    /// <summary>
    /// Nothing moves, so the host may leave the scene without frames until <see cref="NextDue"/> or the next input. A host
    /// that does first brings the scene's time up to date with a <see cref="Tick"/> before it resizes it or changes its focus.
    /// </summary>
    public bool IsResting => NextDue > 0;

    internal SequenceRunner Sequences { get; }

    /// <summary>Destroys the present tree and shows another.</summary>
    public void Show(Node root)
    {
        thread.Check();
        Root.Destroy();
        components.Clear();
        active.Clear();
        Array.Clear(singles);
        Root = root;
        root.BecomeRootOf(this);
    }

    /// <summary>Builds a tree in a later frame, and shows it once the load allows.</summary>
    public SceneLoad Load(Func<Node> build)
    {
        thread.Check();
        return load = new SceneLoad(build);
    }

    /// <summary>The one component of a type in the tree, shown or not.</summary>
    /// <remarks>Asked for many times in every frame, so each type has a slot of its own rather than a key.</remarks>
    public T Single<T>() where T : Component
    {
        int slot = SingleSlot<T>.Index;
        return slot < singles.Length && singles[slot] is T single ? single : FindSingle<T>(slot);
    }

    private T FindSingle<T>(int slot) where T : Component
    {
        var single = Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        if (slot >= singles.Length)
            Array.Resize(ref singles, Math.Max(slot + 1, 2 * singles.Length));
        singles[slot] = single;
        return single;
    }

    /// <summary>Searches the whole tree for a component that may be missing.</summary>
    public T? Find<T>() where T : Component =>
        Root.Tree().Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Throws an <see cref="InvalidOperationException"/> that names the scene's thread unless it is called on that thread.
    /// </summary>
    public void CheckThread() => thread.Check();

    /// <summary>
    /// Asks for the pictures of a node that is about to come into view to be painted meanwhile on another thread, as the
    /// node stands now, so that the frame that first shows it need not paint them.
    /// </summary>
    public void PaintAhead(Node node)
    {
        thread.Check();
        paintAhead[PaintAheadAsked++ % PaintAheadKept] = node;
    }

    /// <summary>How many nodes have been asked to be painted ahead. Each renderer takes those it has not yet taken.</summary>
    internal long PaintAheadAsked { get; private set; }

    /// <summary>The node of one of the last <see cref="PaintAheadKept"/> requests, counted from 0.</summary>
    internal Node PaintAheadOf(long request) => paintAhead[request % PaintAheadKept];

    /// <summary>
    /// Runs an action on the main thread at the start of a later frame, and wakes the host for it. Safe from any thread.
    /// The action is queued before the host is woken, so the frame that the wake brings finds it.
    /// </summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Host.Wake();
    }

    /// <summary>
    /// One frame: posted actions, the canvas's controls, components, sequences, and the components' late step. A frame that
    /// ends a rest counts in full, so that timers and the clock keep wall time across it; once anything moves, a frame
    /// counts for no more than <see cref="MaxFrameTime"/>.
    /// </summary>
    public void Tick(float elapsed)
    {
        thread.Check();
        elapsed = Math.Max(elapsed, 0);

        // The rest passes without input, and all that falls due in it gets a frame of the usual length of its own, so
        // that what it starts begins as it would at the usual pace. So does what input starts in the last frame.
        while (IsResting && NextDue < elapsed - RestEndTime)
        {
            float quiet = NextDue - RestEndTime;
            if (quiet > 0)
                Pass(quiet);
            Pass(RestEndTime);
            elapsed -= Math.Max(quiet, 0) + RestEndTime;
        }

        if (!IsResting)
        {
            elapsed = Math.Min(elapsed, MaxFrameTime);
        }
        else if (elapsed > RestEndTime)
        {
            Pass(elapsed - RestEndTime);
            elapsed = RestEndTime;
        }

        Step(elapsed, isQuiet: false);
        NextDue = FindNextDue(countsArrivals: true);
    }

    public void Resize(Screen screen)
    {
        thread.Check();
        if (screen == Screen)
            return;

        Screen = screen;
        ForEachEnabled(0, static (component, _) => component.OnScreenChanged());
    }

    /// <summary>
    /// Tells the components of a change of focus. Losing it also commits the preferences, and waits until they and all
    /// that was queued for the disk before them are written.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        thread.Check();
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Pointer.Cancel();
        ForEachEnabled(hasFocus, static (component, hasFocus) => component.OnFocusChanged(hasFocus));
        if (!hasFocus)
            Host.Preferences.Commit();
    }

    /// <summary>
    /// Called by the host about once a second while it is in the background, where no frame takes the work posted to
    /// it: what the components change here is committed at once.
    /// </summary>
    public void Idle()
    {
        thread.Check();
        ForEachEnabled(0, static (component, _) => component.OnIdle());
        Host.Preferences.QueueCommit();
    }

    public void Dispose()
    {
        Host.Preferences.TakeCommitsThrough(null);
        Root.Destroy();
    }

    internal void Register(Component component)
    {
        var type = component.GetType();
        if (!stepsOfType.TryGetValue(type, out var steps))
        {
            bool Overrides(string name, params Type[] parameters) =>
                type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);

            steps = (Overrides("OnFrame", typeof(float)) ? ComponentSteps.Frame : 0)
                | (Overrides("OnFrameEnd") ? ComponentSteps.FrameEnd : 0)
                | (Overrides("get_DueIn") ? ComponentSteps.DueTime : 0);
            stepsOfType[type] = steps;
        }

        component.Steps = steps;
        component.Order = registered++;
        components.Add(component);
        component.IsListed = true;
        active.Add(component);
    }

    /// <summary>A component has woken: it takes its steps again, in its place, from this pass on if it comes later in it.</summary>
    internal void NoteAwake(Component component)
    {
        if (component.IsListed || component.IsDestroyed)
            return;

        int place = active.BinarySearch(component, ByOrder.Instance);
        place = place < 0 ? ~place : place;
        active.Insert(place, component);
        component.IsListed = true;
        if (passAt >= 0 && place <= passAt)
            passAt++;
    }

    internal void NoteDestroyed() => hasDestroyed = true;

    internal void NoteTreeChange() => treeVersion++;

    /// <summary>Changes with every change to the tree's shape, and to the window's size.</summary>
    internal (int Tree, Vector2 Window) ShapeVersion => (treeVersion, Screen.WindowSize);

    /// <summary>A box on some canvas has changed since the look clock's <paramref name="time"/>.</summary>
    internal bool HaveCanvasesChangedSince(long time)
    {
        var canvases = Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].ChangedBelowAt > time)
                return true;
        }

        return false;
    }

    /// <summary>The shown canvases, back to front, found again only after the tree has changed.</summary>
    internal IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (canvasesVersion != treeVersion)
            {
                Canvas.Collect(Root, canvases);
                canvasesVersion = treeVersion;
            }

            return canvases;
        }
    }

    /// <summary>A frame in which only time passes: input, posted work and the controls wait for the next.</summary>
    private void Pass(float elapsed)
    {
        Step(elapsed, isQuiet: true);
        NextDue = FindNextDue(countsArrivals: false);
    }

    private void Step(float elapsed, bool isQuiet)
    {
        time += elapsed;
        Sequences.BeginFrame(time);
        Mixer.Advance(elapsed);
        Input.BeginFrame(takesEvents: !isQuiet);
        if (hasDestroyed)
        {
            components.RemoveAll(static component => component.IsDestroyed);
            hasDestroyed = false;
        }

        if (!isQuiet)
        {
            if (load?.Advance() is { } loaded)
            {
                load = null;
                Show(loaded);
            }

            for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
                Guard(action, static action => action());

            Guard(Pointer, static pointer => pointer.Route());
        }

        // A component that is created during a pass joins the next one.
        int joined = registered;
        for (passAt = 0; passAt < active.Count && active[passAt].Order < joined; passAt++)
        {
            var component = active[passAt];
            if (component.IsEnabled && !component.IsAsleep && (component.HasFrameStep || !component.IsStarted))
                Guard(component, elapsed, static (component, elapsed) => component.Step(elapsed));
        }

        Sequences.ResumeDue();
        joined = registered;
        for (passAt = 0; passAt < active.Count && active[passAt].Order < joined; passAt++)
        {
            var component = active[passAt];
            if (component.IsEnabled && !component.IsAsleep && (component.Steps & ComponentSteps.FrameEnd) != 0)
                Guard(component, 0, static (component, _) => component.OnFrameEnd());
        }

        passAt = -1;
        LeaveOutTheIdle();
    }

    /// <summary>Drops from the frames' list each component that is gone, asleep, or started with no step of its own.</summary>
    private void LeaveOutTheIdle()
    {
        int kept = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var component = active[i];
            bool isIdle = component.IsDestroyed || component.IsAsleep || component is { IsStarted: true, Steps: 0 };
            if (isIdle)
                component.IsListed = false;
            else
                active[kept++] = component;
        }

        active.RemoveRange(kept, active.Count - kept);
    }

    private sealed class ByOrder : IComparer<Component>
    {
        public static readonly ByOrder Instance = new();

        public int Compare(Component? x, Component? y) => x!.Order.CompareTo(y!.Order);
    }

    /// <summary>A host may throw the fault on, so those who follow faults hear of it first.</summary>
    private void Report(Exception fault)
    {
        Faulted?.Invoke();
        Host.ReportFault(fault);
    }

    /// <param name="countsArrivals">
    /// Input and posted work that wait count too; during a rest they wait for its last frame.
    /// </param>
    private float FindNextDue(bool countsArrivals)
    {
        if (countsArrivals && (Input.HasPendingEvents || !posted.IsEmpty) || load is not null || Mixer.IsFading)
            return 0;

        float due = Sequences.NextDue();
        for (int i = 0; i < active.Count && due > 0; i++)
        {
            var component = active[i];
            try
            {
                if (component is { IsEnabled: true, IsDestroyed: false, IsAsleep: false }
                    && (component.Steps & (ComponentSteps.Frame | ComponentSteps.DueTime)) != 0)
                    due = Math.Min(due, component.DueIn);
            }
            catch (Exception fault)
            {
                Report(fault);
                due = 0;
            }
        }

        return due;
    }

    // A component that is created during a pass joins the next one.
    private void ForEachEnabled<T>(T argument, Action<Component, T> step)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsEnabled)
                Guard(components[i], argument, step);
        }
    }

    private void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> step)
    {
        try
        {
            step(target, argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    private void Guard<T>(T argument, Action<T> step)
    {
        try
        {
            step(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Numbers the types that are asked for as singles, the same in every scene.</summary>
    private static class SingleSlot<T> where T : Component
    {
        public static readonly int Index = Interlocked.Increment(ref singleSlots) - 1;
    }
}
