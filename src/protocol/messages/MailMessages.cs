/*
 * Defines the mailbox exchanges: fetch the mails, collect their attachments, delete them. The
 * fetch comes first in practice, because collecting and deleting name mails by UID. Unlike the
 * neighbouring message classes, these end in Message, and each result's type key is its request's
 * plus one.
 */
namespace RZProtocol;

/// <summary>Asks for the mailbox.</summary>
[TypeKey(180), ProtoCustom(IsAllowNull = true)]
public sealed class PostDataRequestMessage : ProtoExtention<PostDataRequestMessage>, IMessage
{
    /// <summary>
    /// The request has no fields, and it is the one class here marked with IsAllowNull; keep that
    /// attribute when editing the class.
    /// </summary>
    public MessageType MessageType => MessageType.kPostDataRequest;
}

/// <summary>The mails in the mailbox.</summary>
[TypeKey(181)]
public sealed class PostDataResultMessage : ProtoExtention<PostDataResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostDataResult;

    [Field(1)] public List<PostInfo>? PostList { get; set; }
}

/// <summary>Collects the attachments of the mails with these UIDs.</summary>
[TypeKey(182)]
public sealed class PostReceiveRequestMessage : ProtoExtention<PostReceiveRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostReceiveRequest;

    /// <summary>
    /// Holds UID strings, although the property of the same name in PostDataResultMessage holds
    /// PostInfo records.
    /// </summary>
    [Field(1)] public List<string>? PostList { get; set; }
}

/// <summary>The attachments collected.</summary>
[TypeKey(183)]
public sealed class PostReceiveResultMessage : ProtoExtention<PostReceiveResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostReceiveResult;

    /// <summary>
    /// One combined reward for the UIDs sent, with no split per mail at this level.
    /// </summary>
    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Deletes the mails with these UIDs.</summary>
[TypeKey(184)]
public sealed class PostRemoveRequestMessage : ProtoExtention<PostRemoveRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostRemoveRequest;

    [Field(1)] public List<string>? PostList { get; set; }
}

/// <summary>The mails were deleted.</summary>
[TypeKey(185)]
public sealed class PostRemoveResultMessage : ProtoExtention<PostRemoveResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostRemoveResult;
}
