namespace Fennickard.Engine;

/// <summary>
/// What a frame's list keeps of the node from one frame to the next, so that a subtree in which nothing has changed is
/// copied rather than visited again. Whatever decides how a node looks (its transform, its picture, its colour, its
/// children) notes each change to it.
/// </summary>
public partial class Node
{
    /// <summary>The scene's look clock when the node itself last changed how it looks: all below it looks different too.</summary>
    internal long LookChangedAt { get; private set; }

    /// <summary>The scene's look clock when the node or any node below it last changed how it looks.</summary>
    internal long ChangedBelowAt { get; private set; }

    /// <summary>Where the items of the node and all below it began in the last frame's list, counted from its parent's.</summary>
    internal int KeptFrom { get; set; }

    internal int KeptCount { get; set; }

    /// <summary>The state it was collected in last.</summary>
    internal DrawState KeptState { get; set; }

    /// <summary>For a node that begins a pass of the collection: the collection that last began there.</summary>
    internal long KeptIn { get; set; }

    /// <summary>The node looks different: it and all below it are collected afresh in the next frame.</summary>
    protected internal void NoteLook()
    {
        if (Scene is not { } scene || LookChangedAt == scene.LookClock)
            return;

        LookChangedAt = scene.LookClock;
        NoteBelow(scene.LookClock);
    }

    /// <summary>Something below the node looks different, or went.</summary>
    private void NoteBelow(long clock)
    {
        for (var node = this; node is not null && node.ChangedBelowAt != clock; node = node.Parent)
            node.ChangedBelowAt = clock;
    }

    private void NoteChildrenChanged()
    {
        if (Scene is { } scene)
            NoteBelow(scene.LookClock);
    }

    /// <summary>Sets a field that decides how the node looks, noting a change.</summary>
    private protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        NoteLook();
    }
}
