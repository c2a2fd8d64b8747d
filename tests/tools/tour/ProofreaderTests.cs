/*
 * Shows one label at a time to the Proofreader and checks which fault, if any, it notes. Proofread
 * builds a fresh world with the game's tables, puts the label on a canvas and has the tour read
 * the page.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Tools.Tours;
using Lumenfall.UI;
using RZClient.Logic;

namespace Lumenfall.Tools.Tests;

public sealed class ProofreaderTests
{
    /// <summary>
    /// The last two cases differ in width alone. U+10FFFD is a private-use code point, which
    /// ordinary fonts leave without a glyph.
    /// </summary>
    [Theory]
    [InlineData("Stage 12 ステージ ด่าน", 400, null)]
    [InlineData("ui.stage.number", 400, "raw key")]
    [InlineData("Stage {0}", 400, "placeholder")]
    [InlineData("<color=#ffffff>Stage</color>", 400, "markup")]
    [InlineData("Stage \U0010FFFD", 400, "no font")]
    [InlineData("Recompensas", 95, "unreadable")]
    [InlineData("Recompensas", 40, "overflows")]
    public void NotesWhatIsWrongWithAText(string text, float width, string? fault)
    {
        var faults = Proofread(() => Kit.Text(text).Size(width, 32));

        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void NotesAKeyThatHasNoText() =>
        Assert.Contains("no.such.key", Assert.Single(Proofread(() => Kit.Label("no.such.key"))));

    /// <summary>
    /// The label comes as a function so that it is built only once the world and the tables exist.
    /// </summary>
    private static List<string> Proofread(Func<Node> label)
    {
        using var reader = new Proofreader(SupportLanguage.kEnglish);
        using var tour = new Tour(reader, SupportLanguage.kEnglish);
        tour.NewWorld();
        LogicDataManager.Create();
        Node.Spawn("Canvas", new Canvas(), label());
        tour.Read("page");
        return reader.Faults;
    }
}
