namespace Fennickard.Engine;

/// <summary>
/// An object of the scene: a transform, children, and the components that give it behaviour.
/// In the world x grows to the right and y upwards, and a smaller z is nearer the viewer. Once the node is in a scene,
/// what changes the tree belongs to the scene's thread, and on another throws before it has changed anything.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that the node is part of, shown or not.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. Switching it runs the components' steps before the setter returns.</summary>
    public bool IsActive
    {
        get;
        set
        {
            Scene?.CheckThread();
            bool changes = field != value;
            field = value;
            Refresh();
            if (changes)
                NoteLook();
            Scene?.NoteTreeChange();
        }
    } = true;

    /// <summary>The node is in a scene, and it and all its parents are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform.</summary>
    public T Add<T>(T child) where T : Node
    {
        (Scene ?? child.Scene)?.CheckThread();
        child.Scene?.NoteTreeChange();
        if (child.Parent?.children.Remove(child) is true)
            child.Parent.NoteChildrenChanged();
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        child.NoteLook();
        Scene?.NoteTreeChange();
        return child;
    }

    /// <summary>Moves the node under another parent, keeping its place in the world.</summary>
    public void SetParent(Node parent)
    {
        if (Parent == parent)
            return;

        var position = Position;
        parent.Add(this);
        Position = position;
    }

    public T Attach<T>(T component) where T : Component
    {
        Scene?.CheckThread();
        component.Node = this;
        components.Add(component);
        component.FollowNode();
        return component;
    }

    /// <summary>The node's first component of a type, which it must have.</summary>
    public T Get<T>() where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void Destroy()
    {
        IsActive = false;
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroy());
        }

        Parent?.children.Remove(this);
        Parent?.NoteChildrenChanged();
        Parent = null;
        Scene?.NoteTreeChange();
    }

    public override string ToString() => Name;

    internal void BecomeRootOf(Scene scene)
    {
        isRoot = true;
        Spread(scene, isParentShown: true);
        NoteLook();
        NotifyComponents();
        scene.NoteTreeChange();
    }

    /// <summary>Adds what the node itself looks like to a frame.</summary>
    internal virtual void Draw(DrawList list, in DrawState state)
    {
    }

    private void Refresh()
    {
        var scene = isRoot ? Scene : Parent?.Scene;
        bool isParentShown = isRoot || Parent is { IsShown: true };
        if (scene == Scene && IsShown == (IsActive && isParentShown))
            return;

        // The whole subtree is brought up to date first, so that a component's creation step sees its neighbours.
        Spread(scene, isParentShown);
        NotifyComponents();
    }

    private void Spread(Scene? scene, bool isParentShown)
    {
        Scene = scene;
        IsShown = IsActive && isParentShown;
        foreach (var child in children)
            child.Spread(scene, IsShown);
    }

    // By index: a creation step may add components and children.
    private void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].FollowNode();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyComponents();
    }
}
