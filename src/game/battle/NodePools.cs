namespace Lumenfall.Battle;

/// <summary>Pools of nodes, each a child of one owner. A pool's hidden children are its free instances.</summary>
internal sealed class NodePools<TKey>(Component owner) where TKey : notnull
{
    private readonly Dictionary<TKey, Node> pools = [];

    public IEnumerable<Node> Instances => pools.Values.SelectMany(pool => pool.Children);

    public Node this[TKey key]
    {
        get
        {
            if (!pools.TryGetValue(key, out var pool)) owner.Node.With(pools[key] = pool = new Node($"{key}"));
            return pool;
        }
    }

    /// <summary>The first free instance, or else a new one if there is a template. It is still hidden.</summary>
    public Node? Take(TKey key, Template? template)
    {
        var pool = this[key];
        for (var i = 0; i < pool.Children.Count; i++)
        {
            if (!pool.Children[i].IsActiveSelf) return pool.Children[i];
        }

        var made = template?.Build().Hidden();
        made?.SetParent(pool);
        return made;
    }

    public void Return(TKey key, Node instance)
    {
        instance.SetActive(false);
        instance.SetParent(this[key]);
    }
}
