/*
 * Walks the tags from left to right, copying the text between them and giving each copied
 * character the colour on top of a stack, so both results have the same length. An unclosed tag
 * colours the rest of the text. A closing tag with nothing open is removed and changes no colour.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumenfall.Desktop.Text;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>. Tags nest; any other tag is ordinary text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xff4d5e),
        ["green"] = Color.Hex(0x4cc95a),
        ["blue"] = Color.Hex(0x3f9bff),
        ["yellow"] = Color.Hex(0xffc93c),
        ["orange"] = Color.Hex(0xff9a2e),
    };

    /// <summary>The text without its tags, and for each of its characters the colour that a tag gives it.</summary>
    public static (string Plain, Color?[] Colours) Parse(string text)
    {
        var plain = new StringBuilder();
        List<Color?> colours = [];
        Stack<Color?> open = [];
        int copied = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Text before a tag takes the colour open until then, so it is copied before the stack
            // changes.
            CopyUpTo(tag.Index);
            copied += tag.Length;
            // An unknown colour still pushes null, so that its closing tag pops its own entry and
            // not the outer one; the text inside has no colour, even within a red tag.
            if (tag.Groups["value"] is { Success: true, Value: var value }) open.Push(ColourOf(value));
            else open.TryPop(out _);
        }

        CopyUpTo(text.Length);
        return (plain.ToString(), [.. colours]);

        void CopyUpTo(int end)
        {
            plain.Append(text, copied, end - copied);
            colours.AddRange(Enumerable.Repeat(open.FirstOrDefault(), end - copied));
            copied = end;
        }
    }

    private static Color? ColourOf(string value) =>
        Color.TryParse(value, out var colour) || Named.TryGetValue(value, out colour) ? colour : null;

    [GeneratedRegex("""<color="?(?<value>#?\w+)"?>|</color>""")]
    private static partial Regex Tag();
}
