/*
 * Runs the table generator on a temporary folder and looks at its exit code, its log and the files
 * it leaves. Run writes the given text as menu.txt and calls TablesCommand, which returned 0 means
 * success for and 1 a reported fault. The log gathers the messages of all runs in a test, and
 * Dispose deletes the folder.
 */
using System.Globalization;
using Lumenfall.Tools.Content;
using RZClient.Logic;

namespace Lumenfall.Tools.Tests;

public sealed class TablesCommandTests : IDisposable
{
    /// <summary>
    /// Eight lines, one per language. Cases put their own English text beside it, and the expected
    /// line numbers depend on this count.
    /// </summary>
    private const string AllButEnglish = "kr 가\njp あ\ntc 字\nes ñ\npt ã\nvi ệ\nth ก\nph ng\n";

    private readonly string folder = Directory.CreateTempSubdirectory("lumenfall-tables").FullName;
    private readonly StringWriter log = new();

    /// <summary>
    /// The closing slash matters, because file names are appended to this string directly.
    /// </summary>
    private string Output => Path.Combine(folder, "LogicData/");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TextsReachTheGameAsWritten()
    {
        // The C# escape gives the source a backslash and an n, not a line break, and the same two
        // characters are expected back.
        Assert.Equal(0, Run("# A comment\n\n[greeting]\nen Tom & <Jo>\\n{0}\n" + AllButEnglish));

        Assert.Equal("Tom & <Jo>\\n{0}", new StringBag(Output, SupportLanguage.kEnglish).Find("greeting"));
        Assert.Equal("ก", new StringBag(Output, SupportLanguage.kThailand).Find("greeting"));
    }

    [Fact]
    public void TheCheckPassesInAnyLocaleAndFailsOnAnEditedFileWithoutMendingIt()
    {
        Run("");
        var culture = CultureInfo.CurrentCulture;
        // Here 1.5 prints as 1,5, so a number formatted by the current culture would no longer
        // match the files from the first run.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        int abroad = Run("", checkOnly: true);
        // Restored before the assertion, so a failed comparison does not leave the thread in this
        // culture.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(0, abroad);

        File.WriteAllText(Output + "RuneData.xml", "edited");
        Assert.Equal(1, Run("", checkOnly: true));
        Assert.Contains("RuneData.xml is out of date", log.ToString());
        Assert.Equal("edited", File.ReadAllText(Output + "RuneData.xml"));
    }

    [Theory]
    [InlineData("[a]\n" + AllButEnglish, "menu.txt:1: [a] has no text in en")]
    [InlineData("[a]\nen A\n" + AllButEnglish + "[a]", "menu.txt:11: [a] is already defined at menu.txt:1")]
    [InlineData("[a]\nen A\nen B\n" + AllButEnglish, "menu.txt:3: a second text in en")]
    [InlineData("[a]\nen A\nfr B\n" + AllButEnglish, "menu.txt:3: expected")]
    [InlineData("en A", "menu.txt:1: expected")]
    public void AFaultyTextSourceIsNamedAndNothingIsWritten(string source, string expected)
    {
        Assert.Equal(1, Run(source));
        Assert.Contains(expected, log.ToString());
        Assert.False(Directory.Exists(Output));
    }

    private int Run(string source, bool checkOnly = false)
    {
        File.WriteAllText(Path.Combine(folder, "menu.txt"), source);
        return TablesCommand.Run(folder, Output, checkOnly, log);
    }
}
