namespace Lumenfall.Engine;

/// <summary>The objects that are in the world, and the loading of one scene in place of another.</summary>
public sealed class SceneTree
{
    private readonly World world;

    internal SceneTree(World world) => this.world = world;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string CurrentName { get; private set; } = "";

    public IReadOnlyList<Node> TopNodes => Root.Children;

    internal Node Root { get; } = Node.MakeSceneRoot();

    /// <summary>Replaces the scene at once. Only nodes that are kept across scenes stay.</summary>
    public void Load(string name)
    {
        var scene = world.Resources.Load<Scene>(Scene.PathOf(name))
            ?? throw new InvalidOperationException($"There is no scene named \"{name}\".");

        foreach (var node in TopNodes.Where(node => !node.SurvivesSceneLoads).ToList())
        {
            node.Destroy();
        }

        // The old scene must have let go of everything before the new one wakes.
        world.Components.FinishDestruction();
        CurrentName = name;
        Root.AdoptTogether([.. scene.Build()]);
    }

    /// <summary>Replaces the scene at the start of the next frame, so that the caller can show progress meanwhile.</summary>
    public SceneLoad LoadLater(string name)
    {
        var load = new SceneLoad();
        world.Post(() =>
        {
            Load(name);
            load.Progress = 1;
        });
        return load;
    }

    /// <summary>The first shown node of a name, anywhere in the scene; a path goes on from there to its children.</summary>
    public Node? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', 2);
        return Root.Subtree(includeHidden: false)
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { IsActive: true });
    }

    /// <summary>The shown nodes at a loose path, in which each name lies at any depth below the one before.</summary>
    public List<Node> FindShown(string path)
    {
        IEnumerable<Node> found = [Root];
        foreach (var name in path.Split('/'))
        {
            found = found.SelectMany(node => node.Subtree(includeHidden: false).Skip(1)).Where(node => node.Name == name);
        }

        return [.. found.Distinct()];
    }

    public T? Find<T>(bool includeHidden = false) where T : class => Root.GetInChildren<T>(includeHidden);

    public List<T> FindAll<T>(bool includeHidden = false) where T : class => Root.GetAllInChildren<T>(includeHidden);
}

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
