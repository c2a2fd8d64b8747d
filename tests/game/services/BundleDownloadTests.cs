/*
 * Checks AssetBundleDownLoader over real HTTP, with a small web server on the loopback address and
 * a cache in a temporary folder. Serve picks its reply by path, whose first part names the kind of
 * host: broken, live, mirror, odd or silent. It runs on the server's threads and notes each GET in
 * gets, while the test thread steps the loader's routines through Run. Tests check for a new
 * version first, which reads the manifest, then download, and compare the assets, progress reports
 * and requests.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using Lumenfall.Engine;
using Lumenfall.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Lumenfall.Game.Tests;

public sealed class BundleDownloadTests : IDisposable
{
    // A bundle in a folder of the server's.
    private const string Nested = "ui/icons";

    /// <summary>
    /// Not an archive, yet the manifest lists its true hash, so it passes the hash check and fails
    /// only when opened.
    /// </summary>
    private static readonly byte[] Junk = [1, 2, 3];
    /// <summary>
    /// The level file holds a single row, which is what the level storage is later expected to
    /// list.
    /// </summary>
    private static readonly byte[] Logic =
        Archive(("Stage.xml", "<stages/>"), ("LevelData.xml", "<plist><dict><key>1</key><dict/></dict></plist>"));
    private static readonly byte[] Icons = Archive(("gem.svg", """<svg viewBox="0 0 8 4"/>"""), ("note.txt", "hello"));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Written by the server's threads and read by the test, hence a concurrent queue. Only GET
    /// requests are noted.
    /// </summary>
    private readonly ConcurrentQueue<string> gets = new();
    private readonly HeadlessHost host = new();
    private readonly WebApplication server;
    private readonly AssetBundleDownLoader loader;
    /// <summary>
    /// Cancelled on disposal to let go of the replies that the silent address holds open.
    /// </summary>
    private readonly CancellationTokenSource hanging = new();
    /// <summary>
    /// How many coming GETs for the icons get a forged archive; 2 spoils the first two and lets the
    /// third through.
    /// </summary>
    private int damagedReplies;

    public BundleDownloadTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so the real address can be read from
        // server.Urls only after Start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(Serve);
        server.Start();

        host.World.Host.Provide(new BuildSettings { Platform = RuntimePlatform.Windows });
        // The folders "a" and "cache" do not exist yet, so the cache has to make them itself.
        host.World.Host.Provide(new BundleCache(Path.Combine(folder.FullName, "a", "cache")));
        loader = AssetBundleDownLoader.Create();
        // The first address has a manifest that cannot be used, so by default the tests also pass
        // through the fallback to the second.
        loader.SetURL($"{server.Urls.Single()}/broken/", $"{server.Urls.Single()}/live/");
    }

    public void Dispose()
    {
        // Comes before the server is disposed, so that no held reply keeps it from stopping.
        hanging.Cancel();
        ((IDisposable)server).Dispose();
        host.Dispose();
        // Last, once the server and the host that used the cache are gone.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void BundlesComeFromTheSecondAddressOnceAndThenFromTheCache()
    {
        Assert.Equal("localversion_1.0.0", loader.GetBundleVersion("logicdata"));
        Assert.True(HasNewVersion());
        // The manifest has been read but nothing downloaded: a missing asset gives null, while the
        // level storage cannot do without its file and throws.
        Assert.Null(loader.GetAsset<string>("logicdata", "Stage"));
        Assert.Throws<RZCore.Logic.DesignDataException>(() => new RZCore.Logic.LevelDataStorage("LogicData/", false));

        var reports = Download();
        // The first report has none of the two bundles done and no progress on the first; the last
        // has both done and full progress on the second.
        Assert.Equal(new(0, 2, 0, Logic.Length, true), reports[0]);
        Assert.Equal(new(2, 2, 1, Icons.Length, true), reports[^1]);
        Assert.Equal("<stages/>", loader.GetAsset<string>("logicdata", "Stage"));
        Assert.Single(new RZCore.Logic.LevelDataStorage("LogicData/", false).LevelDataList);
        Run(loader.LoadAsyncAsset(Nested, "gem", null));
        Assert.Equal(new Vector2(8, 4), Assert.Single(loader.GetAssets<Sprite>(Nested)).Size);

        // Drops only what is in memory. The cached files stay, so the second download reports 0
        // bundles to fetch and still makes the assets available.
        loader.ClearLoadedBundles();
        gets.Clear();
        Assert.False(HasNewVersion());
        Assert.Equal(new(0, 0, 1, Icons.Length, false), Download()[^1]);
        Assert.Equal("hello", loader.GetAsset<string>(Nested, "note"));
        // Only the manifest is fetched again, and straight from the address that worked, without
        // another try at the broken one.
        Assert.Equal(["/live/Android/Windows"], gets);
    }

    [Fact]
    public void OnlyWhatMatchesItsHashIsKeptAndOnlyUnderThatHash()
    {
        // The forged replies are proper archives with a file of the same name, so only the hash
        // can tell them apart. The loader has to ask again until the third reply fits.
        damagedReplies = 2;
        HasNewVersion();
        Download();

        Assert.Equal("hello", loader.GetAsset<string>(Nested, "note"));
        var files = folder.GetFiles("*", SearchOption.AllDirectories);
        // Cached files are named after their hash. An exact match of the names also proves that no
        // rejected or half-written file is left behind.
        Assert.Equal(new[] { Logic, Icons }.Select(BundleCache.HashOf).Order(), files.Select(file => file.Name).Order());

        // A cached file whose content no longer fits its name must count as missing, so its bundle
        // is reported as new.
        File.WriteAllText(files[0].FullName, "rot");
        Assert.True(HasNewVersion());
    }

    [Fact]
    public void ACopyCachedFromOneAddressDoesNotCountForTheSameBundleAtAnother()
    {
        HasNewVersion();
        Download();
        loader.ClearLoadedBundles();
        // The mirror serves the same bytes under the same hashes, so only the change of address
        // can explain the second download.
        loader.SetURL($"{server.Urls.Single()}/mirror/", "");
        gets.Clear();

        Assert.True(HasNewVersion());
        Assert.Equal(new(2, 2, 1, Icons.Length, true), Download()[^1]);
        Assert.Equal(["/mirror/Android/Windows", "/mirror/Android/logicdata", "/mirror/Android/ui/icons"], gets);
    }

    [Fact]
    public void TheManifestIsGivenUpAfterTenSecondsOfFramesAndNotForTimeSpentOutOfThem()
    {
        loader.SetURL($"{server.Urls.Single()}/silent/", $"{server.Urls.Single()}/live/");
        bool? isNew = null;
        var check = loader.StartRoutine(loader.CheckNewVersion(result => isNew = result));
        // Waits until the request has reached the silent server, so the time spent away falls
        // within the wait for its reply.
        Assert.True(SpinWait.SpinUntil(() => !gets.IsEmpty, TimeSpan.FromMinutes(1)));

        host.MinimiseFor(TimeSpan.FromMinutes(1));
        // Two real seconds of frames with no length give a fallback made too early the chance to
        // reach the server. The result is not checked here; a second entry in gets would fail the
        // comparison below.
        SpinWait.SpinUntil(() =>
        {
            host.World.Step(0);
            return gets.Count > 1;
        }, TimeSpan.FromSeconds(2));
        // These frames add up to a little less than the ten seconds allowed, so the second address
        // must still be untouched.
        for (int frame = 0; frame < 95; frame++) host.World.Step(GameTime.LongestFrame);
        Assert.Equal(["/silent/Android/Windows"], gets);

        // Further frames pass the limit, and the routine then needs real time to fetch the other
        // manifest, hence a wait bounded in real time.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.World.Step(GameTime.LongestFrame);
            return check.IsDone;
        }, TimeSpan.FromMinutes(1)));
        Assert.True(isNew);
        Assert.Equal("/live/Android/Windows", gets.Last());
    }

    [Fact]
    public void AFileThatIsNoArchiveIsPassedOverAndNotFetchedForEver()
    {
        loader.SetURL($"{server.Urls.Single()}/odd/", "");
        HasNewVersion();

        // Both bundles count as done although one cannot be opened. Download returning at all
        // shows that the loader does not keep fetching it.
        Assert.Equal(new(2, 2, 1, Icons.Length, true), Download()[^1]);
        Assert.Empty(loader.GetAssets<object>("junk"));
    }

    [Fact]
    public async Task AssetsOutliveTheirBundleWhichIsThenNoLongerKnown()
    {
        // Still off after the loader is created; it is on once the bundles have been downloaded.
        Assert.False(AssetBundleDownLoader.UseAssetBundle);
        HasNewVersion();
        Download();
        Assert.True(AssetBundleDownLoader.UseAssetBundle);
        Assert.Equal(["logicdata", Nested], loader.getAllAssetBundles());

        // Started before the bundle is unloaded and awaited afterwards, so the assets must not
        // depend on the bundle staying loaded.
        var texts = loader.GetAssetsAsync<string>("logicdata");
        loader.UnloadBundle("logicdata");
        Assert.Null(loader.GetAsset<string>("logicdata", "Stage"));
        Assert.Contains("<stages/>", await texts);
    }

    [Fact]
    public void EnglishSharesAFontAndLocalBundlesLieBesideTheGame()
    {
        // There is no separate English variant: "en" selects the "cn" one.
        loader.SetFontAssetVariant("en");
        Assert.Equal("cn", loader.FontAssetVariant);
        // One method gives a file address without the platform folder, the other a plain path with
        // it. After adding what each lacks, both must name the same place.
        Assert.Equal(
            $"{AssetBundleDownLoader.GetLocalAssetBundlePath()}Android/",
            $"file://{AssetBundleDownLoader.GetLocalAssetBundlePathByPlatform()}");
    }

    private static byte[] Archive(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory of entries when disposed, so this block has to close
        // before the bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed on each turn of the loop, because an archive in Create mode allows only
                // one open entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// A manifest is itself an archive, holding one JSON file that maps bundle names to hashes.
    /// </summary>
    private static byte[] Manifest(Dictionary<string, string> hashes) =>
        Archive(("AssetBundleManifest.json", JsonSerializer.Serialize(hashes)));

    private async Task Serve(HttpContext context)
    {
        string path = context.Request.Path.Value ?? "";
        bool isGet = HttpMethods.IsGet(context.Request.Method);
        if (isGet) gets.Enqueue(path);
        if (path.StartsWith("/silent/", StringComparison.Ordinal))
        {
            // The continuation swallows the cancellation, so the request ends quietly on disposal
            // instead of with an exception.
            await Task.Delay(Timeout.Infinite, hanging.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }

        // The mirror is answered as live. The broken manifest can be read, but its value is no
        // hash. For the icons isGet is tested first, so a request of another kind does not use up
        // one of the damaged replies.
        byte[]? body = path.Replace("/mirror/", "/live/", StringComparison.Ordinal) switch
        {
            "/broken/Android/Windows" => Manifest(new() { ["logicdata"] = "not a hash" }),
            "/live/Android/Windows" =>
                Manifest(new() { ["logicdata"] = BundleCache.HashOf(Logic), [Nested] = BundleCache.HashOf(Icons) }),
            "/live/Android/logicdata" => Logic,
            "/live/Android/ui/icons" or "/odd/Android/icons" =>
                isGet && damagedReplies-- > 0 ? Archive(("note.txt", "forged")) : Icons,
            "/odd/Android/Windows" =>
                Manifest(new() { ["junk"] = BundleCache.HashOf(Junk), ["icons"] = BundleCache.HashOf(Icons) }),
            "/odd/Android/junk" => Junk,
            _ => null,
        };
        if (body is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // The length is sent for other methods too, so a HEAD request learns the size without a
        // body.
        context.Response.ContentLength = body.Length;
        if (isGet) await context.Response.Body.WriteAsync(body);
    }

    /// <summary>
    /// Runs a whole check to its end, and gives false if the callback is not called.
    /// </summary>
    private bool HasNewVersion()
    {
        bool isNew = false;
        Run(loader.CheckNewVersion(result => isNew = result));
        return isNew;
    }

    /// <summary>
    /// Gives the progress reports in the order they came, so the first and the last show the start
    /// and the end of the download.
    /// </summary>
    private List<AssetBundleDownLoadProgressInfo> Download()
    {
        List<AssetBundleDownLoadProgressInfo> reports = [];
        Run(loader.Download(reports.Add));
        return reports;
    }

    // The sockets run on real time, so frames pass without moving the clock that measures the time-outs.
    private void Run(IEnumerable<Wait> steps)
    {
        var routine = loader.StartRoutine(steps);
        // Limits the wait to a minute of real time, so a routine that hangs fails the test instead
        // of blocking the run.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.World.Step(0);
            return routine.IsDone;
        }, TimeSpan.FromMinutes(1)));
    }
}
