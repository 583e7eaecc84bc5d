namespace Fennickard.Engine;

/// <summary>A tree that is being made ready behind the one on show.</summary>
public sealed class SceneLoad(Func<Node> build)
{
    private Node? built;

    public bool IsActivationAllowed { get; set; }

    /// <summary>The tree, once it is built and may be shown.</summary>
    internal Node? Advance()
    {
        built ??= build();
        return IsActivationAllowed ? built : null;
    }
}
