namespace Lumenfall.Net;

/// <summary>What is shown when the status file forbids play and gives no notice.</summary>
public static class SystemString
{
    public const string kServerClosed = "Server Closed.";
    public const string kServerMaintenance = "Maintenance Mode.";
    public const string kUnknownError = "Unknown error";
}
