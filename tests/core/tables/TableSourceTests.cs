/*
 * Gives the bundle and the shipped folder different rows for the same table, so the loaded index
 * or text reveals which source was read. The bundle double also records the names it was asked
 * for, which shows how a path is turned into an asset name. The tables behind the bundle are
 * written in a second folder, so the shipped files stay as each test sets them.
 */
namespace Lumenfall.Core.Tests;

/// <summary>Where a table reads its file: the shipped content under its folder, or the downloaded bundle "logicdata".</summary>
public sealed class TableSourceTests : IDisposable
{
    private readonly SmallGame game = new("ko");
    private readonly TableFolder elsewhere = new();
    private readonly Bundles bundles = new();

    /// <summary>
    /// The field initializer has already started the game, so there is a current world to attach
    /// the bundle to.
    /// </summary>
    public TableSourceTests() => World.Current.Shared<AssetBundleSources>().Downloaded = bundles;

    public void Dispose()
    {
        elsewhere.Dispose();
        game.Dispose();
    }

    [Fact]
    public void WithoutLocalDataATableAsksTheBundleForItsBareName()
    {
        bundles.Add("SkillData", Xml(folder => folder.WriteRows("SkillData", new { Index = 4 }, new { Index = 5 }), "SkillData"));
        game.Folder.WriteRows("SkillData", new { Index = 6 });

        var skills = new SkillDataStorage(game.Folder.Path, false);
        Assert.Equal([4, 5], skills.SkillDataDict.Keys);
        // The storage was given a folder path, yet it asks for the table name alone.
        Assert.Equal(["SkillData"], bundles.Asked);

        var missing = Assert.Throws<DesignDataException>(() => new RuneDataStorage(game.Folder.Path, false));
        Assert.Contains("RuneData in the bundle logicdata", missing.Message);

        World.Current.Shared<AssetBundleSources>().Downloaded = null;
        // Without a downloader the load fails; it does not fall back on the file in the folder,
        // which holds index 6.
        Assert.Throws<DesignDataException>(() => new SkillDataStorage(game.Folder.Path, false));
    }

    [Fact]
    public void TheFlagsChooseTheSourceOfEveryLaterLoad()
    {
        bundles.Add("SkillData", Xml(folder => folder.WriteRows("SkillData", new { Index = 4 }), "SkillData"));
        var path = game.Folder.WriteRows("SkillData", new { Index = 6 }) + "SkillData";
        var skills = new SkillDataStorage(game.Folder.Path, true);

        skills.setDataType(false);
        skills.Load("SkillData");
        // With the flag off, Load passes its argument to the bundle as it stands. The new rows
        // replace index 6 from the constructor's load.
        Assert.Equal([4], skills.SkillDataDict.Keys);

        skills.setResourceData(true);
        skills.Load(path);
        // Either flag alone is enough to read from the folder, and then Load needs the path
        // without its extension.
        Assert.Equal([6], skills.SkillDataDict.Keys);

        skills.setResourceData(false);
        skills.setDataType(true);
        skills.Load(path);
        Assert.Equal([6], skills.SkillDataDict.Keys);
        // Of the four loads, only the one with both flags off went to the bundle.
        Assert.Equal(["SkillData"], bundles.Asked);
    }

    [Fact]
    public void WithoutLocalDataTheTextsTakeEnglishFromTheFolderPathAndTheLanguageByItsBareName()
    {
        var english = Xml(folder => folder.Write("StringBag_en", ("hello", "Hi")), "StringBag_en");
        // English is registered under its whole path, because that is the name the storage asks
        // for.
        bundles.Add(game.Folder.Path + "StringBag_en", english);
        bundles.Add("StringBag_kr", Xml(folder => folder.Write("StringBag_kr", ("hello", "여보세요")), "StringBag_kr"));

        var texts = new StringBagStorage(game.Folder.Path, false, false);
        Assert.Equal((SupportLanguage.kKorean, "여보세요"), (texts.CurrentLanguage, texts.GetString("hello")));
        // English is loaded first and the device's language, Korean here, after it.
        Assert.Equal([game.Folder.Path + "StringBag_en", "StringBag_kr"], bundles.Asked);

        // The registry's own flags read every language from the folder.
        Assert.Equal("안녕", new StringBagStorage(game.Folder.Path, true, true).GetString("hello"));
        Assert.Equal(2, bundles.Asked.Count);
    }

    /// <summary>A table's file as the bundle holds it, written apart from the shipped content.</summary>
    private string Xml(Func<TableFolder, string> write, string file) => File.ReadAllText(write(elsewhere) + file + ".xml");

    /// <summary>A downloader that holds the one bundle "logicdata" and notes what is asked of it.</summary>
    private sealed class Bundles : IAssetBundleSource
    {
        private readonly Dictionary<string, string> assets = [];

        public List<string> Asked { get; } = [];

        public void Add(string name, string xml) => assets[name] = xml;

        public T? GetAsset<T>(string bundleName, string assetName) where T : class
        {
            // Noted before the lookup, so a request that finds nothing is recorded as well.
            Asked.Add(assetName);
            // Another bundle, an unknown name or a type other than text gives null, which the
            // storages report as a failed load.
            return bundleName == "logicdata" ? assets.GetValueOrDefault(assetName) as T : null;
        }
    }
}
