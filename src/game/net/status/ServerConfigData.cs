namespace Lumenfall.Net;

/// <summary>What the status file says to clients from one version on.</summary>
public sealed class ServerConfigData(PList entry)
{
    public ServerStatusData? status { get; } = ServerStatusData.In(entry);
    public string request { get; } = entry.Required<string>("request");
    public string storeURL { get; } = entry.Required<string>("storeURL");
    public string assetBundle { get; } = entry.Required<string>("assetBundle");
    public string assetBundle_china { get; } = entry.Required<string>("assetBundle_china");
    public string eventPopUp { get; } = entry.Required<string>("eventPopUp");
}
