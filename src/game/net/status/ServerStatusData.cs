namespace Lumenfall.Net;

/// <summary>Whether the service is open.</summary>
public enum ServerStateType
{
    kInvalid = 0,
    kLive = 1,
    kMaintenance = 2,
    kClose = 3,
}

/// <summary>A status block of the status file.</summary>
public sealed class ServerStatusData
{
    private ServerStatusData(PList block)
    {
        notice = block.GetValueOrDefault("notice") as string ?? "";
        state = (ServerStateType)block.Required<int>("state") is var read && Enum.IsDefined(read)
            ? read
            : throw new FormatException($"{read} is not a server state.");
        minClientVersion = RZCore.Version.ParseVersion(block.Required<string>("minClientVersion"));
        minDataVersion = block.Required<int>("minDataVersion");
        japanLive = block.Required<int>("japanLive") == 1;
        adEnable = block.Required<string>("adEnable");
        interstitialDisable = block.Required<string>("interstitialDisable");
        interstitialLevel = block.Required<int>("interstitialLevel");
        maxServer = block.Required<int>("maxServer");
        recommendServer = block.Required<int>("recommendServer");
    }

    public string notice { get; }

    public ServerStateType state { get; }

    public int minClientVersion { get; }

    // Published for other clients; this one only carries them.
    public int minDataVersion { get; }
    public bool japanLive { get; }
    public string adEnable { get; }
    public string interstitialDisable { get; }
    public int interstitialLevel { get; }
    public int maxServer { get; }
    public int recommendServer { get; }

    /// <summary>Reads one status block. A malformed one throws.</summary>
    public static ServerStatusData LoadFromPlist(PList plist) => new(plist);

    /// <summary>The status block of a dictionary that may lack one.</summary>
    public static ServerStatusData? In(PList owner) =>
        owner.ContainsKey("status") ? LoadFromPlist(owner.Required<PList>("status")) : null;
}
