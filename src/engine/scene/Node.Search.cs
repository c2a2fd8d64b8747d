namespace Lumenfall.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the node is built to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].IsActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeHidden);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Subtree(includeHidden).SelectMany(node => node.components).Where(part => !part.IsDestroyed).OfType<T>()];

    /// <summary>The node at a path of child names such as "Canvas/UITop", shown or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first node of a name at any depth below this one, shown or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything below it, parents before their children.</summary>
    public IEnumerable<Node> Subtree(bool includeHidden = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node.children[i].IsActiveSelf)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>True for the given node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);
}
