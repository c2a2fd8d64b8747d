namespace Lumenfall.Services;

/// <summary>How far a download of bundles has come.</summary>
/// <param name="current">The bundles fetched so far that were not cached.</param>
/// <param name="total">The bundles that were not cached when the download began.</param>
/// <param name="currentProgress">From 0 to 1, of the bundle being fetched.</param>
/// <param name="currentSize">Its size in bytes, or -1 when the server does not say.</param>
/// <param name="isNewVersion">Whether it was missing from the cache.</param>
public readonly record struct AssetBundleDownLoadProgressInfo(
    int current, int total, float currentProgress, float currentSize, bool isNewVersion);
