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
public sealed class ServerStatusData(PList block)
{
    public string notice { get; } = block.GetValueOrDefault("notice") as string ?? "";

    public ServerStateType state { get; } = (ServerStateType)block.Required<int>("state") is var read && Enum.IsDefined(read)
        ? read
        : throw new FormatException($"{read} is not a server state.");

    public int minClientVersion { get; } = RZCore.Version.ParseVersion(block.Required<string>("minClientVersion"));

    // Published for other clients; this one only carries them.
    public int minDataVersion { get; } = block.Required<int>("minDataVersion");
    public bool japanLive { get; } = block.Required<int>("japanLive") == 1;
    public string adEnable { get; } = block.Required<string>("adEnable");
    public string interstitialDisable { get; } = block.Required<string>("interstitialDisable");
    public int interstitialLevel { get; } = block.Required<int>("interstitialLevel");
    public int maxServer { get; } = block.Required<int>("maxServer");
    public int recommendServer { get; } = block.Required<int>("recommendServer");

    /// <summary>The status block of a dictionary that may lack one.</summary>
    public static ServerStatusData? In(PList owner) => owner.ContainsKey("status") ? new(owner.Required<PList>("status")) : null;
}
