namespace Lumenfall.Services;

// The version check and the download. Both try again for as long as they fail.
public sealed partial class AssetBundleDownLoader
{
    private const int CacheBusters = 100_000_000;

    private const float ManifestTimeOut = 10;

    /// <summary>The check's own time-out counts frames; this one only frees the connection of a check that was given up.</summary>
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(2);

    private string url = "";
    private string firstUrl = "";
    private string secondUrl = "";

    private BundleCache Cache =>
        World.Host.Find<BundleCache>() ?? throw new InvalidOperationException("The host has no bundle cache.");

    public void SetURL(string url, string url2) =>
        (this.url, firstUrl, secondUrl) = (url + BundleFolder, url + BundleFolder, url2 + BundleFolder);

    /// <summary>Loads the manifest, from the two addresses in turn, and tells whether any of its bundles is not cached.</summary>
    public IEnumerable<Wait> CheckNewVersion(Action<bool> result)
    {
        while (true)
        {
            var call = World.Host.Http.Get($"{url}{GetPlatformName()}?p={World.Random.Range(1, CacheBusters)}", ConnectionLifetime);
            for (float left = ManifestTimeOut; call.Reply is null && left > 0; left -= World.Time.Delta) yield return Wait.Frame;

            if (call.Reply is { Error: null } reply && AssetBundleManifest.From(AssetBundle.Open(reply.Body)) is { } loaded)
            {
                (manifest, HasLoadedManifest) = (loaded, true);
                result(CountUncached(loaded) > 0);
                yield break;
            }

            url = url == firstUrl ? secondUrl : firstUrl;
        }
    }

    /// <summary>
    /// Loads every bundle of the manifest that is not loaded yet. One that fails starts the whole download again.
    /// </summary>
    public IEnumerable<Wait> Download(Action<AssetBundleDownLoadProgressInfo>? progress)
    {
        var wanted = manifest ?? throw new InvalidOperationException("The version must be checked before the download.");
        bool isComplete = false;
        while (true)
        {
            yield return Wait.For(DownloadOnce(wanted, progress, () => isComplete = true));
            if (isComplete) yield break;

            yield return Wait.Frame;
            UnloadAllBundles();
        }
    }

    /// <summary>Stops at the first bundle that does not arrive intact.</summary>
    private IEnumerable<Wait> DownloadOnce(
        AssetBundleManifest wanted, Action<AssetBundleDownLoadProgressInfo>? progress, Action completed)
    {
        var info = new AssetBundleDownLoadProgressInfo { total = CountUncached(wanted) };
        foreach (var (name, hash) in wanted.Hashes.Where(entry => !bundles.ContainsKey(entry.Key)))
        {
            string address = url + name;
            byte[]? bytes = Cache.Read(address, hash);
            var download = bytes is null ? World.Host.Http.Download(address) : null;
            var head = World.Host.Http.Head(address, Timeout.InfiniteTimeSpan);
            yield return Wait.Until(() => head.Reply is not null);

            long size = head.Reply is { Error: null, ContentLength: { } length } ? length : -1;
            info = info with { currentProgress = 0, currentSize = size, isNewVersion = download is not null };
            progress?.Invoke(info);
            while (download is { Reply: null })
            {
                progress?.Invoke(info with { currentProgress = download.Progress });
                yield return Wait.Frame;
            }

            // A copy that does not match its manifest's hash was damaged or forged on its way, and is fetched again.
            if (download?.Reply is { Error: null } reply && BundleCache.HashOf(reply.Body) == hash)
                Cache.Write(address, bytes = reply.Body);
            if (bytes is null) yield break;

            // What matches its hash and yet is no archive would be no better the next time.
            if (AssetBundle.Open(bytes) is { } bundle) bundles[name] = bundle;
            info = info with { current = info.current + (info.isNewVersion ? 1 : 0), currentProgress = 1 };
            progress?.Invoke(info);
        }

        completed();
    }

    private int CountUncached(AssetBundleManifest wanted) =>
        wanted.Hashes.Count(entry => Cache.Read(url + entry.Key, entry.Value) is null);
}
