namespace Lumenfall.Library;

/// <summary>Loads resources by path and remembers every answer, "not found" included.</summary>
public sealed class ResourceManager : TMonoSingleton<ResourceManager>
{
    private readonly Dictionary<int, object?> cachePool = [];

    /// <exception cref="InvalidCastException">The path was loaded before as another kind of resource.</exception>
    public T? Load<T>(string path) where T : class
    {
        var key = TextHash.Of(path);
        if (!cachePool.TryGetValue(key, out var asset)) cachePool[key] = asset = World.Resources.Load<T>(path);
        return (T?)asset;
    }

    public bool IsLoaded(string path) => cachePool.ContainsKey(TextHash.Of(path));

    /// <summary>Forgets everything, whichever scene comes next.</summary>
    public void ChangeSceneClearResources(SceneType nextScene) => cachePool.Clear();

    protected override void Initialize() => cachePool.Clear();
}
