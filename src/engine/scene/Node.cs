namespace Lumenfall.Engine;

/// <summary>
/// A named object of the scene tree. A new node is detached and asleep, so that a whole subtree can be put together before any
/// of its components wakes; it comes to life when it is put into the scene.
/// </summary>
public sealed partial class Node : SceneItem
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;

    /// <summary>The node's activity has changed and its components have not heard of it yet.</summary>
    private bool isOutOfSync;

    public Node(string name, params ReadOnlySpan<SceneItem?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>None for a detached node and for one at the top of the scene.</summary>
    public Node? Parent => parent is { IsSceneRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the node is in the scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex => parent?.children.IndexOf(this) ?? 0;

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    internal bool SurvivesSceneLoads { get; private set; }

    private bool IsSceneRoot { get; init; }

    /// <summary>Makes an empty node at the top of the scene.</summary>
    public static Node Spawn(string name, params ReadOnlySpan<SceneItem?> parts)
    {
        var node = new Node(name, parts);
        node.SetParent(null);
        return node;
    }

    /// <summary>Adds children and components, skipping absent ones.</summary>
    public Node With(params ReadOnlySpan<SceneItem?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
            {
                child.SetParent(this);
            }
            else if (part is Component component)
            {
                Add(component);
            }
        }

        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes at once if the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.SyncActivity();
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Moves the node to the end of a parent's children, or to the top of the scene for none.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= World.Current.Scenes.Root;
        if (IsDestroyed || newParent == parent)
        {
            return;
        }

        if (newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");
        }

        if (keepWorldPlacement)
        {
            RebaseOnto(newParent);
        }

        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        InvalidatePlacement();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (parent?.children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes this the last child, which is drawn over its siblings.</summary>
    public void MoveToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Lifts the node to the top of the scene and spares it when another scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        SetParent(null, keepWorldPlacement: true);
    }

    /// <summary>Takes the node out of the scene at once; its components hear of their end when the frame finishes.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        parent?.children.Remove(this);
        parent = null;
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node MakeSceneRoot() => new("") { IsSceneRoot = true, IsActive = true };

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Adds several subtrees so that each can find the others as it wakes.</summary>
    internal void AdoptTogether(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.parent = this;
            children.Add(node);
            node.SpreadActivity();
        }

        foreach (var node in nodes)
        {
            node.SyncComponents();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.MarkDestroyed();
        }

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    // The flags of the whole subtree change first, so that every callback sees the finished state.
    private void RefreshActivity()
    {
        SpreadActivity();
        if (isOutOfSync)
        {
            SyncComponents();
        }
    }

    private void SpreadActivity()
    {
        var isActive = IsActiveSelf && !IsDestroyed && parent is { IsActive: true };
        if (isActive == IsActive)
        {
            return;
        }

        (IsActive, isOutOfSync) = (isActive, true);
        foreach (var child in children)
        {
            child.SpreadActivity();
        }
    }

    private void SyncComponents()
    {
        isOutOfSync = false;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].SyncActivity();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActiveSelf)
            {
                child.SyncComponents();
            }

            // A callback removed or moved a child. Syncing is repeatable, so start over rather than miss one.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }
}
