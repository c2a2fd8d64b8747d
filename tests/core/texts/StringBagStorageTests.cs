/*
 * Runs the text table in a small world, from picking a language by the device's tag to labels that
 * follow a change. A SmallGame is opened first, because LogicDataManager.Create() and the static
 * Texts and StringBagStorage members act on the current world. Create() already leaves the table
 * filled; a later LoadLogicData() is a reload.
 */
namespace Lumenfall.Core.Tests;

public class StringBagStorageTests
{
    /// <summary>
    /// The script in a tag outranks its region: zh-Hant-CN gives traditional Chinese, zh-Hans-HK
    /// does not. A language without a match falls to English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", SupportLanguage.kKorean)]
    [InlineData("pt_PT", SupportLanguage.kBrazilPortuguese)]
    [InlineData("zh-Hant-CN", SupportLanguage.kChineseTC)]
    [InlineData("zh-TW", SupportLanguage.kChineseTC)]
    [InlineData("zh-Hans-HK", SupportLanguage.kEnglish)]
    [InlineData("fil-PH", SupportLanguage.kEnglish)]
    public void StartsInTheDeviceLanguage(string tag, SupportLanguage expected)
    {
        using var game = new SmallGame(tag);

        Assert.Equal(expected, LogicDataManager.Create().StringBagStorage.CurrentLanguage);
    }

    [Fact]
    public void FallsBackToEnglishAndReplacesEscapes()
    {
        using var game = new SmallGame("ko");
        var table = LogicDataManager.Create().StringBagStorage;

        string[] keys = ["hello", "untranslated", "blank", "unknown"];
        // A gap in Korean is filled from English, while an unknown key comes back as null.
        Assert.Equal(["안녕", "English", "", null], keys.Select(key => table.GetString(key)));
        Assert.Equal("<color=#cc0000>Red</color>\n<b>", table.GetString("marked"));
        Assert.Equal(("Final HP", "kAtkSpd"), (table.GetStatText(StatType.kHP, true), table.GetStatText(StatType.kAtkSpd, true)));
    }

    [Fact]
    public void ChosenLanguageAndItsListenersSurviveAReload()
    {
        using var game = new SmallGame();
        var registry = LogicDataManager.Create();
        List<string> heard = [];
        // The listener reads through Texts, so what it hears also proves that the new texts were
        // in place before the event was raised.
        StringBagStorage.LanguageChanged += _ => heard.Add(Texts.Get("hello"));

        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        // Reloading raises the event too and keeps Korean, which gives the second of the three
        // entries.
        registry.LoadLogicData();
        Assert.Equal(("200만", "200만"), (2e6.ToIntString(), 2e6f.ToIntString()));
        Texts.Table.ChangeLanguage((SupportLanguage)4);

        Assert.Equal(["안녕", "안녕", "Hello"], heard);
    }

    [Fact]
    public void ALanguageThatFailsToLoadChangesNothing()
    {
        using var game = new SmallGame("ko");
        var table = LogicDataManager.Create().StringBagStorage;

        Assert.Throws<DesignDataException>(() => table.ChangeLanguage(SupportLanguage.kThailand));

        Assert.Equal((SupportLanguage.kKorean, "안녕"), (table.CurrentLanguage, table.GetString("hello")));
        // Checking the setting as well catches a change that is saved before its texts have
        // loaded.
        Assert.Equal((int)SupportLanguage.kKorean, game.Host.World.Settings.GetInt("StringBagLanguage"));
    }

    /// <summary>
    /// Smaller units are dropped, not rounded: 29 hours is one day. The coarse form goes no lower
    /// than an hour.
    /// </summary>
    [Theory]
    [InlineData(29 * 3600, "1d", "1d")]
    [InlineData(3600, "1h", "1h")]
    [InlineData(1800, "30m", "1h or less")]
    [InlineData(59, "59s", "1h or less")]
    [InlineData(-90_000, "", "1h or less")]
    public void RemainingTimeUsesItsLargestUnit(int seconds, string fine, string coarse)
    {
        using var game = new SmallGame();
        var table = LogicDataManager.Create().StringBagStorage;

        Assert.Equal(fine, table.GetRemainTimeString(TimeUtility.UtcNow.AddSeconds(seconds), isRemain: true));
        Assert.Equal(fine, table.GetRemainTimeString(TimeUtility.UtcNow.AddSeconds(-seconds), isRemain: false));
        Assert.Equal(coarse, table.GetRemainTimeString(TimeUtility.UtcNow.AddSeconds(seconds)));
    }

    [Fact]
    public void LabelWaitsForTheTextsAndFollowsTheLanguageWhileShown()
    {
        using var game = new SmallGame();
        var node = Node.Spawn("Greeting", new Label("", default).Out(out var label), new StringBagElement("hello"));
        // A step without any texts must pass quietly; the label is filled in the step after they
        // arrive.
        game.Host.Step();
        LogicDataManager.Create();
        game.Host.Step();
        Assert.Equal("Hello", label.Text);

        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        Assert.Equal("안녕", label.Text);

        // The language changes while the label is hidden, so showing it again must refresh the
        // text without another step.
        node.SetActive(false);
        Texts.Table.ChangeLanguage(SupportLanguage.kEnglish);
        node.SetActive(true);
        Assert.Equal("Hello", label.Text);
    }

    /// <summary>
    /// The property is static but its value lives with the world, so a new host starts with false.
    /// </summary>
    [Fact]
    public void TheJapaneseSwitchBelongsToOneWorld()
    {
        using (new HeadlessHost())
        {
            StringBagStorage.IsJapanLanguageEnabled = true;
            Assert.True(StringBagStorage.IsJapanLanguageEnabled);
        }

        using (new HeadlessHost()) Assert.False(StringBagStorage.IsJapanLanguageEnabled);
    }
}
