/*
 * Defines two deck exchanges, save and unlock, as pairs of plain data classes. Each result's type
 * key is its request's key plus one (52 and 53, 54 and 55). The results declare no numbered field,
 * so the message type is all they tell the receiver.
 */
namespace RZProtocol;

/// <summary>Saves a deck.</summary>
[TypeKey(52)]
public sealed class DeckSaveRequest : ProtoExtention<DeckSaveRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDeckSaveRequest;

    /// <summary>
    /// Null until set, so a receiver has to check it before reading the deck.
    /// </summary>
    [Field(1)] public DeckInfo? Deck { get; set; }
}

/// <summary>The deck was saved.</summary>
[TypeKey(53)]
public sealed class DeckSaveResult : ProtoExtention<DeckSaveResult>, IMessage
{
    public MessageType MessageType => MessageType.kDeckSaveResult;
}

/// <summary>Unlocks a deck.</summary>
[TypeKey(54)]
public sealed class DeckUnlockRequest : ProtoExtention<DeckUnlockRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDeckUnlockRequest;

    [Field(1)] public DeckType Type { get; set; }
}

/// <summary>The deck was unlocked.</summary>
[TypeKey(55)]
public sealed class DeckUnlockResult : ProtoExtention<DeckUnlockResult>, IMessage
{
    public MessageType MessageType => MessageType.kDeckUnlockResult;
}
