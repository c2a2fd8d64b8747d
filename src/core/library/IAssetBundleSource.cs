namespace Lumenfall.Library;

/// <summary>The content bundles that the game has downloaded.</summary>
public interface IAssetBundleSource
{
    /// <summary>A held bundle's asset of this kind; none when the bundle is not held or has no such asset.</summary>
    T? GetAsset<T>(string bundleName, string assetName) where T : class;
}
