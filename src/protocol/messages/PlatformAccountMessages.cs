/*
 * Links accounts to platform sign-ins through five request and result pairs, keyed 170 to 179. A
 * check shows what account sits behind a sign-in, which can inform the choice between joining it,
 * with or without overwriting, and loading the account already bound. Sign-out and change undo or
 * move a binding. Join, sign-out and change answer with results that have no fields and are marked
 * IsAllowNull, so the arrival of the result is itself the answer.
 */
namespace RZProtocol;

/// <summary>Asks whether a platform sign-in already has an account.</summary>
[TypeKey(170)]
public sealed class PlatformCheckRequestMessage : ProtoExtention<PlatformCheckRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformCheckRequest;

    [Field(1)] public PlatformInfo? PlatformInfo { get; set; }
}

/// <summary>A glimpse of the account behind a platform sign-in.</summary>
[TypeKey(171)]
public sealed class PlatformCheckResultMessage : ProtoExtention<PlatformCheckResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformCheckResult;

    /// <summary>
    /// Read this first: on a new instance it is false while LastStage and Gold are 0 and Nickname
    /// is null, and those zeros look the same as an account that has no progress.
    /// </summary>
    [Field(1)] public bool IsExists { get; set; }
    [Field(2)] public int LastStage { get; set; }
    [Field(3)] public int Gold { get; set; }
    [Field(4)] public string? Nickname { get; set; }
}

/// <summary>Binds the account to a platform sign-in.</summary>
[TypeKey(172)]
public sealed class PlatformJoinRequestMessage : ProtoExtention<PlatformJoinRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformJoinRequest;

    [Field(1)] public PlatformInfo? PlatformInfo { get; set; }
    /// <summary>
    /// False unless set, so a caller must ask for overwriting explicitly.
    /// </summary>
    [Field(2)] public bool IsOverwrite { get; set; }
}

/// <summary>The account was bound.</summary>
[TypeKey(173), ProtoCustom(IsAllowNull = true)]
public sealed class PlatformJoinResultMessage : ProtoExtention<PlatformJoinResultMessage>, IMessage
{
    /// <summary>
    /// With no Field properties there is nothing to inspect beyond the message kind.
    /// </summary>
    public MessageType MessageType => MessageType.kPlatformJoinResult;
}

/// <summary>Fetches the account bound to a platform sign-in.</summary>
[TypeKey(174)]
public sealed class PlatformLoadAccountRequestMessage : ProtoExtention<PlatformLoadAccountRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformLoadAccountRequest;

    [Field(1)] public PlatformInfo? PlatformInfo { get; set; }
}

/// <summary>The credentials of the bound account.</summary>
[TypeKey(175)]
public sealed class PlatformLoadAccountResultMessage : ProtoExtention<PlatformLoadAccountResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformLoadAccountResult;

    /// <summary>
    /// ID, Password and ServerIndex belong together: the first two identify the account and the
    /// third says which server it is on.
    /// </summary>
    [Field(1)] public string? ID { get; set; }
    [Field(2)] public string? Password { get; set; }
    /// <summary>
    /// A non-nullable int, so an unset index reads as 0 and cannot be told apart from a real index
    /// 0.
    /// </summary>
    [Field(3)] public int ServerIndex { get; set; }
}

/// <summary>Unbinds a platform sign-in.</summary>
[TypeKey(176)]
public sealed class PlatformSignOutRequestMessage : ProtoExtention<PlatformSignOutRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformSignOutRequest;

    [Field(1)] public PlatformInfo? PlatformInfo { get; set; }
}

/// <summary>The sign-in was unbound.</summary>
[TypeKey(177), ProtoCustom(IsAllowNull = true)]
public sealed class PlatformSignOutResultMessage : ProtoExtention<PlatformSignOutResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformSignOutResult;
}

/// <summary>Moves an account to another platform sign-in.</summary>
[TypeKey(178)]
public sealed class PlatformChangeRequestMessage : ProtoExtention<PlatformChangeRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformChangeRequest;

    [Field(1)] public PlatformInfo? PlatformInfo { get; set; }
    /// <summary>
    /// Describes a user through a different type from PlatformInfo, so the two halves of the move
    /// cannot be swapped by accident.
    /// </summary>
    [Field(2)] public AuthenticationUserInfo? BaseAuthInfo { get; set; }
}

/// <summary>The account was moved.</summary>
[TypeKey(179), ProtoCustom(IsAllowNull = true)]
public sealed class PlatformChangeResultMessage : ProtoExtention<PlatformChangeResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformChangeResult;
}
