/*
 * Turns a character and a language into the Face that draws it. The search tries the script's
 * preferred families in order, then the system's own match for the character, then a font for the
 * question mark, and remembers the answer in choices. Faces are made in Family alone and owned by
 * families; choices merely points at them, so Dispose walks only the former.
 */
using RZClient.Logic;
using SkiaSharp;

namespace Lumenfall.Desktop.Text;

/// <summary>Picks a system font for each character: the preferred families first, then whatever has the character.</summary>
internal sealed class FontLibrary(SKFontStyle style) : IDisposable
{
    private const int FirstIdeographicCodePoint = 0x2E80;

    private static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Chinese = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    private readonly Dictionary<string, Face?> families = [];
    private readonly Dictionary<(int CodePoint, SupportLanguage Language), Face> choices = [];

    /// <summary>The language matters because one ideograph is drawn differently in Japan and in Taiwan.</summary>
    public Face For(int codePoint, SupportLanguage language)
    {
        if (choices.TryGetValue((codePoint, language), out var face)) return face;
        return choices[(codePoint, language)] =
            Preferred(codePoint, language).Select(Family).FirstOrDefault(candidate => candidate?.Has(codePoint) == true)
            ?? AnyWith(codePoint)
            ?? AnyWith('?')
            ?? throw new StartupException("No fonts are installed. Start with ./play.sh, which installs them.");
    }

    public void Dispose()
    {
        foreach (var face in families.Values) face?.Dispose();
    }

    /// <summary>
    /// The order of the cases matters: Thai lies below 0x2E80, so it must be tested before Latin.
    /// Hangul syllables go to Korean in any language, while an ideograph such as U+4E00 follows the
    /// language, with Japanese as the default.
    /// </summary>
    private static string[] Preferred(int codePoint, SupportLanguage language) => (codePoint, language) switch
    {
        ( >= 0x0E00 and <= 0x0E7F, _) => Thai,
        ( < FirstIdeographicCodePoint, _) => Latin,
        ( >= 0xAC00 and <= 0xD7A3, _) or (_, SupportLanguage.kKorean) => Korean,
        (_, SupportLanguage.kChineseTC) => Chinese,
        _ => Japanese,
    };

    private Face? AnyWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is { } typeface
            ? Family(typeface.FamilyName)
            : null;

    /// <summary>
    /// A missing family is stored as null, so the system is asked for each name only once.
    /// </summary>
    private Face? Family(string name)
    {
        if (families.TryGetValue(name, out var face)) return face;
        return families[name] = SKFontManager.Default.MatchFamily(name, style) is { } typeface ? new(typeface) : null;
    }
}
