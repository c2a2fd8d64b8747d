namespace Lumenfall.Core;

/// <summary>The device's account record. It holds a password, so it belongs in protected storage and never in a log.</summary>
public sealed class UserProperty
{
    public string? userID { get; set; }
    public string? userPW { get; set; }
    public string? userUID { get; set; }
    public string? LastSessionKey { get; set; }
}
