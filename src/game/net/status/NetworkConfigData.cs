using System.Xml;

namespace Lumenfall.Net;

/// <summary>The whole status file.</summary>
public sealed class NetworkConfigData
{
    private NetworkConfigData(PList root)
    {
        status = ServerStatusData.In(root);
        var entries = root.Required<PList>("server");
        serverConfigDict = entries.Keys.ToDictionary(
            RZCore.Version.ParseVersion, version => ServerConfigData.LoadFromPlist(entries.Required<PList>(version)));
    }

    /// <summary>The block that holds for every version, if there is one.</summary>
    public ServerStatusData? status { get; }

    public IReadOnlyDictionary<int, ServerConfigData> serverConfigDict { get; }

    /// <summary>Reads the root of the file. A malformed one throws.</summary>
    public static NetworkConfigData LoadFromPlist(PList plist) => new(plist);

    /// <summary>Reads a downloaded file; none if any of it is malformed.</summary>
    public static NetworkConfigData? Read(string text)
    {
        text = text.Trim();
        try
        {
            // A byte-order mark may stand before the document.
            return LoadFromPlist(PList.FromXml(text is [not '<', .. var rest] ? rest : text));
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException or InvalidCastException
            or KeyNotFoundException or ArgumentException)
        {
            World.Log($"The server status file is malformed: {error.Message}");
            return null;
        }
    }

    /// <summary>The entry of the newest version that is not above the client's.</summary>
    public ServerConfigData? GetConfig(int version) =>
        serverConfigDict.Where(entry => entry.Key <= version).OrderBy(entry => entry.Key).LastOrDefault().Value;

    public ServerStateType GetServerState(int version) =>
        (status ?? GetConfig(version)?.status)?.state ?? ServerStateType.kInvalid;

    public string GetSystemNotice(int version) =>
        status?.notice is { Length: > 0 } notice ? notice : GetConfig(version)?.status?.notice ?? "";
}
