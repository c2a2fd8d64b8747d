/*
 * Feeds small XML property lists to the parser and checks the values, key order and errors that
 * come out. Most cases go through Read, which supplies the plist and dict wrapper, so a test
 * states only the entries it cares about. The last test goes one step further and fills a typed
 * record from a parsed list.
 */
namespace Lumenfall.Core.Tests;

public class PListTests
{
    private static PList Read(string entries) => PList.FromXml($"<plist><dict>{entries}</dict></plist>");

    /// <summary>
    /// Element names match in any letter case, text around a number is trimmed and an empty number
    /// is 0. Parentheses mean a negative, and the comma is a group separator, so "1,5" is 15 even
    /// in a region where it would mean 1.5. A true element counts by its name, whatever its text
    /// says.
    /// </summary>
    [Theory]
    [InlineData("<INTEGER> -42 </INTEGER>", -42)]
    [InlineData("<int32/>", 0)]
    [InlineData("<real>1e3</real>", 1000f)]
    [InlineData("<float>(2)</float>", -2f)]
    [InlineData("<single>1,5</single>", 15f)]
    [InlineData("<double>0.1</double>", 0.1)]
    [InlineData("<true>no</true>", true)]
    [InlineData("<string> a&amp;<b>b</b><![CDATA[<c>]]></string>", " a&b<c>")]
    public void ReadsEachKindOfValueInAnyRegion(string element, object expected)
    {
        using var culture = new ForeignCulture();
        Assert.Equal(expected, Read($"<key>k</key><!-- between -->{element}")["k"]);
    }

    /// <summary>
    /// 2147483648 is one more than int.MaxValue and must be refused, not wrapped to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData("<integer>4.2</integer>", "4.2")]
    [InlineData("<integer>2147483648</integer>", "2147483648")]
    [InlineData("<double>NaN</double>", "NaN")]
    [InlineData("<Date>2024</Date>", "Unsupported : Date")]
    [InlineData("", "has no value")]
    public void RefusesBadValuesAndSaysWhich(string element, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Read($"<key>k</key>{element}")).Message);

    [Fact]
    public void RepeatedKeyKeepsItsFirstPlaceAndLastValue()
    {
        var plist = Read("<key>b</key><int>1</int><string>a</string><array><dict/><array/></array><key>b</key><int>2</int>");

        Assert.Equal(["b", "a"], plist.Keys);
        Assert.Equal(2, plist["b"]);
        Assert.Equal([typeof(PList), typeof(List<object>)], plist.GetValue<List<object>>("a").Select(item => item.GetType()));
    }

    [Fact]
    public void TypedReadConvertsAndDefaults()
    {
        using var culture = new ForeignCulture();
        var plist = Read("<key>half</key><real>2.5</real><key>yes</key><true/><key>text</key><string>1.5</string>");

        // A half reads as 2, not 3, and true converts to 1.
        Assert.Equal((2, "2.5", 1), (plist.GetValue<int>("half"), plist.GetValue<string>("half"), plist.GetValue<int>("yes")));
        Assert.Equal(1.5, plist.GetValue<double>("text"));
        Assert.Equal((0f, ""), (plist.GetValue<float>("absent"), plist.GetValue<string>("absent")));
        Assert.Empty(plist.GetValue<List<object>>("absent"));
        Assert.Throws<FormatException>(() => plist.GetValue<List<object>>("text"));
        // Absent numbers, texts and lists have a default, but an absent bool throws.
        Assert.Throws<ArgumentException>(() => plist.GetValue<bool>("absent"));
    }

    [Fact]
    public void HostileDocumentsFailWithOrdinaryErrors()
    {
        const string Doctype = """<!DOCTYPE plist SYSTEM "http://localhost:1/p.dtd" [<!ENTITY x SYSTEM "file:///etc/passwd">]>""";

        // The document type alone is tolerated and its external address is not needed; only using
        // the entity is an error.
        Assert.Empty(PList.FromXml(Doctype + "<plist><dict/></plist>"));
        Assert.Throws<System.Xml.XmlException>(() =>
            PList.FromXml(Doctype + "<plist><dict><key>&x;</key><true/></dict></plist>"));
        // Unbounded recursion over 200,000 nested arrays would overflow the stack and end the
        // process, which no test could catch.
        Assert.Throws<FormatException>(() => Read("<key>k</key>" + string.Concat(Enumerable.Repeat("<array>", 200_000))));
        // Unlike value elements, the root name is case-sensitive.
        Assert.Throws<FormatException>(() => PList.FromXml("<Plist><dict/></Plist>"));
    }

    [Fact]
    public void RecordsAreFilledByPropertyName()
    {
        Assert.Equal(7, DataUtility<RewardInfo>.LoadFromPlist(Read("<key>TypeID</key><int>7</int>")).TypeID);
        Assert.Throws<ArgumentException>(() => DataUtility<RewardInfo>.LoadFromPlist(Read("<key>TypeID</key><string/>")));
        Assert.Throws<ArgumentException>(() => DataUtility<RewardInfo>.LoadFromPlist(Read("<key>Unknown</key><int/>")));
    }
}
