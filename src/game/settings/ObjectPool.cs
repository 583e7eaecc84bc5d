namespace BrenmoorSpider;

/// <summary>A recipe for scene objects that are all alike.</summary>
public sealed class Template<T>(string name, Func<T> make) where T : Node
{
    public string Name => name;

    public T Make() => make();
}

/// <summary>Hands out scene objects made from a template, and takes them back switched off for reuse.</summary>
public static class ObjectPool
{
    private const int DEFAULT_POOL_SIZE = 1;

    private static readonly Dictionary<object, Pool> pools = [];

    /// <summary>Makes the template's pool, unless it has one.</summary>
    public static void Init<T>(Template<T> template, int qty) where T : Node
    {
        if (!pools.ContainsKey(template))
            pools[template] = new Pool(template.Name, template.Make, qty);
    }

    public static void Preload<T>(Template<T> template, int qty) where T : Node
    {
        Init(template, qty);
        var copies = Enumerable.Range(0, Math.Max(qty, 0)).Select(_ => Spawn(template, Vector3.Zero)).ToList();
        copies.ForEach(Despawn);
    }

    /// <summary>An active, unrotated copy at a world position. A new copy has no parent yet.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 pos) where T : Node
    {
        Init(template, DEFAULT_POOL_SIZE);
        return (T)pools[template].Spawn(pos);
    }

    public static void Despawn(Node obj)
    {
        if (obj.TryGet<PoolMember>() is { } member)
        {
            member.myPool.Despawn(obj);
            return;
        }

        App.Log.Info($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    internal static void Reset() => pools.Clear();

    private sealed class Pool(string name, Func<Node> make, int capacity)
    {
        private readonly Stack<Node> inactive = new(Math.Max(capacity, 0));
        private int nextId = 1;

        public Node Spawn(Vector3 position)
        {
            while (inactive.TryPeek(out var spare) && spare.IsDestroyed)
                inactive.Pop();

            if (!inactive.TryPop(out var copy))
            {
                copy = make();
                copy.Name = $"{name} ({nextId++})";
                copy.Attach(new PoolMember(this));
            }

            copy.Position = position;
            copy.Rotation = 0;
            copy.IsActive = true;
            return copy;
        }

        public void Despawn(Node copy)
        {
            copy.IsActive = false;
            inactive.Push(copy);
        }
    }

    private sealed class PoolMember(Pool pool) : Component
    {
        public Pool myPool => pool;
    }
}
