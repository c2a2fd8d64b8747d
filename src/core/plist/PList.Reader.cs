using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace RZCore.Data;

public sealed partial class PList
{
    // Far deeper than any real file, far shallower than the stack: the status file comes from the network.
    private const int MaxDepth = 64;

    private static XmlReaderSettings ReaderSettings => new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public PList() { }

    public PList(XmlReader reader) => Load(reader);

    public PList(string file) => Load(file);

    /// <summary>Reads a document that is already in memory.</summary>
    public static PList FromXml(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
        return new PList(reader);
    }

    /// <summary>Replaces the entries with those of a file.</summary>
    public void Load(string file)
    {
        Clear();
        using var stream = File.OpenRead(file);
        using var reader = XmlReader.Create(stream, ReaderSettings);
        Load(reader);
    }

    /// <summary>Adds the document's entries, overwriting those with the same key.</summary>
    public void Load(XmlReader reader)
    {
        var root = ReadDocument(reader).Element("plist")?.Element("dict")
            ?? throw new FormatException("The document is not a <plist> that holds a <dict>.");
        Parse(this, root.Elements());
    }

    // XDocument.Load has no depth limit, and takes quadratic time over a deep document.
    private static XElement ReadDocument(XmlReader reader)
    {
        var document = new XElement("document");
        var open = new Stack<XElement>([document]);
        if (reader.ReadState == ReadState.Initial) reader.Read();
        for (; !reader.EOF; reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (open.Count > MaxDepth) throw new FormatException($"Elements are nested more than {MaxDepth} deep.");
                    var element = new XElement(XName.Get(reader.LocalName, reader.NamespaceURI));
                    open.Peek().Add(element);
                    if (!reader.IsEmptyElement) open.Push(element);
                    break;
                case XmlNodeType.EndElement:
                    open.Pop();
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace:
                    open.Peek().Add(reader.Value);
                    break;
            }
        }
        return document;
    }

    public static PList Parse(PList dict, IEnumerable<XElement> elements)
    {
        foreach (var pair in elements.Chunk(2))
        {
            var key = pair[0].Value;
            if (pair.Length < 2) throw new FormatException($"The key \"{key}\" has no value.");
            dict[key] = ParseValue(pair[1]);
        }
        return dict;
    }

    public static List<object> ParseArray(IEnumerable<XElement> elements) => [.. elements.Select(ParseValue)];

    public static object ParseValue(XElement element) => element.Name.ToString().ToLowerInvariant() switch
    {
        "dict" => Parse([], element.Elements()),
        "array" => ParseArray(element.Elements()),
        "string" => element.Value,
        "integer" or "int" or "int32" => ParseNumber<int>(element, NumberStyles.Integer),
        "real" or "float" or "single" => ParseNumber<float>(element, NumberStyles.Any),
        "double" => ParseNumber<double>(element, NumberStyles.Any),
        "true" => true,
        "false" => false,
        _ => throw Unsupported(element.Name.ToString()),
    };

    private static T ParseNumber<T>(XElement element, NumberStyles styles) where T : struct, INumber<T>
    {
        var text = element.Value;
        if (text.Length == 0) return T.Zero;
        return T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a valid <{element.Name}>.");
    }
}
