/*
 * Holds the messages for entering and finishing two kinds of dungeon, infinite and material. Both
 * follow the same path: a start request is answered with the dungeon's state, and a finish request
 * with a reward and the new state. The infinite dungeon is named by a plain int, while the
 * material dungeon travels as a whole MaterialDungeonInfo in both directions. A result's type key
 * is its request's plus one.
 */
namespace RZProtocol;

/// <summary>Enters the infinite dungeon.</summary>
[TypeKey(108)]
public sealed class InfiniteDungeonStartReqeust : ProtoExtention<InfiniteDungeonStartReqeust>, IMessage
{
    /// <summary>
    /// The enum member ends in Request while the class name ends in Reqeust, so a text search needs
    /// both spellings.
    /// </summary>
    public MessageType MessageType => MessageType.kInfiniteDungeonStartRequest;

    /// <summary>Despite its name, the last cleared floor.</summary>
    [Field(1)] public int InfiniteDungeonID { get; set; }

    [Field(2)] public bool AD { get; set; }
}

/// <summary>The infinite dungeon's state on entry.</summary>
[TypeKey(109)]
public sealed class InfiniteDungeonStartResult : ProtoExtention<InfiniteDungeonStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kInfiniteDungeonStartResult;

    [Field(1)] public InfiniteDungeonInfo? Info { get; set; }
}

/// <summary>Reports a cleared floor.</summary>
[TypeKey(110)]
public sealed class InfiniteDungeonFinishRequest : ProtoExtention<InfiniteDungeonFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInfiniteDungeonFinishRequest;

    /// <summary>
    /// The start request documents its field of this name as the last cleared floor; no such note
    /// stands here, so check which floor is meant before reusing a value.
    /// </summary>
    [Field(1)] public int InfiniteDungeonID { get; set; }
    [Field(2)] public bool AD { get; set; }
    /// <summary>
    /// False unless set, so a sender reporting a cleared floor has to set it explicitly.
    /// </summary>
    [Field(3)] public bool Clear { get; set; }
}

/// <summary>The floor's reward and the dungeon's new state.</summary>
[TypeKey(111)]
public sealed class InfiniteDungeonFinishResult : ProtoExtention<InfiniteDungeonFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kInfiniteDungeonFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    [Field(2)] public InfiniteDungeonInfo? Info { get; set; }
}

/// <summary>Enters a material dungeon.</summary>
[TypeKey(126)]
public sealed class MaterialDungeonRequest : ProtoExtention<MaterialDungeonRequest>, IMessage
{
    public MessageType MessageType => MessageType.kMaterialDungeonRequest;

    [Field(1)] public MaterialDungeonInfo? Info { get; set; }
    [Field(2)] public bool AD { get; set; }
}

/// <summary>The material dungeon's state on entry.</summary>
[TypeKey(127)]
public sealed class MaterialDungeonResult : ProtoExtention<MaterialDungeonResult>, IMessage
{
    public MessageType MessageType => MessageType.kMaterialDungeonResult;

    [Field(1)] public MaterialDungeonInfo? Info { get; set; }
}

/// <summary>Reports a cleared material-dungeon level.</summary>
[TypeKey(128)]
public sealed class MaterialDungeonFinishRequest : ProtoExtention<MaterialDungeonFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kMaterialDungeonFinishRequest;

    [Field(1)] public MaterialDungeonInfo? Info { get; set; }
    [Field(2)] public bool AD { get; set; }
    /// <summary>
    /// Field 3 is a level here but the Clear flag in InfiniteDungeonFinishRequest, so the two
    /// reports are not interchangeable.
    /// </summary>
    [Field(3)] public int Level { get; set; }
}

/// <summary>The dungeon's new state and the level's reward.</summary>
[TypeKey(129)]
public sealed class MaterialDungeonFinishResult : ProtoExtention<MaterialDungeonFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kMaterialDungeonFinishResult;

    /// <summary>
    /// State is field 1 and reward field 2, the reverse of InfiniteDungeonFinishResult.
    /// </summary>
    [Field(1)] public MaterialDungeonInfo? Info { get; set; }
    [Field(2)] public RewardResultInfo? ResultInfo { get; set; }
}
