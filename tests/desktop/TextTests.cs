/*
 * Checks how the typesetter breaks, measures and draws text in several scripts, and how colour
 * tags are parsed. The tests share one style and one typesetter per test case, which Dispose
 * releases. Most of them go through Lines, which sets a text to a width and returns the text of
 * each resulting line. Expected breaks are written into the test data as bars, which are removed
 * before setting.
 */
using Lumenfall.Desktop.Text;
using RZClient.Logic;

namespace Lumenfall.Desktop.Tests;

public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Wrapping = new(10, Color.White) { Wraps = true };

    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    // The bars mark the only places at which a line may end.
    [Theory]
    [InlineData("Defeat |the |stage |boss")]
    [InlineData("Đánh |bại |trùm |của |ải")]
    [InlineData("다음 |스테이지가 |100%로 |열립니다.")]
    [InlineData("「ボ|ス」|を|チェッ|ク、|ゲー|ム。")]
    [InlineData("擊|敗|首|領，|獲|得|（獎|勵）。")]
    [InlineData("รับ|รางวัล|ก่อน|หมด|เวลา")]
    public void LinesEndOnlyWhereTheLanguageAllows(string marked)
    {
        string[] pieces = marked.Split('|');
        string text = string.Concat(pieces);
        // Holds the text up to each bar without its trailing space: "Defeat", "Defeat the" and so
        // on. Such a prefix can only be matched by a first line, so the loop checks lines[0] and
        // lets the changing width move its end.
        var allowed = pieces.Select((_, i) => string.Concat(pieces[..(i + 1)]).TrimEnd()).ToHashSet();
        // One more than the widest piece, so that no piece has to be cut within itself.
        float narrowest = pieces.Max(piece => typesetter.Measure(piece, Wrapping, 1000).X) + 1;

        Assert.True(Lines(text, narrowest).Length > 1);
        for (float width = narrowest; width < 200; width += 3)
        {
            string[] lines = Lines(text, width);
            Assert.Contains(lines[0], allowed);
            // Spaces may vanish at a break, but no other character may be lost or doubled.
            Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            Assert.InRange(typesetter.Measure(text, Wrapping, width).X, 1, width + 0.2f);
        }
    }

    [Theory]
    [InlineData("あきらめますか？|報酬は受け取れません。")]
    [InlineData("Leap high. |Deals damage to all.")]
    [InlineData("one two one |two one two")]
    public void ATextThatJustOverflowsBreaksAtASentenceOrInTheMiddle(string marked)
    {
        string text = marked.Replace("|", "");
        // At 95% of its full width the text needs a second line. A sentence's end wins over a
        // fuller first line; without one, the two lines come out balanced.
        float width = typesetter.Measure(text, Wrapping, 1000).X * 0.95f;

        Assert.Equal(marked.Split('|', StringSplitOptions.TrimEntries), Lines(text, width));
    }

    [Fact]
    public void JapaneseAndChineseDrawAnIdeographEachInItsOwnForm()
    {
        // Both languages share one code point for this ideograph, so only the language set
        // beforehand can change the outline.
        Assert.NotEqual(OutlineIn(SupportLanguage.kJapanese), OutlineIn(SupportLanguage.kChineseTC));

        string? OutlineIn(SupportLanguage language)
        {
            typesetter.Language = language;
            var glyph = typesetter.Set("直", Wrapping, 1000).Paragraph.Glyphs[0];
            using var outline = glyph.Face.Outline(glyph.Id);
            return outline?.ToSvgPathData();
        }
    }

    [Fact]
    public void AWordTooLongForItsLineIsCutBetweenWholeLetters()
    {
        // No letter fits a width of 0, so each line takes one. Vowel signs, tone marks and accents
        // must stay with their base letter.
        Assert.Equal(["ที่", "นี่", "e\u0302\u0301"], Lines("ที่นี่e\u0302\u0301", width: 0));
        Assert.Equal(["a", "", "b", ""], Lines("a\n\nb\n", width: 100));
    }

    [Fact]
    public void ATextFitsTheWidthItWasMeasuredToHave()
    {
        const string Text = "Critical chance 7.5% → 7.7%";
        var style = Wrapping with { Size = 27 };
        var size = typesetter.Measure(Text, style with { Wraps = false }, maxWidth: 1);

        Assert.Equal(27 * 1.25f, size.Y);
        // The measured width is given back as the limit, so rounding must not push the last word
        // onto a second line.
        Assert.Equal(size, typesetter.Measure(Text, style, size.X));
    }

    [Fact]
    public void EveryScriptFindsAFontAndBrokenTextDoesNoHarm()
    {
        // Glyph 0 is the one a font uses for a missing character.
        Assert.DoesNotContain(typesetter.Set("Añ한あ漢ệก็→★", Wrapping, 1000).Paragraph.Glyphs, glyph => glyph.Id == 0);
        // Holds half a surrogate pair, a null, a tab, an emoji, a noncharacter and right-to-left
        // script.
        Assert.True(typesetter.Measure("a\ud800b\0\t😀\U0010FFFF مرحبا", Wrapping, 20).Y > 0);
        Assert.Equal(0, typesetter.Measure("", Wrapping, 20).X);
    }

    [Fact]
    public void ColourTagsNestAndCountOnlyAsMarkup()
    {
        // Closing the inner tag returns to red, the surplus closing tag is swallowed, and the
        // unknown tag stays as text. The colours below match the seven plain characters one by
        // one.
        const string Text = "a<color=#ff0000>b<color=#0000ff>c</color>d</color></color><e>";
        var (plain, colours) = Markup.Parse(Text);
        Color red = new(1, 0, 0), blue = new(0, 0, 1);

        Assert.Equal("abcd<e>", plain);
        Assert.Equal([null, red, blue, red, null, null, null], colours);
        Assert.Equal([Text], Lines(Text, width: 1000));
        Assert.Equal(
            typesetter.Measure(plain, Wrapping, 1000),
            typesetter.Measure(Text, Wrapping with { IsMarkup = true }, 1000));
    }

    private string[] Lines(string text, float width)
    {
        var set = typesetter.Set(text, Wrapping, width);
        return [.. set.Lines.Select(set.Paragraph.TextOf)];
    }
}
