namespace Lumenfall.Library;

/// <summary>Where code below the game finds the downloaded bundles: the downloader offers itself here as it starts.</summary>
public sealed class AssetBundleSources
{
    public IAssetBundleSource? Downloaded { get; set; }
}
