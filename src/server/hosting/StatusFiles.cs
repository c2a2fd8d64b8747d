using System.Xml.Linq;

namespace Lumenfall.Server;

/// <summary>The files that tell a starting client that the service is live and where to send its requests.</summary>
internal static class StatusFiles
{
    public const string Folder = "/qmstatus/";
    public const string RequestPath = "/request";

    private const string OldestClient = "0.0.1";
    private const int LiveState = 1;

    public static IReadOnlyList<string> Paths { get; } = [Folder + "networkconfig_aos.xml", Folder + "networkconfig_ios.xml"];

    /// <summary>The text of either file for a server at the given scheme, host and port.</summary>
    public static string Write(string origin)
    {
        var status = Dictionary(
            ("notice", ""), ("state", LiveState), ("minDataVersion", 0), ("minClientVersion", OldestClient), ("japanLive", 0),
            ("adEnable", ""), ("interstitialDisable", ""), ("interstitialLevel", 0), ("maxServer", 1), ("recommendServer", 0));
        var server = Dictionary(
            ("status", status), ("request", origin + RequestPath), ("storeURL", ""),
            ("assetBundle", ""), ("assetBundle_china", ""), ("eventPopUp", ""));
        return new XElement("plist", Dictionary(("status", status), ("server", Dictionary((OldestClient, server))))).ToString();
    }

    private static XElement Dictionary(params (string Key, object Value)[] entries) => new("dict",
        entries.Select(entry => new[]
        {
            new XElement("key", entry.Key),
            entry.Value as XElement ?? new XElement(entry.Value is int ? "integer" : "string", entry.Value),
        }));
}
