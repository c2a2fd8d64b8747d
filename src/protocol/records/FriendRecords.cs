namespace RZProtocol;

/// <summary>A friendship, seen from one side.</summary>
[TypeKey(255)]
public sealed class FriendRelationshipInfo
{
    [Field(1)] public string? Owner { get; set; }
    [Field(2)] public string? FriendUID { get; set; }
    [Field(3)] public DateTime LastLifeSend { get; set; }
    [Field(4)] public bool ReceiveLife { get; set; }
}

/// <summary>A friend request awaiting its answer.</summary>
[TypeKey(256)]
public sealed class FriendRequestInfo
{
    [Field(1)] public string? Owner { get; set; }
    [Field(2)] public string? FriendUID { get; set; }
    [Field(3)] public DateTime ExpiredTime { get; set; }
}

/// <summary>The lives that the player has sent.</summary>
[TypeKey(279)]
public sealed class LifeSendInfo
{
    [Field(1)] public int SendCount { get; set; }
    [Field(2)] public DateTime LastSendTime { get; set; }
    [Field(3)] public List<LifeSendFriendInfo>? LifeSendFriendInfos { get; set; }
}

/// <summary>The lives sent to one friend.</summary>
[TypeKey(280)]
public sealed class LifeSendFriendInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int SendCount { get; set; }
}
