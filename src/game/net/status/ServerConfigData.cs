namespace Lumenfall.Net;

/// <summary>What the status file says to clients from one version on.</summary>
public sealed class ServerConfigData
{
    private ServerConfigData(PList entry)
    {
        status = ServerStatusData.In(entry);
        request = entry.Required<string>("request");
        storeURL = entry.Required<string>("storeURL");
        assetBundle = entry.Required<string>("assetBundle");
        assetBundle_china = entry.Required<string>("assetBundle_china");
        eventPopUp = entry.Required<string>("eventPopUp");
    }

    public ServerStatusData? status { get; }
    public string request { get; }
    public string storeURL { get; }
    public string assetBundle { get; }
    public string assetBundle_china { get; }
    public string eventPopUp { get; }

    /// <summary>Reads one server entry. A malformed one throws.</summary>
    public static ServerConfigData LoadFromPlist(PList plist) => new(plist);
}
