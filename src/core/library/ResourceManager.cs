namespace Lumenfall.Library;

/// <summary>Loads resources by path and remembers every answer, "not found" included.</summary>
public sealed class ResourceManager : TMonoSingleton<ResourceManager>
{
    private readonly Dictionary<int, object?> cachePool = [];

    /// <exception cref="InvalidCastException">The path was loaded before as another kind of resource.</exception>
    public T? Load<T>(string path) where T : class
    {
        if (!cachePool.TryGetValue(TextHash.Of(path), out var asset)) asset = load<T>(path);
        return (T?)asset;
    }

    public bool IsLoaded(string path) => cachePool.ContainsKey(TextHash.Of(path));

    /// <summary>Forgets everything, whichever scene comes next.</summary>
    public void ChangeSceneClearResources(SceneType nextScene) => cachePool.Clear();

    protected override void Initialize() => cachePool.Clear();

    private T? load<T>(string path) where T : class
    {
        var asset = World.Resources.Load<T>(path);
        addPool(TextHash.Of(path), asset);
        return asset;
    }

    /// <exception cref="ArgumentException">The key is already cached.</exception>
    private void addPool(int hashCode, object? asset) => cachePool.Add(hashCode, asset);
}
