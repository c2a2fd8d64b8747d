/*
 * Turns a Row into property list text. Write lays out the outer dictionary by hand, one line for
 * each entry, and Element converts each value recursively into XML.
 */
using System.Collections;
using System.Text;
using System.Xml.Linq;

namespace Lumenfall.Tools.Content;

/// <summary>Writes a table as an XML property list, one row to a line so that a change reads well in a diff.</summary>
public static class PListWriter
{
    public static string Write(Row table)
    {
        var text = new StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!-- Written by ./dev.sh tables from tools/content. Edit the source, not this file. -->
            <plist version="1.0">
            <dict>

            """);
        // DisableFormatting keeps nested rows on the same line as their key; XElement escapes
        // characters such as "&".
        foreach (var (key, value) in table)
            text.Append(new XElement("key", key)).Append(Element(value).ToString(SaveOptions.DisableFormatting)).Append('\n');
        return text.Append("</dict>\n</plist>\n").ToString();
    }

    /// <summary>
    /// The order of cases matters: a string and a Row are both IEnumerable too, so they must be
    /// matched before the array case. XElement flattens the pairs of a Row, so keys and values
    /// alternate as siblings.
    /// </summary>
    private static XElement Element(object value) => value switch
    {
        string text => new("string", text),
        int or Enum => new("integer", Convert.ToInt32(value)),
        double number => new("double", number),
        Row row => new("dict", row.Select(column => new[] { new XElement("key", column.Key), Element(column.Value) })),
        IEnumerable items => new("array", items.Cast<object>().Select(Element)),
        _ => throw new InvalidDataException($"A property list cannot hold a {value.GetType().Name}."),
    };
}
