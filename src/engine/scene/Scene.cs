using System.Collections.Concurrent;

namespace Fennickard.Engine;

/// <summary>
/// A tree of nodes and the frame loop that runs it. Everything but <see cref="Post"/> belongs to the main thread.
/// </summary>
public sealed class Scene : IDisposable
{
    /// <summary>After a stall, a frame counts for no more than this many seconds.</summary>
    public const float MaxFrameTime = 0.1f;

    private readonly List<Component> components = [];
    private readonly Dictionary<Type, Component> singles = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private SceneLoad? load;
    private double time;

    public Scene(IHost host, Screen screen)
    {
        Host = host;
        Screen = screen;
        Camera = new Camera(this);
        Pointer = new PointerRouter(this);
        Sequences = new SequenceRunner(host);
    }

    public IHost Host { get; }

    public Screen Screen { get; private set; }

    public Camera Camera { get; }

    public InputState Input { get; } = new();

    public PointerRouter Pointer { get; }

    public Mixer Mixer { get; } = new();

    public Node Root { get; private set; } = new();

    /// <summary>The sum of all frame times, in seconds.</summary>
    public float Time => (float)time;

    public bool HasFocus { get; private set; } = true;

    /// <summary>The BCP 47 tag of the language that labels are set in.</summary>
    public string Language { get; set; } = "en";

    internal SequenceRunner Sequences { get; }

    /// <summary>Destroys the present tree and shows another.</summary>
    public void Show(Node root)
    {
        Root.Destroy();
        components.Clear();
        singles.Clear();
        Root = root;
        root.BecomeRootOf(this);
    }

    /// <summary>Builds a tree in a later frame, and shows it once the load allows.</summary>
    public SceneLoad Load(Func<Node> build) => load = new SceneLoad(build);

    /// <summary>The one component of a type in the tree, shown or not.</summary>
    public T Single<T>() where T : Component
    {
        if (!singles.TryGetValue(typeof(T), out var single))
            singles[typeof(T)] = single = Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        return (T)single;
    }

    /// <summary>Searches the whole tree for a component that may be missing.</summary>
    public T? Find<T>() where T : Component =>
        Root.Tree().Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Runs an action on the main thread at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>One frame: posted actions, the canvas's controls, components, sequences, and the components' late step.</summary>
    public void Tick(float elapsed)
    {
        elapsed = Math.Clamp(elapsed, 0, MaxFrameTime);
        time += elapsed;
        Sequences.BeginFrame(time);
        Mixer.Advance(elapsed);
        Input.BeginFrame();
        components.RemoveAll(static component => component.IsDestroyed);

        if (load?.Advance() is { } loaded)
        {
            load = null;
            Show(loaded);
        }

        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action, static action => action());

        Guard(Pointer, static pointer => pointer.Route());
        ForEachEnabled(elapsed, static (component, elapsed) => component.Step(elapsed));
        Sequences.ResumeDue();
        ForEachEnabled(0, static (component, _) => component.OnFrameEnd());
    }

    public void Resize(Screen screen)
    {
        if (screen == Screen)
            return;

        Screen = screen;
        ForEachEnabled(0, static (component, _) => component.OnScreenChanged());
    }

    /// <summary>Tells the components of a change of focus. Losing it also commits the preferences.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Pointer.Cancel();
        ForEachEnabled(hasFocus, static (component, hasFocus) => component.OnFocusChanged(hasFocus));
        if (!hasFocus)
            Host.Preferences.Commit();
    }

    /// <summary>Called by the host about once a second while it is in the background.</summary>
    public void Idle() => ForEachEnabled(0, static (component, _) => component.OnIdle());

    public void Dispose() => Root.Destroy();

    internal void Register(Component component) => components.Add(component);

    // A component that is created during a pass joins the next one.
    private void ForEachEnabled<T>(T argument, Action<Component, T> step)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            try
            {
                if (components[i].IsEnabled)
                    step(components[i], argument);
            }
            catch (Exception fault)
            {
                Host.ReportFault(fault);
            }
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
            Host.ReportFault(fault);
        }
    }
}
