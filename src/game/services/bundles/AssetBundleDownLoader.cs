namespace Lumenfall.Services;

/// <summary>Fetches content bundles from a content server, keeps them by name and hands out their assets.</summary>
public sealed partial class AssetBundleDownLoader : TMonoSingleton<AssetBundleDownLoader>, IAssetBundleSource
{
    /// <summary>Every platform's bundles lie in this one folder.</summary>
    private const string BundleFolder = "Android/";

    private readonly Dictionary<string, AssetBundle> bundles = [];
    private AssetBundleManifest? manifest;

    /// <summary>True once a server's manifest has been loaded.</summary>
    public static bool UseAssetBundle => InstanceOrNull is { HasLoadedManifest: true };

    public string FontAssetVariant { get; private set; } = "";

    private bool HasLoadedManifest { get; set; }

    private static string LocalFolder => Path.Combine(AppContext.BaseDirectory, "BundleFiles/");

    public static string? GetPlatformName() => GetPlatformForAssetBundles(BuildSettings.Current.Platform);

    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) =>
        platform == RuntimePlatform.Linux ? null : platform.ToString();

    public static string GetLocalAssetBundlePath() => "file://" + LocalFolder;

    public static string GetLocalAssetBundlePathByPlatform() => LocalFolder + BundleFolder;

    public void SetFontAssetVariant(string variant) => FontAssetVariant = variant == "en" ? "cn" : variant;

    public IReadOnlyList<string> getAllAssetBundles() => [.. manifest?.Hashes.Keys.AsEnumerable() ?? []];

    public string GetBundleVersion(string bundleName) =>
        manifest is null ? $"localversion_{BuildSettings.Current.Version}" : manifest.Hashes.GetValueOrDefault(bundleName, "");

    public T? GetAsset<T>(string bundleName, string assetName) where T : class =>
        bundles.GetValueOrDefault(bundleName)?.Load<T>(assetName);

    public List<T> GetAssets<T>(string bundleName) where T : class => bundles.GetValueOrDefault(bundleName)?.LoadAll<T>() ?? [];

    public Task<List<T>> GetAssetsAsync<T>(string bundleName) where T : class
    {
        var bundle = bundles.GetValueOrDefault(bundleName);
        return Task.Run(() => bundle?.LoadAll<T>() ?? []);
    }

    /// <summary>Decodes an asset in the background, so that <see cref="GetAsset"/> then costs nothing.</summary>
    public IEnumerable<Wait> LoadAsyncAsset(string bundleName, string assetName, Action<float>? progress)
    {
        var bundle = bundles.GetValueOrDefault(bundleName);
        var loading = Task.Run(() => bundle?.Load<object>(assetName));
        while (!loading.IsCompleted)
        {
            progress?.Invoke(0);
            yield return Wait.Frame;
        }

        progress?.Invoke(1);
    }

    /// <summary>Assets that were already taken from it stay.</summary>
    public void UnloadBundle(string bundleName) => bundles.Remove(bundleName);

    public void UnloadAllBundles() => bundles.Clear();

    public void ClearLoadedBundles()
    {
        UnloadAllBundles();
        manifest = null;
    }

    /// <summary>Offers the bundles to the tables, which read the bundle "logicdata" when told not to use local data.</summary>
    protected override void Initialize() => World.Shared<AssetBundleSources>().Downloaded = this;
}
