namespace Lumenfall.Engine;

/// <summary>A recipe for an object: a function that builds a fresh, detached subtree each time.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A new copy, named after the template and still detached: none of its components has woken.</summary>
    public Node Build() => build().Named(name);

    /// <summary>A new copy under a parent, or at the top of the scene for none.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();
}
